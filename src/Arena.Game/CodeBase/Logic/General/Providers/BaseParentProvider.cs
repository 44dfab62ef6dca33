using Arena.Engine;
using Arena.Engine.Scenes;

namespace Arena.Game.Logic.General.Providers;

/// <summary>
/// Hands out one root object per scene, made on first use and made again once a scene load has destroyed it.
/// A subclass only names its root; it must not override how the root is made or kept.
/// </summary>
public abstract class BaseParentProvider
{
    private Transform? _parent;

    protected abstract string Name { get; }

    public Transform GetParent()
    {
        if (!_parent.IsAlive())
        {
            _parent = Platform.CreateObject(Name).Transform;
        }

        return _parent;
    }
}

using System.Numerics;

namespace Arena.Engine.Scenes;

/// <summary>
/// One copy of a template that reuses its copies: its objects and components in creation order and
/// how the build left them, so a later life can start exactly as a fresh copy would.
/// </summary>
internal sealed class TemplateCopy
{
    private readonly SceneObject[] _objects;
    private readonly ObjectSnapshot[] _objectSnapshots;
    private readonly Component[] _components;
    private readonly bool[] _builtEnabled;
    private bool _changed;

    private TemplateCopy(Template template, SceneObject[] objects, Component[] components)
    {
        Template = template;
        _objects = objects;
        _components = components;
        _objectSnapshots = new ObjectSnapshot[objects.Length];
        for (var i = 0; i < objects.Length; i++)
        {
            var o = objects[i];
            var t = o.Transform;
            _objectSnapshots[i] = new ObjectSnapshot(
                o.Name, o.ActiveSelf, t.LocalPosition, t.LocalRotation, t.LocalScale, t.Parent, t.ChildCount, o.Components.Count);
        }

        _builtEnabled = new bool[components.Length];
        for (var i = 0; i < components.Length; i++)
        {
            var c = components[i];
            _builtEnabled[i] = c.Enabled;
            ((IReusableComponent)c).OnCopyBuilt();
        }

        foreach (var o in objects)
        {
            o.Copy = this;
        }
    }

    public Template Template { get; }

    public SceneObject Root => _objects[0];

    /// <summary>
    /// Takes the copy that the build just made, checking that it is all the build made; null when one of its
    /// components does not say how it is reset (<paramref name="notReusable"/> names it), so the copy stays a fresh one.
    /// </summary>
    public static TemplateCopy? Capture(Template template, List<SceneObject> objects, List<Component> components, out Component? notReusable)
    {
        var root = objects[0];
        var inCopy = 0;
        foreach (var o in objects)
        {
            if (!IsWithin(o.Transform, root.Transform))
            {
                throw new InvalidOperationException(
                    $"Template '{template.Name}' reuses its copies, but its build made '{o.Name}' outside the copy.");
            }

            inCopy += o.Components.Count;
        }

        if (CountSubtree(root.Transform) != objects.Count || inCopy != components.Count)
        {
            throw new InvalidOperationException(
                $"Template '{template.Name}' reuses its copies, but its copy holds objects or components its own build did not make.");
        }

        foreach (var c in components)
        {
            if (c is not IReusableComponent)
            {
                notReusable = c;
                return null;
            }
        }

        notReusable = null;
        return new TemplateCopy(template, objects.ToArray(), components.ToArray());
    }

    /// <summary>Something changed the copy's make-up during its life: it is not reused.</summary>
    public void MarkChanged() => _changed = true;

    /// <summary>True when the copy is still made as its build made it.</summary>
    public bool IsReusable()
    {
        if (_changed)
        {
            return false;
        }

        for (var i = 0; i < _objects.Length; i++)
        {
            var t = _objects[i].Transform;
            var built = _objectSnapshots[i];
            if ((i > 0 && t.Parent != built.Parent) || t.ChildCount != built.ChildCount || _objects[i].Components.Count != built.ComponentCount)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Starts a new life: placed as built at the root of <paramref name="scene"/> or under <paramref name="parent"/>, its components awake.</summary>
    public SceneObject Revive(SceneWorld world, Scene scene, Transform? parent)
    {
        for (var i = 0; i < _objects.Length; i++)
        {
            var built = _objectSnapshots[i];
            var o = _objects[i];
            o.Revive(built.Name, built.ActiveSelf);
            o.Transform.RestoreLocal(built.LocalPosition, built.LocalRotation, built.LocalScale);
        }

        var root = Root;
        root.AttachToScene(scene);
        if (parent is not null)
        {
            root.Transform.SetParent(parent);
        }

        // Every component is back as built before any Awake, which may reach the others.
        for (var i = 0; i < _components.Length; i++)
        {
            var c = _components[i];
            c.BeginNewLife(_builtEnabled[i]);
            ((IReusableComponent)c).ResetForReuse();
        }

        for (var i = 0; i < _components.Length; i++)
        {
            world.Register(_components[i]);
            _components[i].RunAwake();
        }

        return root;
    }

    private static bool IsWithin(Transform transform, Transform root)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (t == root)
            {
                return true;
            }
        }

        return false;
    }

    private static int CountSubtree(Transform transform)
    {
        var count = 1;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            count += CountSubtree(transform.GetChild(i));
        }

        return count;
    }

    private readonly record struct ObjectSnapshot(
        string Name,
        bool ActiveSelf,
        Vector3 LocalPosition,
        Quaternion LocalRotation,
        Vector3 LocalScale,
        Transform? Parent,
        int ChildCount,
        int ComponentCount);
}

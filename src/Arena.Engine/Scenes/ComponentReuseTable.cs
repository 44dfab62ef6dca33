using System.Collections.Concurrent;
using System.Reflection;

namespace Arena.Engine.Scenes;

/// <summary>
/// Whether a component type can live in a reused template copy: an engine component that restores
/// its own settings, or one whose fields (below <see cref="Component"/>) are all readonly, so a
/// past life cannot have left anything in it. Looked up once per type.
/// </summary>
internal static class ComponentReuseTable
{
    private static readonly ConcurrentDictionary<Type, bool> Cache = new();

    public static bool CanReuse(Type type) => Cache.GetOrAdd(type, Inspect);

    private static bool Inspect(Type type)
    {
        if (typeof(IReusableComponent).IsAssignableFrom(type))
        {
            return true;
        }

        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsInitOnly)
                {
                    return false;
                }
            }
        }

        return true;
    }
}

using Autofac.Core.Activators.Reflection;

namespace Arena.Engine.Container;

/// <summary>
/// Pays the container library's one-time costs ahead of the game's first containers: its caches and
/// first build, on a throwaway root and child, and the factory it compiles for each constructor of
/// the types the given installers bind (kept by the library for every later container). Creates
/// none of those types and touches no engine state: run it on a spare thread while the window opens.
/// </summary>
public static class ContainerWarmUp
{
    /// <summary>Readies the library, then the constructors of what <paramref name="installers"/> bind.</summary>
    public static void Run(params Installer[] installers)
    {
        ArgumentNullException.ThrowIfNull(installers);
        using (var root = GameContainer.CreateRoot(static container => container.BindSelf<Leaf>()))
        {
            using var child = root.CreateChild(static container => container.BindSelf<Branch>().NonLazy());
        }

        foreach (var binding in BindingContainer.Install(installers).Bindings)
        {
            foreach (var constructor in binding.Implementation.GetConstructors())
            {
                _ = new ConstructorBinder(constructor);
            }
        }
    }

    private sealed class Leaf;

    private sealed class Branch : IDisposable
    {
        public Branch(Leaf leaf) => ArgumentNullException.ThrowIfNull(leaf);

        public void Dispose()
        {
        }
    }
}

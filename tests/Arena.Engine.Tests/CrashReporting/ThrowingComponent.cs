using Arena.Engine.Scenes;

namespace Arena.Engine.Tests.CrashReporting;

/// <summary>Fails in its first update, as a bug in a frame callback would.</summary>
internal sealed class ThrowingComponent : Component
{
    private bool _thrown;

    protected override void Update()
    {
        if (_thrown)
        {
            return;
        }

        _thrown = true;
        throw new InvalidOperationException("door stuck", new IOException("hinge rusted"));
    }
}

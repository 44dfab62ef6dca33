using Arena.Engine;
using Arena.Engine.Scenes;

namespace Arena.Game.Tests.BehaviorTrees;

/// <summary>
/// Runs a test's action once in the next frame, before the every-frame stream ticks (component
/// start) or after it (late update).
/// </summary>
internal sealed class FrameHook : Component
{
    private readonly Action? _beforeTick;
    private readonly Action? _afterTick;

    private FrameHook(Action? beforeTick, Action? afterTick)
    {
        _beforeTick = beforeTick;
        _afterTick = afterTick;
    }

    public static void BeforeTick(Action action) => Attach(new FrameHook(action, null));

    public static void AfterTick(Action action) => Attach(new FrameHook(null, action));

    protected override void Start()
    {
        if (_beforeTick is not null)
        {
            _beforeTick();
            SceneObject.DestroyComponent(this);
        }
    }

    protected override void LateUpdate()
    {
        _afterTick?.Invoke();
        SceneObject.DestroyComponent(this);
    }

    private static void Attach(FrameHook hook) => Platform.CreateObject("frame hook").AddComponent(hook);
}

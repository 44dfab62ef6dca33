namespace Arena.Engine.Loop;

/// <summary>The points of a frame where engine modules plug in their work.</summary>
public enum LoopPhase
{
    /// <summary>The backend or a script fills the input model.</summary>
    Input,

    /// <summary>The UI event system routes pointers to controls.</summary>
    UiEvents,

    /// <summary>In the update step after component updates: tweens and other per-frame engine work.</summary>
    EngineUpdate,

    /// <summary>Drawing, after late update.</summary>
    Render,
}

/*
 * Appends a "name.Hook" entry for each hook it overrides. Components given the same list thus show
 * their order relative to one another. Awake is not overridden, so it leaves no entry.
 */
using Arena.Engine.Scenes;

namespace Arena.Engine.Tests.Support;

/// <summary>Writes every hook it gets into a shared log, tagged with its name.</summary>
internal sealed class RecordingComponent : Component
{
    private readonly List<string> _log;
    private readonly string _name;

    public RecordingComponent(List<string> log, string name)
    {
        _log = log;
        _name = name;
    }

    protected override void Start() => _log.Add(_name + ".Start");

    protected override void Update() => _log.Add(_name + ".Update");

    protected override void LateUpdate() => _log.Add(_name + ".LateUpdate");

    protected override void FixedUpdate() => _log.Add(_name + ".FixedUpdate");

    protected override void OnDestroy() => _log.Add(_name + ".OnDestroy");
}

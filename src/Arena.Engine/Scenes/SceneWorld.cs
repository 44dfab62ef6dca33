/*
 * Holds the per-hook component lists and carries a destruction from its mark to its removal.
 * Register files a component under the hooks found for its type, and RunStarts and the three
 * update passes walk those lists. Destroy marks and queues whole subtrees, QueueRemoval queues
 * single components, and FlushDestroyed later runs OnDestroy, detaches the objects, releases or
 * drops template copies and compacts the lists. An exception from a hook run here goes to the
 * report callback, so one failing component does not end the pass.
 */
namespace Arena.Engine.Scenes;

/// <summary>
/// Every live component and the pending destructions. Lists are walked by index up to the count
/// taken at the start of a pass, so components added during a pass wait for the next one, and
/// destroyed entries are dropped after the pass, never while it runs.
/// </summary>
internal sealed class SceneWorld
{
    private readonly List<Component> _starting = new();
    private readonly List<Component> _update = new();
    private readonly List<Component> _lateUpdate = new();
    private readonly List<Component> _fixedUpdate = new();
    private readonly List<SceneObject> _destroyedObjects = new();
    private readonly List<Component> _destroyedComponents = new();
    /// <summary>
    /// Generation is the target's life at the time of the call, so an entry left from an earlier
    /// life cannot destroy a revived object.
    /// </summary>
    private readonly List<(SceneObject Target, int Generation, float Remaining, bool Fresh)> _delayedDestroys = new();
    private readonly List<SceneObject> _marking = new();
    private readonly Action<Exception> _report;
    /// <summary>
    /// Set for destroyed objects as well as single components; FlushDestroyed returns at once while
    /// it is false.
    /// </summary>
    private bool _hasDestroyedComponents;
    /// <summary>
    /// Both recording lists belong to the caller and are null outside a recording.
    /// </summary>
    private List<SceneObject>? _recordedObjects;
    private List<Component>? _recordedComponents;

    public SceneWorld(Action<Exception> report) => _report = report;

    /// <summary>Destroyed copies of templates that reuse them.</summary>
    public TemplateCopyPool Copies { get; } = new();

    /// <summary>Notes every object and component made until <see cref="StopRecording"/>, in creation order.</summary>
    public void StartRecording(List<SceneObject> objects, List<Component> components)
    {
        if (_recordedObjects is not null)
        {
            throw new InvalidOperationException("A template that reuses its copies cannot be instantiated inside another template's build.");
        }

        _recordedObjects = objects;
        _recordedComponents = components;
    }

    /// <summary>
    /// Must also be reached when a build throws, or the next StartRecording throws.
    /// </summary>
    public void StopRecording()
    {
        _recordedObjects = null;
        _recordedComponents = null;
    }

    public void OnCreated(SceneObject created) => _recordedObjects?.Add(created);

    /// <summary>
    /// Runs before Awake, so components that an Awake adds are listed after this one. A revived
    /// copy registers its components again, which relies on FlushDestroyed having dropped their old
    /// update entries.
    /// </summary>
    public void Register(Component component)
    {
        _recordedComponents?.Add(component);
        _starting.Add(component);
        var hooks = ComponentHookTable.Of(component.GetType());
        if ((hooks & ComponentHooks.Update) != 0)
        {
            _update.Add(component);
        }

        if ((hooks & ComponentHooks.LateUpdate) != 0)
        {
            _lateUpdate.Add(component);
        }

        if ((hooks & ComponentHooks.FixedUpdate) != 0)
        {
            _fixedUpdate.Add(component);
        }
    }

    public void QueueRemoval(Component component)
    {
        _destroyedComponents.Add(component);
        _hasDestroyedComponents = true;
    }

    public void Destroy(SceneObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        // Losing a part below the root alters the copy's make-up; destroying the root is just the
        // end of its life.
        if (target.Copy is { } copy && copy.Root != target)
        {
            copy.MarkChanged();
        }

        // Scratch list: it receives only objects newly marked by this call, as subtrees already
        // destroyed are skipped and so not queued twice.
        _marking.Clear();
        target.MarkDestroyedRecursively(_marking);
        _destroyedObjects.AddRange(_marking);
        _hasDestroyedComponents = true;
    }

    public void DestroyLater(SceneObject target, float seconds)
    {
        if (seconds <= 0f)
        {
            Destroy(target);
            return;
        }

        // Counted from the next frame, as loop waits are: the frame of the call does not count.
        _delayedDestroys.Add((target, target.Generation, seconds, true));
    }

    public void RunStarts()
    {
        var count = _starting.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _starting[i];
            if (component.IsDestroyed || component.Started)
            {
                continue;
            }

            // Set before the call, so a Start that throws is not retried and a component listed
            // twice starts once.
            component.Started = true;
            Invoke(component, static c => c.RunStart());
        }

        // Removes only the entries walked; those a Start added sit behind them and wait for the
        // next call.
        _starting.RemoveRange(0, count);
    }

    public void RunUpdates() => RunPass(_update, ComponentHooks.Update);

    public void RunLateUpdates() => RunPass(_lateUpdate, ComponentHooks.LateUpdate);

    public void RunFixedUpdates() => RunPass(_fixedUpdate, ComponentHooks.FixedUpdate);

    public void TickDelayedDestroys(float deltaTime)
    {
        // Backwards, so removing an entry does not shift those still to be visited.
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, generation, remaining, fresh) = _delayedDestroys[i];
            // With 0.05 s asked and ticks of 0.02 s, the first tick only clears the mark, the next
            // two leave 0.03 and 0.01, and the fourth destroys.
            if (!fresh)
            {
                remaining -= deltaTime;
            }

            if (target.IsDestroyed || target.Generation != generation)
            {
                _delayedDestroys.RemoveAt(i);
            }
            else if (remaining <= 0f)
            {
                _delayedDestroys.RemoveAt(i);
                Destroy(target);
            }
            else
            {
                _delayedDestroys[i] = (target, generation, remaining, false);
            }
        }

        // After the walk, so a destroy still pending for a released copy has been dropped first.
        Copies.AdvanceFrame();
    }

    /// <summary>Runs OnDestroy for what was destroyed and drops it from every list.</summary>
    public void FlushDestroyed()
    {
        if (!_hasDestroyedComponents)
        {
            return;
        }

        _hasDestroyedComponents = false;
        // Count is read anew each round, so objects that an OnDestroy destroys here get their own
        // OnDestroy in this same loop.
        for (var i = 0; i < _destroyedObjects.Count; i++)
        {
            var destroyed = _destroyedObjects[i];
            destroyed.RunOnDestroy(_report);
        }

        for (var i = 0; i < _destroyedComponents.Count; i++)
        {
            Invoke(_destroyedComponents[i], static c => c.RunOnDestroy());
        }

        foreach (var destroyed in _destroyedObjects)
        {
            // Only the top of a destroyed subtree is detached. Children stay under their destroyed
            // parent, which keeps the parents and child counts that IsReusable compares.
            if (destroyed.Transform.Parent is null || !destroyed.Transform.Parent.SceneObject.IsDestroyed)
            {
                destroyed.Detach();
            }

            if (destroyed.Copy is { } copy && copy.Root == destroyed)
            {
                // Checked after the detach, so a parent still present means the copy went down
                // with a destroyed object above it; such a copy is dropped.
                if (destroyed.Transform.Parent is null && copy.IsReusable())
                {
                    Copies.Release(copy);
                }
                else
                {
                    Copies.Dropped(copy);
                }
            }
        }

        _destroyedObjects.Clear();
        _destroyedComponents.Clear();
        // A copy released above is not handed out before AdvanceFrame, so its components still
        // count as destroyed here and leave the lists.
        Compact(_update);
        Compact(_lateUpdate);
        Compact(_fixedUpdate);
    }

    private void RunPass(List<Component> list, ComponentHooks hook)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            // A component gets no update before RunStarts has reached it; one that is inactive or
            // disabled is skipped but keeps its place.
            if (component.Started && component.IsActiveAndEnabled)
            {
                Invoke(component, hook);
            }
        }
    }

    // The per-frame passes call their hook directly rather than through a delegate per component.
    private void Invoke(Component component, ComponentHooks hook)
    {
        try
        {
            switch (hook)
            {
                case ComponentHooks.Update:
                    component.RunUpdate();
                    break;
                case ComponentHooks.LateUpdate:
                    component.RunLateUpdate();
                    break;
                // Takes FixedUpdate and any value without a case, so a new hook needs its own
                // case.
                default:
                    component.RunFixedUpdate();
                    break;
            }
        }
        catch (Exception e)
        {
            _report(e);
        }
    }

    private void Invoke(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception e)
        {
            _report(e);
        }
    }

    private static void Compact(List<Component> list) => list.RemoveAll(static c => c.IsDestroyed);
}

namespace Arena.Engine.Scenes;

/// <summary>
/// Destroyed copies of templates that reuse them, per template. A copy released in a frame is handed
/// out from the next frame on, once every pass of its last frame is over. It also counts the copies of
/// each template that are alive or spare, which <see cref="SceneManager.KeepCopies"/> builds up to, and
/// knows the templates whose copies turned out not reusable, which are built afresh from then on.
/// </summary>
internal sealed class TemplateCopyPool
{
    // Room for a wave's warnings at once, so the first crowded frames do not grow a list.
    private const int ReservedCopies = 32;

    private readonly Dictionary<Template, Stack<TemplateCopy>> _ready = new();
    private readonly List<TemplateCopy> _released = new(ReservedCopies);
    private readonly Dictionary<Template, int> _kept = new();
    private readonly HashSet<Template> _buildsFresh = new();

    public void Release(TemplateCopy copy) => _released.Add(copy);

    /// <summary>The copies of <paramref name="template"/> alive or spare.</summary>
    public int Kept(Template template) => _kept.GetValueOrDefault(template);

    public void Built(TemplateCopy copy) => _kept[copy.Template] = Kept(copy.Template) + 1;

    /// <summary>A copy destroyed without coming back to the pool.</summary>
    public void Dropped(TemplateCopy copy) => _kept[copy.Template] = Kept(copy.Template) - 1;

    /// <summary>True once a copy of <paramref name="template"/> held a component that does not say how it is reset.</summary>
    public bool BuildsFresh(Template template) => _buildsFresh.Contains(template);

    public void MarkBuildsFresh(Template template) => _buildsFresh.Add(template);

    /// <summary>Called once a frame: what was released before now may be handed out.</summary>
    public void AdvanceFrame()
    {
        for (var i = 0; i < _released.Count; i++)
        {
            var copy = _released[i];
            if (!_ready.TryGetValue(copy.Template, out var stack))
            {
                stack = new Stack<TemplateCopy>(ReservedCopies);
                _ready.Add(copy.Template, stack);
            }

            stack.Push(copy);
        }

        _released.Clear();
    }

    public bool TryTake(Template template, out TemplateCopy copy)
    {
        if (_ready.TryGetValue(template, out var stack) && stack.TryPop(out var spare))
        {
            copy = spare;
            return true;
        }

        copy = null!;
        return false;
    }
}

using System.Numerics;
using Arena.Engine.Scenes;

namespace Arena.Engine.UI;

/// <summary>
/// The root of a piece of screen-space UI. Its rectangle is the whole screen; its children are laid
/// out in reference pixels, scaled so that <see cref="ReferenceResolution"/> fits the screen by
/// width, by height or a blend of both (<see cref="MatchWidthOrHeight"/>). Canvases draw in
/// ascending <see cref="SortOrder"/>, equal orders in the order they were created. A canvas under
/// another canvas starts a layer of its own.
/// </summary>
public sealed class Canvas : Component
{
    private UiRegistry? _registry;
    private int _sortOrder;
    private float _match = 0.5f;

    /// <summary>The screen size the layout was designed for, in pixels.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);

    /// <summary>0 scales by width, 1 by height, values between blend the two (in log space).</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set => _match = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Higher orders draw above and are hit first.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            _sortOrder = value;
            _registry?.MarkOrderChanged();
        }
    }

    /// <summary>The screen this canvas covers, in pixels.</summary>
    public Vector2 ScreenSize => _registry?.ScreenSize ?? ReferenceResolution;

    /// <summary>Screen pixels per reference pixel.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = ScreenSize;
            if (screen.X <= 0f || screen.Y <= 0f || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
            {
                return 1f;
            }

            var byWidth = MathF.Log2(screen.X / ReferenceResolution.X);
            var byHeight = MathF.Log2(screen.Y / ReferenceResolution.Y);
            return MathF.Pow(2f, byWidth + ((byHeight - byWidth) * _match));
        }
    }

    /// <summary>True while the canvas is drawn and hit: enabled, alive and active.</summary>
    public bool IsVisible => Enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    internal int CreationIndex { get; private set; }

    /// <summary>Every visible graphic under this canvas in draw order (later ones on top), into <paramref name="results"/>.</summary>
    public void GetGraphicsInDrawOrder(List<Graphic> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        if (IsVisible)
        {
            UiTraversal.CollectGraphics(Transform, results);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Platform.IsRunning)
        {
            _registry = Platform.Current.Ui;
            CreationIndex = _registry.Add(this);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _registry?.Remove(this);
}

/*
 * Follows the clicks of the button on the same object: starting subscribes to it, a click raises
 * the count and rewrites the label, and destruction ends the subscription.
 */
using System.Globalization;
using Arena.Engine.Scenes;
using Arena.Engine.UI;
using R3;

namespace Arena.Engine.Raylib.Tests.Window.Demo;

/// <summary>Counts the clicks on the button on its object in a text.</summary>
internal sealed class ClickCounter : Component
{
    private readonly Text _label = null!;
    private IDisposable? _subscription;
    private int _clicks;

    public required Text Label
    {
        get => _label;
        init => _label = value;
    }

    /// <summary>Clicks so far.</summary>
    public int Clicks => _clicks;

    protected override void Start()
    {
        var button = SceneObject.GetComponent<Button>() ?? throw new InvalidOperationException("The click counter needs a button.");
        // The counter is passed as state, so the static lambda captures nothing.
        _subscription = button.Clicked.Subscribe(this, static (_, counter) => counter.Count());
    }

    /// <summary>
    /// The subscription is null until Start has run.
    /// </summary>
    protected override void OnDestroy() => _subscription?.Dispose();

    private void Count()
    {
        _clicks++;
        _label.Value = string.Create(CultureInfo.InvariantCulture, $"CLICKED {_clicks}");
    }
}

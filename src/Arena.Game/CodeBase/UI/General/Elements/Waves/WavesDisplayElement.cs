using Arena.Engine;
using Arena.Engine.UI;
using Arena.Game.Logic.Interfaces.Systems;
using R3;

namespace Arena.Game.UI.General.Elements.Waves;

/// <summary>
/// The row of wave markers. Each new wave number (and the one current when it is built) redraws
/// the markers and plays one show: 1 s hidden, 1 s fade in, 2 s visible, 1 s fade out, with the
/// current marker's outline growing in from the 2nd second.
/// </summary>
public sealed class WavesDisplayElement : IDisposable
{
    private const float DoneAlpha = 1f;
    private const float PendingAlpha = 0.4f;
    private const float HiddenSeconds = 1f;
    private const float FadeSeconds = 1f;
    private const float VisibleSeconds = 2f;
    private const float OutlineDelaySeconds = 2f;

    private readonly CanvasGroup _canvasGroup;
    private readonly List<WaveElement> _rectangles;
    private readonly IMainSceneEnemyWaves _waves;
    private readonly IDisposable _disposable;
    private readonly Action<float> _writeAlpha;
    private readonly Action _playCurrentOutline;

    public WavesDisplayElement(CanvasGroup canvasGroup, List<WaveElement> rectangles, IMainSceneEnemyWaves waves)
    {
        _canvasGroup = canvasGroup;
        _rectangles = rectangles;
        _waves = waves;
        _writeAlpha = WriteAlpha;
        _playCurrentOutline = PlayCurrentOutline;

        // The current number arrives at once, so the first show starts during construction.
        _disposable = _waves.CurrentWaveNumber.Subscribe(OnCurrentWaveNumberChanged);
    }

    private WaveElement CurrentRectangle => _rectangles[_waves.CurrentWaveNumber.CurrentValue - 1];

    public void Dispose() => _disposable.Dispose();

    private void OnCurrentWaveNumberChanged(int waveNumber)
    {
        UpdateView();
        PlayShow();
    }

    private void UpdateView()
    {
        var doneCount = _waves.CurrentWaveNumber.CurrentValue - 1;
        for (var i = 0; i < _rectangles.Count; i++)
        {
            var rectangle = _rectangles[i];
            rectangle.SetOutlineAlpha(0f);
            rectangle.SetCycleAlpha(i < doneCount ? DoneAlpha : PendingAlpha);
        }
    }

    private void PlayShow()
    {
        var tweens = Platform.Tweens;
        var owner = _canvasGroup.SceneObject;
        var sequence = tweens.Sequence();
        _canvasGroup.Alpha = 0f;
        sequence
            .AppendInterval(HiddenSeconds)
            .Append(tweens.Float(0f, 1f, FadeSeconds, _writeAlpha))
            .AppendInterval(VisibleSeconds)
            .Append(tweens.Float(1f, 0f, FadeSeconds, _writeAlpha))
            .SetOwner(owner);

        // Unscaled while the sequence is scaled; they stay in step because the game never changes the time scale.
        tweens.DelayedCall(OutlineDelaySeconds, _playCurrentOutline, ignoreTimeScale: true).SetOwner(owner);
    }

    private void PlayCurrentOutline()
    {
        // The number may name no marker (before the first wave); then there is no outline to show.
        var number = _waves.CurrentWaveNumber.CurrentValue;
        if (number >= 1 && number <= _rectangles.Count)
        {
            CurrentRectangle.PlayOutlineShow();
        }
    }

    private void WriteAlpha(float alpha) => _canvasGroup.Alpha = alpha;
}

using System.Globalization;
using Arena.Engine;
using Arena.Engine.Scenes;
using Arena.Engine.UI;

namespace Arena.Game.UI.General;

/// <summary>Shows the mean of the last 30 instantaneous frame rates, cut to a whole number.</summary>
public sealed class FPSCounter : Component
{
    private const int BufferSize = 30;

    // Rates up to this are formatted up front: an uncapped window changes the reading almost every frame.
    private const int MostKeptRate = 1000;

    private readonly Text _fpsText = null!;
    private readonly float[] _frameBuffer = new float[BufferSize];
    private readonly string[] _rateTexts = FormatRates();
    private int _frameIndex;
    private int _shownRate = -1;
    private string _shownText = string.Empty;

    public required Text FpsText
    {
        get => _fpsText;
        init => _fpsText = value;
    }

    protected override void Update()
    {
        var frameDuration = Platform.Time.DeltaTime;
        if (frameDuration <= 0f)
        {
            // A frame without duration has no rate (a paused clock reports such frames): keep the last reading.
            return;
        }

        _frameIndex++;
        if (_frameIndex == BufferSize)
        {
            _frameIndex = 0;
        }

        _frameBuffer[_frameIndex] = 1f / frameDuration;
        Show((int)GetAverage());
    }

    private float GetAverage()
    {
        var sum = 0f;
        for (var i = 0; i < _frameBuffer.Length; i++)
        {
            sum += _frameBuffer[i];
        }

        return sum / _frameBuffer.Length;
    }

    private void Show(int rate)
    {
        if (rate != _shownRate)
        {
            _shownRate = rate;
            _shownText = (uint)rate <= MostKeptRate
                ? _rateTexts[rate]
                : Format(rate);
        }

        _fpsText.Value = _shownText;
    }

    private static string Format(int rate) => rate.ToString(CultureInfo.InvariantCulture);

    private static string[] FormatRates()
    {
        var texts = new string[MostKeptRate + 1];
        for (var rate = 0; rate < texts.Length; rate++)
        {
            texts[rate] = Format(rate);
        }

        return texts;
    }
}

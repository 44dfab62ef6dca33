using System.Numerics;
using Arena.Engine.Rendering;

namespace Arena.Content.Sprites.Drawing;

/// <summary>
/// Packs the frames of one actor into a single texture, a row per clip, and cuts the sprites out
/// of it. Frames are one size with one pivot, so switching clips never makes the actor jump.
/// </summary>
internal sealed class AnimationSheetBuilder
{
    // A clear gutter between frames keeps a rounding texture lookup from picking up a neighbour.
    private const int Gutter = 2;

    private readonly string _name;
    private readonly int _frameWidth;
    private readonly int _frameHeight;
    private readonly Vector2 _pivot;
    private readonly float _pixelsPerUnit;
    private readonly List<(string State, float FrameRate, bool Loop, int Row)> _clips = new();
    private readonly List<IReadOnlyList<PixelCanvas>> _rows = new();

    public AnimationSheetBuilder(string name, int frameWidth, int frameHeight, Vector2 pivot, float pixelsPerUnit)
    {
        _name = name;
        _frameWidth = frameWidth;
        _frameHeight = frameHeight;
        _pivot = pivot;
        _pixelsPerUnit = pixelsPerUnit;
    }

    public AnimationSheetBuilder Add(string state, float frameRate, bool loop, IReadOnlyList<PixelCanvas> frames)
    {
        foreach (var frame in frames)
        {
            if (frame.Width != _frameWidth || frame.Height != _frameHeight)
            {
                throw new ArgumentException($"A frame of {_name}.{state} is {frame.Width}×{frame.Height}, not {_frameWidth}×{_frameHeight}.", nameof(frames));
            }
        }

        _clips.Add((state, frameRate, loop, _rows.Count));
        _rows.Add(frames);
        return this;
    }

    /// <summary>A second clip showing the frames of an earlier one, without copying them.</summary>
    public AnimationSheetBuilder Reuse(string state, float frameRate, bool loop, string existingState)
    {
        var row = _clips.Find(clip => clip.State == existingState).Row;
        _clips.Add((state, frameRate, loop, row));
        return this;
    }

    public AnimationSet Build()
    {
        var columns = _rows.Max(row => row.Count);
        var cellWidth = _frameWidth + Gutter;
        var cellHeight = _frameHeight + Gutter;
        var sheet = new PixelCanvas(columns * cellWidth, _rows.Count * cellHeight);
        for (var row = 0; row < _rows.Count; row++)
        {
            for (var column = 0; column < _rows[row].Count; column++)
            {
                sheet.Draw(_rows[row][column], column * cellWidth, row * cellHeight);
            }
        }

        var texture = new Texture2D(sheet.Width, sheet.Height, sheet.ToRgbaBytes(), _name) { Filter = FilterMode.Point };
        var rowSprites = new Sprite[_rows.Count][];
        var clips = new List<AnimationClip>(_clips.Count);
        foreach (var (state, frameRate, loop, row) in _clips)
        {
            rowSprites[row] ??= CutRow(texture, row, state, cellWidth, cellHeight);
            clips.Add(new AnimationClip(state, rowSprites[row], frameRate, loop));
        }

        return new AnimationSet(_name, texture, clips);
    }

    private Sprite[] CutRow(Texture2D texture, int row, string state, int cellWidth, int cellHeight)
    {
        var sprites = new Sprite[_rows[row].Count];
        for (var column = 0; column < sprites.Length; column++)
        {
            var rect = new ScreenRect(column * cellWidth, row * cellHeight, _frameWidth, _frameHeight);
            sprites[column] = new Sprite(texture, rect, _pivot, _pixelsPerUnit, $"{_name}.{state}.{column}");
        }

        return sprites;
    }
}

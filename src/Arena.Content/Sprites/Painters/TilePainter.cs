/*
 * Builds the floor and wall tiles with one routine, Stones, driven by a colour ramp, a row count
 * and a salt. A first pass writes into a grid which stone owns each pixel; a second compares each
 * pixel with its neighbours in that grid to place joints, lit edges and moss. Cracks go on last,
 * over the finished stones. Neighbour lookups and cracks wrap at the tile's edges, which is what
 * keeps the repeat seamless.
 */
using Arena.Content.Sprites.Drawing;

namespace Arena.Content.Sprites.Painters;

/// <summary>
/// The arena's surfaces as seamless tiles: worn sandstone flags for the floor and dark mossy
/// blocks for the walls. Stones wrap around the edges, so the tiles repeat without seams.
/// </summary>
internal static class TilePainter
{
    public const int Size = 64;

    /// <summary>
    /// Colours run from dark to light. A stone ramp needs five entries, since Stones reads up to
    /// index 4 (tone 3 plus a light speck).
    /// </summary>
    private static readonly ColorRamp Sandstone = new(0x3E342E, 0x5A4C42, 0x6E5E50, 0x82705E, 0x98846E);
    private static readonly ColorRamp Blockstone = new(0x1E1A26, 0x2E2838, 0x3C3448, 0x4C4258, 0x5E5270);
    private static readonly ColorRamp Moss = new(0x1E3020, 0x2C4A2A, 0x3E6434);

    public static PixelCanvas Floor() => Stones(Sandstone, rows: 2, minWidth: 18, salt: 61, moss: false);

    public static PixelCanvas Wall() => Stones(Blockstone, rows: 4, minWidth: 14, salt: 71, moss: true);

    /// <summary>
    /// The salts from salt to salt + 6 are used here and in the helpers, so two tiles need salts at
    /// least 7 apart to keep their patterns unrelated. The row count must divide Size, or the
    /// bottom lines would keep owner 0.
    /// </summary>
    private static PixelCanvas Stones(ColorRamp ramp, int rows, int minWidth, int salt, bool moss)
    {
        var canvas = new PixelCanvas(Size, Size);
        var rowHeight = Size / rows;
        var owner = new int[Size * Size];
        for (var row = 0; row < rows; row++)
        {
            // Joints on alternate rows are offset by half a stone, as laid stone is.
            var offset = row % 2 == 0 ? 0 : 12;
            var joints = RowJoints(row, minWidth, salt);
            for (var y = row * rowHeight; y < (row + 1) * rowHeight; y++)
            {
                for (var x = 0; x < Size; x++)
                {
                    // With offset 12, x = 52 maps to u = 0, so the row's first stone covers x 52
                    // to 63 and carries on from x = 0 across the tile's edge.
                    var u = (x + offset) % Size;
                    var stone = 0;
                    while (stone < joints.Length - 1 && u >= joints[stone + 1])
                    {
                        stone++;
                    }

                    // Ids stay unique while a row has at most 16 stones; a minimum width of 14
                    // allows no more than 4.
                    owner[y * Size + x] = row * 16 + stone;
                }
            }
        }

        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var id = owner[y * Size + x];
                var right = owner[y * Size + (x + 1) % Size];
                var below = owner[(y + 1) % Size * Size + x];
                // Size is added before the remainder because x - 1 is -1 in the first column, and
                // C# would keep the minus sign.
                var left = owner[y * Size + (x + Size - 1) % Size];
                var above = owner[(y + Size - 1) % Size * Size + x];
                var tone = 2 + PixelHash.Range(id, 0, salt, 0, 2);
                var speck = PixelHash.Unit(x, y, salt + 1);
                var color = speck < 0.05f ? ramp[tone - 1] : speck > 0.97f ? ramp[tone + 1] : ramp[tone];
                // A joint is one pixel wide and belongs to the stone on its left or above it. With
                // a stone starting at u = 20, the pixel at 19 turns dark and the one at 20 gets
                // the light edge. Dark wins where both apply.
                if (right != id || below != id)
                {
                    color = ramp[0];
                }
                else if (left != id || above != id)
                {
                    color = ramp[Math.Min(ramp.Count - 1, tone + 1)];
                }

                // Moss creeps along the lower joints of a few stones only.
                if (moss && PixelHash.Unit(id, 0, salt + 6) < 0.3f
                    && (below != id || owner[(y + 2) % Size * Size + x] != id) && PixelHash.Unit(x, id, salt + 2) < 0.6f)
                {
                    // Moss covers the stone's two lowest lines, joint included. The 0.6 test
                    // ignores y, so a column has moss on both lines or neither.
                    color = Moss[PixelHash.Range(x, y, salt + 3, 0, Moss.Count)];
                }

                canvas.Set(x, y, color);
            }
        }

        PaintCracks(canvas, ramp, salt);
        return canvas;
    }

    /// <summary>Where each stone of a row starts; the widths add up to the tile so the row wraps.</summary>
    private static int[] RowJoints(int row, int minWidth, int salt)
    {
        var joints = new List<int> { 0 };
        var x = 0;
        var stone = 0;
        while (true)
        {
            var width = minWidth + PixelHash.Range(row, stone++, salt, 0, 12);
            // Stopping here leaves the last stone at least minWidth wide. For the floor, widths 20
            // and 25 give starts 0, 20 and 45; any further stone would pass 46, so the last one is
            // 19 wide.
            if (x + width > Size - minWidth)
            {
                break;
            }

            x += width;
            joints.Add(x);
        }

        return [.. joints];
    }

    private static void PaintCracks(PixelCanvas canvas, ColorRamp ramp, int salt)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = PixelHash.Range(i, 1, salt + 4, 4, Size - 4);
            var y = PixelHash.Range(i, 2, salt + 4, 4, Size - 4);
            for (var step = 0; step < 6; step++)
            {
                // A crack starting at x = 4 can drift to -1 by its sixth pixel, hence the added
                // Size; y only grows, so a plain remainder is enough.
                canvas.Set((x + Size) % Size, y % Size, ramp[0]);
                x += PixelHash.Range(i, step, salt + 5, -1, 2);
                y += 1;
            }
        }
    }
}

using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Volcan;

/// <summary>
/// The rock of the volcano: columnar basalt, eight pixels to a column, each column split by joints at its
/// own heights and lit on its left face. The pattern repeats every tile both ways, so any two tiles meet.
/// </summary>
public static class Basalt
{
    public const int ColumnWidth = 8;
    private const int JointEvery = 16;

    /// <summary>The basalt colour at a tile pixel.</summary>
    public static Rgba At(int x, int y)
    {
        var column = x / ColumnWidth;
        var u = x % ColumnWidth;
        var joint = (y + column * 11) % JointEvery;
        if (u == 0 || joint == 0)
        {
            return Black;
        }
        if (joint == 1 && u < ColumnWidth - 1)
        {
            return u == 1 ? Slate : DarkSlate;
        }
        if (u == 1)
        {
            return DarkSlate;
        }
        if (u == ColumnWidth - 1)
        {
            return Dither.Pick(x, y, 0.5) ? Black : Midnight;
        }
        // Vesicles: small dark pits and grey flecks in the column's face.
        var speck = Noise.Value(x, y, column + 5);
        return speck < 0.06 ? Black : speck > 0.95 ? DarkSlate : Midnight;
    }

    public static void Fill(Canvas canvas, int top)
    {
        for (var y = top; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                canvas[x, y] = At(x, y);
            }
        }
    }
}

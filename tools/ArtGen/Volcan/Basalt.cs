using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Volcan;

/// <summary>
/// The rock of the volcano: columnar basalt, four columns of uneven width to a tile, each split by slanting
/// joints at its own heights, with its own tone, lit on its left face. The pattern repeats every tile both
/// ways, so any two tiles meet.
/// </summary>
public static class Basalt
{
    private const int JointEvery = 16;

    // Left edge, width, joint offset, joint slant and how much lighter the column's face is.
    private static readonly (int Left, int Width, int Offset, int Slant, double Tone)[] Columns =
    [
        (0, 7, 3, 1, 0.15), (7, 9, 11, -1, 0.35), (16, 8, 6, 0, 0.05), (24, 8, 14, 1, 0.25),
    ];

    /// <summary>The left edge of every column in a tile, where a joint runs top to bottom.</summary>
    public static IEnumerable<int> Seams => Columns.Select(c => c.Left);

    /// <summary>Whether a tile pixel lies on a joint between or across the columns.</summary>
    public static bool IsJoint(int x, int y)
    {
        var (left, _, offset, slant, _) = Column(x);
        return x == left || Across(x - left, y, offset, slant) == 0;
    }

    /// <summary>The basalt colour at a tile pixel.</summary>
    public static Rgba At(int x, int y)
    {
        var (left, width, offset, slant, tone) = Column(x);
        var u = x - left;
        var joint = Across(u, y, offset, slant);
        if (u == 0 || joint == 0)
        {
            return Black;
        }
        if (joint == 1 && u < width - 1)
        {
            return u <= 2 ? Slate : DarkSlate;
        }
        if (u == 1)
        {
            return DarkSlate;
        }
        if (u == width - 1)
        {
            return Dither.Pick(x, y, 0.6) ? Black : Midnight;
        }
        var speck = Noise.Value(x, y, left + 5);
        if (speck < 0.05)
        {
            return Black;
        }
        // The face lightens toward the lit side and toward the top of each block.
        var light = tone + (u == 2 ? 0.35 : 0) + (joint < 4 ? 0.15 : 0);
        return Dither.Pick(x, y, light) ? DarkSlate : Midnight;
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

    private static (int Left, int Width, int Offset, int Slant, double Tone) Column(int x) =>
        Columns.Last(c => c.Left <= ((x % 32) + 32) % 32);

    private static int Across(int u, int y, int offset, int slant) => (((y + offset + slant * u / 3) % JointEvery) + JointEvery) % JointEvery;
}

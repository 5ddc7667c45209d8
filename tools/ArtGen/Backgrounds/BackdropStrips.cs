using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Sheets;

namespace ArtGen.Backgrounds;

/// <summary>What every world's backdrop shares: strips of one width, waves that meet at both ends, and one sheet of four strips.</summary>
public static class BackdropStrips
{
    public const int Width = 640;
    // The far layer fills the view; the others stand on the path, the nearest lowest.
    public const int SkyHeight = 360;
    public const int HillsHeight = 300;
    public const int TreesHeight = 300;
    public const int BushesHeight = 150;
    private const double Tau = Math.PI * 2;

    /// <summary>A sine made of whole cycles across the strip, so the two ends of every strip meet.</summary>
    public static double Wave(double x, int cycles, double phase) => Math.Sin(Tau * cycles * x / Width + phase);

    /// <summary>The four strips, far to near, under the names the levels lay them out by.</summary>
    public static SpriteSheet Sheet(string name, Canvas sky, Canvas far, Canvas middle, Canvas near)
    {
        var sheet = new SpriteSheet(name);
        sheet.AddAnimation(LevelParallax.Sky, [sky]);
        sheet.AddAnimation(LevelParallax.Hills, [far]);
        sheet.AddAnimation(LevelParallax.Trees, [middle]);
        sheet.AddAnimation(LevelParallax.Bushes, [near]);
        return sheet;
    }
}

/*
 * Draws a burning ball in flight and the burst that ends it. Build takes three flight frames from
 * Ball, one per phase, and seven larger ones from BurstFrames. Both build their fire from
 * Puffs.Ring, and what is added last lies in front.
 */
using System.Numerics;
using ArtGen.Core;
using ArtGen.Sheets;
using E = ArtGen.Cook.EffectMaterials;
using M = ArtGen.Cook.CookMaterials;

namespace ArtGen.Cook;

/// <summary>"proyectil": the cannon's iron ball wrapped in flickering fire, and its fiery burst.</summary>
public static class ProjectileSheetBuilder
{
    public const string SheetName = "proyectil";
    public const string FlightTag = "vuela";
    public const string BurstTag = "estalla";
    public const int BallSize = 20;
    public const int BurstSize = 48;
    private static readonly Vector2 BallCentre = new(0, BallSize / 2f);
    private static readonly Vector2 BurstCentre = new(0, BurstSize / 2f);

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation(FlightTag, Enumerable.Range(0, 3).Select(Ball).ToList(), 60);
        sheet.AddAnimation(BurstTag, BurstFrames(), 70);
        return sheet;
    }

    private static Canvas Ball(int phase)
    {
        // Five flames sit 72 degrees apart and each phase turns them 24, so after three phases the
        // ring lines up with its start and the loop has no jump. Their radius goes 3, 3.6, 3 for
        // the flicker.
        var figure = Puffs.Ring(new Figure(), BallCentre, 5, 4.2f, 3f + phase % 2 * 0.6f, phase * 24, E.Flame);
        // Added after the flames, so it hides their inner halves and only the tips show round it.
        figure.Add(Shape.Circle(BallCentre, 4.6f), M.Iron);
        figure.Mark(BallCentre + new Vector2(-1.6f, 1.6f), Palette.White);
        return Puffs.Render(figure, BallSize);
    }

    /// <summary>
    /// Outer rings come before inner ones so the hotter core stays in front. In the fourth frame
    /// the smoke's centre rises 2 pixels while the flames stay put.
    /// </summary>
    private static List<Canvas> BurstFrames() =>
    [
        Puffs.Render(new Figure().Add(Shape.Circle(BurstCentre, 6), E.Flash), BurstSize),
        Puffs.Render(Puffs.Ring(new Figure(), BurstCentre, 6, 6, 6, 0, E.Fire).Add(Shape.Circle(BurstCentre, 6), E.Flash), BurstSize),
        Puffs.Render(Puffs.Ring(Puffs.Ring(new Figure(), BurstCentre, 7, 10, 6.5f, 20, E.Flame), BurstCentre, 5, 4, 5.5f, 0, E.Fire), BurstSize),
        Puffs.Render(Puffs.Ring(Puffs.Ring(new Figure(), BurstCentre + new Vector2(0, 2), 7, 13, 5.5f, 40, E.DarkSmoke), BurstCentre, 4, 6, 4.5f, 10, E.Flame), BurstSize),
        Puffs.Render(Puffs.Ring(new Figure(), BurstCentre + new Vector2(0, 5), 6, 15, 4.5f, 60, E.DarkSmoke), BurstSize),
        Puffs.Render(Puffs.Ring(new Figure(), BurstCentre + new Vector2(0, 8), 5, 16, 2.8f, 80, E.DarkSmoke), BurstSize),
        new Canvas(BurstSize, BurstSize),
    ];
}

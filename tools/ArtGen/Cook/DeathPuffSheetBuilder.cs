/*
 * Draws a burst as eight square frames: a flash, smoke rings that spread, rise and thin out, and
 * an empty canvas. Build puts them under one tag, Frames composes them with Puffs, and Sparked
 * adds stars to the third, fourth and fifth before rendering. Each frame starts from a new Figure,
 * because adding shapes or stamps changes the figure passed in.
 */
using System.Numerics;
using ArtGen.Core;
using ArtGen.Sheets;
using E = ArtGen.Cook.EffectMaterials;

namespace ArtGen.Cook;

/// <summary>"explosion_cocinero": the cartoon poof of smoke and stars the cook vanishes in when he dies.</summary>
public static class DeathPuffSheetBuilder
{
    public const string SheetName = "explosion_cocinero";
    public const string Tag = "explota";
    private const int Size = 64;
    /// <summary>
    /// Figure space runs upward from the bottom middle, so this point falls in pixel (32, 46) of
    /// the 64-pixel frame.
    /// </summary>
    private static readonly Vector2 Centre = new(0, 18);

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation(Tag, Frames(), 80);
        return sheet;
    }

    private static List<Canvas> Frames()
    {
        // The outer ring's spread grows 9, 12, 15, 18, 20, 21 while its centre climbs from 0 to 13
        // pixels above Centre.
        var frames = new List<Canvas>
        {
            Puffs.Render(new Figure().Add(Shape.Circle(Centre, 9), E.Flash), Size),
            Puffs.Render(Puffs.Ring(new Figure().Add(Shape.Circle(Centre, 9), E.Smoke), Centre, 7, 9, 7, 10, E.Smoke), Size),
            Sparked(Puffs.Ring(Puffs.Ring(new Figure(), Centre + new Vector2(0, 2), 7, 12, 7.5f, 30, E.Smoke), Centre + new Vector2(0, 2), 4, 5, 6, 0, E.Smoke), 14),
            Sparked(Puffs.Ring(new Figure(), Centre + new Vector2(0, 5), 7, 15, 6, 50, E.Smoke), 19),
            Sparked(Puffs.Ring(new Figure(), Centre + new Vector2(0, 8), 6, 18, 4.5f, 70, E.DarkSmoke), 23),
            Puffs.Render(Puffs.Ring(new Figure(), Centre + new Vector2(0, 11), 5, 20, 2.8f, 90, E.DarkSmoke), Size),
            Puffs.Render(Puffs.Ring(new Figure(), Centre + new Vector2(0, 13), 4, 21, 1.6f, 110, E.DarkSmoke), Size),
            new Canvas(Size, Size),
        };
        return frames;
    }

    /// <summary>The puffs with stars flying out around them.</summary>
    private static Canvas Sparked(Figure figure, float reach)
    {
        for (var i = 0; i < 5; i++)
        {
            // Five stars stand 72 degrees apart, starting at 20; with reach 14 the first is about
            // (13.2, 4.8) from Centre.
            var angle = (20 + i * 72) * MathF.PI / 180f;
            var at = Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            figure.Stamp(at, CookDetails.Get(i % 2 == 0 ? "chispa" : "chispa_chica"));
        }
        return Puffs.Render(figure, Size);
    }
}

/*
 * Draws the pan's three animations, with the flying and resting pan on 32×16 canvases and the
 * burst on 48×48 ones. Build varies only the handle angle and glint step to get the flight and
 * rest frames from Pan. BurstFrames layers puffs, a stamped star and iron shards. Drawing order
 * matters throughout, since later parts cover earlier ones.
 */
using System.Numerics;
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Core.Palette;
using E = ArtGen.Cook.EffectMaterials;
using M = ArtGen.Cook.CookMaterials;

namespace ArtGen.Cook;

/// <summary>
/// "paila": the thrown iron pan seen from a little above. It spins flat while it flies (the
/// handle goes round), rests with a glint running over it, and bursts with a clang.
/// </summary>
public static class PanSheetBuilder
{
    public const string SheetName = "paila";
    public const string FlightTag = "vuela";
    public const string RestTag = "quieta";
    public const string BurstTag = "estalla";
    public const int Width = 32;
    public const int Height = 16;
    public const int BurstSize = 48;
    private static readonly Vector2 Centre = new(0, Height / 2f);
    private static readonly Vector2 Radii = new(9.5f, 4.6f);
    private static readonly Vector2 BurstCentre = new(0, BurstSize / 2f);

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        // The handle goes 180, 90, 0, -90 degrees: left, back, right, front. A glint of -1 draws
        // none.
        sheet.AddAnimation(FlightTag, Enumerable.Range(0, 4).Select(i => Pan(180 - i * 90, -1)).ToList(), 60);
        // Steps 0 to 2 move the glint across; step 3 draws none, which leaves a pause before it
        // returns.
        sheet.AddAnimation(RestTag, Enumerable.Range(0, 4).Select(i => Pan(180, i)).ToList(), 150);
        sheet.AddAnimation(BurstTag, BurstFrames(), 60);
        return sheet;
    }

    /// <summary>The pan with its handle at <paramref name="handleAngle"/> round the rim, and the glint at step <paramref name="glint"/> (none below 0).</summary>
    private static Canvas Pan(float handleAngle, int glint)
    {
        var figure = new Figure();
        var radians = handleAngle * MathF.PI / 180f;
        // The 0.45 flattens the handle's circle to suit the pan's elliptical rim, so the handle
        // looks shorter when it points to the back or front.
        var outward = new Vector2(MathF.Cos(radians), MathF.Sin(radians) * 0.45f);
        // The margin above 0 keeps sideways handles in the front case, because the sine of 180
        // degrees is not exactly 0 in floating point.
        var handleBack = MathF.Sin(radians) > 0.1f;
        // The tip reaches 14.5 + 1.4 = 15.9 pixels from the centre sideways, and half the frame is
        // 16, so a longer handle would be cut off.
        var handle = Shape.Capsule(Centre + outward * 8f, Centre + outward * 14.5f, 1.4f);
        if (handleBack)
        {
            figure.Add(handle, M.Wood);
        }
        // The same ellipse 1.5 pixels lower shows below the rim as the pan's side; the smaller
        // dark one on top leaves a ring of iron as the rim.
        figure.Add(Shape.Ellipse(Centre - new Vector2(0, 1.5f), Radii), M.Iron);
        figure.Add(Shape.Ellipse(Centre, Radii), M.Iron);
        figure.Add(Shape.Ellipse(Centre + new Vector2(0.4f, -0.2f), Radii - new Vector2(2.4f, 1.8f)), M.IronInside);
        if (!handleBack)
        {
            figure.Add(handle, M.Wood);
        }
        if (glint >= 0 && glint < 3)
        {
            // The glint's middle is at x = -4, 0, then 4, with a grey pixel on either side.
            var x = -4f + glint * 4f;
            figure.Mark(Centre + new Vector2(x, 3.5f), White);
            figure.Mark(Centre + new Vector2(x + 1, 3.5f), LightGrey);
            figure.Mark(Centre + new Vector2(x - 1, 3.5f), LightGrey);
        }
        // Calls the renderer directly because Puffs.Render makes only square canvases.
        return FigureRenderer.Render(figure, Width, Height, FigurePlacement.Standing).Body;
    }

    private static List<Canvas> BurstFrames()
    {
        var frames = new List<Canvas>();
        var star = CookDetails.Get("impacto");
        // Stamps are drawn after all parts, so the star stays in front of the flash and the puffs.
        frames.Add(Puffs.Render(new Figure().Add(Shape.Circle(BurstCentre, 5), E.Flash).Stamp(BurstCentre, star), BurstSize));
        frames.Add(Puffs.Render(Puffs.Ring(new Figure(), BurstCentre, 5, 7, 4.5f, 15, E.Smoke).Stamp(BurstCentre, star), BurstSize));
        frames.Add(Puffs.Render(Shards(Puffs.Ring(new Figure(), BurstCentre + new Vector2(0, 2), 6, 10, 4.5f, 35, E.Smoke), 10), BurstSize));
        frames.Add(Puffs.Render(Shards(Puffs.Ring(new Figure(), BurstCentre + new Vector2(0, 4), 6, 13, 3.5f, 55, E.DarkSmoke), 15), BurstSize));
        frames.Add(Puffs.Render(Puffs.Ring(new Figure(), BurstCentre + new Vector2(0, 7), 5, 15, 2.2f, 75, E.DarkSmoke), BurstSize));
        frames.Add(new Canvas(BurstSize, BurstSize));
        return frames;
    }

    /// <summary>Bits of black iron thrown out of the burst.</summary>
    private static Figure Shards(Figure figure, float reach)
    {
        for (var i = 0; i < 4; i++)
        {
            // Shards fly along the diagonals, 45, 135, 225 and 315 degrees, each turned 50 degrees
            // more than the last. They spread around BurstCentre while the smoke's centre rises.
            var angle = (45 + i * 90) * MathF.PI / 180f;
            var at = BurstCentre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            figure.Add(Shape.Box(at, new Vector2(1.6f, 1f), i * 50, 0.4f), M.Iron);
        }
        return figure;
    }
}

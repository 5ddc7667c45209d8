/*
 * Draws the cannon at rest and a five-frame shot, with a single Draw taking recoil, flash and
 * smoke as separate amounts. Recoil moves only the barrel; carriage, wheels and muzzle effects
 * keep their places. Painting order matters, since later fills cover earlier ones and the outline
 * inks only what is drawn before it.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>
/// A little iron cannon on a wooden carriage, aimed a touch above the horizon to the right. Firing:
/// a muzzle flash, the barrel kicks back, smoke puffs drift off.
/// </summary>
public static class CannonArt
{
    public const int Width = 68;
    public const int Height = 38;
    private const int FireMs = 70;
    private static readonly Ramp Iron = new(Slate, DarkSlate, Midnight);
    private static readonly Ramp Wood = new(Tan, Clay, Brown);

    public static void AddTo(SpriteSheet sheet)
    {
        sheet.AddAnimation("canon_quieto", [Draw(0, flash: 0, smoke: 0)]);
        // Recoil eases 3, 2, 1, 0 while the flash dies in two frames and smoke ages from 1 to 4;
        // the shot lasts 350 ms and ends with the barrel back in its resting place.
        sheet.AddAnimation("canon_dispara", [Draw(3, 2, 0), Draw(2, 1, 1), Draw(1, 0, 2), Draw(0, 0, 3), Draw(0, 0, 4)], FireMs);
    }

    private static Canvas Draw(int recoil, int flash, int smoke)
    {
        var c = new Canvas(Width, Height);
        Fill(c, Trapezoid(20, 33, 20, 42, 16, 46), Wood);
        c.Fill(18, 29, 26, 1, Brown);
        // Recoil counts pixels backwards, to the left, hence the minus sign. The wheels come
        // afterwards so that they overlap the barrel.
        Barrel(c, -recoil);
        Wheel(c, 22, 31);
        Wheel(c, 40, 31);
        if (flash > 0) Flash(c, flash);
        Outline(c, Black);
        // Smoke waits until after the outline, so the puffs stay soft-edged while the flash gets a
        // black ring.
        if (smoke > 0) Smoke(c, smoke);
        return c;
    }

    private static void Barrel(Canvas c, int shift)
    {
        // Axis from the breech (18, 22) to the muzzle (52, 16): about ten degrees up.
        bool Inside(int x, int y, double radius, double from, double to)
        {
            // The pixel centre is projected on the axis, whose length is about 34.5: along is the
            // distance from the breech, across the distance to either side. Subtracting shift
            // moves the whole barrel, so -3 puts it three pixels to the left. The thin tube runs
            // from -2 to 34 and the thicker muzzle ring from 31 to 35.
            const double ax = 18, ay = 22, bx = 52, by = 16;
            var vx = bx - ax;
            var vy = by - ay;
            var length = Math.Sqrt(vx * vx + vy * vy);
            var px = x + 0.5 - ax - shift;
            var py = y + 0.5 - ay;
            var along = (px * vx + py * vy) / length;
            var across = Math.Abs(px * vy - py * vx) / length;
            return along >= from && along <= to && across <= radius;
        }
        Fill(c, (x, y) => Inside(x, y, 4.5, -2, 34) || Inside(x, y, 6, 31, 35), Iron);
        Fill(c, (x, y) => Inside(x, y, 5.2, 10, 13), new Ramp(Grey, Slate, DarkSlate));
        Fill(c, Ellipse(15 + shift, 23, 3.2, 3.2), Iron);
        c[13 + shift, 18] = Gold;
        c[12 + shift, 17] = Orange;
        c[20 + shift, 19] = Grey;
        c[26 + shift, 18] = Grey;
        c[32 + shift, 17] = Grey;
    }

    private static void Wheel(Canvas c, double cx, double cy)
    {
        Fill(c, Ellipse(cx, cy, 6, 6), new Ramp(Clay, Brown, DarkBrown));
        Fill(c, Ellipse(cx, cy, 3.8, 3.8), new Ramp(Tan, Clay, Brown));
        c.Fill((int)cx - 3, (int)cy, 7, 1, Brown);
        c.Fill((int)cx, (int)cy - 3, 1, 7, Brown);
        Fill(c, Ellipse(cx + 0.5, cy + 0.5, 1.3, 1.3), new Ramp(Grey, Slate, DarkSlate));
    }

    private static void Flash(Canvas c, int size)
    {
        var radius = 3 + size * 2.5;
        Fill(c, Union(Ellipse(58, 14.5, radius, radius * 0.7), Ellipse(60 + size, 14, radius * 0.7, radius * 0.4)), new Ramp(Yellow, Gold, Orange));
        Fill(c, Ellipse(57, 14.5, radius * 0.5, radius * 0.35), new Ramp(White, White, Yellow));
    }

    private static void Smoke(Canvas c, int age)
    {
        var puffs = new[] { (56.0, 13.0, 3.0), (61.0, 10.0, 2.5), (52.0, 9.0, 2.0) };
        foreach (var (px, py, r) in puffs)
        {
            // Puffs grow half a pixel per age, then shrink at age 4: the first has radii 3.5, 4,
            // 4.5 and 3.5.
            var radius = r + age * 0.5 - (age > 3 ? 1.5 : 0);
            if (radius <= 0.5) continue;
            Fill(c, Ellipse(px + age, py - age * 1.5, radius, radius), age > 2 ? new Ramp(LightGrey, Grey, Slate) : new Ramp(White, LightGrey, Grey));
        }
    }
}

using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Enemies;

/// <summary>Bursts, puffs and the wasp's venom shot.</summary>
public static class EffectsArt
{
    /// <summary>A small cloud of smoke balls centred at height <paramref name="y"/> of a frame.</summary>
    public static Canvas Puff(int width, int height, double y, double radius)
    {
        var figure = new Figure(width, height);
        var cx = width / 2.0;
        figure.Ellipse(cx - radius * 0.8, y + radius * 0.2, radius * 0.7, radius * 0.65, 0, Materials.Smoke);
        figure.Ellipse(cx + radius * 0.8, y + radius * 0.3, radius * 0.65, radius * 0.6, 0, Materials.Smoke);
        figure.Ellipse(cx, y - radius * 0.3, radius * 0.85, radius * 0.8, 0, Materials.Smoke);
        return figure.Canvas;
    }

    /// <summary>The venom ball a wasp spits, its shine turning as it flies.</summary>
    public static Canvas Venom(int frame)
    {
        var figure = new Figure(12, 12);
        figure.Ellipse(6, 6, 4.4, 4.4, 0, Materials.Venom);
        var angle = frame * Math.PI / 2;
        figure.Dot((int)Math.Round(6 + Math.Cos(angle) * 2.2 - 1), (int)Math.Round(6 + Math.Sin(angle) * 2.2 - 1), White);
        figure.Dot(4, 4, White);
        return figure.Canvas;
    }

    /// <summary>The venom splash where a ball ends, frame 0 to 4.</summary>
    public static Canvas Splash(int frame)
    {
        var figure = new Figure(20, 20);
        var t = frame / 4.0;
        var spread = 2 + t * 6;
        var size = 2.8 * (1 - t * 0.7);
        for (var i = 0; i < 6; i++)
        {
            var a = i * Math.PI / 3 + 0.4;
            figure.Ellipse(10 + Math.Cos(a) * spread, 10 + Math.Sin(a) * spread, size, size, 0, Materials.Venom);
        }
        if (frame < 2)
        {
            figure.Ellipse(10, 10, 4 - frame * 1.5, 4 - frame * 1.5, 0, Materials.Fire);
        }
        return figure.Canvas;
    }

    /// <summary>A fiery burst that turns to smoke, frame 0 to 7, in a square frame of <paramref name="size"/> px.</summary>
    public static Canvas Explosion(int frame, int size)
    {
        var figure = new Figure(size, size);
        var c = size / 2.0;
        var r = size / 2.0 - 2;
        var t = frame / 7.0;
        if (frame == 0)
        {
            figure.Ellipse(c, c, r * 0.35, r * 0.35, 0, new Ramp(White, White, Yellow, Gold, Gold));
            return figure.Canvas;
        }
        var smoke = Math.Clamp((t - 0.3) / 0.7, 0, 1);
        var balls = 7;
        for (var i = 0; i < balls; i++)
        {
            var a = i * 2 * Math.PI / balls + frame * 0.15;
            var reach = r * (0.25 + 0.45 * Math.Sqrt(t));
            var ball = r * (0.42 - 0.22 * t) * (i % 2 == 0 ? 1 : 0.8);
            var x = c + Math.Cos(a) * reach;
            var y = c + Math.Sin(a) * reach - smoke * r * 0.25;
            var ramp = smoke > 0.45 || (smoke > 0.15 && i % 2 == 1) ? Materials.Smoke : Materials.Flame;
            figure.Ellipse(x, y, ball, ball, 0, ramp);
        }
        if (t < 0.6)
        {
            var core = r * (0.5 - 0.6 * t);
            figure.Ellipse(c, c, core, core, 0, Materials.Fire);
        }
        if (frame >= 6)
        {
            Thin(figure.Canvas, frame == 6 ? 3 : 2);
        }
        return figure.Canvas;
    }

    /// <summary>Clears pixels in a pattern so late smoke breaks up before it vanishes.</summary>
    private static void Thin(Canvas canvas, int keepEvery)
    {
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if ((x + y * 2) % keepEvery == 0)
                {
                    canvas[x, y] = Rgba.Transparent;
                }
            }
        }
    }
}

/*
 * Builds the five animations of a wasp by drawing a list of poses with the given WaspArt. Each
 * drawn frame starts from the local Flying pose, which supplies wings, bob and legs, and a with
 * expression then overrides what the action needs, so the wings keep beating throughout.
 */
using ArtGen.Sheets;

namespace ArtGen.Enemies;

/// <summary>One wasp sheet: flying, the strike, the shot, the flinch and the death.</summary>
public static class WaspSheet
{
    private const int FlyMs = 70;
    private const int StrikeMs = 80;
    private const int ShotMs = 100;
    private const int HurtMs = 150;
    private const int DeathMs = 110;

    public static SpriteSheet Build(string name, WaspArt art)
    {
        var sheet = new SpriteSheet(name);
        // Accepts 0 to 3 only, the length of its tables; longer animations pass i % 4, so frames 4
        // and 5 reuse beats 0 and 1.
        WaspArt.Pose Flying(int i) => new()
        {
            Wing = new[] { -55.0, -25, 5, -25 }[i],
            Bob = new[] { 0.0, -1, 0, 1 }[i],
            Legs = new[] { 0.0, 0.5, 1, 0.5 }[i],
        };
        sheet.AddAnimation("vuela", Enumerable.Range(0, 4).Select(i => art.Draw(Flying(i))).ToList(), FlyMs);

        // The body draws back to -3 before lunging to 4 while the tail swings from 5 to 85
        // degrees. Both tables need one entry for each of the six frames.
        var shift = new[] { -2.0, -3, 3, 4, 1, 0 };
        var tail = new[] { 15.0, 5, 70, 85, 45, 25 };
        sheet.AddAnimation("pica", Enumerable.Range(0, 6)
            .Select(i => art.Draw(Flying(i % 4) with { Shift = shift[i], Tail = tail[i], Squint = i is 2 or 3 ? 1 : 0 }))
            .ToList(), StrikeMs);

        // The venom appears on frame 2, once the tail has reached 135 degrees, and the strongest
        // recoil follows on frame 3.
        var curl = new[] { 60.0, 110, 135, 135, 70 };
        var recoil = new[] { 0.0, -1, -1, -3, -1 };
        sheet.AddAnimation("dispara", Enumerable.Range(0, 5)
            .Select(i => art.Draw(Flying(i % 4) with { Tail = curl[i], Shift = recoil[i], Spit = i == 2 }))
            .ToList(), ShotMs);

        sheet.AddAnimation("dano",
        [
            art.Draw(Flying(0) with { Flash = true, Shift = -1 }),
            art.Draw(Flying(2) with { Shift = -3, Spin = -12, Dizzy = true, Tail = 40 }),
        ], HurtMs);

        sheet.AddAnimation("muerte",
        [
            art.Draw(Flying(1) with { Flash = true }),
            art.Draw(Flying(2) with { Dizzy = true, Spin = -20, Tail = 45 }),
            art.Draw(Flying(3) with { Dizzy = true, Spin = -70, Fall = 2, Tail = 50 }),
            art.Draw(Flying(0) with { Dizzy = true, Spin = -140, Fall = 5, Tail = 50 }),
            art.Draw(Flying(1) with { Dizzy = true, Spin = -200, Fall = 8, Tail = 50, Flash = true }),
            EffectsArt.Puff(art.Width, art.Height, art.Height * 0.62, art.Width / 5.0),
        ], DeathMs);
        return sheet;
    }
}

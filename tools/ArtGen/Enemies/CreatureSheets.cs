/*
 * Draws the enemies' animations frame by frame and collects them into one sprite sheet per
 * creature, plus one for the shared effects. Each method makes a new SpriteSheet and adds named
 * animations to it, giving a list of canvases and one number that applies to the whole animation.
 * A creature frame is a Pose record handed to that creature's Draw method, so movement lies only
 * in how the pose values change from one entry to the next. The order of the entries is the order
 * of the frames. EnemySheets.Build calls these methods, which share no state.
 */
using ArtGen.Sheets;

namespace ArtGen.Enemies;

/// <summary>The monkey's, the frog's and the yak's sheets, and the shared effects.</summary>
public static class CreatureSheets
{
    /// <summary>
    /// EffectsArt.Explosion derives its radii from the frame size, so 48 gives a base radius of 48
    /// / 2 - 2 = 22 and 64 gives 30.
    /// </summary>
    public const int ExplosionSize = 48;
    public const int BigExplosionSize = 64;

    public static SpriteSheet Monkey()
    {
        var sheet = new SpriteSheet("mono");
        // Left and right hand per climbing frame. MonkeyArt adds the value to the hand's y, so 0
        // is the highest grip and 6 the lowest: frame 0 has the left hand up and the right one
        // down, frame 3 the reverse.
        var hands = new[] { (0.0, 6.0), (2.0, 4.0), (4.0, 1.0), (6.0, 0.0), (4.0, 2.0), (1.0, 5.0) };
        // Feet work the other way round: the value is subtracted from y, so a larger number raises
        // the foot.
        var feet = new[] { (3.0, 0.0), (2.0, 1.0), (0.0, 3.0), (0.0, 4.0), (1.0, 2.0), (3.0, 0.0) };
        var bob = new[] { 1.0, 0, -1, 0, 1, 2 };
        // The index runs from 0 to 5, so hands, feet and bob each need six entries. The tail goes
        // -1, 0, 1 twice in that time.
        sheet.AddAnimation("trepa", Enumerable.Range(0, 6).Select(i => MonkeyArt.Draw(new MonkeyArt.Pose
        {
            LeftHand = hands[i].Item1,
            RightHand = hands[i].Item2,
            LeftFoot = feet[i].Item1,
            RightFoot = feet[i].Item2,
            Bob = bob[i],
            Tail = i % 3 - 1,
        })).ToList(), 110);
        // Hands that are not set keep the Pose default of 4, so both stay level while only the
        // breath, bob and tail move.
        sheet.AddAnimation("agarrado",
        [
            MonkeyArt.Draw(new MonkeyArt.Pose { Tail = -1 }),
            MonkeyArt.Draw(new MonkeyArt.Pose { Breath = 1, Bob = 0.5 }),
            MonkeyArt.Draw(new MonkeyArt.Pose { Breath = 1.5, Tail = 1, Bob = 0.5 }),
        ], 260);
        sheet.AddAnimation("dano",
        [
            MonkeyArt.Draw(new MonkeyArt.Pose { Flash = true, Flinch = true }),
            MonkeyArt.Draw(new MonkeyArt.Pose { Flinch = true, LeftHand = 8, RightHand = 7, Bob = 1 }),
        ], 150);
        // Bob and Fall add up, so after the first flash the body shifts by -1, 1 and 3 pixels
        // downwards. The puffs take the monkey's own width and height to keep every frame of this
        // animation the same size.
        sheet.AddAnimation("muerte",
        [
            MonkeyArt.Draw(new MonkeyArt.Pose { Flash = true, Flinch = true }),
            MonkeyArt.Draw(new MonkeyArt.Pose { Flinch = true, Flail = true, Bob = -1 }),
            MonkeyArt.Draw(new MonkeyArt.Pose { Flinch = true, Flail = true, Fall = 1, Tail = 2 }),
            MonkeyArt.Draw(new MonkeyArt.Pose { Flinch = true, Flail = true, Fall = 3, Tail = -2, Flash = true }),
            EffectsArt.Puff(MonkeyArt.Width, MonkeyArt.Height, 26, 8),
            EffectsArt.Puff(MonkeyArt.Width, MonkeyArt.Height, 24, 5),
        ], 120);
        // Vine draws on a 32x32 canvas, not the monkey's 36x44, so frame sizes differ between
        // animations of this sheet.
        sheet.AddAnimation("liana", [MonkeyArt.Vine()]);
        return sheet;
    }

    public static SpriteSheet Frog()
    {
        var sheet = new SpriteSheet("rana");
        sheet.AddAnimation("quieta",
        [
            FrogArt.Draw(new FrogArt.Pose()),
            FrogArt.Draw(new FrogArt.Pose { Throat = 1 }),
            FrogArt.Draw(new FrogArt.Pose { Throat = 2.2, Squash = 0.5 }),
            FrogArt.Draw(new FrogArt.Pose { Throat = 1 }),
        ], 180);
        // A negative tilt raises the nose. Lift climbs 3, 6, 8 and drops 6, 2 while Legs goes from
        // pushing off to reaching down; the last frame sits again, squashed by the landing.
        sheet.AddAnimation("salta",
        [
            FrogArt.Draw(new FrogArt.Pose { Tilt = -28, Lift = 3, Legs = 1 }),
            FrogArt.Draw(new FrogArt.Pose { Tilt = -18, Lift = 6, Legs = 1 }),
            FrogArt.Draw(new FrogArt.Pose { Tilt = -4, Lift = 8, Legs = 2 }),
            FrogArt.Draw(new FrogArt.Pose { Tilt = 10, Lift = 6, Legs = 3 }),
            FrogArt.Draw(new FrogArt.Pose { Tilt = 14, Lift = 2, Legs = 3 }),
            FrogArt.Draw(new FrogArt.Pose { Squash = 1.5 }),
        ], 100);
        sheet.AddAnimation("dano",
        [
            FrogArt.Draw(new FrogArt.Pose { Flash = true, Squash = 1 }),
            FrogArt.Draw(new FrogArt.Pose { Dizzy = true, Squash = 1.5, Tilt = 8 }),
        ], 150);
        sheet.AddAnimation("muerte",
        [
            FrogArt.Draw(new FrogArt.Pose { Flash = true }),
            FrogArt.Draw(new FrogArt.Pose { Dizzy = true, Puff = 1.5, Lift = 1 }),
            FrogArt.Draw(new FrogArt.Pose { Dizzy = true, Puff = 2.5, Lift = 2, Flash = true }),
        ], 110);
        return sheet;
    }

    public static SpriteSheet Yak()
    {
        var sheet = new SpriteSheet("yak");
        sheet.AddAnimation("quieto",
        [
            YakArt.Draw(new YakArt.Pose { Tail = 0 }),
            YakArt.Draw(new YakArt.Pose { Bob = 0.5, Tail = 1, Head = 2 }),
            YakArt.Draw(new YakArt.Pose { Bob = 1, Tail = 2, Head = 3, Sway = 0.5 }),
            YakArt.Draw(new YakArt.Pose { Bob = 0.5, Tail = 1, Head = 1 }),
        ], 240);
        sheet.AddAnimation("alerta",
        [
            YakArt.Draw(new YakArt.Pose { Head = -18, Angry = true }),
            YakArt.Draw(new YakArt.Pose { Head = -22, Angry = true, Snort = true }),
            YakArt.Draw(new YakArt.Pose { Head = -10, Angry = true, Lift = 4, FrontA = 2 }),
            YakArt.Draw(new YakArt.Pose { Head = 8, Angry = true, Snort = true, Dust = true }),
            YakArt.Draw(new YakArt.Pose { Head = 10, Angry = true, Lift = 4, FrontA = 2 }),
            YakArt.Draw(new YakArt.Pose { Head = 14, Angry = true, Dust = true, Bob = 1, Snort = true }),
        ], 110);
        // The back legs mirror the front ones with the sign turned, and bob repeats after three
        // frames, giving two bounces per cycle.
        var front = new[] { 5.0, 3, -1, -5, -3, 1 };
        var back = new[] { -5.0, -3, 1, 5, 3, -1 };
        var bob = new[] { 0.0, -1, -2, 0, -1, -2 };
        // The B legs read two frames ahead of the A legs, wrapping with % 6: in frame 0 FrontA is
        // 5 and FrontB is -1. Dust comes in frames 0 and 3, just where bob is back at 0.
        sheet.AddAnimation("corre", Enumerable.Range(0, 6).Select(i => YakArt.Draw(new YakArt.Pose
        {
            FrontA = front[i],
            FrontB = front[(i + 2) % 6],
            BackA = back[i],
            BackB = back[(i + 2) % 6],
            Bob = bob[i],
            Head = 12 + bob[i],
            Tail = 3 + i % 2,
            Sway = -1.5 - i % 2,
            Angry = true,
            Dust = i % 3 == 0,
        })).ToList(), 80);
        sheet.AddAnimation("dano",
        [
            YakArt.Draw(new YakArt.Pose { Flash = true, Head = 6 }),
            YakArt.Draw(new YakArt.Pose { Dizzy = true, Head = -6, Bob = 1 }),
        ], 150);
        sheet.AddAnimation("muerte",
        [
            YakArt.Draw(new YakArt.Pose { Flash = true }),
            YakArt.Draw(new YakArt.Pose { Dizzy = true, Head = 16, Sink = 2 }),
            YakArt.Draw(new YakArt.Pose { Dizzy = true, Head = 26, Sink = 4, FrontA = 4, BackA = -4, Flash = true }),
        ], 130);
        return sheet;
    }

    public static SpriteSheet Effects()
    {
        var sheet = new SpriteSheet("efectos_enemigos");
        // The frame counts match the formulas in EffectsArt: Venom turns a quarter per frame, so
        // four close the circle, while Splash divides by 4 and Explosion by 7, so five and eight
        // frames run from t = 0 to t = 1.
        sheet.AddAnimation("bala", Enumerable.Range(0, 4).Select(EffectsArt.Venom).ToList(), 80);
        sheet.AddAnimation("impacto_bala", Enumerable.Range(0, 5).Select(EffectsArt.Splash).ToList(), 60);
        sheet.AddAnimation("explosion", Enumerable.Range(0, 8).Select(i => EffectsArt.Explosion(i, ExplosionSize)).ToList(), 70);
        sheet.AddAnimation("explosion_grande", Enumerable.Range(0, 8).Select(i => EffectsArt.Explosion(i, BigExplosionSize)).ToList(), 80);
        return sheet;
    }
}

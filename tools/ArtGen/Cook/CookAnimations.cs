/*
 * Holds the cook's animation table and the helpers that fill it. All pairs each tag with a frame
 * time and calls one method per tag, most of which vary a base pose using with, so fields not
 * named carry over. Poses are plain data in figure coordinates, where y grows upward, and CookBody
 * turns them into shapes. Effects that must meet the hand or the mallet are computed from a pose
 * through CookBody, so changed arm angles move them too.
 */
using System.Numerics;
using static ArtGen.Core.Palette;

namespace ArtGen.Cook;

/// <summary>
/// Every animation of the cook, as poses. Names are the sheet's tags; the game builds its
/// animation states from them (the clothes layer plays the same tag with "_ropa").
/// </summary>
public static class CookAnimations
{
    public const string Idle = "quieto";
    public const string Walk = "camina";
    public const string Jump = "salto";
    public const string AirJump = "doble_salto";
    public const string Mallet = "mazo";
    public const string PanThrow = "lanza_paila";
    public const string Hurt = "dano";
    public const string Death = "muerte";
    public const string Gem = "usa_gema";
    public const string Teleport = "teletransporte";

    private static readonly Vector2 Centre = new(0, 24);

    /// <summary>
    /// Durations are milliseconds per frame, so a tag's length follows from its frame count: six
    /// walk frames at 90 last 540 ms.
    /// </summary>
    public static IReadOnlyList<CookAnimation> All() =>
    [
        new(Idle, 160, IdleFrames()),
        new(Walk, 90, WalkFrames()),
        new(Jump, 110, JumpFrames()),
        new(AirJump, 70, AirJumpFrames()),
        new(Mallet, 90, MalletFrames()),
        new(PanThrow, 100, PanFrames()),
        new(Hurt, 200, HurtFrames()),
        new(Death, 120, DeathFrames()),
        new(Gem, 120, GemFrames()),
        new(Teleport, 100, TeleportFrames()),
    ];

    private static CookPose[] IdleFrames()
    {
        var rest = new CookPose();
        return
        [
            rest,
            rest with { Breath = 1, NearArm = new(10, 20), FarArm = new(-7, 8) },
            rest with { Breath = 1, NearArm = new(10, 20), FarArm = new(-7, 8), Eyes = Eyes.Closed },
            rest,
        ];
    }

    /// <summary>
    /// The last three rows are the first three with near and far legs swapped, so a change to one
    /// row needs the same change in its partner.
    /// </summary>
    private static CookPose[] WalkFrames()
    {
        // Near thigh, near knee, far thigh, far knee, sink.
        (float, float, float, float, float)[] cycle =
        [
            (26, 6, -24, 14, 0),
            (12, 14, -14, 36, -1),
            (-4, 4, 8, 56, 0),
            (-24, 14, 26, 6, 0),
            (-14, 36, 12, 14, -1),
            (8, 56, -4, 4, 0),
        ];
        // Each arm swings against the leg on its own side at nine tenths of the thigh angle: a
        // near thigh of 26 gives an upper arm of -23.4 and a forearm of 4.6.
        return cycle.Select(c => new CookPose
        {
            Lean = 5,
            Bob = c.Item5,
            NearLeg = new(c.Item1, c.Item2),
            FarLeg = new(c.Item3, c.Item4),
            NearArm = new(-c.Item1 * 0.9f, -c.Item1 * 0.9f + 28),
            FarArm = new(-c.Item3 * 0.9f, -c.Item3 * 0.9f + 24),
        }).ToArray();
    }

    /// <summary>
    /// Planted = false makes CookBody take Hip as given instead of working it out from the legs, so
    /// each airborne frame sets its own.
    /// </summary>
    private static CookPose[] JumpFrames() =>
    [
        new()
        {
            Planted = false, Hip = new(0, 16), Lean = -3,
            NearLeg = new(-8, 6), FarLeg = new(-18, 10),
            NearArm = new(105, 135), FarArm = new(-45, -25),
        },
        new()
        {
            Planted = false, Hip = new(0, 17), Lean = 6,
            NearLeg = new(48, 74), FarLeg = new(22, 58),
            NearArm = new(75, 110), FarArm = new(-60, -35),
        },
    ];

    private static CookPose[] AirJumpFrames()
    {
        var tuck = new CookPose
        {
            Planted = false, Hip = new(0, 17), Lean = 20,
            NearLeg = new(85, 125), FarLeg = new(75, 120),
            NearArm = new(70, 120), FarArm = new(60, 110),
            Eyes = Eyes.Closed,
        };
        // Quarter turns of one tucked pose about Centre: 0, -90, -180 and -270 degrees. A fifth
        // step would land on the first pose again.
        return Enumerable.Range(0, 4)
            .Select(i => tuck with { Placement = new FigurePlacement { Angle = -90 * i, Pivot = Centre } })
            .ToArray();
    }

    private static CookPose[] MalletFrames()
    {
        var stance = new CookPose { NearLeg = new(18, 8), FarLeg = new(-16, 6) };
        // The smear and impact frames share this pose so the mallet holds still between them, and
        // Impact reads it to find the mallet's head.
        var strike = stance with
        {
            Lean = 14, Bob = -1, NearArm = new(62, 48), FarArm = new(40, 60), Held = Held.Mallet, ToolAngle = 28,
        };
        // The tool angle runs 215, 150, 28, 28, then back up to 75. The first frame uses
        // MalletBehind, which CookBody draws before the head.
        return
        [
            stance with { Lean = -8, NearArm = new(170, 200), FarArm = new(130, 150), Held = Held.MalletBehind, ToolAngle = 215 },
            stance with { Lean = 0, NearArm = new(178, 160), FarArm = new(150, 140), Held = Held.Mallet, ToolAngle = 150 },
            strike with { Marks = Smear() },
            strike with { Stamps = Impact(strike) },
            stance with { Lean = 5, NearArm = new(40, 72), FarArm = new(10, 30), Held = Held.Mallet, ToolAngle = 75 },
        ];
    }

    private static CookPose[] PanFrames() =>
    [
        new()
        {
            Lean = 8, NearLeg = new(18, 8), FarLeg = new(-16, 6), NearArm = new(95, 78), FarArm = new(-35, -20),
            Marks = Swoosh(),
        },
        new() { Lean = 9, NearLeg = new(18, 8), FarLeg = new(-16, 6), NearArm = new(82, 70), FarArm = new(-25, -10) },
        new() { Lean = 4, NearLeg = new(12, 6), FarLeg = new(-10, 4), NearArm = new(35, 45), FarArm = new(-12, 0) },
    ];

    private static CookPose[] HurtFrames() =>
    [
        new()
        {
            Lean = -14, NearLeg = new(14, 4), FarLeg = new(-10, 8), Eyes = Eyes.Hurt, HeadTilt = 8,
            NearArm = new(125, 150), FarArm = new(135, 160),
        },
        new()
        {
            Lean = -7, NearLeg = new(10, 4), FarLeg = new(-8, 6), Eyes = Eyes.Hurt, HeadTilt = 4,
            NearArm = new(70, 95), FarArm = new(80, 105),
        },
    ];

    private static CookPose[] DeathFrames()
    {
        var fall = new CookPose
        {
            Lean = -10, NearLeg = new(12, 6), FarLeg = new(-6, 8), Eyes = Eyes.Dead, HeadTilt = 10,
            NearArm = new(100, 125), FarArm = new(115, 140),
        };
        // Keeps the dead eyes of fall but clears lean and head tilt, because the quarter turn in
        // Placement lays the whole figure down.
        var lying = fall with
        {
            Lean = 0, HeadTilt = 0, NearLeg = new(20, 30), FarLeg = new(8, 20),
            NearArm = new(150, 150), FarArm = new(170, 175),
            Placement = new FigurePlacement { Angle = 90, Pivot = new Vector2(0, 18), Offset = new Vector2(6, -8) },
        };
        // The body turns 0, 25, 60, then 90 degrees. The first lying frame differs in Offset
        // alone, and its nested with keeps the angle and pivot. Four identical frames at the end
        // hold the pose for 480 ms.
        return
        [
            fall,
            fall with { Placement = new FigurePlacement { Angle = 25, Offset = new Vector2(3, 0) } },
            fall with { Placement = new FigurePlacement { Angle = 60, Offset = new Vector2(9, 1) } },
            lying with { Placement = lying.Placement with { Offset = new Vector2(6, -6) } },
            lying,
            lying,
            lying,
            lying,
        ];
    }

    private static CookPose?[] GemFrames()
    {
        var hold = new CookPose { NearArm = new(92, 122), FarArm = new(80, 115), Held = Held.Gem, HeadTilt = 5 };
        var glow = Enumerable.Range(0, 4).Select(i => hold with { Stamps = Sparkles(hold, i) }).ToArray();
        // One raising frame, the four sparkle phases twice, a shimmer and five light frames make
        // 15 frames, or 1.8 seconds at 120 ms.
        return
        [
            new CookPose { NearArm = new(60, 95), FarArm = new(50, 80), Held = Held.Gem },
            glow[0], glow[1], glow[2], glow[3], glow[0], glow[1], glow[2], glow[3],
            hold with { Glow = Glow.Shimmer, Stamps = Sparkles(hold, 0) },
            .. LightFrames(hold),
        ];
    }

    private static CookPose?[] TeleportFrames()
    {
        var rest = new CookPose();
        return
        [
            rest with { Glow = Glow.Shimmer },
            rest with { Glow = Glow.Light },
            .. LightFrames(rest),
        ];
    }

    /// <summary>The cook squeezed into a rising column of light, a last sparkle, then nothing.</summary>
    private static CookPose?[] LightFrames(CookPose pose) =>
    [
        pose with { Glow = Glow.Light, Placement = new FigurePlacement { Scale = new Vector2(0.6f, 1.12f) } },
        pose with { Glow = Glow.Light, Placement = new FigurePlacement { Scale = new Vector2(0.3f, 1.28f) } },
        pose with { Glow = Glow.Light, Placement = new FigurePlacement { Scale = new Vector2(0.1f, 1.45f) } },
        pose with
        {
            BodyHidden = true,
            Stamps = [Stamp(0, 60, "chispa"), Stamp(-6, 44, "chispa_chica"), Stamp(5, 34, "chispa_chica")],
        },
        null,
    ];

    private static FigureStamp[] Sparkles(CookPose pose, int phase)
    {
        // The same offset from the hand as the gem stamp in CookBody.Build; change both together
        // to keep the sparkles centred on it.
        var gem = CookBody.NearHand(pose) + new Vector2(2.5f, 3.5f);
        return Enumerable.Range(0, 3).Select(i =>
        {
            // Sparkles sit 75 degrees apart and advance 35 per phase: phase 0 gives -80, -5 and
            // 70, phase 1 gives -45, 30 and 105. The parity of i + phase swaps the two images, so
            // each sparkle twinkles.
            var angle = (phase * 35 + i * 75 - 80) * MathF.PI / 180f;
            var at = gem + new Vector2(MathF.Cos(angle) * 8, MathF.Sin(angle) * 8);
            return new FigureStamp(at, CookDetails.Get((i + phase) % 2 == 0 ? "chispa" : "chispa_chica"));
        }).ToArray();
    }

    /// <summary>The streak of the pan leaving the hand, up and ahead to where it flies.</summary>
    private static FigureMark[] Swoosh()
    {
        var marks = new List<FigureMark>();
        // X moves evenly while y climbs fast and then flattens: t = 0.5 gives (21, 44.75), already
        // three quarters of the 17 px rise.
        for (var t = 0f; t <= 1f; t += 0.08f)
        {
            var at = new Vector2(15f + 12f * t, 32f + 17f * t * (2f - t));
            marks.Add(new FigureMark(at, t < 0.5f ? LightGrey : White));
            marks.Add(new FigureMark(at + new Vector2(-1f, 1f), White));
        }
        return marks.ToArray();
    }

    /// <summary>The white arc the mallet head leaves in the air on its way down.</summary>
    private static FigureMark[] Smear()
    {
        var marks = new List<FigureMark>();
        var centre = new Vector2(4, 29);
        // Three degrees at radius 22 is about 1.15 px, so the dots lie close enough to read as a
        // line; a larger step would open gaps.
        for (var angle = 150f; angle >= 45f; angle -= 3f)
        {
            var step = CookBody.Toward(angle);
            marks.Add(new FigureMark(centre + step * 22f, White));
            marks.Add(new FigureMark(centre + step * 20.8f, angle > 110 ? LightGrey : White));
        }
        return marks.ToArray();
    }

    /// <summary>
    /// The 12.5 repeats CookBody.MalletReach, which is private there, so keep the two equal. The
    /// flash follows the head on both axes, while the dust takes its X and stays at y = 2.
    /// </summary>
    private static FigureStamp[] Impact(CookPose strike)
    {
        var head = CookBody.NearHand(strike) + CookBody.Toward(strike.ToolAngle) * 12.5f;
        return
        [
            new FigureStamp(head + new Vector2(4, -3), CookDetails.Get("impacto")),
            new FigureStamp(new Vector2(head.X - 6, 2), CookDetails.Get("polvo")),
            new FigureStamp(new Vector2(head.X + 10, 2), CookDetails.Get("polvo")),
        ];
    }

    private static FigureStamp Stamp(float x, float y, string name) => new(new Vector2(x, y), CookDetails.Get(name));
}

using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Motor.Physics;

/// <summary>
/// Fills Aether's pool of spent contacts at a level's start: Aether makes a contact object each time
/// more solid pairs overlap than ever before in that world, which happens mid-level (a wasp turning
/// by a wall, food landing among crates). Two bodies of overlapping circles meet once and leave
/// between two steps, in a tree set aside: the world's own tree never numbers their fixtures, so the
/// pairs it hands out come in the order they would have, and every step solves as it would have.
/// </summary>
internal static class ContactReserve
{
    /// <summary>More than any level has overlapping at once: 11 to 20, and some 60 in the bench's copy of Nivel1 with ten times its enemies.</summary>
    private const int Contacts = 64;

    public static void Fill(AetherWorld world, SolidTree tree)
    {
        var side = (int)MathF.Ceiling(MathF.Sqrt(Contacts));
        tree.SetAside();
        try
        {
            var first = world.CreateBody(AetherVector.Zero, 0f, AetherBodyType.Dynamic);
            var second = world.CreateBody(AetherVector.Zero, 0f, AetherBodyType.Dynamic);
            for (var i = 0; i < side; i++)
            {
                first.CreateCircle(1f, 1f);
                second.CreateCircle(1f, 1f);
            }
            // Moving a body looks for its new pairs at once: every circle of one meets every circle of the other.
            first.SetTransform(AetherVector.Zero, 0f);
            world.Remove(first);
            world.Remove(second);
        }
        finally
        {
            tree.Restore();
        }
    }
}

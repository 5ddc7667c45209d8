using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Motor.Tests.Core;

/// <summary>
/// The runtime and the trigger pass call a hook only on components whose type overrides it;
/// an override inherited from a base class counts, and a listener added later is heard.
/// </summary>
public sealed class HookTests
{
    private class Counter : Component
    {
        public int Updates;
        public int Steps;
        public int Stays;

        protected internal override void OnUpdate() => Updates++;
        protected internal override void OnPhysicsStep() => Steps++;
        protected internal override void OnVolumeStay(Volume other) => Stays++;
    }

    private sealed class InheritedCounter : Counter
    {
    }

    /// <summary>A kinematic trigger inside a bodiless box, neither object with anything listening yet.</summary>
    private static (SceneObject Mover, SceneObject Box) AddQuietPair(TestWorld world)
    {
        var mover = world.Add("mover", o =>
        {
            o.AddComponent<Body>().Type = BodyType.Kinematic;
            o.AddComponent<BoxVolume>().IsTrigger = true;
        });
        var box = world.Add("box", o => o.AddComponent<BoxVolume>());
        mover.Position = new Vector2(0.2f, 0f);
        return (mover, box);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_hook_runs_whether_the_type_declares_it_or_inherits_it_and_however_late_the_component_comes(bool inherited, bool late)
    {
        using var world = new TestWorld();
        var (mover, box) = AddQuietPair(world);
        Counter Attach(SceneObject target) => inherited ? target.AddComponent<InheritedCounter>() : target.AddComponent<Counter>();
        var onBox = late ? null : Attach(box);
        // The pair is in contact for a while before a late listener arrives; it hears the stays from then on.
        world.Step();
        world.Step();
        onBox ??= Attach(box);
        var onMover = Attach(mover);

        for (var i = 0; i < 3; i++) world.Step();

        Assert.Equal(3, onMover.Steps);
        Assert.Equal(3, onMover.Updates);
        Assert.Equal(3, onMover.Stays);
        Assert.Equal(late ? 3 : 4, onBox.Stays);
    }
}

using Motor.Core;

namespace Motor.Tests.Core;

public class RoutineTests
{
    [Theory]
    [InlineData(0.5f, 1f, 29, 30)]
    [InlineData(0.5f, 0.5f, 59, 60)]
    [InlineData(1f, 2f, 29, 30)]
    public void A_wait_counts_scaled_seconds(float wait, float timeScale, int framesBefore, int framesUntil)
    {
        using var world = new TestWorld();
        var probe = world.Add("o").AddComponent(new Probe());
        world.Runtime.Clock.TimeScale = timeScale;
        probe.StartRoutine(probe.Waits(wait));
        for (var i = 0; i < framesBefore; i++) world.Frame();
        Assert.DoesNotContain(probe.Journal, l => l.StartsWith("probe.after"));
        for (var i = framesBefore; i < framesUntil; i++) world.Frame();
        Assert.Contains(probe.Journal, l => l.StartsWith("probe.after"));
    }

    [Fact]
    public void A_zero_wait_resumes_on_the_next_frame_not_the_current_one()
    {
        using var world = new TestWorld();
        var probe = world.Add("o").AddComponent(new Probe());
        world.Frame();
        var startFrame = world.Runtime.Clock.FrameCount;
        probe.StartRoutine(probe.Waits(0f));
        Assert.DoesNotContain(probe.Journal, l => l.StartsWith("probe.after"));
        world.Frame();
        Assert.Contains($"probe.after0@{startFrame + 1}", probe.Journal);
    }

    [Fact]
    public void Time_scale_zero_freezes_waits_until_it_runs_again()
    {
        using var world = new TestWorld();
        var probe = world.Add("o").AddComponent(new Probe());
        probe.StartRoutine(probe.Waits(0.1f));
        world.Runtime.Clock.TimeScale = 0f;
        world.Advance(5f);
        Assert.DoesNotContain(probe.Journal, l => l.StartsWith("probe.after"));
        world.Runtime.Clock.TimeScale = 1f;
        world.Advance(0.2f);
        Assert.Contains(probe.Journal, l => l.StartsWith("probe.after"));
    }

    [Fact]
    public void Deactivating_an_ancestor_stops_routines_but_disabling_the_component_does_not()
    {
        using var world = new TestWorld();
        var parent = world.Add("parent");
        var child = parent.AddChild(new SceneObject("child"));
        var stopped = child.AddComponent(new Probe { Label = "stopped" });
        var disabled = world.Add("other").AddComponent(new Probe { Label = "disabled" });
        stopped.StartRoutine(stopped.Waits(0.2f));
        disabled.StartRoutine(disabled.Waits(0.2f));
        world.Frame();
        parent.SetActive(false);
        disabled.Enabled = false;
        world.Advance(0.5f);
        parent.SetActive(true);
        world.Advance(0.5f);
        Assert.DoesNotContain(stopped.Journal, l => l.StartsWith("stopped.after"));
        Assert.Contains(disabled.Journal, l => l.StartsWith("disabled.after"));
    }

    [Fact]
    public void Stop_all_routines_ends_every_routine_of_that_component_only()
    {
        using var world = new TestWorld();
        var a = world.Add("a").AddComponent(new Probe { Label = "a" });
        var b = world.Add("b").AddComponent(new Probe { Label = "b" });
        a.StartRoutine(a.Waits(0.1f));
        a.StartRoutine(a.Waits(0.3f));
        b.StartRoutine(b.Waits(0.1f));
        a.StopAllRoutines();
        world.Advance(0.5f);
        Assert.DoesNotContain(a.Journal, l => l.StartsWith("a.after"));
        Assert.Contains(b.Journal, l => l.StartsWith("b.after"));
    }

    [Fact]
    public void Starting_a_routine_on_an_inactive_object_writes_an_error_and_runs_nothing()
    {
        using var world = new TestWorld();
        var obj = world.Add("sleeper");
        var probe = obj.AddComponent(new Probe());
        obj.SetActive(false);
        probe.StartRoutine(probe.Waits(0f));
        world.Advance(0.1f);
        Assert.DoesNotContain(probe.Journal, l => l.StartsWith("probe.after"));
        Assert.True(world.Log.ContainsError("inactive"));
    }
}

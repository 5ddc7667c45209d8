/*
 * Checks when routines and timed calls resume and what cancels them, by stepping a private
 * TestWorld frame by frame. A test attaches a Probe to an object, starts a wait through
 * StartRoutine or a timed call through After, moves the world on with Frame or Advance, and then
 * reads the probe's journal or a local counter. Resumed routines show up there as "label.after",
 * the wait, "@" and the frame number, so tests can compare exact frames as well as presence. Stops
 * feeds its rows to the cancellation test, whose switch matches on their text.
 */
using Motor.Core;

namespace Motor.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// The rows imply a frame of 1/60 s: a wait of 0.5 at scale 1 needs 0.5 * 60 = 30 frames, half
    /// speed doubles that to 60, and a wait of 1 at double speed is back to 30. Each row also gives
    /// the frame just before, to pin the boundary.
    /// </summary>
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
        // Continues from framesBefore instead of starting over, so the total is framesUntil and
        // exactly one more frame separates the two assertions.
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
        // No frame has run since StartRoutine, so an entry here would mean that a zero wait
        // completed inside the starting call.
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
        // Five seconds far outlast the 0.1 wait, so any progress made at scale zero would show.
        // The 0.2 advanced later, at scale 1, is enough for the whole wait.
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
        // Reactivating the parent and advancing past the 0.2 wait again shows that deactivation
        // ended the routine for good; a merely paused one would resume here and write its entry.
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
        // Half a second is longer than the 0.1 and 0.3 waits, so both of a's routines would have
        // resumed had StopAllRoutines missed either. The routine on b shows that the stop stays
        // within one component.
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
        // The refusal is reported through the world's log and not by an exception: the call has to
        // return normally for the assertions below to be reached.
        probe.StartRoutine(probe.Waits(0f));
        world.Advance(0.1f);
        Assert.DoesNotContain(probe.Journal, l => l.StartsWith("probe.after"));
        Assert.True(world.Log.ContainsError("inactive"));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void A_timed_call_comes_on_the_frame_a_routine_with_that_one_wait_resumes(float wait)
    {
        using var world = new TestWorld();
        var probe = world.Add("o").AddComponent(new Probe());
        world.Frame();
        // Both waits start between the same two frames, so a difference in the resume frame can
        // come only from how the two mechanisms count.
        probe.StartRoutine(probe.Waits(wait));
        var calledAt = new List<long>();
        probe.After(wait, () => calledAt.Add(world.Runtime.Clock.FrameCount));
        Assert.Empty(calledAt);

        world.Advance(wait + 0.5f);

        // The inner Single demands one call and yields its frame number, which goes into the
        // expected journal entry. A duplicate call, a duplicate entry or a one-frame difference
        // therefore fails the test.
        Assert.Equal($"probe.after{wait}@{Assert.Single(calledAt)}", Assert.Single(probe.Journal, l => l.StartsWith("probe.after")));
    }

    /// <summary>
    /// Yields ten rows, five events for each of the two After forms. The columns are the event,
    /// whether the call should still come, and whether the owner form is used. The event text
    /// doubles as the switch key in the test below, where text without its own case falls to the
    /// default branch and stops the other component's routines.
    /// </summary>
    public static TheoryData<string, bool, bool> Stops()
    {
        var cases = new TheoryData<string, bool, bool>();
        foreach (var onOwner in new[] { false, true })
        {
            cases.Add("its routines stopped", false, onOwner);
            cases.Add("its object deactivated", false, onOwner);
            cases.Add("its object destroyed", false, onOwner);
            cases.Add("the component disabled", true, onOwner);
            cases.Add("another component's routines stopped", true, onOwner);
        }
        return cases;
    }

    /// <summary>Either form: a delegate of the caller's, or a static lambda handed the owner.</summary>
    [Theory]
    [MemberData(nameof(Stops))]
    public void A_timed_call_is_stopped_as_routines_are(string what, bool comes, bool onOwner)
    {
        using var world = new TestWorld();
        var owner = world.Add("owner").AddComponent(new Probe());
        var other = world.Add("other").AddComponent(new Probe());
        var delegateCalls = 0;
        if (onOwner) owner.After<Probe>(0.2f, static probe => probe.Ping());
        else owner.After(0.2f, () => delegateCalls++);
        // One frame passes first, so the event hits a call that is already counting down but still
        // well short of its 0.2 wait.
        world.Frame();

        switch (what)
        {
            case "its routines stopped": owner.StopAllRoutines(); break;
            case "its object deactivated": owner.Object.SetActive(false); break;
            case "its object destroyed": world.Runtime.Destroy(owner.Object, 0f); break;
            case "the component disabled": owner.Enabled = false; break;
            default: other.StopAllRoutines(); break;
        }
        world.Advance(0.5f);
        // By now the call's time has passed. Waking the object and advancing once more catches a
        // call that was only held back while the object was inactive.
        if (what == "its object deactivated") owner.Object.SetActive(true);
        world.Advance(0.5f);

        // The two forms leave different traces: the static lambda cannot capture the local
        // counter, so it goes through Ping and is counted in the owner's journal.
        var calls = onOwner ? owner.Journal.Count(l => l == "probe.Ping") : delegateCalls;
        Assert.Equal(comes ? 1 : 0, calls);
        Assert.DoesNotContain("probe.Ping", other.Journal);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void A_call_on_the_owner_comes_when_a_delegate_would_and_reaches_each_owner_once(float wait)
    {
        using var world = new TestWorld();
        var first = world.Add("first").AddComponent(new Probe { Label = "first" });
        var second = world.Add("second").AddComponent(new Probe { Label = "second" });
        world.Frame();
        var delegateAt = new List<long>();
        first.After(wait, () => delegateAt.Add(world.Runtime.Clock.FrameCount));
        // Writes through the probe it is handed, so the journal and label reveal which component
        // the call really reached.
        first.After<Probe>(wait, static probe => probe.Journal.Add($"{probe.Label}.call@{probe.Time.FrameCount}"));
        world.Advance(wait + 0.2f);

        // The finished call is handed out again: it must reach the second owner, and only it.
        second.After<Probe>(wait, static probe => probe.Journal.Add($"{probe.Label}.call@{probe.Time.FrameCount}"));
        world.Advance(wait + 0.2f);

        // Checked after the second round as well, so a reused call that still answered to its
        // first owner would add a second entry here and fail Single.
        Assert.Equal($"first.call@{Assert.Single(delegateAt)}", Assert.Single(first.Journal, l => l.Contains(".call@")));
        Assert.Single(second.Journal, l => l.StartsWith("second.call@"));
    }

    [Fact]
    public void A_call_on_the_owner_must_name_the_owner_s_own_class()
    {
        using var world = new TestWorld();
        var probe = world.Add("o").AddComponent(new Probe());
        // The exception must come from After itself: no frame runs here, so a mismatch found only
        // when the call falls due would not satisfy the test.
        Assert.Throws<ArgumentException>(() => probe.After<Motor.Physics.Body>(0.1f, static body => body.Enabled = false));
    }

    /// <summary>Finished timed calls are handed out again: one must never answer to the component it served before.</summary>
    [Fact]
    public void A_timed_call_handed_out_again_serves_only_its_new_owner_and_its_chain_runs_in_order()
    {
        using var world = new TestWorld();
        var first = world.Add("first").AddComponent(new Probe());
        var second = world.Add("second").AddComponent(new Probe());
        var calls = new List<string>();
        first.After(0.1f, () => calls.Add("first"));
        first.After(0.1f, () => calls.Add("first again"));
        world.Advance(0.3f);

        // The inner call is asked for while the outer one is running, about 0.2 into this stretch.
        // It falls due near 0.4, so the first 0.3 advance must show "second" alone, and the
        // further 0.2 brings the last entry.
        second.After(0.2f, () =>
        {
            calls.Add("second");
            second.After(0.2f, () => calls.Add("second, later"));
        });
        // The calls of first have already finished, so stopping and deactivating it must not
        // cancel what second now has pending, even if that reuses the same call object.
        first.StopAllRoutines();
        first.Object.SetActive(false);
        world.Advance(0.3f);
        Assert.Equal(new[] { "first", "first again", "second" }, calls);
        world.Advance(0.2f);

        Assert.Equal(new[] { "first", "first again", "second", "second, later" }, calls);
    }

    [Fact]
    public void A_timed_call_asked_of_an_inactive_object_writes_an_error_and_never_comes()
    {
        using var world = new TestWorld();
        var obj = world.Add("sleeper");
        var probe = obj.AddComponent(new Probe());
        obj.SetActive(false);
        var calls = 0;
        probe.After(0f, () => calls++);
        // Waking the object before time moves on shows that the request was dropped when made, not
        // kept until the object became active.
        obj.SetActive(true);
        world.Advance(0.2f);
        Assert.Equal(0, calls);
        Assert.True(world.Log.ContainsError("inactive"));
    }
}

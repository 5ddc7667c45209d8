/*
 * Drives an AnimationMachine through a MachineRig, which hosts one animated object in a test world
 * and records its events and log lines. Each test builds a definition of states and transitions,
 * creates the rig, sets parameters and advances time, then checks the state, the keyed values or
 * the calls received. The machine has no state until the first frame starts it, so several tests
 * run one frame before they act. Creating a rig also locks the definition, so states and
 * transitions must be added before that.
 */
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Motor.Tests;

public sealed class AnimationMachineTests
{
    private static Clip Still(string name, float seconds, bool loop = false) => new(name, seconds, loop);

    /// <summary>Runs 1/60 s frames and returns the states the machine passed through, in order.</summary>
    private static List<string?> Trace(MachineRig rig, float seconds)
    {
        // The list opens with the current state, before any frame is run. A new entry is added
        // when the name differs after a frame, so a state that restarts itself does not show up.
        var states = new List<string?> { rig.Machine.CurrentStateName };
        // Rounding keeps the frame count right when the product falls just under a whole number; a
        // plain cast would then lose a frame.
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            rig.World.Frame();
            if (states[^1] != rig.Machine.CurrentStateName) states.Add(rig.Machine.CurrentStateName);
        }
        return states;
    }

    [Fact]
    public void A_trigger_no_transition_can_take_stays_set_and_is_taken_once_later()
    {
        var definition = new AnimatorDefinition("cook").AddTrigger("Jump")
            .AddState("hurt", Still("hurt", 0.5f))
            .AddState("idle", Still("idle", 1f, loop: true))
            .AddState("jump", Still("jump", 0.3f));
        // Jump is listened to in idle alone, so a trigger set during hurt has nowhere to go until
        // hurt has played its 0.5 s.
        definition.AddTransition("hurt", "idle").AtEnd();
        definition.AddTransition("idle", "jump").OnTrigger("Jump");
        definition.AddTransition("jump", "idle").AtEnd();
        using var rig = new MachineRig(definition);
        rig.World.Frame();
        rig.Machine.SetTrigger("Jump");

        rig.Advance(0.3f);
        Assert.Equal("hurt", rig.Machine.CurrentStateName);
        Assert.True(rig.Machine.IsTriggerSet("Jump"));

        // Hurt ends, idle takes the waiting trigger at once, and the 0.3 s jump returns to idle.
        // The 1.5 s leave time for a second jump, which would appear in the list if the trigger
        // were not used up.
        Assert.Equal(new[] { "hurt", "idle", "jump", "idle" }, Trace(rig, 1.5f));
        Assert.False(rig.Machine.IsTriggerSet("Jump"));
    }

    [Fact]
    public void ResetTrigger_withdraws_a_trigger_nothing_has_taken()
    {
        var definition = new AnimatorDefinition("cook").AddTrigger("Jump")
            .AddState("hurt", Still("hurt", 0.2f))
            .AddState("idle", Still("idle", 1f, loop: true))
            .AddState("jump", Still("jump", 0.3f));
        definition.AddTransition("hurt", "idle").AtEnd();
        definition.AddTransition("idle", "jump").OnTrigger("Jump");
        using var rig = new MachineRig(definition);
        rig.World.Frame();
        rig.Machine.SetTrigger("Jump");
        rig.Machine.ResetTrigger("Jump");

        // Hurt ends after 0.2 s, so idle has about 0.8 s in which a trigger still set would have
        // led to jump.
        Assert.Equal(new[] { "hurt", "idle" }, Trace(rig, 1f));
    }

    [Fact]
    public void Flags_hold_their_value_and_every_condition_of_a_transition_must_hold()
    {
        var definition = new AnimatorDefinition("cook").AddFlag("Walk").AddFlag("Grounded", initial: true)
            .AddState("idle", Still("idle", 1f, loop: true))
            .AddState("walk", Still("walk", 1f, loop: true));
        definition.AddTransition("idle", "walk").When("Walk", true).When("Grounded", true);
        definition.AddTransition("walk", "idle").When("Walk", false);
        using var rig = new MachineRig(definition);
        rig.World.Frame();
        Assert.True(rig.Machine.GetBool("Grounded"));

        rig.Machine.SetBool("Walk", true);
        // One of the two conditions now holds and the other does not, so the machine has to stay
        // in idle.
        rig.Machine.SetBool("Grounded", false);
        rig.Advance(0.2f);
        Assert.Equal("idle", rig.Machine.CurrentStateName);

        rig.Machine.SetBool("Grounded", true);
        rig.World.Frame();
        Assert.Equal("walk", rig.Machine.CurrentStateName);
        // Unlike a trigger, a flag is not used up by the transition: Walk is still true half a
        // second later, and so the way back to idle stays closed.
        rig.Advance(0.5f);
        Assert.Equal("walk", rig.Machine.CurrentStateName);
        Assert.True(rig.Machine.GetBool("Walk"));

        rig.Machine.SetBool("Walk", false);
        rig.World.Frame();
        Assert.Equal("idle", rig.Machine.CurrentStateName);
    }

    /// <summary>
    /// Shared by the next two tests. Hurt can be entered from any state through its trigger, lasts
    /// 0.4 s and falls back to idle; allowRestart decides whether hurt may also interrupt itself.
    /// </summary>
    private static AnimatorDefinition HurtFromAnyState(bool allowRestart)
    {
        var definition = new AnimatorDefinition("wasp").AddTrigger("Hurt").AddFlag("Walk")
            .AddState("idle", Still("idle", 1f, loop: true))
            .AddState("walk", Still("walk", 1f, loop: true))
            .AddState("hurt", Still("hurt", 0.4f));
        definition.AddTransition("idle", "walk").When("Walk", true);
        var hurt = definition.AddAnyStateTransition("hurt").OnTrigger("Hurt");
        if (allowRestart) hurt.AllowRestart();
        definition.AddTransition("hurt", "idle").AtEnd();
        return definition;
    }

    [Fact]
    public void A_transition_from_any_state_leaves_whichever_state_is_playing()
    {
        using var rig = new MachineRig(HurtFromAnyState(allowRestart: false));
        rig.Machine.SetTrigger("Hurt");
        rig.World.Frame();
        Assert.Equal("hurt", rig.Machine.CurrentStateName);

        // Walk is set while hurt plays and has no effect there. Hurt ends at 0.4 s into idle,
        // where the flag still holds and leads on to walk.
        rig.Machine.SetBool("Walk", true);
        Assert.Equal(new[] { "hurt", "idle", "walk" }, Trace(rig, 0.6f));
        rig.Machine.SetTrigger("Hurt");
        rig.World.Frame();
        Assert.Equal("hurt", rig.Machine.CurrentStateName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_transition_from_any_state_restarts_its_own_target_only_when_allowed(bool allowRestart)
    {
        using var rig = new MachineRig(HurtFromAnyState(allowRestart));
        rig.Machine.SetTrigger("Hurt");
        rig.World.Frame();
        // Half of the 0.4 s clip. With the frame that follows the second trigger, the time is
        // about 0.217 / 0.4 = 0.54 if hurt goes on, and near 0 if it starts again.
        rig.Advance(0.2f);

        rig.Machine.SetTrigger("Hurt");
        rig.World.Frame();

        Assert.Equal("hurt", rig.Machine.CurrentStateName);
        if (allowRestart)
        {
            Assert.InRange(rig.Machine.NormalizedTime, 0f, 0.1f);
            Assert.False(rig.Machine.IsTriggerSet("Hurt"));
        }
        else
        {
            Assert.InRange(rig.Machine.NormalizedTime, 0.5f, 0.7f);
            // Still waiting: the trigger takes the next chance, once hurt has ended into idle.
            Assert.True(rig.Machine.IsTriggerSet("Hurt"));
            // About 0.18 s of hurt remain, so 0.3 s are enough to reach idle and be sent back to
            // hurt by the waiting trigger.
            Assert.Equal(new[] { "hurt", "idle", "hurt" }, Trace(rig, 0.3f));
        }
    }

    /// <summary>
    /// The clip lasts 0.5 s. A share of 1 puts the move at 0.5 s, between the checks at 0.45 and
    /// 0.55, for looping clips too. A share of 0.5 puts it at 0.25 s, between 0.2 and 0.3. The
    /// event sits at the clip's end, so it is called once in the first two cases and not at all
    /// when the state is left halfway.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, false, 0.45f, 0.55f, 1)]
    [InlineData(true, 1f, false, 0.45f, 0.55f, 1)]
    [InlineData(false, 0.5f, true, 0.2f, 0.3f, 0)]
    public void A_transition_can_wait_for_the_clip_end_or_a_share_of_it(
        bool loop, float minNormalized, bool trigger, float stillAt, float movedBy, int endEvents)
    {
        var definition = new AnimatorDefinition("pan").AddTrigger("Go")
            .AddState("a", Still("a", 0.5f, loop).Event(0.5f, "Paso"))
            .AddState("b", Still("b", 1f));
        var transition = definition.AddTransition("a", "b").After(minNormalized);
        if (trigger) transition.OnTrigger("Go");
        using var rig = new MachineRig(definition);
        // The trigger is set from the start, so what holds the transition back is the share of the
        // clip still to be played.
        if (trigger) rig.Machine.SetTrigger("Go");

        rig.Advance(stillAt);
        Assert.Equal("a", rig.Machine.CurrentStateName);
        // Both times count from the start of the test, so this advances by the difference alone.
        rig.Advance(movedBy - stillAt);
        Assert.Equal("b", rig.Machine.CurrentStateName);
        Assert.Equal(endEvents, rig.Events.Calls.Count);
    }

    /// <summary>
    /// The frame counts leave no spare frame: 5 × 0.02 = 0.1, 15 × 0.02 = 0.3 and 30 × 0.02 = 0.6.
    /// A strict comparison with a sum slightly under the length would miss both the event and the
    /// transition here.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.02f, 5)]
    [InlineData(0.3f, 0.02f, 15)]
    [InlineData(0.6f, 0.02f, 30)]
    public void Frames_that_add_up_to_the_clip_end_reach_it_though_float_sums_fall_short(float seconds, float frame, int frames)
    {
        var definition = new AnimatorDefinition("cook")
            .AddState("a", Still("a", seconds).Event(seconds, "Paso"))
            .AddState("b", Still("b", 1f));
        definition.AddTransition("a", "b").AtEnd();
        using var rig = new MachineRig(definition);

        for (var i = 0; i < frames; i++) rig.World.Frame(frame);

        Assert.Equal(new[] { "Paso" }, rig.Events.Calls);
        Assert.Equal("b", rig.Machine.CurrentStateName);
    }

    /// <summary>
    /// In a looping 0.5 s clip, an event at 0.25 over 2 s falls at 0.25, 0.75, 1.25 and 1.75, so 4
    /// calls, even when one frame spans all 2 s. Over 1.2 s, an event at 0 falls at 0, 0.5 and 1.0,
    /// and one at 0.5 falls at 0.5 and 1.0. A clip that does not loop gives 1 call however long it
    /// runs.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 7, 1f / 60f, 2f, 1)]
    [InlineData(false, 0.25f, 7, 1f, 2f, 1)]
    [InlineData(false, 0f, null, 1f / 60f, 1f, 1)]
    [InlineData(true, 0.25f, 3, 1f / 60f, 2f, 4)]
    [InlineData(true, 0.25f, 3, 0.4f, 2f, 4)]
    [InlineData(true, 0.25f, 3, 2f, 2f, 4)]
    [InlineData(true, 0f, null, 1f / 60f, 1.2f, 3)]
    [InlineData(true, 0.5f, null, 1f / 60f, 1.2f, 2)]
    public void A_clip_event_calls_its_method_once_per_pass_whatever_the_frame_step(
        bool loop, float at, int? argument, float frame, float total, int expected)
    {
        // The nullable argument chooses the receiver: a value calls Golpe with it, and null calls
        // Paso without one.
        var clip = Still("attack", 0.5f, loop);
        if (argument is { } value) clip.Event(at, "Golpe", value);
        else clip.Event(at, "Paso");
        using var rig = new MachineRig(new AnimatorDefinition("cook").AddState("attack", clip));

        rig.World.Runtime.Advance(total, frame);

        var call = argument is { } v ? $"Golpe({v})" : "Paso";
        Assert.Equal(Enumerable.Repeat(call, expected), rig.Events.Calls);
    }

    [Fact]
    public void An_event_that_moves_the_machine_ends_the_old_clip_pass_there()
    {
        var definition = new AnimatorDefinition("cook")
            .AddState("a", Still("a", 1f).Event(0.1f, "SaltaAlFinal").Event(0.2f, "Golpe", 1).Event(0.3f, "Nadie"))
            .AddState("end", Still("end", 1f));
        using var rig = new MachineRig(definition);

        // A single 0.5 s frame makes all three events due. The first one moves the machine to
        // another state, so the later two of the old clip must be dropped.
        rig.World.Frame(0.5f);

        Assert.Equal(new[] { "SaltaAlFinal" }, rig.Events.Calls);
        Assert.Equal("end", rig.Machine.CurrentStateName);
        // Nadie has no receiver, so calling it would have left an error line. Its absence shows
        // that the third event was never sent.
        Assert.False(rig.Log.ContainsError("Nadie"));
    }

    [Fact]
    public void An_event_nobody_receives_writes_the_message_error_line()
    {
        using var rig = new MachineRig(new AnimatorDefinition("cook").AddState("a", Still("a", 1f).Event(0.1f, "Nadie")));
        rig.Advance(0.2f);
        Assert.True(rig.Log.ContainsError("SendMessage Nadie has no receiver!"));
    }

    /// <summary>
    /// Each time falls between two keys. The child is active from 0 to 0.3 and its volume enabled
    /// from 0.1 to 0.2, while the object's own volume is off from 0 to 0.35. At 0.25 the child is
    /// thus still active with its volume already off.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true, false, false)]
    [InlineData(0.15f, true, true, false)]
    [InlineData(0.25f, true, false, false)]
    [InlineData(0.38f, false, false, true)]
    public void Keys_switch_children_and_volumes_on_and_off(float at, bool hammerActive, bool hammerVolume, bool ownVolume)
    {
        var swing = Still("swing", 0.4f)
            .ChildActive(0f, "Martillo", true).ChildActive(0.3f, "Martillo", false)
            .VolumeEnabled(0.1f, true, "Martillo").VolumeEnabled(0.2f, false, "Martillo")
            .VolumeEnabled(0f, false).VolumeEnabled(0.35f, true);
        BoxVolume own = null!, hammer = null!;
        SceneObject hammerObject = null!;
        using var rig = new MachineRig(new AnimatorDefinition("cook").AddState("swing", swing), o =>
        {
            own = o.AddComponent<BoxVolume>();
            hammerObject = o.AddChild(new SceneObject("Martillo"));
            hammer = hammerObject.AddComponent<BoxVolume>();
            // The child starts inactive with its volume off, so wherever the test finds either of
            // them on, a key did it.
            hammer.Enabled = false;
            hammerObject.SetActive(false);
        });

        rig.Advance(at);

        Assert.Equal(hammerActive, hammerObject.ActiveSelf);
        Assert.Equal(hammerVolume, hammer.Enabled);
        Assert.Equal(ownVolume, own.Enabled);
    }

    [Fact]
    public void A_stepped_key_is_written_when_reached_so_code_may_change_the_value_between_keys()
    {
        BoxVolume volume = null!;
        var clip = Still("swing", 0.4f).VolumeEnabled(0.1f, true).VolumeEnabled(0.3f, false);
        using var rig = new MachineRig(new AnimatorDefinition("cook").AddState("swing", clip), o => volume = o.AddComponent<BoxVolume>());
        rig.Advance(0.15f);
        Assert.True(volume.Enabled);

        // The key at 0.1 has already been written and the next one is at 0.3. Advancing to 0.25
        // passes no key, so the value set by hand must survive; a machine that wrote the current
        // key again on each frame would turn the volume back on.
        volume.Enabled = false;
        rig.Advance(0.1f);
        Assert.False(volume.Enabled);
    }

    [Fact]
    public void Tint_opacity_and_offset_keys_step_or_blend()
    {
        var fade = Still("fade", 1f)
            .Tint(0f, Rgba.White).Tint(1f, Rgba.Black, lerp: true)
            .Opacity(0f, 1f, child: "Sombra").Opacity(0.5f, 0f, lerp: true, child: "Sombra")
            .Offset(0f, "Sombra", System.Numerics.Vector2.Zero).Offset(1f, "Sombra", new System.Numerics.Vector2(2f, 1f), lerp: true)
            .Tint(0.8f, Rgba.FromHex("ff0000"), child: "Sombra");
        SpriteRenderer shadow = null!;
        SceneObject shadowObject = null!;
        using var rig = new MachineRig(new AnimatorDefinition("fade").AddState("fade", fade), o =>
        {
            shadowObject = o.AddChild(new SceneObject("Sombra"));
            shadow = shadowObject.AddComponent<SpriteRenderer>();
        });

        rig.Advance(0.25f);
        // Opacity blends from 1 to 0 over 0.5 s, so at 0.25 s alpha is about 127. The range leaves
        // room for a frame more or less.
        Assert.InRange(shadow.Tint.A, 124, 131);
        // Opacity keys change alpha alone; the colour must still be white.
        Assert.Equal(Rgba.White with { A = shadow.Tint.A }, shadow.Tint);

        rig.Advance(0.25f);
        // At 0.5 s the tint is halfway from white to black, and the offset halfway to (2, 1),
        // which is (1, 0.5).
        Assert.InRange(rig.Sprite.Tint.R, 124, 131);
        Assert.Equal(rig.Sprite.Tint.R, rig.Sprite.Tint.B);
        Assert.Equal(255, rig.Sprite.Tint.A);
        Assert.Equal(0, shadow.Tint.A);
        Assert.Equal(1f, shadowObject.LocalPosition.X, 0.02f);
        Assert.Equal(0.5f, shadowObject.LocalPosition.Y, 0.02f);

        rig.Advance(0.2f);
        // At 0.7 s the child's tint key at 0.8 has not been reached, so it has no influence yet;
        // without blending it must not be anticipated.
        Assert.Equal(new Rgba(255, 255, 255, 0), shadow.Tint);
        rig.Advance(0.15f);
        // At 0.85 s the key has been written with its own alpha, so the shadow is opaque red
        // although its opacity had ended at 0.
        Assert.Equal(Rgba.FromHex("ff0000"), shadow.Tint);

        // Well past the end of the clip, the last keys hold exactly, with no rounding left over
        // from the blend.
        rig.Advance(0.5f);
        Assert.Equal(Rgba.Black, rig.Sprite.Tint);
        Assert.Equal(new System.Numerics.Vector2(2f, 1f), shadowObject.LocalPosition);
    }

    [Fact]
    public void A_time_scale_of_zero_freezes_the_machine()
    {
        var definition = new AnimatorDefinition("cook").AddTrigger("Go")
            .AddState("a", Still("a", 0.5f, loop: true).Frame(0f, 0).Frame(0.25f, 1).Event(0.25f, "Paso"))
            .AddState("b", Still("b", 1f));
        definition.AddTransition("a", "b").OnTrigger("Go");
        using var rig = new MachineRig(definition);
        rig.World.Frame();
        var before = rig.Machine.NormalizedTime;

        rig.World.Runtime.Clock.TimeScale = 0f;
        rig.Machine.SetTrigger("Go");
        // At normal speed 2 s would play the 0.5 s clip four times, changing the frame, calling
        // the event and taking the trigger. With the clock stopped none of that may happen, and
        // the trigger must still be waiting.
        rig.Advance(2f);

        Assert.Equal("a", rig.Machine.CurrentStateName);
        Assert.Equal(before, rig.Machine.NormalizedTime);
        Assert.Equal(0, rig.Sprite.Frame);
        Assert.Empty(rig.Events.Calls);
        Assert.True(rig.Machine.IsTriggerSet("Go"));

        rig.World.Runtime.Clock.TimeScale = 1f;
        // One frame at normal speed is enough for the trigger set during the freeze.
        rig.World.Frame();
        Assert.Equal("b", rig.Machine.CurrentStateName);
    }

    [Theory]
    [InlineData("SetTrigger", "Nope", "Parameter 'Nope' does not exist.")]
    [InlineData("ResetTrigger", "Nope", "Parameter 'Nope' does not exist.")]
    [InlineData("SetBool", "Nope", "Parameter 'Nope' does not exist.")]
    [InlineData("GetBool", "Nope", "Parameter 'Nope' does not exist.")]
    [InlineData("SetBool", "Jump", "Parameter 'Jump' is a trigger, not a flag.")]
    [InlineData("SetTrigger", "Walk", "Parameter 'Walk' is a flag, not a trigger.")]
    public void A_parameter_the_definition_lacks_writes_one_error_line_and_changes_nothing(string call, string name, string error)
    {
        var definition = new AnimatorDefinition("cook").AddTrigger("Jump").AddFlag("Walk")
            .AddState("idle", Still("idle", 1f, loop: true))
            .AddState("walk", Still("walk", 1f, loop: true));
        // Both parameters lead to walk, so a rejected call that changed either of them after all
        // would show as a change of state.
        definition.AddTransition("idle", "walk").When("Walk", true);
        definition.AddAnyStateTransition("walk").OnTrigger("Jump");
        using var rig = new MachineRig(definition);
        rig.World.Frame();

        switch (call)
        {
            case "SetTrigger": rig.Machine.SetTrigger(name); break;
            case "ResetTrigger": rig.Machine.ResetTrigger(name); break;
            case "SetBool": rig.Machine.SetBool(name, true); break;
            // Reading a parameter that does not exist logs the error and returns false instead of
            // throwing.
            default: Assert.False(rig.Machine.GetBool(name)); break;
        }
        rig.Advance(0.1f);

        // The text before the first " (" is compared, so any detail the log adds in brackets is
        // ignored. Single also proves that the error was written once.
        Assert.Equal(error, Assert.Single(rig.Log.Lines, l => l.IsError).Text.Split(" (")[0]);
        Assert.Equal("idle", rig.Machine.CurrentStateName);
        Assert.False(rig.Machine.GetBool("Walk"));
        Assert.False(rig.Machine.IsTriggerSet("Jump"));
    }

    [Fact]
    public void The_first_state_is_entered_at_start_with_its_time_zero_keys()
    {
        var definition = new AnimatorDefinition("cook")
            .AddState("idle", Still("idle", 1f, loop: true).Frame(0f, 5).Event(0f, "Paso"))
            .AddState("walk", Still("walk", 1f, loop: true).Frame(0f, 8));
        using var rig = new MachineRig(definition);
        Assert.Null(rig.Machine.CurrentStateName);

        rig.World.Frame();

        // Entering the state applies its keys at time 0 and sends its event at time 0 within the
        // same frame.
        Assert.Equal("idle", rig.Machine.CurrentStateName);
        Assert.Equal(5, rig.Sprite.Frame);
        Assert.Equal(new[] { "Paso" }, rig.Events.Calls);
    }

    [Fact]
    public void Play_jumps_to_a_state_and_before_start_chooses_the_state_entered_at_start()
    {
        var definition = new AnimatorDefinition("cook")
            .AddState("idle", Still("idle", 1f, loop: true).Frame(0f, 5))
            .AddState("walk", Still("walk", 1f, loop: true).Frame(0f, 8));
        // The callback runs before the first frame, so this Play does not jump: it replaces the
        // first added state as the one to start in.
        using var rig = new MachineRig(definition, o => o.GetComponent<AnimationMachine>()!.Play("walk"));
        rig.World.Frame();
        Assert.True(rig.Machine.IsInState("walk"));
        Assert.Equal(8, rig.Sprite.Frame);

        // Once started, Play acts at once: the state and its key at time 0 are in place without
        // another frame.
        rig.Machine.Play("idle");
        Assert.True(rig.Machine.IsInState("idle"));
        Assert.Equal(5, rig.Sprite.Frame);

        // An unknown name leaves the current state playing and writes an error line.
        rig.Machine.Play("run");
        Assert.True(rig.Machine.IsInState("idle"));
        Assert.True(rig.Log.ContainsError("Animation state 'run' could not be found"));
    }

    [Fact]
    public void Copies_share_the_definition_but_play_on_their_own_objects()
    {
        var definition = new AnimatorDefinition("wasp").AddFlag("Walk")
            .AddState("idle", Still("idle", 1f, loop: true).Frame(0f, 0))
            .AddState("walk", Still("walk", 1f, loop: true).Frame(0f, 3));
        definition.AddTransition("idle", "walk").When("Walk", true);
        using var rig = new MachineRig(definition);
        rig.Machine.SetBool("Walk", true);
        rig.World.Frame();
        Assert.Equal("walk", rig.Machine.CurrentStateName);

        // The source is in walk with its flag set at this moment. The copy takes over neither: it
        // starts in the first state with the flag at its initial value, while the definition is
        // the same shared instance.
        var copy = rig.World.Runtime.Spawn(rig.Object, new System.Numerics.Vector2(3f, 0f), null);
        var copyMachine = copy.GetComponent<AnimationMachine>()!;
        rig.World.Frame();

        Assert.Same(definition, copyMachine.Definition);
        Assert.Equal("idle", copyMachine.CurrentStateName);
        Assert.False(copyMachine.GetBool("Walk"));
        Assert.Equal(0, copy.GetComponent<SpriteRenderer>()!.Frame);
        Assert.Equal(3, rig.Sprite.Frame);

        // Moves the copy through its own flag and renderer, which shows that playback is held per
        // object and not in the shared definition.
        copyMachine.SetBool("Walk", true);
        rig.World.Frame();
        Assert.Equal("walk", copyMachine.CurrentStateName);
        Assert.Equal(3, copy.GetComponent<SpriteRenderer>()!.Frame);
    }

    [Fact]
    public void Switching_the_object_off_and_on_starts_the_machine_over()
    {
        var definition = new AnimatorDefinition("banner").AddFlag("Walk")
            .AddState("idle", Still("idle", 1f, loop: true))
            .AddState("walk", Still("walk", 1f, loop: true));
        definition.AddTransition("idle", "walk").When("Walk", true);
        using var rig = new MachineRig(definition);
        rig.Machine.SetBool("Walk", true);
        rig.Advance(0.5f);
        Assert.Equal("walk", rig.Machine.CurrentStateName);

        // No frame runs between the two calls or before the checks, so the restart happens during
        // the switch itself: first state, initial flag values and time back at 0.
        rig.Object.SetActive(false);
        rig.Object.SetActive(true);

        Assert.Equal("idle", rig.Machine.CurrentStateName);
        Assert.False(rig.Machine.GetBool("Walk"));
        Assert.InRange(rig.Machine.NormalizedTime, 0f, 0.01f);
    }

    [Fact]
    public void A_key_whose_target_is_missing_is_reported_once()
    {
        // The two keys fail in different ways: one names a child that does not exist, the other a
        // child that has no SpriteRenderer.
        var clip = Still("a", 0.1f, loop: true).ChildActive(0f, "Nadie", true).Frame(0f, 1, "Vacio");
        using var rig = new MachineRig(new AnimatorDefinition("cook").AddState("a", clip), o => o.AddChild(new SceneObject("Vacio")));

        // The clip loops about ten times in this second, so reporting on each pass would give far
        // more than the two errors expected.
        rig.Advance(1f);

        var errors = rig.Log.Lines.Where(l => l.IsError).Select(l => l.Text).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Contains(errors, e => e.Contains("child 'Nadie' that does not exist"));
        Assert.Contains(errors, e => e.Contains("keys a SpriteRenderer that 'Vacio' does not have"));
    }

    [Fact]
    public void A_definition_rejects_bad_references_and_stops_changing_once_in_use()
    {
        var definition = new AnimatorDefinition("cook").AddTrigger("Jump").AddFlag("Walk").AddState("idle", Still("idle", 1f));
        // In order: a transition to an unknown state, an unknown trigger, a flag used as a
        // trigger, a trigger used as a flag, a repeated state name, and a flag with the name of a
        // trigger. The last one shows that flags and triggers share one set of names.
        Assert.Throws<ArgumentException>(() => definition.AddTransition("idle", "fly"));
        Assert.Throws<ArgumentException>(() => definition.AddAnyStateTransition("idle").OnTrigger("Fly"));
        Assert.Throws<ArgumentException>(() => definition.AddAnyStateTransition("idle").OnTrigger("Walk"));
        Assert.Throws<ArgumentException>(() => definition.AddAnyStateTransition("idle").When("Jump", true));
        Assert.Throws<ArgumentException>(() => definition.AddState("idle", Still("again", 1f)));
        Assert.Throws<ArgumentException>(() => definition.AddFlag("Jump"));
        // Clips check their own keys: 0.6 s lies beyond the 0.5 s length.
        Assert.Throws<ArgumentOutOfRangeException>(() => Still("short", 0.5f).Event(0.6f, "Paso"));

        // From here a machine uses the definition. It may be shared between copies, so adding a
        // state now throws, even one that would have been valid before.
        using var rig = new MachineRig(definition);
        Assert.Throws<InvalidOperationException>(() => definition.AddState("walk", Still("walk", 1f)));
    }
}

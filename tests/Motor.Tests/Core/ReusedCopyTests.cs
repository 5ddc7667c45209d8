/*
 * Tests the reuse of spawned copies by running a reused copy beside a fresh one. The usual path is
 * to spawn from a template, change the copy, destroy it, run a frame so that it is really ended,
 * and spawn again; Assert.Same or Assert.NotSame then tells whether the old object came back. With
 * one copy kept, a second spawn has to build a new one, which serves as the model. Seen and
 * SeenShot turn both into text relative to their spawn points, compared step by step. Speck holds
 * engine parts only, while Shot also has a script and a child and is marked with ReuseCopies.
 */
using System.Globalization;
using System.Numerics;
using Motor.Animation;
using Motor.Audio;
using Motor.Core;
using Motor.Physics;
using Motor.Tests.Physics;

namespace Motor.Tests.Core;

/// <summary>
/// Copies of one-object templates made of engine parts only are kept when destroyed and handed out
/// again; a kept copy must start and run exactly as a fresh copy of the template does.
/// </summary>
public sealed partial class ReusedCopyTests
{
    /// <summary>
    /// Used both as the number of samples and as the sample rate, which makes the sound last 1000 /
    /// 1000 = 1 second.
    /// </summary>
    private const int Rate = 1000;

    /// <summary>A speck as effects are built: a sprite that glows then fades, a falling body, a trigger box and a one-second sound.</summary>
    private static SceneObject Speck()
    {
        var template = new SceneObject("chispa") { Tag = "Efecto", Layer = 3 };
        template.AddComponent(new SpriteRenderer { Tint = Rgba.White, Order = 2 });
        var glow = new Clip("brilla", 0.3f, loop: false).Opacity(0f, 1f).Opacity(0.3f, 0.5f, lerp: true);
        // Starts at the 0.5 opacity where the glow ends, so the two clips join without a jump and
        // together last 0.7 seconds.
        var fade = new Clip("apaga", 0.4f, loop: false).Opacity(0f, 0.5f).Opacity(0.4f, 0f, lerp: true);
        var definition = new AnimatorDefinition("chispa").AddState("brilla", glow).AddState("apaga", fade);
        definition.AddTransition("brilla", "apaga").AtEnd();
        template.AddComponent(new AnimationMachine { Definition = definition });
        template.AddComponent(new Body { Type = BodyType.Dynamic, GravityScale = 0.5f });
        template.AddComponent(new BoxVolume { Size = new Vector2(0.2f, 0.2f), IsTrigger = true });
        // DestroyWhenDone ends the speck by itself once the one-second sound is over, so a copy
        // needs no Destroy call to finish its life.
        template.AddComponent(new SoundSource { Clip = new SoundClip("chispa", new short[Rate], Rate), PlayOnCreate = true, DestroyWhenDone = true });
        return template;
    }

    /// <summary>Everything a player or a script can see of a speck, its place taken from where it was spawned.</summary>
    private static string Seen(SceneObject speck, Vector2 spawnedAt)
    {
        // Read past the end too: a destroyed object keeps its parts, though lookups skip them.
        var sprite = speck.Components.OfType<SpriteRenderer>().Single();
        var machine = speck.Components.OfType<AnimationMachine>().Single();
        var sound = speck.Components.OfType<SoundSource>().Single();
        // One digit for each part in the order they were added: a speck with only its box switched
        // off reads "11101".
        var enabled = string.Concat(speck.Components.Select(c => c.Enabled ? "1" : "0"));
        return string.Create(CultureInfo.InvariantCulture,
            $"{speck.Name} {speck.Tag} {speck.Layer} {speck.ActiveSelf} alive={speck.IsAlive} at={speck.Position - spawnedAt} scale={speck.LocalScale} " +
            $"on={enabled} tint={sprite.Tint} order={sprite.Order} state={machine.CurrentStateName} t={machine.NormalizedTime:F3} " +
            $"v={speck.Components.OfType<Body>().Single().Velocity} playing={sound.IsPlaying} played={sound.PlayedSeconds:F3} volume={sound.Volume}");
    }

    [Fact]
    public void A_reused_copy_starts_and_runs_exactly_as_a_fresh_copy_whatever_its_last_life_left_behind()
    {
        using var world = new TestWorld();
        var template = Speck();
        var first = world.Runtime.Spawn(template, new Vector2(1f, 2f), null);
        // Runs past the 0.3 second glow, so the old life is left in the fade state and a reused
        // copy has to return to the first state.
        world.Advance(0.35f);

        // A life that leaves marks everywhere a copy can be changed.
        first.Name = "gastada";
        first.Tag = "Otro";
        first.Layer = 5;
        first.LocalScale = new Vector2(-2f, 3f);
        first.GetComponent<SpriteRenderer>()!.Order = 9;
        first.GetComponent<BoxVolume>()!.Enabled = false;
        first.GetComponent<SoundSource>()!.Volume = 0.1f;
        first.GetComponent<Body>()!.Velocity = new Vector2(5f, 5f);
        // An end asked for later in the old life must not reach the next one.
        world.Runtime.Destroy(first, 0.6f);
        // The immediate end wins over the one asked for at 0.6 seconds. That time would fall
        // inside the next one-second life, so a leftover request would end the reused copy early
        // and break the comparison below.
        world.Runtime.Destroy(first, 0f);
        world.Frame();
        Assert.True(first.IsDestroyed);

        var reusedAt = new Vector2(4f, 0f);
        var freshAt = new Vector2(8f, 0f);
        // Spawn order matters: the first call takes the one kept copy, and the second finds none
        // left and builds anew.
        var reused = world.Runtime.Spawn(template, reusedAt, null);
        var fresh = world.Runtime.Spawn(template, freshAt, null);
        Assert.Same(first, reused);
        Assert.NotSame(fresh, reused);
        // One entry for each of the three spawns, so the reused copy played its sound on create
        // again.
        Assert.Equal(new[] { "chispa", "chispa", "chispa" }, world.Audio.Played);

        // Fourteen steps of 0.1 cover 1.4 seconds: the glow, the fade and the end of the sound,
        // after which both copies must have ended by themselves.
        for (var i = 0; i < 14; i++)
        {
            Assert.Equal(Seen(fresh, freshAt), Seen(reused, reusedAt));
            world.Advance(0.1f);
        }
        Assert.True(fresh.IsDestroyed);
        Assert.True(reused.IsDestroyed);
    }

    [Fact]
    public void A_timed_call_asked_in_a_copy_s_last_life_never_comes_in_the_next()
    {
        using var world = new TestWorld();
        var template = Speck();
        var first = world.Runtime.Spawn(template, Vector2.Zero, null);
        var calls = 0;
        // The call hangs on a part of the copy, and that same part lives on in the next life, so
        // it has to be dropped when the copy ends.
        first.GetComponent<SoundSource>()!.After(0.5f, () => calls++);
        world.Runtime.Destroy(first, 0f);
        world.Frame();

        var next = world.Runtime.Spawn(template, Vector2.Zero, null);
        world.Advance(1f);

        // Without this check a zero count could simply mean that another object was handed out.
        Assert.Same(first, next);
        Assert.Equal(0, calls);
    }

    [Theory]
    [InlineData("a script of the game")]
    [InlineData("a part added in its life")]
    [InlineData("a child added in its life")]
    public void A_copy_that_is_not_the_template_s_engine_parts_alone_is_never_handed_out_again(string what)
    {
        using var world = new TestWorld();
        var template = Speck();
        // The script goes into the template before the spawn, whereas the other two cases change
        // only the copy.
        if (what == "a script of the game") template.AddComponent(new Probe());
        var first = world.Runtime.Spawn(template, Vector2.Zero, null);
        if (what == "a part added in its life") first.AddComponent(new Probe());
        if (what == "a child added in its life") first.AddChild(new SceneObject("hijo"));

        world.Runtime.Destroy(first, 0f);
        world.Frame();
        var next = world.Runtime.Spawn(template, Vector2.Zero, null);

        Assert.NotSame(first, next);
        // The template was not touched by what was added to the copy, so its part list is the
        // measure for the next one.
        Assert.Equal(template.Components.Select(c => c.GetType()), next.Components.Select(c => c.GetType()));
        Assert.Empty(next.Children);
    }

    /// <summary>A part whose class has no field copier cannot be refilled, so a marked template holding one is cloned each time.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_marked_template_s_copy_comes_back_only_when_each_of_its_parts_can_be_copied(bool withUncopiedPart)
    {
        using var world = new TestWorld();
        var template = Speck();
        template.ReuseCopies = true;
        // Speck's own parts can all be copied, so this one part decides whether the copy is kept.
        if (withUncopiedPart) template.AddComponent(new Tally<int>()).Note(7);
        var first = world.Runtime.Spawn(template, Vector2.Zero, null);
        first.GetComponent<Tally<int>>()?.Note(9);
        world.Runtime.Destroy(first, 0f);
        world.Frame();

        var next = world.Runtime.Spawn(template, Vector2.Zero, null);

        Assert.Equal(!withUncopiedPart, ReferenceEquals(first, next));
        Assert.Equal(template.Components.Select(c => c.GetType()), next.Components.Select(c => c.GetType()));
        // The template noted 7 once and the old copy then noted 9. A clone of the template shows
        // (7, 1), whereas the old part would show 9 and a count of 2.
        if (withUncopiedPart) Assert.Equal((7, 1), (next.GetComponent<Tally<int>>()!.Last, next.GetComponent<Tally<int>>()!.Count));
    }

    [Fact]
    public void A_new_scene_never_gets_a_copy_kept_from_the_last_one()
    {
        using var world = new TestWorld();
        var template = Speck();
        var first = world.Runtime.Spawn(template, Vector2.Zero, null);
        world.Runtime.Destroy(first, 0f);
        world.Frame();

        // The new scene is in place when LoadNow returns, so the spawn follows without a frame in
        // between.
        world.Runtime.Scenes.LoadNow("Other");
        var next = world.Runtime.Spawn(template, Vector2.Zero, null);

        Assert.NotSame(first, next);
        Assert.Same(world.Scene, next.Scene);
        Assert.True(next.GetComponent<SoundSource>()!.IsPlaying);
    }

    /// <summary>
    /// A game's shot, as bullets are built: a falling solid on a body, a script that sets off a timed
    /// call and a routine, and a spark child that the routine lets go into the level to end later.
    /// </summary>
    private sealed class Pellet : Component
    {
        public SceneObject? Spark;

        /// <summary>Objects of its own shot in a list: each copy's list is its own and points into its own tree.</summary>
        public List<SceneObject> Lit = new();
        public List<string> Journal = null!;
        /// <summary>
        /// Counts the updates of the current life, so a reused copy must start again from zero to
        /// match a fresh one.
        /// </summary>
        public int Ticks;
        private Action _late = null!;

        /// <summary>
        /// The call is bound to this instance and reads Ticks when it runs, so its line tells which
        /// object it belongs to and how many updates that object had by then.
        /// </summary>
        protected internal override void OnCreate() => _late = () => Journal.Add($"{Object.GetHashCode()} late {Ticks}");

        protected internal override void OnStart()
        {
            After(2f, _late);
            StartRoutine(LetSparkGo());
        }

        protected internal override void OnUpdate() => Ticks++;

        private IEnumerator<float> LetSparkGo()
        {
            // The spark is let go after 0.2 seconds and ends 1 second later, about 1.2 seconds
            // into the shot's life. Once detached it no longer ends with the shot, so it can
            // outlive it.
            yield return 0.2f;
            Spark!.SetActive(true);
            Spark.Detach();
            Destroy(Spark, 1f);
        }
    }

    private static SceneObject Shot(List<string> journal)
    {
        // The mark is needed because the shot carries a script, which would otherwise keep its
        // copies from being reused.
        var template = new SceneObject("perdigon") { ReuseCopies = true };
        template.AddComponent(new Body { Type = BodyType.Dynamic });
        template.AddComponent(new BoxVolume { Size = new Vector2(0.4f, 0.4f) });
        var spin = new Clip("gira", 0.25f, loop: true).Opacity(0f, 1f).Opacity(0.25f, 0.2f, lerp: true);
        template.AddComponent(new AnimationMachine { Definition = new AnimatorDefinition("perdigon").AddState("gira", spin) });
        var spark = template.AddChild(new SceneObject("chispa"));
        spark.LocalPosition = new Vector2(0f, 0.5f);
        spark.AddComponent(new SpriteRenderer());
        spark.SetActive(false);
        var pellet = template.AddComponent<Pellet>();
        pellet.Spark = spark;
        // The list points at the template's own spark, so copying the reference as it stands would
        // leave a copy pointing into the template.
        pellet.Lit = new List<SceneObject> { spark };
        pellet.Journal = journal;
        return template;
    }

    private static string SeenShot(SceneObject shot, Vector2 spawnedAt)
    {
        var pellet = shot.Components.OfType<Pellet>().Single();
        var spark = pellet.Spark!;
        var machine = shot.Components.OfType<AnimationMachine>().Single();
        // The "own" part holds both before and after the spark leaves: either the shot has no
        // children or its first child is the spark that the script knows.
        return string.Create(CultureInfo.InvariantCulture,
            $"alive={shot.IsAlive} at={shot.Position - spawnedAt} v={shot.Components.OfType<Body>().Single().Velocity} ticks={pellet.Ticks} " +
            $"t={machine.NormalizedTime:F3} spark={spark.IsAlive}/{spark.ActiveSelf}/{spark.Parent == shot}/{spark.Position - spawnedAt} " +
            $"own={shot.Children.Count == 0 || shot.Children[0] == spark} lit={pellet.Lit.Count == 1 && pellet.Lit[0] == spark}");
    }

    [Fact]
    public void A_marked_template_s_copy_comes_back_once_all_its_objects_ended_and_lives_as_a_fresh_copy_does()
    {
        using var world = new TestWorld();
        world.AddGround();
        var journal = new List<string>();
        var template = Shot(journal);
        var first = world.Runtime.Spawn(template, new Vector2(0f, 3f), null);
        var firstSpark = first.GetComponent<Pellet>()!.Spark!;
        // Long enough for the routine to let the spark go at 0.2 seconds, but far short of the
        // timed call at 2.
        world.Advance(0.3f);
        // Ended before its timed call, with its spark still out in the level.
        world.Runtime.Destroy(first, 0f);
        world.Frame();
        // The first shot has ended but its spark has not, so the copy is not complete and a new
        // one must be built.
        var whileSparkLives = world.Runtime.Spawn(template, new Vector2(20f, 3f), null);
        Assert.NotSame(first, whileSparkLives);
        // Brings the time since the first spawn to about 1.3 seconds, past the spark's end at
        // about 1.2, so the whole copy can now be reused.
        world.Advance(1f);
        Assert.True(firstSpark.IsDestroyed);

        journal.Clear();
        var reusedAt = new Vector2(-6f, 3f);
        var freshAt = new Vector2(6f, 3f);
        var reused = world.Runtime.Spawn(template, reusedAt, null);
        var fresh = world.Runtime.Spawn(template, freshAt, null);
        Assert.Same(first, reused);
        Assert.Same(firstSpark, reused.GetComponent<Pellet>()!.Spark);
        Assert.NotSame(fresh, reused);
        // The comparison in the loop would pass if both copies were wrong in the same way, so this
        // one is checked against a fixed value.
        Assert.Contains("lit=True", SeenShot(reused, reusedAt));
        Assert.NotSame(fresh.GetComponent<Pellet>()!.Lit, reused.GetComponent<Pellet>()!.Lit);

        // Three seconds take in the fall, the spark's release and end, and the timed call at 2
        // seconds.
        for (var i = 0; i < 30; i++)
        {
            Assert.Equal(SeenShot(fresh, freshAt), SeenShot(reused, reusedAt));
            world.Advance(0.1f);
        }
        // Both landed on their solid box, and the timed call of the last life, due in this one, never came.
        Assert.InRange(reused.Position.Y, 0.15f, 0.25f);
        // A line such as "42 late 120" is split into the key "42" and the value "late 120".
        // Grouping by object is needed because the shot spawned while the spark lived makes its
        // own timed call during these three seconds.
        var calls = journal.ToLookup(line => line.Split(' ')[0], line => line.Split(' ', 2)[1]);
        Assert.Equal(calls[fresh.GetHashCode().ToString(CultureInfo.InvariantCulture)], calls[reused.GetHashCode().ToString(CultureInfo.InvariantCulture)]);
        // The reused object keeps its hash code, so a call left over from its first life would
        // land in the same group and make two.
        Assert.Single(calls[reused.GetHashCode().ToString(CultureInfo.InvariantCulture)]);
    }

    [Fact]
    public void A_copy_made_ahead_at_load_lives_its_first_life_as_a_fresh_copy_does()
    {
        using var world = new TestWorld();
        world.AddGround();
        var template = Shot(new List<string>());
        world.Runtime.PrepareCopies(template, 1);
        // A copy made ahead has to stay out of the scene until it is spawned.
        Assert.DoesNotContain(world.Scene.Roots, root => root.Name == template.Name);

        var preparedAt = new Vector2(-6f, 3f);
        var freshAt = new Vector2(6f, 3f);
        // Only one copy was made ahead, so this spawn uses it up and the next has to build its
        // own.
        var prepared = world.Runtime.Spawn(template, preparedAt, null);
        var fresh = world.Runtime.Spawn(template, freshAt, null);
        for (var i = 0; i < 30; i++)
        {
            Assert.Equal(SeenShot(fresh, freshAt), SeenShot(prepared, preparedAt));
            world.Advance(0.1f);
        }
        // The range lies 0.05 either side of 0.2, half the height of the 0.4 box, and shows that
        // the copy came to rest on the ground instead of falling through.
        Assert.InRange(prepared.Position.Y, 0.15f, 0.25f);
    }
}

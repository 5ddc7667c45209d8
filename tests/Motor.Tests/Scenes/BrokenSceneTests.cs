/*
 * Runs a headless runtime over a small scene source whose "Far" scene can be made to fail. The
 * tests cover the two moments a broken scene can show up: CheckBuild, which builds scenes without
 * making any current, and Load, whose failure must leave the running scene in place. The source
 * counts its builds, and a Probe in each built scene keeps a journal that shows whether that scene
 * is still being updated.
 */
using Motor.Content;
using Motor.Core;
using Motor.Platform;
using Motor.Scenes;
using Motor.Tests.Core;

namespace Motor.Tests.Scenes;

/// <summary>A scene whose content is broken is found at launch, and one that still fails later leaves the game where it was.</summary>
public sealed class BrokenSceneTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "motor-broken-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may never have been created; the exception for a missing directory is an
        // IOException, so that passes quietly too.
        try { Directory.Delete(_dataDir, true); } catch (IOException) { }
    }

    /// <summary>Scenes "Home", "Far" and "Missing" (listed but not made); "Far" can be broken on demand.</summary>
    private sealed class Source : ISceneSource
    {
        /// <summary>
        /// Read at each build, so a test can break or mend "Far" between two calls on the same
        /// runtime.
        /// </summary>
        public bool FarIsBroken;
        public int Builds;
        public IReadOnlyList<string> BuildList { get; } = new[] { "Home", "Far", "Missing" };
        public bool IsAvailable(string name) => name != "Missing";

        public void Build(Scene scene)
        {
            // Counted before the throw, so a build that fails is counted as well.
            Builds++;
            if (scene.Name == "Far" && FarIsBroken) throw new ContentException("maps/Far.tmj", "Wasp", "Vida", "expected int, got \"tres\"");
            var obj = new SceneObject(scene.Name + " root");
            obj.AddComponent<Probe>();
            scene.Add(obj);
        }
    }

    [Fact]
    public void The_build_check_builds_every_made_scene_and_names_the_first_broken_one()
    {
        var source = new Source();
        var runtime = new Runtime(Services.Headless(_dataDir), source, seed: 1);
        runtime.Scenes.CheckBuild();
        // "Home" and "Far" are built; "Missing" is listed but not available, so it is passed over.
        Assert.Equal(2, source.Builds);
        Assert.Null(runtime.Scene);

        source.FarIsBroken = true;
        var error = Assert.Throws<SceneLoadException>(() => runtime.Scenes.CheckBuild());
        Assert.Equal("Far", error.Scene);
        Assert.Equal("maps/Far.tmj: object 'Wasp' property 'Vida': expected int, got \"tres\"", error.Message);

        // The scene the game already built is left out, and only that one.
        var builds = source.Builds;
        Assert.Throws<SceneLoadException>(() => runtime.Scenes.CheckBuild(built: "Home"));
        // "Home" is skipped and "Missing" is unavailable, so the one new build is the failing
        // "Far".
        Assert.Equal(builds + 1, source.Builds);
    }

    [Fact]
    public void Checking_creates_nothing_and_leaves_the_running_scene_alone()
    {
        var source = new Source();
        var runtime = new Runtime(Services.Headless(_dataDir), source, seed: 1);
        var home = runtime.Scenes.LoadNow("Home");
        var probe = home.FindFirst<Probe>()!;
        // Loading may already have written to the journal, so later growth is measured from here.
        var created = probe.Journal.Count;

        runtime.Scenes.CheckBuild();
        runtime.Frame(1f / 60f);

        Assert.Same(home, runtime.Scene);
        // A probe built by the check must not end up in the running scene.
        Assert.Single(home.FindAll<Probe>());
        Assert.Contains("probe.update", probe.Journal);
        Assert.True(probe.Journal.Count > created);
    }

    [Fact]
    public void A_load_that_fails_at_run_time_keeps_the_current_scene_running_with_an_error_line()
    {
        var source = new Source { FarIsBroken = true };
        var runtime = new Runtime(Services.Headless(_dataDir), source, seed: 1);
        var home = runtime.Scenes.LoadNow("Home");
        var probe = home.FindFirst<Probe>()!;

        runtime.Scenes.Load("Far");
        // The failed load must not throw out of the frame; it shows only as the error line checked
        // below.
        runtime.Frame(1f / 60f);
        // Counted after the failing frame, so the one extra update below can only come from the
        // frame that follows it.
        var updates = probe.Journal.Count(l => l == "probe.update");
        runtime.Frame(1f / 60f);

        Assert.Same(home, runtime.Scene);
        // The single load is "Home"; a failed one does not raise the count.
        Assert.Equal(1, runtime.Scenes.LoadCount);
        Assert.True(probe.Object.IsAlive);
        Assert.Equal(updates + 1, probe.Journal.Count(l => l == "probe.update"));
        var log = (RingLog)runtime.Services.Log;
        var error = Assert.Single(log.Lines, l => l.IsError);
        Assert.Equal("Cannot load scene 'Far': maps/Far.tmj: object 'Wasp' property 'Vida': expected int, got \"tres\"", error.Text);

        // Mended, the same request goes through.
        source.FarIsBroken = false;
        runtime.Scenes.Load("Far");
        runtime.Frame(1f / 60f);
        Assert.Equal("Far", runtime.Scene!.Name);
    }
}

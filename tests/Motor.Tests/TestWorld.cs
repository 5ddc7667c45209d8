/*
 * Gives engine tests a headless runtime with its scene already loaded and a temporary data folder
 * of its own. A test adds objects, moves time on with Frame, Advance or Step, then reads the scene
 * or the log; disposing deletes the folder.
 */
using Motor.Audio;
using Motor.Core;
using Motor.Platform;
using Motor.Scenes;


namespace Motor.Tests;

/// <summary>A runtime with one empty scene named "Test", for engine tests through the real loop.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "motor-tests-" + Guid.NewGuid().ToString("N"));

    public TestWorld(Action<Scene>? build = null)
    {
        Scenes = new TestScenes(build);
        Runtime = new Runtime(Services.Headless(_dataDir), Scenes, seed: 1);
        // Runs the build callback and makes the scene current, so Scene can be used as soon as the
        // constructor returns.
        Runtime.Scenes.LoadNow("Test");
    }

    public Runtime Runtime { get; }
    public TestScenes Scenes { get; }
    /// <summary>
    /// Looked up on each call, so it follows the runtime when another scene is loaded.
    /// </summary>
    public Scene Scene => Runtime.Scene!;
    public RingLog Log => (RingLog)Runtime.Services.Log;
    public HeadlessAudio Audio => (HeadlessAudio)Runtime.Services.Audio;

    /// <summary>Adds a new root object to the scene.</summary>
    public SceneObject Add(string name, Action<SceneObject>? setup = null)
    {
        var obj = new SceneObject(name);
        // Setup runs before the object joins the scene, so its components are in place by then.
        setup?.Invoke(obj);
        return Scene.Add(obj);
    }

    public void Frame(float seconds = 1f / 60f) => Runtime.Frame(seconds);
    public void Advance(float seconds) => Runtime.Advance(seconds);

    /// <summary>Runs one frame that holds exactly one fixed step.</summary>
    public void Step() => Runtime.Frame(GameClock.FixedStep);

    public void Dispose()
    {
        try { Directory.Delete(_dataDir, true); } catch (IOException) { }
    }

    public sealed class TestScenes : ISceneSource
    {
        private readonly Action<Scene>? _build;
        public TestScenes(Action<Scene>? build) => _build = build;
        public IReadOnlyList<string> BuildList { get; } = new[] { "Test", "Other" };
        public bool IsAvailable(string name) => BuildList.Contains(name);
        /// <summary>
        /// The same callback serves "Test" and "Other"; without one the scene stays empty.
        /// </summary>
        public void Build(Scene scene) => _build?.Invoke(scene);
    }
}

namespace Motor.Scenes;

/// <summary>A scene that could not be built; the message is the cause's, so it reads as one line.</summary>
public sealed class SceneLoadException : Exception
{
    public SceneLoadException(string scene, Exception cause) : base(cause.Message, cause) => Scene = scene;

    /// <summary>The scene that failed.</summary>
    public string Scene { get; }
}

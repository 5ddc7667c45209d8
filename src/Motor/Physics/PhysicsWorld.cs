namespace Motor;

/// <summary>The scene's physics: Aether bodies for solid contacts and our own trigger pass.</summary>
public sealed class PhysicsWorld : IDisposable
{
    internal PhysicsWorld(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    internal void Step(float dt)
    {
    }

    public void Dispose()
    {
    }
}

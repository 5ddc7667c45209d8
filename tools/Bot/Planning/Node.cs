namespace Bot.Planning;

/// <summary>A place to stand on a surface; <see cref="Mud"/> when the standing cook is in mud.</summary>
public sealed record Node(int Id, Surface Surface, float X, bool Mud)
{
    public float Y => Surface.Y;
}

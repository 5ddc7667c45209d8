namespace Bot.Planning;

/// <summary>A stretch of ground the cook can stand on: his feet at height <see cref="Y"/>, his centre between Left and Right.</summary>
public sealed record Surface(int Id, float Left, float Right, float Y)
{
    public bool Holds(float x, float tolerance) => x >= Left - tolerance && x <= Right + tolerance;

    public override string ToString() => $"x={Left:0.0}..{Right:0.0} y={Y:0.0}";
}

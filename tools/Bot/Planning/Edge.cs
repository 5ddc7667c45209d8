namespace Bot.Planning;

/// <summary>
/// One move between two standing places. A jump or a drop holds the stick in <see cref="Direction"/> from
/// the start until the cook passes <see cref="StopX"/>, then lets go and falls straight; a jump may add
/// the air jump <see cref="AirJumpAt"/> seconds after take-off (negative: none).
/// </summary>
public sealed record Edge(Node From, Node To, EdgeKind Kind, int Direction, float AirJumpAt, float StopX, float Cost)
{
    public bool UsesAirJump => AirJumpAt >= 0f;

    public override string ToString() => Kind switch
    {
        EdgeKind.Walk => $"caminar x={From.X:0.0}->{To.X:0.0}",
        EdgeKind.Drop => $"bajar de x={From.X:0.0} y={From.Y:0.0} a x={To.X:0.0} y={To.Y:0.0}",
        _ => $"saltar{(UsesAirJump ? " doble" : "")} de x={From.X:0.0} y={From.Y:0.0} a x={To.X:0.0} y={To.Y:0.0}",
    };
}

using Bot.Planning;

namespace Bot.Playing;

/// <summary>Where to stand to touch a target, and what getting there and touching it costs (a jump straight up costs more).</summary>
public sealed record Goal(LevelTarget Target, Node Node, float Cost);

using Bot.Planning;

namespace Bot.Playing;

/// <summary>Where to stand to touch a target, and whether touching it there needs a jump straight up.</summary>
public sealed record Goal(LevelTarget Target, Node Node, bool NeedsJump, float Cost);

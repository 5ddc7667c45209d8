using Motor.Core;

namespace Cocinero.Desktop;

/// <summary>The runtime with its first scene loaded, and the check of the whole build running beside it.</summary>
public sealed record StartedGame(Runtime Runtime, LaunchCheck Check);

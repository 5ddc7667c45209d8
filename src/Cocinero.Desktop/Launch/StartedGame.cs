using Motor.Core;

namespace Cocinero.Desktop;

/// <summary>
/// The runtime with its first scene loaded, the check of the whole build running beside it, and the
/// pictures (content-relative) of the content that scene read.
/// </summary>
public sealed record StartedGame(Runtime Runtime, LaunchCheck Check, IReadOnlyList<string> Pictures);

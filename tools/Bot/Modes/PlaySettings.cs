namespace Bot.Modes;

/// <summary>What every mode plays with: the content folder, the random seed, the time a level may take, and where moves are traced (if anywhere).</summary>
public sealed record PlaySettings(string Content, int Seed, float Limit, TextWriter? Trace);

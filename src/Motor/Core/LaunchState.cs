namespace Motor.Core;

/// <summary>
/// The registry of class-wide game fields: each class registers how to put its statics back to
/// their launch values, so a test can begin a fresh launch in the same process.
/// </summary>
public static class LaunchState
{
    private static readonly List<Action> Resets = new();

    public static void Register(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    public static void ResetAll()
    {
        lock (Resets)
            foreach (var reset in Resets) reset();
    }
}

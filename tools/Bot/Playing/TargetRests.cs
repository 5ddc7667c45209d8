namespace Bot.Playing;

/// <summary>Targets that could not be touched from where the plan said: left alone a while, and given up after a few tries.</summary>
public sealed class TargetRests
{
    private const int Tries = 3;
    private const float Rest = 8f;

    private readonly Dictionary<string, int> _tries = new();
    private readonly Dictionary<string, double> _until = new();

    public void Failed(LevelTarget target, double now)
    {
        _tries[target.Key] = _tries.GetValueOrDefault(target.Key) + 1;
        _until[target.Key] = now + Rest;
    }

    public bool Resting(LevelTarget target, double now) => _until.TryGetValue(target.Key, out var until) && now < until;

    public bool GivenUp(LevelTarget target) => _tries.GetValueOrDefault(target.Key) >= Tries;
}

using System.Numerics;
using Cocinero;
using Motor.Core;

namespace Bot.Playing;

/// <summary>
/// Keeps the score a player would keep while playing a level: ingredients and coins taken (across
/// restarts of the level), deaths, falls into pits (the cook put back by a reset), hearts lost.
/// </summary>
public sealed class LevelWatch
{
    private const float ResetJump = 1.5f;

    private readonly HashSet<string> _reached = new();
    private readonly HashSet<string> _coinsTaken = new();
    // A scene builds its coins in the same order every time, so their index names them across restarts.
    private List<(string Key, SceneObject Coin)> _coins = new();
    private Vector2? _lastFeet;
    private int _lastHearts = -1;

    public int Deaths { get; private set; }
    public int Falls { get; private set; }
    public int HeartsLost { get; private set; }
    public int CoinsTotal { get; private set; }
    public int Coins => _coinsTaken.Count;

    public bool WasReached(LevelTarget target) => _reached.Contains(target.Key);

    public int ReachedCount(IEnumerable<LevelTarget> targets) => targets.Count(t => t.IsIngredient && WasReached(t));

    /// <summary>A (re)loaded level: its coins are counted afresh, the score carries on.</summary>
    public void Enter(Scene scene)
    {
        _coins = scene.FindAll<CoinScript>().Select((c, i) => (i.ToString(System.Globalization.CultureInfo.InvariantCulture), c.Object)).ToList();
        CoinsTotal = Math.Max(CoinsTotal, _coins.Count);
        _lastFeet = null;
        _lastHearts = -1;
    }

    public void Died() => Deaths++;

    /// <summary>Looks at the frame just played; true when the cook was hit or put back, so the route must be planned again.</summary>
    public bool Observe(CookView cook, IEnumerable<LevelTarget> targets)
    {
        foreach (var target in targets)
            if (target.Reached) _reached.Add(target.Key);
        foreach (var (key, coin) in _coins)
            if (coin.IsDestroyed) _coinsTaken.Add(key);
        var upset = false;
        if (_lastFeet is { } last && Vector2.Distance(last, cook.Feet) > ResetJump)
        {
            Falls++;
            upset = true;
        }
        if (_lastHearts >= 0 && cook.Hearts < _lastHearts)
        {
            HeartsLost += _lastHearts - cook.Hearts;
            upset = true;
        }
        _lastFeet = cook.Feet;
        _lastHearts = cook.Hearts;
        return upset;
    }
}

using System.Numerics;

namespace Bot.Playing;

/// <summary>How one level went.</summary>
public sealed record LevelResult(
    string Scene,
    bool Completed,
    double Seconds,
    int Ingredients,
    int IngredientsTotal,
    int Coins,
    int CoinsTotal,
    int Deaths,
    int Falls,
    int HeartsLost,
    Vector2 Where,
    string Reason);

namespace Bot.Playing;

/// <summary>What kind of enemy a player sees, for the kinds that are fought their own way.</summary>
public enum EnemyKind
{
    /// <summary>Walks, charges, climbs or is a bullet: met with the hammer or jumped.</summary>
    Other,

    /// <summary>A stinging wasp: hovers and strikes from where it hangs; baited into striking at the air, then hammered.</summary>
    Stinger,

    /// <summary>A wasp that lunges or shoots (both ways): given room, whichever way it looks.</summary>
    Wasp,

    /// <summary>Hops a body-length or two each second the way it looks: hammered between hops, kept clear of ahead.</summary>
    Frog,
}

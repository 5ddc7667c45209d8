namespace Motor.Core;

/// <summary>Draw order of the world: lower layers first, then by order inside a layer.</summary>
public static class SortingLayers
{
    public const int Background = -100;
    public const int Tiles = 0;
    public const int Default = 10;
    public const int Characters = 20;
    public const int Effects = 30;
    public const int Foreground = 40;
}

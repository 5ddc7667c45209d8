/*
 * Runs one design through a fixed sequence: shape the terrain, paint it, decorate, add the
 * parallax, place the objects, then check the rules. Shape must come first because the decor and
 * the placer read ground heights from the terrain it fills. The result is returned only if
 * LevelRules.Check does not throw.
 */
using ArtGen.Maps;
using ArtGen.Sheets;
using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>Turns a level's description into its map, in its world's art, and refuses it if it breaks a level rule.</summary>
public static class LevelBuilder
{
    public const string GroundLayer = "Suelo";
    public const string DecorLayer = "Decoracion";

    public static LevelContent Build(World world, ILevelDesign design, TileAtlas atlas, SpriteSheet props)
    {
        var map = new LevelMap(Cocinero.Escenas.Nivel(design.Number), design.Width, design.Height, world.Tiles, atlas);
        var terrain = new LevelTerrain(design.Width, design.Height);
        try
        {
            design.Shape(terrain);
            var ground = map.AddTileLayer(GroundLayer, solid: true);
            var decor = map.AddTileLayer(DecorLayer);
            terrain.PaintOnto(new LayerBrush(ground, world.Tiles));
            design.Decorate(new LevelDecor(terrain, new LayerBrush(decor, world.Tiles), world.Decorations));
            LevelParallax.Add(map, world.Backdrop);
            design.Place(new LevelPlacer(map.Objects, terrain, world.Hazards.Name));
        }
        catch (Exception e) when (e is ArgumentException or KeyNotFoundException or IndexOutOfRangeException)
        {
            // Adds the scene and world to errors such as placing on a column without ground, and
            // keeps the first exception as the inner one.
            throw new LevelRuleException($"{map.Name} ({world.Name}): {e.Message}", e);
        }
        LevelRules.Check(world, map, terrain);
        return new LevelContent(map, world.Backdrop, world.Hazards, props);
    }
}

/*
 * Runs the level generator on the jungle world with its levels swapped for SampleLevel variants,
 * to show which levels are accepted and how the others are refused. The unmodified sample must
 * come out with its art and objects in place. A table of variants, each paired with a fragment of
 * the expected message, must end in LevelRuleException. The remaining tests cover the coin trail
 * that makes a wide pit fair, a tile set that lacks tiles, and one scene described twice.
 */
using ArtGen.Levels;
using ArtGen.Selva;

namespace ArtGen.Tests.Levels;

public class LevelKitTests
{
    /// <summary>
    /// The with expression copies the built world and replaces only its levels, so the art,
    /// ingredients and scene numbers stay those of the real jungle.
    /// </summary>
    private static World Jungle(params ILevelDesign[] levels) => JungleWorld.Build() with { Levels = levels };

    private static LevelContent BuildOne(ILevelDesign level) => LevelGenerator.Build([Jungle(level)]).Single();

    /// <summary>
    /// The cast fails when the property is not stored as a string, so the value's type is checked
    /// along with its presence.
    /// </summary>
    private static string Value(PlacedObject o, string name) => (string)o.Properties.Single(p => p.Name == name).Value;

    [Fact]
    public void A_fair_level_is_built_in_its_worlds_art_with_the_hazard_and_backdrop_sheets_named_on_its_objects()
    {
        var level = BuildOne(new SampleLevel());
        var map = level.Map;

        Assert.Equal("Nivel8", map.Name);
        Assert.Equal(JungleTiles.Name, map.Tiles.Name);
        var hazards = map.Objects.Objects.Where(o => o.Class is LevelPlacer.SpikesClass or LevelPlacer.MudClass).ToList();
        // The sample places one patch of spikes and one of mud, hence two.
        Assert.Equal(2, hazards.Count);
        Assert.All(hazards, h => Assert.Equal(level.Hazards.Name, Value(h, LevelPlacer.SheetProperty)));
        // Compared in sequence: the background objects must follow the order of
        // LevelParallax.Strips, with none missing or added.
        Assert.Equal(LevelParallax.Strips, map.Background.Objects.Select(o => Value(o, "capa")));
        Assert.All(map.Background.Objects, o => Assert.Equal(level.Backdrop.Name, Value(o, "hoja")));
        Assert.Equal(2, map.Objects.Objects.Count(o => o.Class == LevelPlacer.EnemyTurnClass));
    }

    /// <summary>
    /// Each entry pairs a fragment of the message with a level that earns it. Numbers in the text
    /// follow from the sample's layout: its pit starts at column 50, so PitWidth 4 covers 50-53,
    /// and its ground lies at row 10, so raising it to row 4 from column 60 makes a step up of 6.
    /// The six-wide pit also gets a row of coins, so that its width is what gets reported and not
    /// the missing coin trail. Changing the sample's columns means changing these texts.
    /// </summary>
    public static TheoryData<string, SampleLevel> Broken() => new()
    {
        { "'Comida 1' at column 11 gives Pan, which does not grow in Selva", new SampleLevel { Ingredients = ["Pan", .. SampleLevel.Food] } },
        { "has no Calabaza", new SampleLevel { Ingredients = SampleLevel.Food[..^1] } },
        { "gives Huevo", new SampleLevel { Change = p => p.Enemy(80, "Rana") } },
        { "gives Pan", new SampleLevel { Change = p => p.Crate(80, "Pan") } },
        { "column 50 is a pit with no reset volume", new SampleLevel { WithPitReset = false } },
        { "has 39 coins", new SampleLevel { Coins = 39 } },
        { "has 0 gem objects", new SampleLevel { WithGem = false } },
        { "has 0 cook objects", new SampleLevel { WithCook = false } },
        { "is 100 tiles wide", new SampleLevel { Width = 100 } },
        { "Nivel3 is not one of its scenes", new SampleLevel { Number = 3 } },
        { "Column 51 has no ground", new SampleLevel { Change = p => p.Crate(51, "Uva") } },
        { "the pit at columns 50-53 needs the air jump; show its arc with coins", new SampleLevel { PitWidth = 4 } },
        { "the pit at columns 50-55 (6 wide, 0 up) is wider than a fair jump", new SampleLevel { PitWidth = 6, Change = p => p.CoinRow(50, 55, 5) } },
        { "the step up of 6 at column 60 is higher than a fair jump", new SampleLevel { Reshape = t => t.Ground(60, 70, 4) } },
        { "a one-tile stone at column 35 stops the cook", new SampleLevel { Reshape = t => t.Slab(35, 35, 9) } },
        { "'cactus' (column 7) is not one of this world's decorations", new SampleLevel { Decor = d => d.OnGround("cactus", 7) } },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_level_that_breaks_a_rule_is_refused_naming_the_level_and_what_is_wrong(string why, SampleLevel level)
    {
        var error = Assert.Throws<LevelRuleException>(() => BuildOne(level));
        Assert.Contains(why, error.Message);
        // Messages about a level start from its scene name, but the level numbered 3 is not a
        // scene of this world, so that error is reported against the world instead.
        Assert.Contains(level.Number is 1 or 8 ? $"Nivel{level.Number} (Selva)" : "World 1 (Selva)", error.Message);
    }

    [Fact]
    public void A_pit_that_needs_the_air_jump_is_fair_once_coins_trace_the_jump()
    {
        var level = BuildOne(new SampleLevel { PitWidth = 4, Change = p => p.AirJumpTrail(49, 54) });

        // Object positions are in pixels, so this keeps the coins strictly between x = 1600 and x
        // = 1728, above pit columns 50 to 53. The sample's own coin row ends at column 44 and
        // cannot be counted by mistake.
        var trail = level.Map.Objects.Objects.Where(o => o.Class == LevelPlacer.CoinClass && o.X > 50 * 32 && o.X < 54 * 32).ToList();
        Assert.True(trail.Count >= FairJumps.TrailCoins);
        // Y grows downwards, so the smallest Y is the highest coin. It has to be above row 5,
        // while the sample's flat coin row is at row 6.
        Assert.True(trail.Min(c => c.Y) < 5 * 32, "the trail does not rise with the jump");
    }

    [Fact]
    public void A_world_whose_tile_set_lacks_a_role_tile_is_refused_before_any_level_is_built()
    {
        var tiles = new ArtGen.Tiles.TileSet("incompleta");
        // A single role tile is registered and the others are left out, so the set is incomplete
        // but not empty.
        tiles.Add(TerrainTiles.Top, new ArtGen.Core.Canvas(32, 32));
        var world = Jungle(new SampleLevel()) with { Tiles = tiles };

        var error = Assert.Throws<LevelRuleException>(() => LevelGenerator.Build([world]));

        Assert.Contains("tile set 'incompleta' has no cesped_var", error.Message);
        // The tile that was added must not be listed as missing. The comma keeps this check from
        // matching cesped_var, which is expected in the message.
        Assert.DoesNotContain("cesped,", error.Message);
    }

    [Fact]
    public void The_same_scene_described_twice_is_refused()
    {
        // Both samples keep the default number 8, so they claim the same scene.
        var error = Assert.Throws<LevelRuleException>(() => LevelGenerator.Build([Jungle(new SampleLevel(), new SampleLevel())]));
        Assert.Contains("Nivel8 is described twice", error.Message);
    }
}

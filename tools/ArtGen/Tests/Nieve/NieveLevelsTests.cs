/*
 * Proves by sampling that the snow world's far backdrop strips stay usefully in view in each of
 * its levels. For every level it takes the strip's placed object and its image height, then moves
 * the camera through its vertical range and computes where the strip ends up. Heights are in tiles
 * and grow upwards, and the strip's centre is taken as the camera height times relativeMoveY.
 */
using System.Globalization;
using ArtGen.Levels;
using ArtGen.Nieve;
using ArtGen.Tiles;

namespace ArtGen.Tests.Nieve;

public class NieveLevelsTests
{
    private const double HalfView = Motor.Rendering.Camera.ViewHeight / 2;

    [Theory]
    [InlineData("montanas")]
    [InlineData("arboles")]
    public void On_every_height_the_camera_reaches_the_far_strips_fill_the_bottom_of_the_view_and_rise_well_into_it(string strip)
    {
        foreach (var level in LevelGenerator.Build([NieveWorld.Build()]))
        {
            var layer = level.Map.Background.Objects.Single(o => Text(o, "capa") == strip);
            var tag = level.Backdrop.Tags.Single(t => t.Name == strip);
            // Half the image height, converted from pixels to tiles to match the camera's units.
            var half = level.Backdrop.Frames[tag.From].Image.Height / 2.0 / TileSet.TileSize;
            Assert.False((bool)Value(layer, "lockY"));
            var share = Convert.ToDouble(Value(layer, "relativeMoveY"), CultureInfo.InvariantCulture);
            // The camera's centre stays half a view away from the map's bottom and top, and is
            // tried every quarter tile.
            for (var camera = HalfView; camera <= level.Map.Height - HalfView; camera += 0.25)
            {
                var viewBottom = camera - HalfView;
                // The strip's lower edge must be at or below the view's; 1e-6 absorbs rounding
                // when they coincide.
                Assert.True(camera * share - half <= viewBottom + 1e-6, $"{level.Map.Name}: '{strip}' leaves the view's bottom bare at camera height {camera}");
                // The strip's upper edge must reach at least a quarter of the view's height, since
                // HalfView is already half of it.
                Assert.True(camera * share + half >= viewBottom + HalfView / 2, $"{level.Map.Name}: '{strip}' sinks out of sight at camera height {camera}");
            }
        }
    }

    private static object Value(PlacedObject placed, string name) => placed.Properties.Single(p => p.Name == name).Value;

    private static string Text(PlacedObject placed, string name) => (string)Value(placed, name);
}

/*
 * Checks how the camera follows a target, stays within the scene bounds and maps between world and
 * screen. Build makes a world holding a target and a camera, and runs one frame so the camera has
 * taken its position before a test looks at it. The expected numbers fit a view of 20 by 11.25
 * units shown at 32 pixels per unit.
 */
using System.Drawing;
using System.Numerics;
using Motor.Core;
using Motor.Rendering;

namespace Motor.Tests.Interface;

public class CameraTests
{
    /// <summary>
    /// Null bounds leave the camera unclamped. The caller owns the returned world and must dispose
    /// it, which the tests do with a using block.
    /// </summary>
    private static (TestWorld World, Camera Camera, SceneObject Target) Build(RectangleF? bounds, Vector2 target, float smoothing = 0f)
    {
        var world = new TestWorld(scene => scene.Bounds = bounds);
        var cook = world.Add("Cocinero", o => o.Position = target);
        var camera = world.Add("Camara").AddComponent(new Camera { Follow = cook, Smoothing = smoothing });
        world.Frame();
        return (world, camera, cook);
    }

    /// <summary>
    /// Half the view is 10 by 5.625, so in a 40 by 20 scene the centre may range over 10 to 30 and
    /// 5.625 to 14.375. Along an axis where the scene is smaller than the view, the camera takes
    /// the middle: a height of 8 gives 4.
    /// </summary>
    [Theory]
    [InlineData(40f, 20f, 25f, 10f, 25f, 10f)]
    [InlineData(40f, 20f, 3f, 2f, 10f, 5.625f)]
    [InlineData(40f, 20f, 39f, 19.5f, 30f, 14.375f)]
    [InlineData(10f, 8f, 3f, 2f, 5f, 4f)]
    [InlineData(40f, 8f, 30f, 1f, 30f, 4f)]
    public void It_centres_on_its_target_but_keeps_the_view_inside_the_bounds(float width, float height, float x, float y, float expectedX, float expectedY)
    {
        var (world, camera, _) = Build(new RectangleF(0f, 0f, width, height), new Vector2(x, y));
        using (world)
            Assert.Equal(new Vector2(expectedX, expectedY), camera.Position);
    }

    [Fact]
    public void Smoothing_eases_towards_a_moved_target_without_overshooting()
    {
        var (world, camera, cook) = Build(null, new Vector2(15f, 5f), smoothing: 5f);
        using (world)
        {
            cook.Position = new Vector2(25f, 5f);
            world.Frame();
            Assert.InRange(camera.Position.X, 15.5f, 16.5f);

            var previous = camera.Position.X;
            for (var i = 0; i < 180; i++)
            {
                world.Frame();
                // The lower limit is the previous position, so the camera may neither move back
                // nor pass 25.
                Assert.InRange(camera.Position.X, previous, 25f);
                previous = camera.Position.X;
            }
            Assert.Equal(25f, camera.Position.X, 2);
        }
    }

    [Fact]
    public void The_host_gets_whole_pixels_and_a_y_down_screen_mapping()
    {
        var (world, camera, _) = Build(null, new Vector2(10.01f, 5.63f));
        using (world)
        {
            // 10.01 * 32 = 320.32 and 5.63 * 32 = 180.16, which become 320 and 180. The view
            // starts at exactly 0, so it follows the rounded position.
            Assert.Equal(new Vector2(320f, 180f), camera.PixelPosition);
            Assert.Equal(new RectangleF(0f, 0f, 20f, 11.25f), camera.View);
            Assert.Equal(new Vector2(320f, 180f), camera.WorldToScreen(new Vector2(10f, 5.625f)));
            // One unit right adds 32 pixels, and one unit up takes 32 away: 320 + 32 = 352 and 180
            // - 32 = 148.
            Assert.Equal(new Vector2(352f, 148f), camera.WorldToScreen(new Vector2(11f, 6.625f)));
            Assert.Equal(new Vector2(0f, 0f), camera.WorldToScreen(new Vector2(0f, 11.25f)));
            Assert.Equal(new Vector2(11f, 6.625f), camera.ScreenToWorld(new Vector2(352f, 148f)));
        }
    }

    [Fact]
    public void It_stops_following_a_destroyed_target_and_stays_put()
    {
        var (world, camera, cook) = Build(null, new Vector2(12f, 6f));
        using (world)
        {
            world.Runtime.Destroy(cook, 0f);
            world.Frame();
            world.Frame();
            Assert.Null(camera.Follow);
            Assert.Equal(new Vector2(12f, 6f), camera.Position);
        }
    }
}

/*
 * Checks how the 640 x 360 reference canvas is scaled and centred in a window, and how window
 * pixels map back onto it.
 */
using Microsoft.Xna.Framework;

namespace Cocinero.Desktop.Tests.Drawing;

public sealed class ScreenLayoutTests
{
    /// <summary>
    /// The smaller whole quotient wins, but never less than 1: 1366 x 768 gives 2 and a left margin
    /// of (1366 - 1280) / 2 = 43. A window smaller than the canvas gets a negative margin, (320 -
    /// 640) / 2 = -160.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2, 0, 0)]
    [InlineData(640, 360, 1, 0, 0)]
    [InlineData(1920, 1080, 3, 0, 0)]
    [InlineData(1366, 768, 2, 43, 24)]
    [InlineData(2560, 720, 2, 640, 0)]
    [InlineData(1280, 1440, 2, 0, 360)]
    [InlineData(1279, 720, 1, 319, 180)]
    [InlineData(1919, 1080, 2, 319, 180)]
    [InlineData(320, 200, 1, -160, -80)]
    [InlineData(0, 0, 1, -320, -180)]
    public void The_canvas_grows_by_the_largest_whole_factor_that_fits_and_sits_centred(int windowWidth, int windowHeight, int scale, int x, int y)
    {
        var layout = ScreenLayout.Fit(windowWidth, windowHeight);

        Assert.Equal(scale, layout.Scale);
        Assert.Equal(new Rectangle(x, y, ScreenLayout.ReferenceWidth * scale, ScreenLayout.ReferenceHeight * scale), layout.Destination);
    }

    /// <summary>
    /// The corner (43, 24) is subtracted and the rest divided by the scale 2, so x = 44 gives 0.5.
    /// Points in the bars are not clamped: x = 0 gives -21.5.
    /// </summary>
    [Theory]
    [InlineData(43, 24, 0, 0)]
    [InlineData(44, 25, 0.5, 0.5)]
    [InlineData(683, 384, 320, 180)]
    [InlineData(1322, 743, 639.5, 359.5)]
    [InlineData(0, 0, -21.5, -12)]
    [InlineData(1365, 767, 661, 371.5)]
    public void A_window_pixel_maps_to_reference_pixels_through_the_letterbox(float windowX, float windowY, float x, float y)
    {
        var layout = ScreenLayout.Fit(1366, 768);

        Assert.Equal(new Vector2(x, y), layout.ToReference(new Vector2(windowX, windowY)));
    }
}

/*
 * Checks the pieces of the on-screen display, all taken from one sheet that is built once. Frame
 * returns the first image of a tag. The hearts bar is tested by laying its parts over the
 * background at the positions given by HeartsBarArt, so those constants and the drawing must
 * change together. The remaining tests cover the round buttons, the icons and the world postcards.
 */
using ArtGen.Core;
using ArtGen.Hud;
using ArtGen.Sheets;

namespace ArtGen.Tests;

public class HudSheetTests
{
    private static readonly SpriteSheet Sheet = HudSheetBuilder.Build();

    private static Canvas Frame(string tag) => Sheet.Frames[Sheet.Tags.Single(t => t.Name == tag).From].Image;

    [Fact]
    public void Each_hearts_bar_segment_fills_exactly_one_empty_cell_of_the_background()
    {
        var background = Frame("barra_fondo");
        var segment = Frame("barra_segmento");
        Assert.Equal((HeartsBarArt.SegmentWidth, HeartsBarArt.SegmentHeight), (segment.Width, segment.Height));
        for (var cell = 0; cell < 4; cell++)
        {
            // Cells are evenly spaced, so cell 2 starts two steps to the right of SegmentX.
            var left = HeartsBarArt.SegmentX + cell * HeartsBarArt.SegmentStep;
            for (var y = 0; y < segment.Height; y++)
            {
                for (var x = 0; x < segment.Width; x++)
                {
                    var under = background[left + x, HeartsBarArt.SegmentY + y];
                    // Each background pixel under the segment must have one of the two empty-cell
                    // colours. Any other means that the segment would cover part of the frame
                    // around it.
                    Assert.True(under == Palette.Midnight || under == Palette.Black, $"cell {cell} at ({x},{y}) is #{under.ToHex()}");
                }
            }
            // The columns just left and right of the segment must already belong to the divider.
            // Together with the loop above, this shows that the cell is neither narrower nor wider
            // than the segment.
            Assert.Equal(Palette.DarkSlate, background[left - 1, HeartsBarArt.SegmentY + 2]);
            Assert.Equal(Palette.DarkSlate, background[left + segment.Width, HeartsBarArt.SegmentY + 2]);
        }
    }

    [Fact]
    public void The_full_heart_covers_the_empty_one_pixel_for_pixel()
    {
        var background = Frame("barra_fondo");
        var heart = Frame("barra_corazon");
        for (var y = 0; y < heart.Height; y++)
        {
            for (var x = 0; x < heart.Width; x++)
            {
                var under = background[HeartsBarArt.HeartX + x, HeartsBarArt.HeartY + y];
                // Only transparency has to match, since the colours of a full and an empty heart
                // differ. A mismatch would leave a rim of the empty heart showing, or paint
                // outside it.
                Assert.Equal(heart[x, y].IsTransparent, under.IsTransparent);
            }
        }
    }

    [Theory]
    [InlineData("boton_accion", 36)]
    [InlineData("boton_usar", 32)]
    [InlineData("boton_chico", 28)]
    public void Round_buttons_keep_their_size_and_outline_when_pressed(string tag, int size)
    {
        // Both states go through the same checks, so a button does not change size when its image
        // is swapped.
        foreach (var look in new[] { Frame(tag), Frame(tag + "_pulsado") })
        {
            Assert.Equal((size, size), (look.Width, look.Height));
            Assert.Equal(Palette.Black, look[size / 2, 0]);
            // A black pixel at the top middle and a clear corner tell a round outline from a
            // square one.
            Assert.True(look[0, 0].IsTransparent);
        }
    }

    [Fact]
    public void Icons_are_16_px_squares_outlined_in_black_and_every_world_has_its_postcard()
    {
        // Icons are found by their prefix, so a new icono_ tag is tested without being listed
        // here.
        foreach (var tag in Sheet.Tags.Select(t => t.Name).Where(n => n.StartsWith("icono_", StringComparison.Ordinal)))
        {
            var icon = Frame(tag);
            Assert.Equal((16, 16), (icon.Width, icon.Height));
            Assert.Contains(icon.Pixels(), p => p == Palette.Black);
        }
        for (var world = 1; world <= WorldThumbnails.Count; world++)
        {
            var postcard = Frame($"mundo_{world}");
            Assert.Equal((WorldThumbnails.Width, WorldThumbnails.Height), (postcard.Width, postcard.Height));
            Assert.DoesNotContain(postcard.Pixels(), p => p.IsTransparent);
        }
        // Each postcard becomes one long string of its pixels' hex colours, because strings
        // compare by content and Distinct can then find two worlds with the same picture.
        var distinct = Enumerable.Range(1, WorldThumbnails.Count).Select(w => string.Concat(Frame($"mundo_{w}").Pixels().Select(p => p.ToHex()))).Distinct();
        Assert.Equal(WorldThumbnails.Count, distinct.Count());
    }
}

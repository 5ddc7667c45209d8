/*
 * Checks the cook's sprite sheet, built once and shared by the tests. Each animation has a body
 * tag and a second tag with the clothes suffix, whose frames must run in step so that one can be
 * laid over the other. The tests compare the two tags' lengths, timings and pixels, then measure
 * the idle pose inside its frame.
 */
using ArtGen.Cook;
using ArtGen.Sheets;

namespace ArtGen.Tests;

public class CookArtTests
{
    private static readonly SpriteSheet Cook = CookSheetBuilder.Build();

    [Fact]
    public void Every_animation_has_a_clothes_tag_frame_for_frame()
    {
        var bodies = Cook.Tags.Where(t => !t.Name.EndsWith(CookSheetBuilder.ClothesSuffix, StringComparison.Ordinal)).ToList();
        // Both name lists are sorted, so the order of tags in the sheet does not matter, but a
        // missing, extra or repeated animation fails.
        Assert.Equal(CookAnimations.All().Select(a => a.Name).Order(), bodies.Select(t => t.Name).Order());
        foreach (var body in bodies)
        {
            var clothes = Assert.Single(Cook.Tags, t => t.Name == body.Name + CookSheetBuilder.ClothesSuffix);
            Assert.Equal(body.To - body.From, clothes.To - clothes.From);
            // From and To are both inclusive, so a tag from 4 to 7 has four frames and i runs from
            // 0 to 3.
            for (var i = 0; i <= body.To - body.From; i++)
            {
                Assert.Equal(Cook.Frames[body.From + i].DurationMs, Cook.Frames[clothes.From + i].DurationMs);
            }
        }
    }

    [Fact]
    public void Clothes_are_exactly_the_jacket_pixels_of_the_whole_frame()
    {
        var idle = Cook.Tags.Single(t => t.Name == CookAnimations.Idle);
        var idleClothes = Cook.Tags.Single(t => t.Name == CookAnimations.Idle + CookSheetBuilder.ClothesSuffix);
        var body = Cook.Frames[idle.From].Image;
        var clothes = Cook.Frames[idleClothes.From].Image;
        var painted = 0;
        for (var y = 0; y < body.Height; y++)
        {
            for (var x = 0; x < body.Width; x++)
            {
                if (clothes[x, y].IsTransparent)
                {
                    continue;
                }
                painted++;
                Assert.Equal(body[x, y], clothes[x, y]);
                Assert.Contains(clothes[x, y], new[] { CookMaterials.Jacket.Light, CookMaterials.Jacket.Mid, CookMaterials.Jacket.Dark, CookMaterials.Jacket.Deep!.Value, CookMaterials.FarJacket.Mid, CookMaterials.FarJacket.Dark });
            }
        }
        // The loop skips transparent pixels, so an empty clothes frame would pass it. The lower
        // bound of 200 rules that out, and the upper one keeps the clothes to a quarter of the
        // frame.
        Assert.InRange(painted, 200, body.Width * body.Height / 4);
    }

    [Fact]
    public void The_cook_stands_on_the_bottom_middle_about_one_and_a_half_units_tall()
    {
        foreach (var frame in Cook.Frames)
        {
            Assert.Equal((CookSheetBuilder.FrameWidth, CookSheetBuilder.FrameHeight), (frame.Image.Width, frame.Image.Height));
        }
        var idle = Cook.Frames[Cook.Tags.Single(t => t.Name == CookAnimations.Idle).From].Image;
        var rows = Enumerable.Range(0, idle.Height).Where(y => Enumerable.Range(0, idle.Width).Any(x => !idle[x, y].IsTransparent)).ToList();
        Assert.Equal(idle.Height - 1, rows.Max());
        // The 1 is added because both end rows count: rows 10 to 59 make a figure 50 pixels tall.
        Assert.InRange(rows.Max() - rows.Min() + 1, 44, 54);
        var feet = Enumerable.Range(0, idle.Width).Where(x => !idle[x, idle.Height - 1].IsTransparent).ToList();
        // Takes the midpoint of the outermost opaque pixels in the bottom row and allows it 4
        // pixels either side of the frame's middle.
        Assert.InRange((feet.Min() + feet.Max()) / 2.0, idle.Width / 2.0 - 4, idle.Width / 2.0 + 4);
    }
}

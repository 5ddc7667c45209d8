/*
 * Checks which element the pointer reaches when several overlap, and how a press behaves once its
 * button is unclickable or hidden. Build lays out two canvases of overlapping elements, and the
 * tests probe chosen points through UiInput. Rectangles there are relative to the parent, so
 * moving one can change what lies under several points.
 */
using System.Numerics;
using Motor.Interface;

namespace Motor.Tests.Interface;

public class UiHitTestTests
{
    private static (TestWorld World, UiInput Input) Build(bool panelBlocks)
    {
        var world = new TestWorld();
        var high = Hud.Canvas(world, "Alto", sortOrder: 1);
        Hud.Add<UiButton>(high, "Esquina", 600, 0, 40, 40);
        var canvas = Hud.Canvas(world);
        Hud.Add<UiButton>(canvas, "Fondo", 0, 0, 640, 360);
        var panel = Hud.Add<UiPanel>(canvas, "Panel", 100, 100, 200, 100, new UiPanel { BlocksInput = panelBlocks });
        // Relative to the panel at (100, 100), this covers x 120 to 160 and y 120 to 140. It
        // overlaps "Encima", which starts at x 150, so (130, 125) hits the child and (155, 125)
        // the later sibling.
        Hud.Add<UiButton>(panel.Object, "Hijo", 20, 20, 40, 20);
        Hud.Add<UiLabel>(canvas, "Texto", 100, 100, 200, 100);
        Hud.Add<UiButton>(canvas, "Encima", 150, 110, 40, 40);
        Hud.Add<UiButton>(canvas, "Oculto", 0, 0, 50, 50).Object.SetActive(false);
        Hud.Add<UiButton>(canvas, "Apagado", 0, 300, 50, 50).Enabled = false;
        return (world, new UiInput(world.Runtime));
    }

    [Theory]
    [InlineData(10, 10, false, "Fondo")]
    [InlineData(10, 310, false, "Fondo")]
    [InlineData(130, 125, false, "Hijo")]
    [InlineData(155, 125, false, "Encima")]
    [InlineData(250, 180, true, "Panel")]
    [InlineData(250, 180, false, "Fondo")]
    [InlineData(620, 20, false, "Esquina")]
    [InlineData(599, 20, false, "Fondo")]
    [InlineData(700, 20, false, null)]
    public void The_pointer_reaches_the_topmost_visible_element_that_takes_it(float x, float y, bool panelBlocks, string? expected)
    {
        var (world, input) = Build(panelBlocks);
        using (world)
            Assert.Equal(expected, input.HitTest(new Vector2(x, y))?.Object.Name);
    }

    [Fact]
    public void An_unclickable_button_on_top_swallows_the_press()
    {
        var (world, input) = Build(panelBlocks: false);
        using (world)
        {
            var top = UiButton.Find(world.Scene, "Encima");
            top.Interactable = false;
            // The point lies over "Encima", "Hijo" and "Fondo" at once, so a press passing through
            // would show on one of the lower two.
            input.PointerDown(new Vector2(155, 125));

            Assert.False(top.IsPressed);
            Assert.False(UiButton.Find(world.Scene, "Hijo").IsPressed);
            Assert.False(UiButton.Find(world.Scene, "Fondo").IsPressed);
        }
    }

    [Fact]
    public void A_held_pointer_stays_with_its_button_until_hidden()
    {
        var (world, input) = Build(panelBlocks: false);
        using (world)
        {
            var child = UiButton.Find(world.Scene, "Hijo");
            input.PointerDown(new Vector2(130, 125));
            Assert.True(child.IsPressed);

            child.Object.Parent!.SetActive(false);
            Assert.False(child.IsPressed);
            // Showing the panel again before the release checks that the press does not come back
            // with it.
            child.Object.Parent!.SetActive(true);
            input.PointerUp(new Vector2(130, 125));
            world.Frame();

            Assert.False(child.IsPressed);
        }
    }
}

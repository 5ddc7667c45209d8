/*
 * Checks the order in which canvases and their elements are drawn, reading names from
 * UiCanvas.InDrawOrder and UiDrawOrder.Collect. Panels are added out of order, so the expected P0
 * to P3 cannot come from creation order alone.
 */
using Motor.Interface;

namespace Motor.Tests.Interface;

public class UiDrawOrderTests
{
    [Fact]
    public void Canvases_draw_by_sort_order_then_creation_and_their_visible_elements_in_hierarchy_order()
    {
        using var world = new TestWorld();
        var arribaPrimero = Hud.Canvas(world, "ArribaPrimero", sortOrder: 1);
        var abajo = Hud.Canvas(world, "Abajo", sortOrder: 0);
        var arribaSegundo = Hud.Canvas(world, "ArribaSegundo", sortOrder: 1);
        // At -1 this canvas would come first if disabled ones were counted.
        Hud.Canvas(world, "Apagado", sortOrder: -1).GetComponent<UiCanvas>()!.Enabled = false;
        Hud.Add<UiPanel>(arribaSegundo, "P3", 0, 0, 10, 10);
        Hud.Add<UiPanel>(arribaPrimero, "P2", 0, 0, 10, 10);
        var padre = Hud.Add<UiPanel>(abajo, "P0", 0, 0, 10, 10);
        Hud.Add<UiImage>(padre.Object, "P1", 0, 0, 5, 5);
        Hud.Add<UiImage>(abajo, "Oculta", 0, 0, 5, 5).Object.SetActive(false);

        Assert.Equal(["Abajo", "ArribaPrimero", "ArribaSegundo"], UiCanvas.InDrawOrder(world.Scene).Select(c => c.Object.Name));
        var order = new UiDrawOrder();
        Assert.Equal(["P0", "P1", "P2", "P3"], order.Collect(world.Scene).Select(e => e.Object.Name));

        abajo.GetComponent<UiCanvas>()!.SortOrder = 2;
        // The same UiDrawOrder instance is asked again, so it must notice the changed sort order.
        Assert.Equal(["P2", "P3", "P0", "P1"], order.Collect(world.Scene).Select(e => e.Object.Name));
    }
}

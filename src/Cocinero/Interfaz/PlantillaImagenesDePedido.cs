using Motor.Interface;


namespace Cocinero;

/// <summary>
/// Fills the order panel's picture frame with the 35 dish pictures, all hidden, and puts the
/// component that holds them on the always-active canvas object, so it is in place from the
/// first frame even while the order panel is closed.
/// </summary>
public static class PlantillaImagenesDePedido
{
    public const string Hoja = "platos";

    public static void Construir(ContextoHud hud)
    {
        var hoja = hud.Piezas.Recursos.Hoja(Hoja);
        var marco = hud.Canvas.SubPanelClientes?.FindChild(PlantillaSubPanelClientes.NombrePlatos)
            ?? throw new InvalidOperationException($"the order panel has no '{PlantillaSubPanelClientes.NombrePlatos}' frame for the dish pictures");
        var tamano = marco.GetComponent<UiElement>()?.Size ?? throw new InvalidOperationException("the dish frame has no size");
        var imagenes = hud.Raiz.AddComponent(new IMGComidaPedidosScript());
        foreach (var pedido in CatalogoDePedidos.Todos)
        {
            var imagen = PiezasDelHud.Objeto(marco, pedido.Imagen, activo: false).AddComponent(new UiImage());
            Lugar.Centro(0f, 0f, tamano.X, tamano.Y).Aplicar(imagen);
            imagen.Sheet = hoja;
            imagen.ShowTag(pedido.Imagen);
            imagenes.Asignar(pedido.Imagen, imagen.Object);
        }
    }
}

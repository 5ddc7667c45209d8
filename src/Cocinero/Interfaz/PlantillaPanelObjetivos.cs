using System.Numerics;
using Motor.Content;
using Motor.Core;
using Motor.Interface;

namespace Cocinero;

/// <summary>
/// Builds the objective display in the HUD, top right beside the pause button: three slots, each
/// holding one icon per ingredient, each icon holding its own tick mark. A tick lives inside its
/// icon, so switching on the ticks of every slot shows only the one over the icon in view.
/// </summary>
public static class PlantillaPanelObjetivos
{
    public const string Nombre = "PanelObjetivos";
    public const string Hoja = "comida";
    public const string TagRanura = "ranura";
    public const string TagPaloma = "paloma";

    private const float Lado = 22f;
    private const float Separacion = 3f;
    private const float Icono = 16f;
    private const float Paloma = 10f;
    private const float MargenDerecho = 40f;
    private const float MargenArriba = 9f;

    public static void Construir(ContextoHud hud)
    {
        var hoja = hud.Piezas.Recursos.Hoja(Hoja);
        var padre = hud.Canvas.PanelGUI ?? hud.Raiz;
        var ancho = GUIIMGComida.Ranuras * Lado + (GUIIMGComida.Ranuras - 1) * Separacion;
        var panel = PiezasDelHud.Objeto(padre, Nombre).AddComponent(new UiPanel());
        Lugar.ArribaDerecha(MargenDerecho, MargenArriba, ancho, Lado).Aplicar(panel);
        var display = panel.Object.AddComponent(new GUIIMGComida());
        for (var ranura = 1; ranura <= GUIIMGComida.Ranuras; ranura++)
        {
            var hueco = Imagen(hoja, panel.Object, GUIIMGComida.NombreRanura(ranura), TagRanura,
                Lugar.ArribaIzquierda((ranura - 1) * (Lado + Separacion), 0f, Lado, Lado));
            display.Asignar(hueco.Name, hueco);
            for (var i = 0; i < Ingredientes.Cantidad; i++)
            {
                var icono = Imagen(hoja, hueco, GUIIMGComida.NombreIcono(ranura, i), Ingredientes.Nombres[i], Lugar.Centro(0f, 0f, Icono, Icono));
                display.Asignar(icono.Name, icono);
                var paloma = Imagen(hoja, icono, GUIIMGComida.NombrePaloma(ranura, i), TagPaloma,
                    new Lugar(Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-1f, -1f), new Vector2(Paloma, Paloma)));
                display.Asignar(paloma.Name, paloma);
            }
        }
    }

    /// <summary>An element of the display; all start hidden until an order is accepted.</summary>
    private static SceneObject Imagen(SpriteSheet hoja, SceneObject padre, string nombre, string tag, Lugar lugar)
    {
        var imagen = PiezasDelHud.Objeto(padre, nombre, activo: false).AddComponent(new UiImage());
        lugar.Aplicar(imagen);
        imagen.Sheet = hoja;
        imagen.ShowTag(tag);
        return imagen.Object;
    }
}

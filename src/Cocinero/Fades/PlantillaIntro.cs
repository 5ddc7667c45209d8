using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Interface;

namespace Cocinero;

/// <summary>The intro overlay: a full-screen background that stops presses, the studio logo and text, the game's image and a loading text.</summary>
public static class PlantillaIntro
{
    public const string Nombre = "Intro";

    /// <summary>Over the HUD, under the fade overlay (so a second launch's intro never flashes before it goes).</summary>
    public const int Orden = 10;

    public static SceneObject Construir(PiezasDelHud piezas)
    {
        var intro = new SceneObject(Nombre);
        intro.AddComponent(new UiCanvas()).SortOrder = Orden;
        var fondo = intro.AddComponent(new UiImage());
        Lugar.Lleno().Aplicar(fondo);
        fondo.Color = FadeIntroScript.ColorDeFondo;
        var bloqueo = intro.AddComponent(new UiPanel());
        Lugar.Lleno().Aplicar(bloqueo);
        bloqueo.BlocksInput = true;
        var script = intro.AddComponent(new FadeIntroScript());

        var logo = piezas.Icono(intro, nameof(FadeIntroScript.ImagenLogo), new Vector2(0.5f, 0.5f), new Vector2(0f, -18f), ArteHud.LogoEstudio);
        var alturaLogo = logo.Size.Y;
        script.ImagenLogo = Transparente(logo).Object;
        script.TextoLogo = Transparente(piezas.Texto(intro, nameof(FadeIntroScript.TextoLogo), Lugar.Centro(0f, alturaLogo / 2f, 300f, 20f),
            TextosDelHud.NombreDelEstudio, PiezasDelHud.Crema, 2));
        script.ImagenJuego = Transparente(piezas.Icono(intro, nameof(FadeIntroScript.ImagenJuego), new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), ArteHud.Titulo));
        script.TextoCargando = Transparente(piezas.Texto(intro, nameof(FadeIntroScript.TextoCargando), Lugar.AbajoCentro(0f, 40f, 200f, 10f),
            TextosDelHud.Cargando, PiezasDelHud.Crema));
        return intro;
    }

    private static T Transparente<T>(T elemento) where T : ITintable
    {
        elemento.Tint = elemento.Tint.WithAlpha(0f);
        return elemento;
    }
}

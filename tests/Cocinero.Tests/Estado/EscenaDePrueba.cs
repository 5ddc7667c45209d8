/*
 * Fills a scene with just enough objects for the coin, shop, sound and advert code to run without
 * real levels or assets. Construir adds the roots, and the private methods each build one of them
 * and connect the fields its script reads. JuegoDePrueba calls it for each scene it loads, so
 * tests find the same set of objects after a scene change.
 */
using System.Globalization;
using Cocinero;
using Motor.Animation;
using Motor.Audio;
using Motor.Core;
using Motor.Interface;

namespace Cocinero.Tests;

/// <summary>
/// Builds a scene holding the game-state objects: the game manager with its save component, the
/// HUD fields they write, the sound manager with real sound templates, the cook's skins, the
/// shop with its labels, and the two ad units.
/// </summary>
public sealed class EscenaDePrueba
{
    private const int MuestrasPorClip = 2205;
    /// <summary>
    /// Clip length follows from both constants, 2205 / 22050 = 0.1 s, so changing one alone changes
    /// the length.
    /// </summary>
    private const int FrecuenciaDeMuestreo = 22050;

    /// <summary>
    /// New objects are made on each call and nothing is kept in this class, so one instance can
    /// fill any number of scenes.
    /// </summary>
    public void Construir(Scene escena)
    {
        var manager = new SceneObject("GameManager");
        manager.AddComponent<GameManager>();
        manager.AddComponent<CargarYGuardar>();
        escena.Add(manager);
        escena.Add(Canvas());
        escena.Add(Sonidos());
        escena.Add(Cocinero());
        escena.Add(Tienda());
        var anuncios = new SceneObject("Anuncios");
        anuncios.AddComponent<InterstitialAdUnit>();
        anuncios.AddComponent<RewardedAdUnit>();
        escena.Add(anuncios);
    }

    /// <summary>A silent clip of 0.1 s named after its file.</summary>
    public static SoundClip Clip(string nombre) => new(nombre, new short[MuestrasPorClip], FrecuenciaDeMuestreo);

    private static SceneObject Canvas()
    {
        var raiz = new SceneObject("Canvas");
        // The script's fields are set by hand here, since no HUD template is loaded to do it;
        // tests read the coin text, the button and the advert text through them.
        var canvas = raiz.AddComponent<CanvasScript>();
        canvas.CoinText = raiz.AddChild(new SceneObject("CoinText")).AddComponent<UiLabel>();
        canvas.BotonComprarQuitarAnuncios = raiz.AddChild(new SceneObject("BotonComprarQuitarAnuncios")).AddComponent<UiButton>();
        canvas.TextoEliminarAnuncios = raiz.AddChild(new SceneObject("TextoEliminarAnuncios")).AddComponent<UiLabel>();
        canvas.PanelTienda = Oculto(raiz, "PanelTienda");
        canvas.PanelRecompensa = Oculto(raiz, "PanelRecompensa");
        return raiz;
    }

    private static SceneObject Sonidos()
    {
        var objeto = new SceneObject("SoundManager");
        // Clip is passed as the source of sounds, so the templates get silent clips that still
        // carry their names and no sound files are needed.
        new PlantillasDeSonido(Clip).Asignar(objeto.AddComponent<SoundManager>());
        return objeto;
    }

    /// <summary>
    /// A cook without body or controls: a clothes child with a renderer for the skins to act on,
    /// and a recorder in place of his health.
    /// </summary>
    private static SceneObject Cocinero()
    {
        var cocinero = new SceneObject("Cocinero");
        var ropa = cocinero.AddChild(new SceneObject("Ropa"));
        ropa.AddComponent<SpriteRenderer>();
        cocinero.AddComponent<PlayerSkins>().RopaColor = ropa;
        cocinero.AddComponent<CorazonesDePrueba>();
        return cocinero;
    }

    private static SceneObject Tienda()
    {
        var objeto = new SceneObject("Tienda");
        var tienda = objeto.AddComponent<TiendaScript>();
        objeto.AddComponent<CargarYGuardarTienda>();
        // Skins are numbered from 1 up to and including the catalogue's count. For skin 3 the
        // fields filled are TextoCompradoSkin3, ValorSkin3 and Skin3Equipada.
        for (var skin = 1; skin <= CatalogoDeSkins.Cantidad; skin++)
        {
            var n = skin.ToString(CultureInfo.InvariantCulture);
            // The bought and equipped labels start hidden and the price shown, which is the look
            // of a skin not yet bought.
            Asignar(tienda, "TextoCompradoSkin" + n, Oculto(objeto, "TextoCompradoSkin" + n));
            Asignar(tienda, "ValorSkin" + n, objeto.AddChild(new SceneObject("ValorSkin" + n)));
            Asignar(tienda, "Skin" + n + "Equipada", Oculto(objeto, "Skin" + n + "Equipada"));
        }
        return objeto;
    }

    /// <summary>The shop's label fields are filled by name, as a HUD template would.</summary>
    private static void Asignar(TiendaScript tienda, string campo, SceneObject objeto) =>
        typeof(TiendaScript).GetField(campo)!.SetValue(tienda, objeto);

    /// <summary>
    /// Gives back the new child, so a caller can create, hide and assign it in one expression.
    /// </summary>
    private static SceneObject Oculto(SceneObject padre, string nombre)
    {
        var objeto = padre.AddChild(new SceneObject(nombre));
        objeto.SetActive(false);
        return objeto;
    }
}

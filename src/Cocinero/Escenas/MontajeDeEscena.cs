using Motor.Core;
using Motor.Rendering;


namespace Cocinero;

/// <summary>
/// The objects every scene holds besides its map, added before the map's own so that every map
/// component finds this scene's HUD and managers when it is created: the camera first, then the game's managers, the
/// shop and the ad units, the HUD, the fade overlay and the intro (which plays once per launch).
/// </summary>
public static class MontajeDeEscena
{
    public const string NombreCamara = "MainCamera";
    public const string NombreGameManager = "GameManager";
    public const string NombreSoundManager = "SoundManager";
    public const string NombreTienda = "Tienda";
    public const string NombreAnuncios = "Anuncios";

    public static void AgregarComunes(Scene scene, RecursosDelJuego recursos)
    {
        var camara = new SceneObject(NombreCamara);
        camara.AddComponent(new Camera());
        scene.Add(camara);

        var gameManager = new SceneObject(NombreGameManager);
        gameManager.AddComponent(new GameManager()).MainCamera = camara;
        gameManager.AddComponent(new CargarYGuardar());
        scene.Add(gameManager);

        var sonidos = new SceneObject(NombreSoundManager);
        recursos.PlantillasDeSonido.Asignar(sonidos.AddComponent(new SoundManager()));
        scene.Add(sonidos);

        var tienda = new SceneObject(NombreTienda);
        var tiendaScript = tienda.AddComponent(new TiendaScript());
        tienda.AddComponent(new CargarYGuardarTienda());

        var anuncios = new SceneObject(NombreAnuncios);
        anuncios.AddComponent(new InterstitialAdUnit());
        anuncios.AddComponent(new RewardedAdUnit());

        var piezas = new PiezasDelHud(recursos);
        var hud = new PlantillaHud(piezas).Construir(new DestinosDelHud(gameManager, sonidos, anuncios, tiendaScript, scene.Name));
        scene.Add(PlantillaListaPedidos.Construir());
        scene.Add(tienda);
        scene.Add(anuncios);
        scene.Add(hud);
        scene.Add(PlantillaFade.Construir());
        scene.Add(PlantillaIntro.Construir(piezas));
        scene.Add(MusicaDeEscena.Construir(scene.Name, recursos.Sonido));
    }

    /// <summary>Links the common objects to what the map placed (the camera follows the cook).</summary>
    public static void EnlazarConElMapa(Scene scene)
    {
        var camara = scene.Find(NombreCamara)!.GetComponent<Camera>()!;
        CamaraDelCocinero.Seguir(camara, scene);
    }
}

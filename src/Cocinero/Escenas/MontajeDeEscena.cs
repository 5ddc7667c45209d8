using Motor;

namespace Cocinero;

/// <summary>The objects every scene holds besides its map: the camera first, then the game's managers and interface.</summary>
public static class MontajeDeEscena
{
    public const string NombreCamara = "MainCamera";

    public static void AgregarComunes(Scene scene, RecursosDelJuego recursos)
    {
        var camara = new SceneObject(NombreCamara);
        camara.AddComponent(new Camera());
        scene.Add(camara);
    }
}

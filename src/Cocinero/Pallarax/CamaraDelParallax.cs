using Motor.Core;


namespace Cocinero;

/// <summary>Hands the layer on its object the scene's camera, found by name once the whole scene exists.</summary>
public sealed class CamaraDelParallax : Component
{
    public string NombreDeCamara = MontajeDeEscena.NombreCamara;

    protected override void OnCreate()
    {
        var capa = GetComponent<ParallaxScript>();
        var camara = Scene.Find(NombreDeCamara);
        if (capa == null || camara == null)
        {
            Log.Error($"'{Object.Name}': no hay capa de parallax o cámara '{NombreDeCamara}' que seguir");
            return;
        }
        capa.cam = camara;
    }
}

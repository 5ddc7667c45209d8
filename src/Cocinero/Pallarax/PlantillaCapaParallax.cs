using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Rendering;

namespace Cocinero;

/// <summary>
/// A parallax layer template (map class "CapaParallax"): copies of one strip of a backdrop sheet laid side by
/// side, enough to fill the view wherever the camera goes in the map, on an object that follows the camera
/// by its factors. The object marks the middle of the strip.
/// </summary>
public static class PlantillaCapaParallax
{
    public const string Clase = "CapaParallax";
    public const string PropiedadHoja = "hoja";
    public const string PropiedadCapa = "capa";
    public const string PropiedadOrden = "orden";
    public const string PropiedadCamara = "cam";
    public const string HojaPorDefecto = "selva_fondo";
    public const string CapaPorDefecto = "cielo";
    private const float MitadDeVista = Camera.ViewWidth / 2f;

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos) =>
        Crear(recursos.Hoja(mapa.GetStringOr(PropiedadHoja, HojaPorDefecto)), mapa.GetStringOr(PropiedadCapa, CapaPorDefecto),
            mapa.GetIntOr(PropiedadOrden, 0), mapa.Map.WorldBounds.Width, new ParallaxScript
            {
                relativeMove = mapa.GetFloatOr(nameof(ParallaxScript.relativeMove), 0.5f),
                relativeMoveY = mapa.GetFloatOr(nameof(ParallaxScript.relativeMoveY), 0f),
                lockY = mapa.GetBoolOr(nameof(ParallaxScript.lockY), true),
            }, mapa.GetStringOr(PropiedadCamara, MontajeDeEscena.NombreCamara));

    public static SceneObject Crear(SpriteSheet hoja, string capa, int orden, float anchoDelMapa, ParallaxScript parallax, string camara)
    {
        var objeto = new SceneObject(Clase);
        var frame = hoja.Tag(capa).From;
        var ancho = hoja.Frames[frame].W / PixelUnits.PerUnit;
        var alto = hoja.Frames[frame].H / PixelUnits.PerUnit;
        var (desde, hasta) = Alcance(parallax.relativeMove, anchoDelMapa);
        var copias = (int)MathF.Ceiling((hasta - desde) / ancho) + 1;
        for (var i = 0; i < copias; i++)
        {
            var tira = objeto.AddChild(new SceneObject($"{capa} {i}"));
            tira.LocalPosition = new Vector2(desde + ancho * (i + 0.5f), -alto / 2f);
            tira.AddComponent(new SpriteRenderer { Sheet = hoja, Frame = frame, SortingLayer = SortingLayers.Background, Order = orden });
        }
        objeto.AddComponent(parallax);
        objeto.AddComponent(new CamaraDelParallax { NombreDeCamara = camara });
        return objeto;
    }

    // The stretch of the layer's own x the view can show: the camera stays between the map's edges,
    // and the layer sits at the camera's x times its factor.
    private static (float Desde, float Hasta) Alcance(float factor, float anchoDelMapa)
    {
        var hastaCamara = MathF.Max(MitadDeVista, anchoDelMapa - MitadDeVista);
        return (-factor * MitadDeVista, (1f - factor) * hastaCamara + MitadDeVista);
    }
}

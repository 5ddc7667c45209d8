/*
 * Assembles the fridge as a tree of objects whose positions are all measured from the floor, the
 * bottom edge of the map area. RefriScript receives the swirl, the arrow and the teleporter, and
 * all that should not show at load starts switched off. Names matter here: animation clips find
 * the children they draw on or switch by name.
 */
using System.Numerics;
using Motor.Audio;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The fridge (map class <c>Refri</c>), its use volume over the map object's area. Inside: the
/// teleporter (its volume off until a world is chosen) with its effect, the swirl shown once a
/// world is chosen (<c>BoxEntra</c>) and the arrow that shows once an order is taken (<c>BoxUsaRefri</c>).
/// </summary>
public static class PlantillaRefri
{
    public const string Clase = "Refri";
    public const string Teletransportador = "Teletransportador";
    public const string Efecto = "EfectoTeletransportacion";
    public const string Portal = "BoxEntra";
    public const string Aviso = "BoxUsaRefri";

    private static readonly Vector2 TamanoTeletransportador = new(0.5f, 1.4f);
    /// <summary>
    /// Offsets from the floor point to the bottom-centre of each drawing, not to its middle.
    /// </summary>
    private static readonly Vector2 AlturaDelPortal = new(-0.16f, 0.3f);
    private static readonly Vector2 AlturaDelAviso = new(-0.16f, 2.9f);

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var hoja = recursos.Hoja(PiezasDeCocina.HojaAparatos);
        var refri = new SceneObject(Clase);
        PiezasDeCocina.VolumenDelArea(refri, mapa, Capas.PuntoDeUso);
        var suelo = PiezasDeCocina.Suelo(mapa);
        PiezasDeCocina.Dibujo(refri, PiezasDeCocina.Arte, hoja, "refri_cerrado", suelo, SortingLayers.Default);
        PiezasDeCocina.Animar(refri, AnimacionRefri.Crear(hoja));
        refri.AddComponent(new SoundSource { Clip = recursos.Sonido("refri_abre") });
        // Takes its name from AnimacionRefri because the closing clip switches this child on by
        // that name; another name would leave the door without its thud.
        var cierre = refri.AddChild(new SceneObject(AnimacionRefri.SonidoCierre));
        PiezasDeCocina.SonidoAlAparecer(cierre, recursos, "refri_cierra");
        // Off from the start, since its source plays when the object first becomes active and
        // would otherwise sound at load.
        cierre.SetActive(false);

        var script = refri.AddComponent(new RefriScript());
        script.BoxEntra = Animado(refri, Portal, hoja, "portal", suelo + AlturaDelPortal, SortingLayers.Default, 1);
        script.BoxUsaRefri = Animado(refri, Aviso, hoja, "aviso_refri", suelo + AlturaDelAviso, SortingLayers.Effects, 0);
        script.Teletransportador = ElTeletransportador(refri, suelo, hoja, recursos);
        return refri;
    }

    private static SceneObject Animado(SceneObject refri, string nombre, SpriteSheet hoja, string etiqueta, Vector2 pie, int capa, int orden)
    {
        var objeto = refri.AddChild(new SceneObject(nombre));
        objeto.LocalPosition = pie;
        // The drawing goes on a child called Arte because the clip from Bucle targets that name
        // under the object holding the machine.
        PiezasDeCocina.Dibujo(objeto, PiezasDeCocina.Arte, hoja, etiqueta, Vector2.Zero, capa, orden);
        PiezasDeCocina.Animar(objeto, PiezasDeCocina.Bucle(hoja, etiqueta));
        objeto.SetActive(false);
        return objeto;
    }

    private static SceneObject ElTeletransportador(SceneObject refri, Vector2 suelo, SpriteSheet hoja, RecursosDelJuego recursos)
    {
        var teletransportador = refri.AddChild(new SceneObject(Teletransportador) { Layer = Capas.PuntoDeUso });
        // A box is centred on its object, so half its height lifts it onto the floor. With an area
        // 2 high, the floor is at -1 and the centre at -0.3, and the box spans -1 to 0.4.
        teletransportador.LocalPosition = suelo + new Vector2(AlturaDelPortal.X, TamanoTeletransportador.Y / 2f);
        // Only the volume is disabled; the object stays active so its script can run before a
        // world is chosen.
        teletransportador.AddComponent(new BoxVolume { Size = TamanoTeletransportador, IsTrigger = true, Enabled = false });
        var efecto = teletransportador.AddChild(new SceneObject(Efecto));
        // Undoes the half-height lift, bringing the effect's foot back to the floor: 0.7 up, then
        // 0.7 down.
        efecto.LocalPosition = new Vector2(0f, -TamanoTeletransportador.Y / 2f);
        PiezasDeCocina.Dibujo(efecto, PiezasDeCocina.Arte, hoja, "teletransporte", Vector2.Zero, SortingLayers.Effects);
        PiezasDeCocina.Animar(efecto, PiezasDeCocina.UnaVez(hoja, "teletransporte"));
        PiezasDeCocina.SonidoAlAparecer(efecto, recursos, "teletransporte");
        // Off so that neither the one-shot animation nor its sound plays until the effect is
        // switched on.
        efecto.SetActive(false);
        teletransportador.AddComponent(new TeletransportadorScript()).EfectoTeletransportacion = efecto;
        return teletransportador;
    }
}

/*
 * Builds a cycle in which the two triggers start the moving clips, and the end of each moving clip
 * leads on to a resting one. The clips draw on the child named PiezasDeCocina.Arte, so the object
 * that carries the machine needs a child of that name. PlantillaRefri supplies it, along with the
 * SonidoCierre child.
 */
using Motor.Animation;
using Motor.Content;


namespace Cocinero;

/// <summary>The fridge's animation machine: closed, opening on RefriSeAbre, open, closing on RefriSeCierra.</summary>
public static class AnimacionRefri
{
    public const string Cerrado = "cerrado";
    public const string Abre = "abre";
    public const string Abierto = "abierto";
    public const string Cierra = "cierra";
    /// <summary>The child the closing clip switches on: it plays the door's thud when it first appears.</summary>
    public const string SonidoCierre = "SonidoCierre";

    public static AnimatorDefinition Crear(SpriteSheet hoja)
    {
        var arte = PiezasDeCocina.Arte;
        var definicion = new AnimatorDefinition("refri")
            .AddTrigger(ParametrosAnimacion.RefriSeAbre)
            .AddTrigger(ParametrosAnimacion.RefriSeCierra)
            .AddState(Cerrado, Clip.FromTag(hoja, "refri_cerrado", loop: true, arte))
            .AddState(Abre, Clip.FromTag(hoja, "refri_abre", loop: false, arte))
            .AddState(Abierto, Clip.FromTag(hoja, "refri_abierto", loop: true, arte))
            .AddState(Cierra, Clip.FromTag(hoja, "refri_cierra", loop: false, arte).ChildActive(0f, SonidoCierre, true));
        definicion.AddTransition(Cerrado, Abre).OnTrigger(ParametrosAnimacion.RefriSeAbre);
        definicion.AddTransition(Abre, Abierto).AtEnd();
        // Leaves from whatever state is current, so a fridge told to close halfway through
        // refri_abre starts closing without waiting to reach Abierto.
        definicion.AddAnyStateTransition(Cierra).OnTrigger(ParametrosAnimacion.RefriSeCierra);
        definicion.AddTransition(Cierra, Cerrado).AtEnd();
        return definicion;
    }
}

/*
 * Builds the pick-up banner as two parts, a dark plate and a label over it, and hands both to the
 * canvas script. Construir leaves the parts transparent, and the state machine from Animacion then
 * drives their opacity. The ApareceAnim trigger starts the Aparece clip, and its end leads back to
 * Oculta. The clips find the parts by child name, so a part's name and the name used in the clips
 * must stay equal.
 */
using Motor.Animation;


namespace Cocinero;

/// <summary>
/// The pick-up banner at the top of the screen: always there, transparent until ApareceAnim fades
/// it in; it holds a moment and fades away. A new pick-up restarts it.
/// </summary>
public static class PlantillaNotificacion
{
    public const string EstadoOculta = "Oculta";
    public const string EstadoAparece = "Aparece";
    public const float Entrada = 0.25f;
    /// <summary>
    /// A time on the clip, not a length: the banner is opaque from 0.25 to 2.6 seconds, then fades
    /// over the last 0.4.
    /// </summary>
    public const float Visible = 2.6f;
    public const float Duracion = 3f;

    private const string Fondo = "Fondo";
    private const float Ancho = 300f;
    private const float Alto = 24f;

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var notificacion = piezas.Panel(hud.Raiz, nameof(CanvasScript.Notificacion), Lugar.ArribaCentro(0f, 8f, Ancho, Alto)).Object;
        var fondo = piezas.Panel(notificacion, Fondo, Lugar.Todo(Ancho, Alto), ArteHud.PanelOscuro);
        fondo.Color = fondo.Color.WithAlpha(0f);
        var texto = piezas.Texto(notificacion, nameof(CanvasScript.NotificacionText), Lugar.Todo(Ancho, Alto), "", PiezasDelHud.Amarillo);
        texto.Color = texto.Color.WithAlpha(0f);
        EscrituraDeEtiqueta.Reservar(texto);
        notificacion.AddComponent(new AnimationMachine()).Definition = Animacion(texto.Object.Name);
        hud.Canvas.Notificacion = notificacion;
        hud.Canvas.NotificacionText = texto;
    }

    private static AnimatorDefinition Animacion(string texto)
    {
        var oculta = new Clip(EstadoOculta, 0f, loop: false).Opacity(0f, 0f, child: Fondo).Opacity(0f, 0f, child: texto);
        var aparece = new Clip(EstadoAparece, Duracion, loop: false);
        foreach (var parte in new[] { Fondo, texto })
        {
            // The key at Visible repeats the value 1 to hold it; without it the fade-out would
            // stretch from Entrada to Duracion.
            aparece.Opacity(0f, 0f, child: parte)
                .Opacity(Entrada, 1f, lerp: true, child: parte)
                .Opacity(Visible, 1f, child: parte)
                .Opacity(Duracion, 0f, lerp: true, child: parte);
        }
        var definicion = new AnimatorDefinition(nameof(CanvasScript.Notificacion))
            .AddTrigger(ParametrosAnimacion.ApareceAnim)
            .AddState(EstadoOculta, oculta)
            .AddState(EstadoAparece, aparece);
        // A trigger that arrives while Aparece is playing starts the clip again from time 0, so
        // the latest pick-up gets its full three seconds.
        definicion.AddAnyStateTransition(EstadoAparece).OnTrigger(ParametrosAnimacion.ApareceAnim).AllowRestart();
        definicion.AddTransition(EstadoAparece, EstadoOculta).AtEnd();
        return definicion;
    }
}

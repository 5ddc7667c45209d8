/*
 * Builds the overlay that hides scene changes: one object carrying a canvas, a dark image, an
 * animation machine and a FadeScript. Construir assembles it and takes the state graph from
 * Animacion, which runs Cubierta, Sale, Descubierta, Entra and back to Cubierta. FadeScript fires
 * FadeSale when it starts; whoever changes scene fires FadeEntra through that script's machine.
 */
using Motor.Animation;
using Motor.Core;
using Motor.Interface;


namespace Cocinero;

/// <summary>
/// The fade overlay: a dark full-screen image over everything. It starts covered; FadeSale clears
/// it, FadeEntra covers it again, well within the 0.7 s the scene changers wait.
/// </summary>
public static class PlantillaFade
{
    public const string Nombre = "Fade";
    public const string EstadoCubierta = "Cubierta";
    public const string EstadoSale = "Sale";
    public const string EstadoDescubierta = "Descubierta";
    public const string EstadoEntra = "Entra";
    public const float DuracionSale = 0.5f;
    public const float DuracionEntra = 0.5f;

    /// <summary>Above the HUD and the intro.</summary>
    public const int Orden = 20;

    private static readonly Rgba Color = Rgba.FromHex("181425");

    public static SceneObject Construir()
    {
        var fade = new SceneObject(Nombre);
        fade.AddComponent(new UiCanvas()).SortOrder = Orden;
        var imagen = fade.AddComponent(new UiImage());
        Lugar.Lleno().Aplicar(imagen);
        imagen.Color = Color;
        fade.AddComponent(new AnimationMachine()).Definition = Animacion();
        // FadeScript looks the machine up with GetComponent in OnCreate, so both belong on this
        // object and the machine goes on first.
        fade.AddComponent(new FadeScript());
        return fade;
    }

    private static AnimatorDefinition Animacion()
    {
        // Opacity is interpolated between two keys, so Sale stands at 0.5 after 0.25 s; the
        // zero-length clips just hold one value.
        var definicion = new AnimatorDefinition(Nombre)
            .AddTrigger(ParametrosAnimacion.FadeSale)
            .AddTrigger(ParametrosAnimacion.FadeEntra)
            .AddState(EstadoCubierta, new Clip(EstadoCubierta, 0f, loop: false).Opacity(0f, 1f))
            .AddState(EstadoSale, new Clip(EstadoSale, DuracionSale, loop: false).Opacity(0f, 1f).Opacity(DuracionSale, 0f, lerp: true))
            .AddState(EstadoDescubierta, new Clip(EstadoDescubierta, 0f, loop: false).Opacity(0f, 0f))
            .AddState(EstadoEntra, new Clip(EstadoEntra, DuracionEntra, loop: false).Opacity(0f, 0f).Opacity(DuracionEntra, 1f, lerp: true));
        definicion.AddTransition(EstadoCubierta, EstadoSale).OnTrigger(ParametrosAnimacion.FadeSale);
        definicion.AddTransition(EstadoSale, EstadoDescubierta).AtEnd();
        // Accepted from any state, so a scene change can start covering even while Sale is still
        // running.
        definicion.AddAnyStateTransition(EstadoEntra).OnTrigger(ParametrosAnimacion.FadeEntra);
        // Cubierta is the only state that answers FadeSale, so the cycle has to end there to be
        // repeatable.
        definicion.AddTransition(EstadoEntra, EstadoCubierta).AtEnd();
        return definicion;
    }
}

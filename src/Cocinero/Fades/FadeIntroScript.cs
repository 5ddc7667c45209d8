using Motor.Animation;
using Motor.Core;
using Motor.Interface;
using Motor.Platform;


namespace Cocinero;

/// <summary>
/// The opening sequence, once per launch: over a dark background the studio logo and its text
/// fade in and out, then the game's image with a loading text, then the background fades and the
/// intro removes itself. Later intro objects of the same launch remove themselves at once.
/// </summary>
public sealed class FadeIntroScript : Component
{
    private const float PasoAparecer = 0.02f;
    private const float PasoDesaparecer = 0.025f;
    private const float Incremento = 0.05f;
    private const float FinDesaparecer = -0.05f;

    private const float AparecerLogo = 0.15f;
    private const float DesaparecerLogo = 2.2f;
    private const float AparecerJuego = 3.2f;
    private const float DesaparecerJuego = 7f;
    private const float DesaparecerFondo = 7.7f;

    /// <summary>The first second always shows; after it any key, button or click ends the intro.</summary>
    private const float SaltableDesde = 1f;

    internal static readonly Rgba ColorDeFondo = new(24, 0, 43);

    /// <summary>The intro has been started once in this launch.</summary>
    public static bool IntroVista;

    public UiImage? _image;
    public SceneObject? ImagenLogo;
    public UiLabel? TextoLogo;
    public UiLabel? TextoCargando;
    public UiImage? ImagenJuego;

    private double _inicio;

    static FadeIntroScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => IntroVista = false;

    protected override void OnCreate() => _image = GetComponent<UiImage>();

    protected override void OnStart()
    {
        if (_image != null) _image.Color = ColorDeFondo;
        if (IntroVista) Destroy(Object);
        else IntroVista = true;
        _inicio = Time.ScaledTime;
        StartRoutine(TiempoParaAparecerLogo());
        StartRoutine(TiempoParaAparecerTexto());
        StartRoutine(TiempoParaDesapareceLogo());
        StartRoutine(TiempoParaDesapareceText());
        StartRoutine(TiempoParaAparecerTextoCargando());
        StartRoutine(TiempoParaAparecerLogoJuego());
        StartRoutine(TiempoParaDesapareceTextCargando());
        StartRoutine(TiempoParaDesapareceLogoJuego());
        StartRoutine(TiempoParaDesapareceFondo());
    }

    protected override void OnUpdate()
    {
        if (Time.ScaledTime - _inicio >= SaltableDesde && Services.Input.WasPressed(InputSnapshot.Any)) Saltar();
    }

    /// <summary>Ends the intro as its own time would: every part transparent, the overlay gone.</summary>
    private void Saltar()
    {
        StopAllRoutines();
        foreach (var parte in new ITintable?[] { ImagenLogo?.GetComponent<UiImage>(), TextoLogo, TextoCargando, ImagenJuego, _image })
            if (parte != null) Opacidad(parte, 0f);
        Enabled = false;
        Destroy(Object);
    }

    public IEnumerator<float> TiempoParaAparecerLogo() => Aparecer(ImagenLogo?.GetComponent<UiImage>(), AparecerLogo);

    public IEnumerator<float> TiempoParaAparecerTexto() => Aparecer(TextoLogo, AparecerLogo);

    public IEnumerator<float> TiempoParaDesapareceLogo() => Desaparecer(ImagenLogo?.GetComponent<UiImage>(), DesaparecerLogo, destruye: false);

    public IEnumerator<float> TiempoParaDesapareceText() => Desaparecer(TextoLogo, DesaparecerLogo, destruye: false);

    public IEnumerator<float> TiempoParaAparecerTextoCargando() => Aparecer(TextoCargando, AparecerJuego);

    public IEnumerator<float> TiempoParaAparecerLogoJuego() => Aparecer(ImagenJuego, AparecerJuego);

    public IEnumerator<float> TiempoParaDesapareceTextCargando() => Desaparecer(TextoCargando, DesaparecerJuego, destruye: false);

    public IEnumerator<float> TiempoParaDesapareceLogoJuego() => Desaparecer(ImagenJuego, DesaparecerJuego, destruye: false);

    public IEnumerator<float> TiempoParaDesapareceFondo() => Desaparecer(_image, DesaparecerFondo, destruye: true);

    /// <summary>Transparent at once; after the delay, 0.05 more every 0.02 s until full, then exactly full.</summary>
    private IEnumerator<float> Aparecer(ITintable? objetivo, float espera)
    {
        if (objetivo == null) yield break;
        var origen = Time.ScaledTime + espera;
        Opacidad(objetivo, 0f);
        yield return espera;
        var valor = 0f;
        Opacidad(objetivo, valor);
        for (var paso = 1; ; paso++)
        {
            yield return Hasta(origen + paso * PasoAparecer);
            valor += Incremento;
            if (valor >= 1f) break;
            Opacidad(objetivo, valor);
        }
        Opacidad(objetivo, 1f);
    }

    /// <summary>After the delay, full at once, then 0.05 less every 0.025 s while the value stays at −0.05 or more.</summary>
    private IEnumerator<float> Desaparecer(ITintable? objetivo, float espera, bool destruye)
    {
        if (objetivo == null) yield break;
        var origen = Time.ScaledTime + espera;
        yield return espera;
        var valor = 1f;
        Opacidad(objetivo, valor);
        for (var paso = 1; ; paso++)
        {
            yield return Hasta(origen + paso * PasoDesaparecer);
            valor -= Incremento;
            if (valor < FinDesaparecer) break;
            Opacidad(objetivo, valor);
        }
        if (destruye) Destroy(Object);
    }

    /// <summary>
    /// The wait until a moment of the fade's own timeline: steps keep to 0.02 s and 0.025 s of scaled
    /// time even though frames land between them, instead of drifting by a frame each step.
    /// </summary>
    private float Hasta(double momento) => (float)Math.Max(0.0, momento - Time.ScaledTime);

    /// <summary>Changes only the opacity, keeping the target's own colour.</summary>
    private static void Opacidad(ITintable objetivo, float valor) => objetivo.Tint = objetivo.Tint.WithAlpha(valor);
}

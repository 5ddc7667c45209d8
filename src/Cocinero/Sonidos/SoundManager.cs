using Motor.Core;


namespace Cocinero;

/// <summary>Plays the interface cues: each spawns a copy of its sound template, which sounds and removes itself.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? soundManager;

    /// <summary>
    /// Sounds made ahead at load: every sound is one object with a sound source, so these serve any of
    /// them, and the few that overlap in play (a jump over a coin) leave no garbage from the first.
    /// </summary>
    private const int SonidosListos = 4;

    public SceneObject? SonidoBoton;
    public SceneObject? SonidoCampana;
    public SceneObject? SonidotakeItem;
    public SceneObject? SonidoError;
    public SceneObject? Sonidokaching;
    public SceneObject? SonidoTomaOrden;
    public SceneObject? SonidoRecompensa;

    static SoundManager()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => soundManager = null;

    protected override void OnCreate()
    {
        if (SonidoBoton != null) Runtime.PrepareCopies(SonidoBoton, SonidosListos);
    }

    /// <summary>Takes the slot when it first runs, so until then the previous scene's manager answers.</summary>
    protected override void OnStart() => soundManager = this;

    public void SonidoBotonInstanciar() => Instanciar(SonidoBoton, nameof(SonidoBoton));
    public void SonidoCampanaInstanciar() => Instanciar(SonidoCampana, nameof(SonidoCampana));
    public void SonidoErrorInstanciar() => Instanciar(SonidoError, nameof(SonidoError));
    public void SonidoKachingInstanciar() => Instanciar(Sonidokaching, nameof(Sonidokaching));
    public void SonidotakeItemInstanciar() => Instanciar(SonidotakeItem, nameof(SonidotakeItem));
    public void SonidoTomarOrdenInstanciar() => Instanciar(SonidoTomaOrden, nameof(SonidoTomaOrden));
    public void SonidoRecompensaInstaciar() => Instanciar(SonidoRecompensa, nameof(SonidoRecompensa));

    /// <summary>A copy at the template's own place, with no parent; copies may overlap freely.</summary>
    private void Instanciar(SceneObject? plantilla, string campo)
    {
        if (plantilla == null)
        {
            Log.Error($"SoundManager de '{Object.Name}' no tiene la plantilla {campo}");
            return;
        }
        Spawn(plantilla);
    }
}

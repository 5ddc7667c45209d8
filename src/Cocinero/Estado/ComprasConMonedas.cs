namespace Cocinero;

/// <summary>
/// The game manager's purchases: too few coins plays the error cue and changes nothing;
/// otherwise the purchase cue, the coins taken (and saved), then the purchase applied.
/// </summary>
internal static class ComprasConMonedas
{
    private const int PrecioQuitarAnuncios = 2500;
    private const int PrecioSalud = 5;
    private const int CorazonesDeLaSalud = 4;

    public static void QuitarAnuncios(GameManager gameManager)
    {
        if (GameManager.AnunciosEliminadosComprado)
        {
            CanvasScript.canvasScript?.MostrarAnunciosEliminados();
            return;
        }
        if (GameManager.Monedas < PrecioQuitarAnuncios)
        {
            SoundManager.soundManager?.SonidoErrorInstanciar();
            return;
        }
        SoundManager.soundManager?.SonidoKachingInstanciar();
        // Set before the charge, so the save that the charge makes already holds it.
        GameManager.AnunciosEliminadosComprado = true;
        if (!gameManager.RestarYGuardar(PrecioQuitarAnuncios)) return;
        CanvasScript.canvasScript?.MostrarAnunciosEliminados();
        GameManager.TiempoDeJuego = 0f;
        gameManager.Guardar();
    }

    public static void Salud(GameManager gameManager)
    {
        if (GameManager.Monedas < PrecioSalud)
        {
            SoundManager.soundManager?.SonidoErrorInstanciar();
            return;
        }
        SoundManager.soundManager?.SonidoKachingInstanciar();
        if (!gameManager.RestarYGuardar(PrecioSalud)) return;
        gameManager.Scene.FindFirst<IRecuperaCorazones>()?.RecuperaCorazon(CorazonesDeLaSalud);
    }
}

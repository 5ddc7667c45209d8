/*
 * Checks the coins and what they pay for: hearts, removing adverts, and the hidden bonus, along
 * with muting, the privacy link and the frame rate. Tests call the game manager directly, then
 * compare its static state with the HUD text, the sounds played and the bytes of the save file.
 * Several load another scene in between, to show which values survive the change and which start
 * again.
 */
using Cocinero;

namespace Cocinero.Tests;

public sealed class MonedasTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets its own launch
    /// and Dispose ends it.
    /// </summary>
    private readonly JuegoDePrueba _juego = new(new EscenaDePrueba().Construir);

    /// <summary>
    /// Looked up on each use and not stored, because a scene load builds another manager and a kept
    /// reference would point to the old one.
    /// </summary>
    private static GameManager Manager => GameManager.gameManager!;
    private static string TextoMonedas => CanvasScript.canvasScript!.CoinText!.Text;

    public void Dispose() => _juego.Dispose();

    [Theory]
    [InlineData(12, 30, 0)]
    [InlineData(100, 30, 70)]
    [InlineData(30, 30, 0)]
    [InlineData(0, 5, 0)]
    public void Restar_nunca_baja_de_cero(int antes, int resta, int despues)
    {
        // For the first case, 12 - 30 would be -18, and the result must be 0.
        Manager.SumarMonedas(antes);
        Manager.RestarMonedas(resta);

        Assert.Equal(despues, GameManager.Monedas);
        Assert.Equal(despues, Manager.MonedasVisibles);
        Assert.Equal("Monedas: " + despues, TextoMonedas);
        // Comparing the file's bytes shows that the new total was also saved, not just displayed.
        Assert.Equal(DisposicionEsperada.Juego(AjustesDelJuego.Actuales.IdentidadDeEnsamblado, despues, false),
            File.ReadAllBytes(_juego.RutaJuego));
    }

    [Fact]
    public void Sumar_no_tiene_tope_y_el_texto_va_sin_separadores()
    {
        Manager.SumarMonedas(1234567);
        Assert.Equal("Monedas: 1234567", TextoMonedas);
        Manager.SumarMonedas(10000);
        Assert.Equal(1244567, Manager.MonedasVisibles);
    }

    [Fact]
    public void RestarMonedas_llega_como_mensaje()
    {
        Manager.SumarMonedas(50);
        // Sent by name from another object's component, so renaming the method without its message
        // would fail here.
        _juego.Componente<SoundManager>().Send(Manager.Object, Mensajes.RestarMonedas, 20);
        Assert.Equal(30, GameManager.Monedas);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void La_salud_cuesta_cinco_monedas_y_llena_los_corazones(int monedas, bool compra)
    {
        Manager.SumarMonedas(monedas);
        // Forgets earlier sounds, so the list below holds what the purchase itself played.
        _juego.Audio.Played.Clear();

        Manager.ComprarSalud();

        Assert.Equal(compra ? monedas - 5 : monedas, GameManager.Monedas);
        // A purchase asks for four hearts in a single call, and a refused one makes no call.
        // Having exactly 5 coins is enough.
        Assert.Equal(compra ? new[] { 4 } : Array.Empty<int>(), _juego.Componente<CorazonesDePrueba>().Recuperados);
        Assert.Equal(new[] { compra ? PlantillasDeSonido.Kaching : PlantillasDeSonido.Error }, _juego.Audio.Played);
    }

    [Theory]
    [InlineData(2500, true)]
    [InlineData(2499, false)]
    public void Quitar_los_anuncios_cuesta_2500(int monedas, bool compra)
    {
        Manager.SumarMonedas(monedas);
        // A clock that is not zero makes the reset visible: a purchase sets it to 0, a refusal
        // leaves it at 50.
        GameManager.TiempoDeJuego = 50f;
        _juego.Audio.Played.Clear();

        Manager.ComprarQuitarAnuncios();

        var canvas = CanvasScript.canvasScript!;
        Assert.Equal(compra ? 0 : monedas, GameManager.Monedas);
        Assert.Equal(compra, GameManager.AnunciosEliminadosComprado);
        Assert.Equal(!compra, canvas.BotonComprarQuitarAnuncios!.Interactable);
        Assert.Equal(compra ? "Anuncios Eliminados" : "", canvas.TextoEliminarAnuncios!.Text);
        Assert.Equal(compra ? 0f : 50f, GameManager.TiempoDeJuego);
        Assert.Equal(new[] { compra ? PlantillasDeSonido.Kaching : PlantillasDeSonido.Error }, _juego.Audio.Played);
        // Holds for both cases: after a refusal the file must still show 2499 coins and adverts
        // not removed.
        Assert.Equal(DisposicionEsperada.Juego(AjustesDelJuego.Actuales.IdentidadDeEnsamblado, GameManager.Monedas, compra),
            File.ReadAllBytes(_juego.RutaJuego));
    }

    [Fact]
    public void Quitar_los_anuncios_otra_vez_solo_refresca_el_boton()
    {
        Manager.SumarMonedas(2500);
        Manager.ComprarQuitarAnuncios();
        // Enough for a second purchase, so an unchanged 3000 proves that the call did not charge
        // again.
        Manager.SumarMonedas(3000);
        // Switched on by hand, so that finding it off afterwards can be credited to the second
        // call.
        CanvasScript.canvasScript!.BotonComprarQuitarAnuncios!.Interactable = true;
        _juego.Audio.Played.Clear();

        Manager.ComprarQuitarAnuncios();

        Assert.Equal(3000, GameManager.Monedas);
        Assert.False(CanvasScript.canvasScript.BotonComprarQuitarAnuncios.Interactable);
        Assert.Empty(_juego.Audio.Played);
    }

    [Fact]
    public void El_truco_paga_a_la_quinta_llamada_y_recarga()
    {
        var cargas = _juego.Runtime.Scenes.LoadCount;
        // One call short of the five needed, so neither coins nor a scene load may follow.
        for (var i = 0; i < 4; i++) Manager.TrucoPoliticas();
        _juego.Cuadro();
        Assert.Equal(0, GameManager.Monedas);
        Assert.Equal(cargas, _juego.Runtime.Scenes.LoadCount);

        Manager.TrucoPoliticas();
        // The fifth call asks for a reload, which this frame carries out. The coins outlast it,
        // while the call counter is back at 0.
        _juego.CuadroConCarga();

        Assert.Equal(10000, GameManager.Monedas);
        Assert.Equal(0, Manager.CountTruco);
        Assert.Equal("Monedas: 10000", TextoMonedas);
    }

    [Fact]
    public void Cuatro_llamadas_y_un_cambio_de_escena_empiezan_a_cero()
    {
        for (var i = 0; i < 4; i++) Manager.TrucoPoliticas();
        _juego.Runtime.Scenes.Load(Escenas.Nivel(3));
        _juego.CuadroConCarga();

        // The fifth call overall but the first in the new scene, so the counter reads 1 and
        // nothing is paid.
        Manager.TrucoPoliticas();
        _juego.Cuadro();

        Assert.Equal(1, Manager.CountTruco);
        Assert.Equal(0, GameManager.Monedas);
    }

    [Fact]
    public void Silenciar_pausa_todo_el_audio_y_sobrevive_al_cambio_de_escena()
    {
        // The method toggles: this call mutes, and the second one below restores the sound.
        Manager.SilenciarJuego();
        Assert.True(GameManager.Silenciar);
        Assert.True(_juego.Audio.Paused);

        _juego.Runtime.Scenes.Load(Escenas.Nivel(1));
        _juego.CuadroConCarga();
        Assert.True(_juego.Audio.Paused);

        Manager.SilenciarJuego();
        Assert.False(GameManager.Silenciar);
        Assert.False(_juego.Audio.Paused);
    }

    [Fact]
    public void La_politica_de_privacidad_abre_la_direccion_de_los_ajustes()
    {
        // Changed after launch, so both buttons must read the address when pressed and not keep an
        // earlier one.
        AjustesDelJuego.Actuales = new AjustesDelJuego { DireccionPoliticaDePrivacidad = "https://cocinero.example/otra" };
        Manager.AbrirURL();
        TiendaScript.tiendaScript!.AbrirURL();

        Assert.Equal(new[] { new Uri("https://cocinero.example/otra"), new Uri("https://cocinero.example/otra") }, _juego.Navegador.Opened);
    }

    [Fact]
    public void Cada_escena_pide_sesenta_cuadros_por_segundo()
    {
        // Set to another value first, so the 60 found below must come from loading the scene.
        _juego.Runtime.Clock.TargetFrameRate = 30;
        _juego.Runtime.Scenes.Load(Escenas.Cocina);
        _juego.CuadroConCarga();
        Assert.Equal(60, _juego.Runtime.Clock.TargetFrameRate);
    }
}

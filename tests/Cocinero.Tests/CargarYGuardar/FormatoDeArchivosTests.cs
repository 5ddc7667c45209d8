/*
 * Pins the exact bytes of the game and shop files and the values that come back from them.
 * Expected files are built independently by DisposicionEsperada and compared whole with what the
 * game wrote, so any change in layout, member order or length shows up. Other tests follow values
 * through a relaunch, a first launch without files and a change of scene. Values live in static
 * members, which is why they outlast a scene and can be set directly before a save.
 */
using Cocinero;

namespace Cocinero.Tests;

public sealed class FormatoDeArchivosTests : IDisposable
{
    private readonly JuegoDePrueba _juego = new(new EscenaDePrueba().Construir);

    private static string Biblioteca => AjustesDelJuego.Actuales.IdentidadDeEnsamblado;

    public void Dispose() => _juego.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(2500, true)]
    [InlineData(int.MaxValue, false)]
    [InlineData(123456, true)]
    public void El_archivo_del_juego_es_la_disposicion_byte_a_byte(int monedas, bool anunciosEliminados)
    {
        // Setting the statics directly avoids the save that SumarMonedas makes, so Guardar below
        // is the write under test.
        GameManager.Monedas = monedas;
        GameManager.AnunciosEliminadosComprado = anunciosEliminados;
        Assert.True(GameManager.gameManager!.cargarYGuardar.Guardar(GameManager.gameManager));

        var bytes = File.ReadAllBytes(_juego.RutaJuego);
        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, monedas, anunciosEliminados), bytes);
        Assert.Equal(DisposicionEsperada.Cabecera, bytes[..17]);
        // All but the library name has a fixed size of 109 bytes; Cadena counts the name together
        // with its length prefix.
        Assert.Equal(109 + DisposicionEsperada.Cadena(Biblioteca).Length, bytes.Length);
    }

    /// <summary>
    /// The last row selects skin 3 while only the even skins are bought: the file stores selection
    /// and flags as given, without checking one against the other.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { true, false, false, false, false, false, false, false })]
    [InlineData(5, new[] { true, false, false, false, true, false, false, false })]
    [InlineData(8, new[] { true, true, true, true, true, true, true, true })]
    [InlineData(3, new[] { false, true, false, true, false, true, false, true })]
    public void ElArchivoDeLaTiendaEsLaDisposicionByteAByte(int ultimaSkin, bool[] compradas)
    {
        TiendaScript.UltimaSkinSeleccionada = ultimaSkin;
        // Skins are numbered from 1 and the array from 0, so skin 8 takes index 7.
        for (var skin = 1; skin <= 8; skin++) SkinsCompradas.Fijar(skin, compradas[skin - 1]);
        var tienda = TiendaScript.tiendaScript!;
        Assert.True(tienda.cargarYGuardarTienda!.Guardar(tienda));

        var bytes = File.ReadAllBytes(_juego.RutaTienda);
        Assert.Equal(DisposicionEsperada.Tienda(Biblioteca, ultimaSkin, compradas), bytes);
        Assert.Equal(236 + DisposicionEsperada.Cadena(Biblioteca).Length, bytes.Length);
    }

    [Fact]
    public void Una_biblioteca_larga_lleva_un_prefijo_de_dos_bytes()
    {
        var larga = "Cocinero.Juego.Con.Un.Nombre.De.Ensamblado.Muy.Largo.Para.Pasar.De.Ciento.Veintisiete.Bytes"
            + ", Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
        // The settings change after the game has started, so this also shows that the library name
        // is looked up at save time and not kept from launch.
        AjustesDelJuego.Actuales = new AjustesDelJuego { IdentidadDeEnsamblado = larga };
        GameManager.gameManager!.SumarMonedas(42);

        var bytes = File.ReadAllBytes(_juego.RutaJuego);
        // The prefix holds seven length bits per byte, so one byte reaches 127. This name has 146
        // ASCII characters: 146 = 128 + 18, written as 92 01. ASCII matters here, because Length
        // counts characters while the prefix counts bytes.
        Assert.Equal(2, DisposicionEsperada.Cadena(larga).Length - larga.Length);
        Assert.Equal(DisposicionEsperada.Juego(larga, 42, false), bytes);
    }

    [Fact]
    public void Lo_que_se_escribe_se_lee_igual_en_el_siguiente_lanzamiento()
    {
        GameManager.gameManager!.SumarMonedas(2600);
        GameManager.gameManager.ComprarQuitarAnuncios();
        GameManager.gameManager.SumarMonedas(2400);
        TiendaScript.tiendaScript!.ComprarSkin(4);

        _juego.Relanzar();

        // Of the 2600 + 2400 = 5000 coins earned, removing the ads and buying skin 4 cost 3000
        // together.
        Assert.Equal(2000, GameManager.Monedas);
        Assert.Equal(2000, GameManager.gameManager!.MonedasVisibles);
        Assert.True(GameManager.AnunciosEliminadosComprado);
        Assert.Equal(4, TiendaScript.UltimaSkinSeleccionada);
        // Skin 1 is bought from the first launch, so it appears beside the purchased skin 4.
        Assert.Equal(new[] { true, false, false, true, false, false, false, false },
            Enumerable.Range(1, 8).Select(SkinsCompradas.Comprada));
        Assert.False(CanvasScript.canvasScript!.BotonComprarQuitarAnuncios!.Interactable);
        Assert.Equal("Anuncios Eliminados", CanvasScript.canvasScript.TextoEliminarAnuncios!.Text);
        Assert.Equal("Monedas: 2000", CanvasScript.canvasScript.CoinText!.Text);
        Assert.DoesNotContain(_juego.Log.Lines, l => l.IsError);
    }

    [Fact]
    public void Sin_archivos_el_primer_lanzamiento_toma_los_valores_por_defecto_sin_errores()
    {
        // A missing file is a normal first launch and logs no error, unlike an unreadable one. The
        // game file appears only with the first coin change.
        Assert.False(File.Exists(_juego.RutaJuego));
        Assert.Equal(0, GameManager.Monedas);
        Assert.False(GameManager.AnunciosEliminadosComprado);
        Assert.Equal(1, TiendaScript.UltimaSkinSeleccionada);
        Assert.True(TiendaScript.Skin1Comprada);
        // The shop re-equips the selected skin when it first runs, which writes its file.
        Assert.Equal(DisposicionEsperada.Tienda(Biblioteca, 1, true, false, false, false, false, false, false, false),
            File.ReadAllBytes(_juego.RutaTienda));
        Assert.DoesNotContain(_juego.Log.Lines, l => l.IsError);

        GameManager.gameManager!.SumarMonedas(1);
        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, 1, false), File.ReadAllBytes(_juego.RutaJuego));
    }

    [Fact]
    public void Las_monedas_pasan_de_escena_sin_releer_el_archivo()
    {
        GameManager.gameManager!.SumarMonedas(10);
        // The 999 is a decoy: once the values are loaded, a scene change keeps the 10 coins in
        // memory, and reading the file again would show 999.
        File.WriteAllBytes(_juego.RutaJuego, DisposicionEsperada.Juego(Biblioteca, 999, false));

        _juego.Runtime.Scenes.Load(Escenas.Nivel(1));
        _juego.CuadroConCarga();

        Assert.Equal(Escenas.Nivel(1), _juego.Escena.Name);
        Assert.Equal(10, GameManager.gameManager!.MonedasVisibles);
        Assert.Equal("Monedas: 10", CanvasScript.canvasScript!.CoinText!.Text);
    }
}

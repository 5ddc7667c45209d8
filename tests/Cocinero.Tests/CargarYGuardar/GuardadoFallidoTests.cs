using Cocinero;
using Motor.Core;
using Motor.Interface;

namespace Cocinero.Tests;

/// <summary>A save that cannot be written is shown to the player, the game goes on, and the next save tries again.</summary>
public sealed class GuardadoFallidoTests : IDisposable
{
    private readonly PartidaDePrueba _partida = new(Escenas.Nivel(1));

    public void Dispose() => _partida.Dispose();

    private string RutaJuego => Path.Combine(_partida.CarpetaDeDatos, "datos.dat");
    private static string Biblioteca => AjustesDelJuego.Actuales.IdentidadDeEnsamblado;

    private SceneObject Aviso => _partida.Escena.Find(PlantillaAvisoDeGuardado.NombreDelAviso)!;

    /// <summary>A folder where the temporary file should go makes every write of that file fail.</summary>
    private void RomperEscritura() => Directory.CreateDirectory(RutaJuego + ".tmp");

    private void ArreglarEscritura() => Directory.Delete(RutaJuego + ".tmp");

    [Fact]
    public void El_primer_guardado_fallido_de_la_escena_muestra_el_aviso_y_el_siguiente_lo_reintenta()
    {
        _partida.Cuadro();
        Assert.False(Aviso.ActiveSelf);
        RomperEscritura();

        GameManager.gameManager!.SumarMonedas(4);

        Assert.True(Aviso.ActiveInHierarchy);
        Assert.Equal(AvisoDeGuardado.Texto, Aviso.GetComponentInChildren<UiLabel>()!.Text);
        Assert.Equal("Monedas: 4", CanvasScript.canvasScript!.CoinText!.Text);
        _partida.Avanzar(AvisoDeGuardado.TiempoVisible + 0.1f);
        Assert.False(Aviso.ActiveSelf);

        // Once per scene: a second failure in the same scene does not bring it back.
        GameManager.gameManager.SumarMonedas(1);
        Assert.False(Aviso.ActiveSelf);

        ArreglarEscritura();
        GameManager.gameManager.SumarMonedas(1);
        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, 6, false), File.ReadAllBytes(RutaJuego));

        // A new scene shows the next failure again.
        RomperEscritura();
        _partida.Runtime.Scenes.Load(Escenas.Nivel(1));
        _partida.Cuadro();
        _partida.Cuadro();
        Assert.False(Aviso.ActiveSelf);
        GameManager.gameManager!.SumarMonedas(1);
        Assert.True(Aviso.ActiveSelf);
    }

    [Fact]
    public void Una_compra_de_skin_que_no_se_guarda_tambien_se_avisa()
    {
        _partida.Cuadro();
        GameManager.gameManager!.SumarMonedas(CatalogoDeSkins.Precio(2));
        Directory.CreateDirectory(Path.Combine(_partida.CarpetaDeDatos, "datosTienda.dat.tmp"));

        TiendaScript.tiendaScript!.ComprarSkin(2);

        Assert.True(TiendaScript.Skin2Comprada);
        Assert.True(Aviso.ActiveSelf);
    }

    [Fact]
    public void El_aviso_se_escribe_con_la_fuente_del_juego_y_cabe_en_su_placa()
    {
        var fuente = new RecursosDelJuego(RaizDeContenido.Ruta).Fuente;
        Assert.All(AvisoDeGuardado.Texto.Where(c => c != ' '), c => Assert.True(fuente.HasGlyph(c), $"no glyph for '{c}'"));
        var etiqueta = Aviso.GetComponentInChildren<UiLabel>()!;
        Assert.True(fuente.MeasureString(AvisoDeGuardado.Texto).X <= etiqueta.Size.X, "the notice does not fit its plate");
    }

    /// <summary>
    /// A disk with no room: the new file cannot be written, so the damaged one stays where it is and
    /// nothing is left beside it; once there is room it is moved aside whole and replaced.
    /// </summary>
    [Fact]
    public void Sin_espacio_el_archivo_danado_se_queda_y_no_quedan_copias_vacias()
    {
        if (!OperatingSystem.IsLinux()) return;
        var danado = DisposicionEsperada.Juego(Biblioteca, 50, false)[..30];
        File.WriteAllBytes(RutaJuego, danado);
        using var otra = new PartidaDePrueba(Escenas.Nivel(1), _partida.CarpetaDeDatos);
        otra.Cuadro();
        File.CreateSymbolicLink(RutaJuego + ".tmp", "/dev/full");

        GameManager.gameManager!.SumarMonedas(2);

        Assert.Empty(Directory.GetFileSystemEntries(otra.CarpetaDeDatos, "datos.dat.danado-*"));
        Assert.Equal(danado, File.ReadAllBytes(RutaJuego));
        Assert.Contains(otra.Log.Lines, l => l.IsError && l.Text.StartsWith("No se pudo guardar"));
        Assert.True(otra.Escena.Find(PlantillaAvisoDeGuardado.NombreDelAviso)!.ActiveSelf);

        File.Delete(RutaJuego + ".tmp");
        GameManager.gameManager.SumarMonedas(1);
        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, 3, false), File.ReadAllBytes(RutaJuego));
        Assert.Equal(danado, File.ReadAllBytes(Assert.Single(Directory.GetFiles(otra.CarpetaDeDatos, "datos.dat.danado-*"))));
        Assert.False(File.Exists(RutaJuego + ".tmp"));
    }

    [Fact]
    public void La_tienda_no_reescribe_su_archivo_si_nada_cambio()
    {
        _partida.Cuadro();
        Assert.True(File.Exists(Path.Combine(_partida.CarpetaDeDatos, "datosTienda.dat")));
        // Any write of the shop file would fail now, with an error line.
        Directory.CreateDirectory(Path.Combine(_partida.CarpetaDeDatos, "datosTienda.dat.tmp"));

        _partida.Runtime.Scenes.Load(Escenas.Cocina);
        _partida.Cuadro();
        _partida.Cuadro();
        TiendaScript.tiendaScript!.ComprarSkin(1);

        Assert.DoesNotContain(_partida.Log.Lines, l => l.IsError && l.Text.Contains("datosTienda.dat"));
    }
}

/*
 * Puts awkward things where the game keeps its save files, relaunches it and checks that it starts
 * with sensible values. An unreadable file must give 0 coins and one short error line, and is kept
 * aside under a new name when a proper file takes its place. Oddities that do no harm, such as a
 * strange library name, must load without an error. Expected files are built byte by byte with
 * DisposicionEsperada and compared with what the game writes.
 */
using System.Diagnostics;
using Cocinero;

namespace Cocinero.Tests;

/// <summary>Save files that are not files at all, far too big, or full of oddities the game never writes.</summary>
public sealed class ArchivosHostilesTests : IDisposable
{
    /// <summary>
    /// The most characters an error line may have, so that the contents of a bad file cannot flood
    /// the log.
    /// </summary>
    private const int LineaCorta = 300;

    private readonly JuegoDePrueba _juego = new(new EscenaDePrueba().Construir);

    /// <summary>
    /// The library name the game itself writes; files expected from the game have to carry the same
    /// one to match byte for byte.
    /// </summary>
    private static string Biblioteca => AjustesDelJuego.Actuales.IdentidadDeEnsamblado;

    public void Dispose() => _juego.Dispose();

    /// <summary>
    /// Labels that Plantar turns into something on disk. A label without a case there would plant
    /// nothing, and the launch would run with no save file.
    /// </summary>
    public static TheoryData<string> NoSonArchivosNormales => new() { "fifo", "enlace a /dev/zero", "enorme", "carpeta" };

    private void Plantar(string cosa)
    {
        var ruta = _juego.RutaJuego;
        switch (cosa)
        {
            // Opening a pipe for reading waits until somebody opens it for writing, which would
            // hang a launch that opens it blindly.
            case "fifo":
                Process.Start("mkfifo", ruta).WaitForExit();
                break;
            // Reading this device never reaches an end, so a whole-file read would not finish.
            case "enlace a /dev/zero":
                File.CreateSymbolicLink(ruta, "/dev/zero");
                break;
            // The length of 64L << 20 is 67108864 bytes, the number looked for later in the error
            // line.
            case "enorme":
                // Sparse: takes no disk, yet reading it whole would take 64 MB of memory.
                using (var flujo = new FileStream(ruta, FileMode.Create)) flujo.SetLength(64L << 20);
                break;
            case "carpeta":
                Directory.CreateDirectory(ruta);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(NoSonArchivosNormales))]
    public void Lo_que_no_es_un_archivo_pequeno_normal_se_trata_como_ilegible_sin_bloquear_ni_leerlo(string cosa)
    {
        // The pipe and the device need a Unix system, so elsewhere the test passes without
        // checking anything.
        if (!OperatingSystem.IsLinux()) return;
        // The path must be free first: neither mkfifo nor the creation of a link replaces an
        // existing file.
        File.Delete(_juego.RutaJuego);
        Plantar(cosa);

        Exception? fallo = null;
        // The launch runs on its own thread so that a hang can be timed. An exception there would
        // bring down the test process, so it is caught and asserted after the join; as a
        // background thread it does not keep the process alive.
        var lanzamiento = new Thread(() =>
        {
            try { _juego.Relanzar(); }
            catch (Exception e) { fallo = e; }
        }) { IsBackground = true };
        lanzamiento.Start();
        if (!lanzamiento.Join(TimeSpan.FromSeconds(20)))
        {
            // Lets a launch stuck on the pipe go, so the failure does not hang the suite.
            using (new FileStream(_juego.RutaJuego, FileMode.Open, FileAccess.Write)) { }
            Assert.Fail($"the launch with a {cosa} as its save file did not finish");
        }
        Assert.Null(fallo);

        Assert.Equal(0, GameManager.Monedas);
        var error = Assert.Single(_juego.Log.Lines, l => l.IsError);
        Assert.Contains("datos.dat", error.Text);
        Assert.True(error.Text.Length <= LineaCorta, error.Text);
        // Refused by its size alone, before anything is read.
        if (cosa == "enorme") Assert.Contains((64L << 20).ToString(System.Globalization.CultureInfo.InvariantCulture), error.Text);

        // The odd thing is moved aside as it is, never copied, and a real file takes its place.
        GameManager.gameManager!.SumarMonedas(3);
        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, 3, false), File.ReadAllBytes(_juego.RutaJuego));
        Assert.Single(Directory.GetFileSystemEntries(_juego.Carpeta, "datos.dat.danado-*"));
    }

    [Fact]
    public void Un_archivo_con_cien_mil_miembros_da_una_linea_de_error_corta()
    {
        // Gives as many value bytes as member names, so the counts agree and it is the sheer
        // number of unexpected members that is tested. An error listing them all would far exceed
        // the limit.
        var miembros = Enumerable.Range(0, 100_000).Select(i => ("Miembro" + i, (byte)1)).ToArray();
        File.WriteAllBytes(_juego.RutaJuego, DisposicionEsperada.Archivo(Biblioteca, DisposicionEsperada.ClaseJuego, miembros, new byte[miembros.Length]));

        _juego.Relanzar();

        var error = Assert.Single(_juego.Log.Lines, l => l.IsError);
        Assert.True(error.Text.Length <= LineaCorta, $"{error.Text.Length} characters");
        Assert.Equal(0, GameManager.Monedas);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Cocinero=1")]
    [InlineData("Cocinero, Version=beta")]
    [InlineData("otra biblioteca, con comas, y = signos")]
    [InlineData("Ñandú")]
    public void El_nombre_de_la_biblioteca_no_importa(string biblioteca)
    {
        // Both save files carry the odd name, since the game reads coins from one and suits from
        // the other.
        File.WriteAllBytes(_juego.RutaJuego, DisposicionEsperada.Juego(biblioteca, 2500, true));
        File.WriteAllBytes(_juego.RutaTienda, DisposicionEsperada.Tienda(biblioteca, 5, true, false, false, false, true, false, false, false));

        _juego.Relanzar();

        Assert.Equal(2500, GameManager.Monedas);
        Assert.True(GameManager.AnunciosEliminadosComprado);
        Assert.Equal(5, TiendaScript.UltimaSkinSeleccionada);
        Assert.True(TiendaScript.Skin5Comprada);
        Assert.DoesNotContain(_juego.Log.Lines, l => l.IsError);
    }

    /// <summary>
    /// The game never writes a negative count (takings stop at 0), so such a file is treated as damaged:
    /// 0 coins, and the file is kept aside rather than silently replaced.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void Monedas_negativas_en_el_archivo_lo_hacen_ilegible(int monedas)
    {
        // Kept to compare with the file set aside, which must hold the same bytes.
        var danado = DisposicionEsperada.Juego(Biblioteca, monedas, false);
        File.WriteAllBytes(_juego.RutaJuego, danado);

        _juego.Relanzar();

        Assert.Equal(0, GameManager.Monedas);
        Assert.Equal("Monedas: 0", CanvasScript.canvasScript!.CoinText!.Text);
        Assert.Contains(_juego.Log.Lines, l => l.IsError && l.Text.Contains("datos.dat"));
        // Adding a coin makes the game save, so the damaged file has to survive a real write.
        GameManager.gameManager!.SumarMonedas(1);
        Assert.Equal(danado, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_juego.Carpeta, "datos.dat.danado-*"))));
    }

    [Theory]
    [InlineData(int.MaxValue - 5, 10)]
    [InlineData(int.MaxValue, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Las_sumas_se_quedan_en_el_maximo_sin_dar_la_vuelta(int antes, int suma)
    {
        File.WriteAllBytes(_juego.RutaJuego, DisposicionEsperada.Juego(Biblioteca, antes, false));
        _juego.Relanzar();

        // Plain int addition would wrap: the maximum less 5, plus 10, comes out as -2147483644,
        // and a negative count in the file is treated as damage at the next launch. The sum has to
        // stop at the maximum instead.
        GameManager.gameManager!.SumarMonedas(suma);

        Assert.Equal(int.MaxValue, GameManager.Monedas);
        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, int.MaxValue, false), File.ReadAllBytes(_juego.RutaJuego));
        // The largest value must also be accepted when read back, not only written.
        _juego.Relanzar();
        Assert.Equal(int.MaxValue, GameManager.Monedas);
    }
}

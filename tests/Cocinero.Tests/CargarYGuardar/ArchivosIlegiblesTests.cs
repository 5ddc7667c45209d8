/*
 * Exercises how loading and saving treat game and shop files that cannot be read. Damaged bytes
 * are written to the save path, the game is relaunched, and start values plus an error line naming
 * the file are expected. The damaged bytes stay on disk until the next save, which keeps them
 * under a name containing "danado" and then writes the new file. The order of steps therefore
 * matters: damage, relaunch, check memory, then save and check the disk. One test skips the
 * relaunch and feeds altered bytes straight to the reader.
 */
using Cocinero;

namespace Cocinero.Tests;

public sealed class ArchivosIlegiblesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every theory row gets its
    /// own game, disposed when the case ends.
    /// </summary>
    private readonly JuegoDePrueba _juego = new(new EscenaDePrueba().Construir);

    private static string Biblioteca => AjustesDelJuego.Actuales.IdentidadDeEnsamblado;

    public void Dispose() => _juego.Dispose();

    /// <summary>
    /// Each name selects an arm in JuegoDanado, which throws for a name it does not know, so a new
    /// kind of damage needs an entry in both places.
    /// </summary>
    public static TheoryData<string> Danos => new()
    {
        "vacío", "cortado tras la cabecera", "cortado antes del final", "otra clase", "bytes al azar",
        "booleano 2", "bytes de más", "miembro renombrado", "miembro de otro tipo", "otra biblioteca con otro id",
    };

    /// <summary>A game file damaged in one way, with 2500 coins where the values still make sense.</summary>
    private static byte[] JuegoDanado(string dano)
    {
        var bueno = DisposicionEsperada.Juego(Biblioteca, 2500, true);
        // The byte beside each name is the member's type: 8 goes with a four-byte integer and 1
        // with a one-byte boolean, so the value bytes passed along must match in order and size.
        var dosBool = new[] { ("Monedas", (byte)8), ("AnunciosEliminadosComprado", (byte)1) };
        // The boolean is the last value and one closing byte, 11, follows it. Hence ^1 cuts only
        // the closing byte, while ^2 also drops the boolean so that a 2 can take its place. Arms
        // that still hold 2500 coins would show 2500 instead of 0 if the loader skipped a check.
        return dano switch
        {
            "vacío" => Array.Empty<byte>(),
            "cortado tras la cabecera" => bueno[..17],
            "cortado antes del final" => bueno[..^1],
            "otra clase" => DisposicionEsperada.Archivo(Biblioteca, "Otra+Clase", dosBool, DisposicionEsperada.Entero(2500).Append((byte)1).ToArray()),
            "bytes al azar" => BytesAlAzar(bueno.Length),
            "booleano 2" => bueno[..^2].Append((byte)2).Append((byte)11).ToArray(),
            "bytes de más" => bueno.Append((byte)0).ToArray(),
            "miembro renombrado" => DisposicionEsperada.Archivo(Biblioteca, DisposicionEsperada.ClaseJuego,
                new[] { ("Monedas", (byte)8), ("AnunciosQuitados", (byte)1) }, DisposicionEsperada.Entero(2500).Append((byte)1).ToArray()),
            "miembro de otro tipo" => DisposicionEsperada.Archivo(Biblioteca, DisposicionEsperada.ClaseJuego,
                new[] { ("Monedas", (byte)8), ("AnunciosEliminadosComprado", (byte)8) }, DisposicionEsperada.Entero(2500).Concat(DisposicionEsperada.Entero(1)).ToArray()),
            "otra biblioteca con otro id" => ConIdDeBiblioteca(bueno, 3),
            _ => throw new ArgumentException(dano),
        };
    }

    private static byte[] BytesAlAzar(int largo)
    {
        var bytes = new byte[largo];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    /// <summary>The same file with its library id changed in both places that name it.</summary>
    private static byte[] ConIdDeBiblioteca(byte[] bueno, int id)
    {
        var copia = (byte[])bueno.Clone();
        // The first id follows the 17 header bytes and one more byte, hence 18. The second lies
        // just before the values, so it is counted from the end: 1 closing byte, 5 value bytes (4
        // for coins, 1 for the boolean) and the 4 of the id itself. That sum fits the game file
        // only, not the shop file.
        DisposicionEsperada.Entero(id).CopyTo(copia, 18);
        DisposicionEsperada.Entero(id).CopyTo(copia, copia.Length - 1 - 5 - 4);
        return copia;
    }

    [Theory]
    [MemberData(nameof(Danos))]
    public void Un_archivo_del_juego_ilegible_deja_los_valores_de_arranque_y_se_conserva_antes_de_sobrescribirlo(string dano)
    {
        var danado = JuegoDanado(dano);
        File.WriteAllBytes(_juego.RutaJuego, danado);

        _juego.Relanzar();

        Assert.Equal(0, GameManager.Monedas);
        Assert.False(GameManager.AnunciosEliminadosComprado);
        Assert.True(CargarYGuardar.primeraVez);
        Assert.Contains(_juego.Log.Lines, l => l.IsError && l.Text.Contains("datos.dat"));
        Assert.Equal("Monedas: 0", CanvasScript.canvasScript!.CoinText!.Text);

        // The first save sets the damaged file aside; the second finds a good file and must not
        // make another copy, hence a total of 7 + 1 = 8 and a single copy.
        GameManager.gameManager!.SumarMonedas(7);
        GameManager.gameManager.SumarMonedas(1);

        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, 8, false), File.ReadAllBytes(_juego.RutaJuego));
        var copia = Assert.Single(Directory.GetFiles(_juego.Carpeta, "datos.dat.danado-*"));
        Assert.Equal(danado, File.ReadAllBytes(copia));
    }

    /// <summary>
    /// A failed load leaves the game still wanting to read, so replacing the file and changing
    /// scene is enough to pick up the 40 coins without a relaunch.
    /// </summary>
    [Fact]
    public void La_carga_se_reintenta_en_la_siguiente_escena_hasta_que_el_archivo_se_lee()
    {
        File.WriteAllBytes(_juego.RutaJuego, JuegoDanado("cortado tras la cabecera"));
        _juego.Relanzar();
        Assert.Equal(0, GameManager.Monedas);

        File.WriteAllBytes(_juego.RutaJuego, DisposicionEsperada.Juego(Biblioteca, 40, false));
        _juego.Runtime.Scenes.Load(Escenas.Nivel(2));
        _juego.CuadroConCarga();

        Assert.Equal(40, GameManager.gameManager!.MonedasVisibles);
        Assert.False(CargarYGuardar.primeraVez);
        // Read fine at last: the next save has nothing to keep aside.
        GameManager.gameManager.SumarMonedas(2);
        Assert.Empty(Directory.GetFiles(_juego.Carpeta, "datos.dat.danado-*"));
    }

    [Theory]
    [InlineData("cortado")]
    [InlineData("otra clase")]
    [InlineData("booleano 2")]
    public void Un_archivo_de_la_tienda_ilegible_deja_la_tienda_sin_skins_hasta_que_se_guarda(string dano)
    {
        var buena = DisposicionEsperada.Tienda(Biblioteca, 5, true, false, false, false, true, false, false, false);
        var danada = dano switch
        {
            "cortado" => buena[..40],
            "otra clase" => DisposicionEsperada.Archivo(Biblioteca, DisposicionEsperada.ClaseJuego,
                new[] { ("Monedas", (byte)8), ("AnunciosEliminadosComprado", (byte)1) }, new byte[] { 5, 0, 0, 0, 1 }),
            _ => buena[..^2].Append((byte)2).Append((byte)11).ToArray(),
        };
        File.WriteAllBytes(_juego.RutaTienda, danada);

        _juego.Relanzar();

        // These values differ from those of a missing shop file, where skin 1 starts out selected
        // and bought.
        Assert.Equal(0, TiendaScript.UltimaSkinSeleccionada);
        Assert.All(Enumerable.Range(1, 8), skin => Assert.False(SkinsCompradas.Comprada(skin)));
        Assert.True(CargarYGuardarTienda.primeraVezTienda);
        Assert.Contains(_juego.Log.Lines, l => l.IsError && l.Text.Contains("datosTienda.dat"));
        // The relaunch alone must not write over the damaged shop file; only the purchase below
        // does.
        Assert.Equal(danada, File.ReadAllBytes(_juego.RutaTienda));

        TiendaScript.tiendaScript!.ComprarSkin(1);

        // Taking skin 1 here changes the selection to 1 and leaves all eight bought flags false.
        Assert.Equal(DisposicionEsperada.Tienda(Biblioteca, 1, false, false, false, false, false, false, false, false),
            File.ReadAllBytes(_juego.RutaTienda));
        Assert.Equal(danada, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_juego.Carpeta, "datosTienda.dat.danado-*"))));
    }

    [Fact]
    public void Cada_byte_cambiado_o_cada_corte_se_rechaza_o_se_lee_como_lo_que_dice()
    {
        var bueno = DisposicionEsperada.Juego(Biblioteca, 300, false);
        var archivo = new ArchivoDeGuardado(_juego.RutaJuego, CargarYGuardar.DatosAGuardar.Esquema, _juego.Log, _juego.Runtime.Services.Data);
        // Builds every proper prefix, from 0 bytes to one short of the whole, then every
        // single-byte change to five chosen values, skipping a value the byte already has because
        // that would be the intact file.
        var variantes = Enumerable.Range(0, bueno.Length).Select(largo => bueno[..largo])
            .Concat(Enumerable.Range(0, bueno.Length).SelectMany(i => new byte[] { 0x00, 0x02, 0x7F, 0x80, 0xFF }
                .Where(b => b != bueno[i])
                .Select(b =>
                {
                    var cambiado = (byte[])bueno.Clone();
                    cambiado[i] = b;
                    return cambiado;
                })));

        foreach (var variante in variantes)
        {
            File.WriteAllBytes(_juego.RutaJuego, variante);
            var registro = archivo.Leer();
            // Null means rejected, which is a valid outcome. Leaving here also keeps
            // NombreDeBiblioteca away from variants too short to hold a name. An accepted example:
            // 300 is stored as 2C 01 00 00, and turning 2C into 00 reads as 256 coins, which must
            // be written back as the same bytes.
            if (registro == null) continue;
            // Accepted only as a well-formed file: the coin bytes or the library name changed, nothing else.
            Assert.Equal(variante, EscritorNrbf.Escribir(registro, NombreDeBiblioteca(variante)));
        }
    }

    private static string NombreDeBiblioteca(byte[] archivo)
    {
        using var lector = new BinaryReader(new MemoryStream(archivo));
        // The name starts after the 17 header bytes, one more byte and the 4-byte id: 17 + 1 + 4 =
        // 22. ReadString then takes the length prefix and the text.
        lector.BaseStream.Position = 22;
        return lector.ReadString();
    }
}

using System.Diagnostics;
using System.Globalization;
using Cocinero;
using Motor.Core;
using Motor.Platform;

namespace Guardado.Bench;

/// <summary>
/// Feeds mutated and hostile save files to the game's real loaders, from the disk, and checks each
/// answer against a strict reading of the layout: a crash, a load over the time limit, a malformed
/// file accepted (or a well-formed one refused, or read as other values) is a fault.
/// </summary>
public sealed class FuzzDeGuardado
{
    private const double LimiteMs = 100;
    private const int LineaMaxima = 300;
    private const int CentinelaMonedas = 4242;
    private const int CentinelaSkin = 77;
    private const int MuestrasGuardadas = 5;

    private readonly string _carpeta;
    private readonly Runtime _runtime;
    private readonly CargarYGuardar _juego;
    private readonly CargarYGuardarTienda _tienda;
    private readonly RingLog _log;
    private readonly List<double> _tiempos = new();
    private readonly Dictionary<string, int> _fallos = new();
    private int _aceptados;
    private int _rechazados;
    private int _lineaMasLarga;

    public FuzzDeGuardado(string carpeta)
    {
        _carpeta = carpeta;
        Directory.CreateDirectory(carpeta);
        _runtime = new Runtime(Services.Headless(carpeta), new EscenaDeCarga(), seed: 1);
        var escena = _runtime.Scenes.LoadNow(EscenaDeCarga.Nombre);
        _juego = escena.FindFirst<CargarYGuardar>()!;
        _tienda = escena.FindFirst<CargarYGuardarTienda>()!;
        // The checks read the log back line by line, so the headless services must supply a
        // RingLog; with another log this cast throws.
        _log = (RingLog)_runtime.Services.Log;
    }

    public void Correr(int archivos, int semilla)
    {
        var reloj = Stopwatch.StartNew();
        NoSonArchivos();
        var mutador = new MutadorDeGuardado(semilla);
        for (var i = 0; i < archivos; i++)
        {
            var (disposicion, archivo) = mutador.Siguiente();
            Probar(disposicion, archivo, () => File.WriteAllBytes(Ruta(disposicion), archivo));
        }
        Informar(reloj.Elapsed);
    }

    /// <summary>Things that are not small regular files at all.</summary>
    private void NoSonArchivos()
    {
        if (!OperatingSystem.IsLinux()) return;
        var juego = DisposicionCanonica.Juego;
        // With no process writing to the pipe, an ordinary blocking open for reading would wait
        // for ever.
        Probar(juego, null, () => Process.Start("mkfifo", Ruta(juego))!.WaitForExit());
        Probar(juego, null, () => File.CreateSymbolicLink(Ruta(juego), "/dev/zero"));
        Probar(juego, null, () => File.CreateSymbolicLink(Ruta(juego), "/dev/urandom"));
        Probar(juego, null, () =>
        {
            using var flujo = new FileStream(Ruta(juego), FileMode.Create);
            flujo.SetLength(1L << 30);
        });
        Probar(juego, null, () => Directory.CreateDirectory(Ruta(juego)));
        Probar(juego, null, () => File.CreateSymbolicLink(Ruta(juego), Path.Combine(_carpeta, "no-existe")));
        Probar(juego, null, () => File.CreateSymbolicLink(Ruta(juego), Ruta(juego)));
        Probar(juego, null, () => File.WriteAllBytes(Ruta(juego), Array.Empty<byte>()));
    }

    private void Probar(DisposicionCanonica disposicion, byte[]? archivo, Action plantar)
    {
        // Clearing comes before planting: a write through a leftover link would land on its
        // target, and a new link or pipe can't be made over an existing path.
        Limpiar(Ruta(disposicion));
        plantar();
        var esperado = archivo == null ? null : disposicion.Leer(archivo);
        PonerCentinelas();
        _log.Clear();

        bool aceptado;
        var reloj = Stopwatch.StartNew();
        try
        {
            aceptado = disposicion == DisposicionCanonica.Juego ? _juego.Cargar() : _tienda.Cargar();
        }
        catch (Exception e)
        {
            Fallo("crash " + e.GetType().Name, archivo);
            return;
        }
        var ms = reloj.Elapsed.TotalMilliseconds;
        _tiempos.Add(ms);
        if (ms > LimiteMs) Fallo("hang", archivo);

        var errores = _log.Lines.Where(l => l.IsError).ToList();
        foreach (var linea in _log.Lines) _lineaMasLarga = Math.Max(_lineaMasLarga, linea.Text.Length);
        if (aceptado)
        {
            _aceptados++;
            // The pattern doesn't match null, so a null expectation is the first fault; otherwise
            // entero and booleanos are set and compared in order with what the loader stored.
            if (esperado is not var (_, entero, booleanos)) Fallo("malformed accepted", archivo);
            else if (!Leidos(disposicion).SequenceEqual(new object[] { entero }.Concat(booleanos.Cast<object>()))) Fallo("read as other values", archivo);
            if (errores.Count > 0) Fallo("error line on an accepted file", archivo);
        }
        else
        {
            _rechazados++;
            if (esperado != null) Fallo("well-formed refused", archivo);
            // A refusal must leave the values of both layouts untouched, whichever loader ran.
            if (!CentinelasIntactos()) Fallo("values changed by a refused file", archivo);
            if (errores.Count != 1) Fallo($"{errores.Count} error lines on a refused file", archivo);
            if (errores.Any(l => l.Text.Length > LineaMaxima)) Fallo("long error line", archivo);
        }
    }

    /// <summary>
    /// The integer comes first and the booleans after it, to match the sequence Probar builds: one
    /// boolean for the game file, eight for the shop. Boxed values compare by type and value.
    /// </summary>
    private static IEnumerable<object> Leidos(DisposicionCanonica disposicion) => disposicion == DisposicionCanonica.Juego
        ? new object[] { GameManager.Monedas, GameManager.AnunciosEliminadosComprado }
        : new object[] { TiendaScript.UltimaSkinSeleccionada }.Concat(Enumerable.Range(1, 8).Select(s => (object)SkinsCompradas.Comprada(s)));

    private static void PonerCentinelas()
    {
        GameManager.Monedas = CentinelaMonedas;
        GameManager.AnunciosEliminadosComprado = true;
        TiendaScript.UltimaSkinSeleccionada = CentinelaSkin;
        // Even skins are set as bought and odd ones not, so a refused load that sets all eight
        // alike is noticed.
        for (var skin = 1; skin <= 8; skin++) SkinsCompradas.Fijar(skin, skin % 2 == 0);
    }

    private static bool CentinelasIntactos() =>
        GameManager.Monedas == CentinelaMonedas && GameManager.AnunciosEliminadosComprado
        && TiendaScript.UltimaSkinSeleccionada == CentinelaSkin
        && Enumerable.Range(1, 8).All(skin => SkinsCompradas.Comprada(skin) == (skin % 2 == 0));

    private void Fallo(string tipo, byte[]? archivo)
    {
        _fallos[tipo] = _fallos.GetValueOrDefault(tipo) + 1;
        // Counting goes on past the fifth fault of a type, but only the first five are written
        // out, and only when there are bytes to keep.
        if (archivo == null || _fallos[tipo] > MuestrasGuardadas) return;
        var muestras = Path.Combine(_carpeta, "muestras");
        Directory.CreateDirectory(muestras);
        File.WriteAllBytes(Path.Combine(muestras, $"{tipo.Replace(' ', '_')}-{_fallos[tipo]}.dat"), archivo);
    }

    private string Ruta(DisposicionCanonica disposicion) =>
        disposicion == DisposicionCanonica.Juego ? _juego.rutaArchivo : _tienda.rutaArchivo;

    private static void Limpiar(string ruta)
    {
        // LinkTarget is set for a link wherever it points, so the link itself is removed and a
        // target such as /dev/zero is left alone.
        if (new FileInfo(ruta).LinkTarget != null || File.Exists(ruta)) File.Delete(ruta);
        else if (Directory.Exists(ruta)) Directory.Delete(ruta);
    }

    private void Informar(TimeSpan duracion)
    {
        _tiempos.Sort();
        // Needs the sorted list. With 1000 times, q of 0.5 picks index 500 and 0.99 index 990,
        // while 1 would give 1000 and is held to 999.
        string Ms(double q) => _tiempos[(int)Math.Min(_tiempos.Count - 1, q * _tiempos.Count)].ToString("0.000", CultureInfo.InvariantCulture);
        Console.WriteLine($"files {_tiempos.Count}, accepted {_aceptados}, refused {_rechazados}, in {duracion.TotalSeconds:0.0} s");
        Console.WriteLine($"load time: median {Ms(0.5)} ms, p99 {Ms(0.99)} ms, max {Ms(1)} ms; longest log line {_lineaMasLarga} chars");
        Console.WriteLine($"crashes {Contar("crash")}, hangs over {LimiteMs:0} ms {Contar("hang")}, malformed accepted {Contar("malformed accepted")}");
        foreach (var (tipo, veces) in _fallos.OrderBy(f => f.Key, StringComparer.Ordinal)) Console.WriteLine($"  {tipo}: {veces}");
        if (_fallos.Count > 0) Console.WriteLine($"samples in {Path.Combine(_carpeta, "muestras")}");
    }

    /// <summary>
    /// Matches by prefix because crash types carry the exception's name, so "crash" adds up all of
    /// them.
    /// </summary>
    private int Contar(string prefijo) => _fallos.Where(f => f.Key.StartsWith(prefijo, StringComparison.Ordinal)).Sum(f => f.Value);

    public bool SinFallos => _fallos.Count == 0;
}

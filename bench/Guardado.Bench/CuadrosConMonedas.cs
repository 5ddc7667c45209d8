/*
 * Times the frames of the level with a Recaudador component switched on or off and prints one line
 * per measurement. Correr runs both cases in each round, the one without coins first. Medir begins
 * each from reset launch state, a new data folder and the same seed, so neither case starts from
 * the other's save.
 */
using System.Diagnostics;
using System.Globalization;
using Cocinero;
using Motor.Core;
using Motor.Platform;

namespace Guardado.Bench;

/// <summary>
/// Frame times of the real Nivel1 while coins are credited every few frames (each one saves the game
/// file on this disk), against the same level with no credits: median, p99 and max of the frames.
/// </summary>
public static class CuadrosConMonedas
{
    private const int Calentamiento = 600;
    private const int Medidos = 3000;
    private const float Cuadro = 1f / 60f;

    public static void Correr(string contenido, string carpeta, int vueltas)
    {
        Console.WriteLine($"Nivel1, {Medidos} frames of 1/60 s after {Calentamiento} of warm-up; data on {carpeta}");
        for (var vuelta = 1; vuelta <= vueltas; vuelta++)
        {
            Console.WriteLine($"run {vuelta}: " + Medir(contenido, carpeta, conMonedas: false));
            Console.WriteLine($"run {vuelta}: " + Medir(contenido, carpeta, conMonedas: true));
        }
    }

    private static string Medir(string contenido, string carpeta, bool conMonedas)
    {
        LaunchState.ResetAll();
        var datos = Path.Combine(carpeta, Guid.NewGuid().ToString("N"));
        var runtime = Juego.Crear(Services.Headless(datos), contenido, semilla: 1);
        var escena = runtime.Scenes.LoadNow(Escenas.Nivel(1));
        var recaudador = new SceneObject("Recaudador");
        // The component is added in both cases and only its Enabled flag differs, so the baseline
        // scene holds the same objects.
        recaudador.AddComponent<Recaudador>().Enabled = conMonedas;
        escena.Add(recaudador);
        for (var i = 0; i < Calentamiento; i++) runtime.Frame(Cuadro);

        var tiempos = new double[Medidos];
        var reloj = new Stopwatch();
        // Read after the warm-up, so the label counts only the coins gained during the measured
        // frames.
        var monedasAntes = GameManager.Monedas;
        for (var i = 0; i < Medidos; i++)
        {
            reloj.Restart();
            runtime.Frame(Cuadro);
            tiempos[i] = reloj.Elapsed.TotalMilliseconds;
        }
        // Waits outside the timed loop, so this wait is in no frame's time.
        runtime.Services.Data.WaitForSyncs();
        Array.Sort(tiempos);
        // Relies on the sort above: q = 0.5 reads index 1500 and 0.99 reads 2970, while 1 would
        // give 3000 and is capped at 2999, the slowest frame.
        string Ms(double q) => tiempos[(int)Math.Min(Medidos - 1, q * Medidos)].ToString("0.000", CultureInfo.InvariantCulture);
        var etiqueta = conMonedas ? $"with {GameManager.Monedas - monedasAntes} coin saves" : "no coin saves      ";
        return $"{etiqueta}: median {Ms(0.5)} ms, p99 {Ms(0.99)} ms, max {Ms(1)} ms";
    }
}

using System.Diagnostics;
using System.Globalization;
using Cocinero;
using Motor.Core;
using Motor.Platform;

namespace Guardado.Bench;

/// <summary>
/// Kills a process that saves coins without pause, at random moments, and reads the file it leaves
/// with the real loader: it must be whole and hold the last save that finished or the one after it.
/// </summary>
public static class CortesDeGuardado
{
    public const string OrdenDelHijo = "guardar-sin-fin";

    /// <summary>The child: adds a coin and saves, over and over, telling each finished save on its output.</summary>
    public static void GuardarSinFin(string carpeta)
    {
        var guardado = Cargador(carpeta);
        while (true)
        {
            GameManager.Monedas++;
            if (!guardado.Guardar(null!)) throw new IOException("a save failed");
            Console.Out.WriteLine(GameManager.Monedas.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
    }

    public static bool Correr(string carpeta, int veces)
    {
        var azar = new Random(1);
        var fallos = 0;
        var reloj = Stopwatch.StartNew();
        for (var i = 0; i < veces; i++)
        {
            var ultima = MatarDuranteGuardados(carpeta, azar.Next(20, 200));
            LaunchState.ResetAll();
            var leido = Cargador(carpeta).Cargar() ? GameManager.Monedas : -1;
            if (leido != ultima && leido != ultima + 1)
            {
                fallos++;
                Console.WriteLine($"kill {i + 1}: last finished save {ultima}, the file reads {leido}");
            }
        }
        Console.WriteLine($"{veces} kills during saves in {reloj.Elapsed.TotalSeconds:0.0} s: {veces - fallos} files whole with the last or the next save, {fallos} not");
        return fallos == 0;
    }

    /// <summary>Runs the saving child for a while, kills it, and gives the last save it said had finished.</summary>
    private static int MatarDuranteGuardados(string carpeta, int milisegundos)
    {
        var hijo = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") hijo.ArgumentList.Add(typeof(CortesDeGuardado).Assembly.Location);
        hijo.ArgumentList.Add(OrdenDelHijo);
        hijo.ArgumentList.Add(carpeta);
        using var proceso = Process.Start(hijo)!;
        var ultima = 0;
        var primera = proceso.StandardOutput.ReadLine();
        if (primera != null) ultima = int.Parse(primera, CultureInfo.InvariantCulture);
        Thread.Sleep(milisegundos);
        proceso.Kill();
        proceso.WaitForExit();
        while (proceso.StandardOutput.ReadLine() is { } linea) ultima = int.Parse(linea, CultureInfo.InvariantCulture);
        return ultima;
    }

    private static CargarYGuardar Cargador(string carpeta)
    {
        var runtime = new Runtime(Services.Headless(carpeta), new EscenaDeCarga(), seed: 1);
        return runtime.Scenes.LoadNow(EscenaDeCarga.Nombre).FindFirst<CargarYGuardar>()!;
    }
}

using System.Globalization;
using Guardado.Bench;

// fuzz [files] [seed]: mutated and hostile save files through the real loaders.
// monedas [laps]: frame times of a level with coin pick-ups, each of which saves.
var orden = args.Length > 0 ? args[0] : "fuzz";
int Numero(int i, int porDefecto) => args.Length > i ? int.Parse(args[i], CultureInfo.InvariantCulture) : porDefecto;
var carpeta = Path.Combine(Path.GetTempPath(), $"guardado-bench-{Environment.ProcessId}");
try
{
    switch (orden)
    {
        case "fuzz":
            var fuzz = new FuzzDeGuardado(carpeta);
            fuzz.Correr(Numero(1, 100_000), Numero(2, 1));
            return fuzz.SinFallos ? 0 : 1;
        default:
            Console.Error.WriteLine("usage: fuzz [files] [seed]");
            return 2;
    }
}
finally
{
    Directory.Delete(carpeta, recursive: true);
}

using System.Globalization;
using Guardado.Bench;

// fuzz [files] [seed]: mutated and hostile save files through the real loaders.
// monedas [runs]: frame times of Nivel1 with coins credited every 8th frame, each of which saves.
// matar [kills]: kill -9 a process in the middle of its saves, and read what it left.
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
        case CortesDeGuardado.OrdenDelHijo:
            CortesDeGuardado.GuardarSinFin(args[1]);
            return 0;
        case "matar":
            return CortesDeGuardado.Correr(carpeta, Numero(1, 200)) ? 0 : 1;
        case "monedas":
            CuadrosConMonedas.Correr(TestSupport.ContentFolder.Path, carpeta, Numero(1, 5));
            return 0;
        default:
            Console.Error.WriteLine("usage: fuzz [files] [seed] | monedas [runs] | matar [kills]");
            return 2;
    }
}
finally
{
    if (Directory.Exists(carpeta)) Directory.Delete(carpeta, recursive: true);
}

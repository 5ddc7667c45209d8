using SoundGen;
using SoundGen.Synth;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SoundGen OUTPUT_DIRECTORY   (writes every sound as NAME.wav and README.md)");
    return 2;
}

var directory = args[0];
Directory.CreateDirectory(directory);
var rendered = new List<RenderedSound>();
foreach (var asset in SoundLibrary.All())
{
    var sound = SoundLibrary.Render(asset);
    WavWriter.Write(Path.Combine(directory, asset.FileName), sound.Samples, sound.SampleRate);
    rendered.Add(sound);
    Console.WriteLine($"{asset.FileName,-22} {sound.Duration,6:0.00} s");
}
File.WriteAllText(Path.Combine(directory, "README.md"), ReadmeWriter.Compose(rendered));
Console.WriteLine($"wrote {rendered.Count} sounds and README.md to {Path.GetFullPath(directory)}");
return 0;

/*
 * Takes the output directory as its single argument, has SoundFolderWriter write the sounds there,
 * and reports each sound and the total on the console.
 */
using SoundGen;

if (args.Length != 1)
{
    // Usage goes to the error stream and the exit code is 2, so a calling script can tell a wrong
    // call from a finished run, which returns 0.
    Console.Error.WriteLine("usage: SoundGen OUTPUT_DIRECTORY   (writes every sound as NAME.wav and README.md)");
    return 2;
}

var directory = args[0];
// The widths pad names to 22 columns on the right and durations to 6 on the left, so the lines
// form a table.
var rendered = SoundFolderWriter.Write(directory, sound => Console.WriteLine($"{sound.Asset.FileName,-22} {sound.Duration,6:0.00} s"));
Console.WriteLine($"wrote {rendered.Count} sounds and {SoundFolderWriter.Readme} to {Path.GetFullPath(directory)}");
return 0;

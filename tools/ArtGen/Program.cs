/*
 * Parses the arguments, generates the content once, writes it out, and renders previews from that
 * same content when a preview directory was given.
 */
using ArtGen;
using ArtGen.Preview;

CommandLine command;
try
{
    command = CommandLine.Parse(args);
}
catch (ArgumentException error)
{
    Console.Error.WriteLine(error.Message);
    Console.Error.WriteLine(CommandLine.Usage);
    // Bad arguments end here, before anything is generated or written.
    return 2;
}

var content = ContentGenerator.Generate();
foreach (var file in ContentWriter.Write(content, command.ContentDirectory))
{
    Console.WriteLine($"wrote {file}");
}
if (command.PreviewDirectory is { } previewDirectory)
{
    foreach (var file in PreviewRenderer.Write(content, previewDirectory))
    {
        Console.WriteLine($"preview {file}");
    }
}
return 0;

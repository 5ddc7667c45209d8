/*
 * Parses the command line and runs one mode: the order loop goes before the soak, and both before
 * playing levels. It exits with 0 for success, 1 for failure, 2 for an ArgumentException or no
 * levels.
 */
using Bot.Cli;
using Bot.Modes;

try
{
    var line = CommandLine.Parse(args);
    var content = ContentFolder.Find(line.Content);
    var settings = new PlaySettings(content, line.Seed, line.Limit, line.Trace ? Console.Error : null);
    if (line.Loop > 0) return new OrderLoop(settings).Run(line.Loop, Console.Out) ? 0 : 1;
    if (line.SoakMinutes > 0f) return new Soak(settings).Run(line.SoakMinutes, Console.Out) ? 0 : 1;
    var scenes = line.Scenes.Count > 0 ? line.Scenes : ContentFolder.Levels(content);
    if (scenes.Count == 0)
    {
        Console.Error.WriteLine("no hay mapas Nivel* en " + content);
        return 2;
    }
    return new LevelMode(settings).Run(scenes, Console.Out) ? 0 : 1;
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

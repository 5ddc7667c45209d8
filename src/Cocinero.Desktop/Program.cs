/*
 * Parses the command line and hands the options to GameLauncher.Run, whose result becomes the exit
 * code; a UsageException while parsing prints its message and the usage to the error stream and
 * returns 2, and a help request returns 0 without launching.
 */
namespace Cocinero.Desktop;

public static class Program
{
    public const int UsageExitCode = 2;

    public static int Main(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(args);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"Cocinero.Desktop: {e.Message}");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return UsageExitCode;
        }
        if (options.ShowHelp)
        {
            Console.Out.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        return GameLauncher.Run(options);
    }
}

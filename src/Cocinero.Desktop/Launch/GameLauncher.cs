using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Motor.Content;
using Motor.Platform;

namespace Cocinero.Desktop;

/// <summary>Puts the services together, loads the first scene and runs the window until it closes.</summary>
public static class GameLauncher
{
    public const string ApplicationName = "Cocinero";
    public const string ContentFolder = "content";
    public const int Failed = 1;

    /// <summary>A screenshot run rolls the same dice every time, so the same script shows the same pictures.</summary>
    public const int ScreenshotSeed = 1;

    /// <returns>The process exit code: 0 when the game closed normally, 1 when it could not run.</returns>
    public static int Run(LaunchOptions options)
    {
        var log = new ConsoleLog(options.Verbose, options.Trace, Console.Out, Console.Error);
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable, DisplayCheck.NeedsDisplayServer))
        {
            log.Error(DisplayCheck.NoDisplay);
            return Failed;
        }
        DisplayCheck.RefuseOffscreenDriver();
        var contentRoot = Path.Combine(AppContext.BaseDirectory, ContentFolder);
        if (!Directory.Exists(contentRoot))
        {
            log.Error($"The content folder is missing: {contentRoot}");
            return Failed;
        }
        // The host's art, the first scene and then their pictures are read on other threads while this one makes the window.
        var pictures = new ImagePreload(contentRoot);
        var art = OwnThread.Run(() => LoadArt(contentRoot, log, pictures));
        if (OpenData(options, log) is not { } data) return Failed;

        var audio = AudioStartup.Open(options.Mute, log);
        try
        {
            int? seed = options.TakesScreenshot ? ScreenshotSeed : null;
            var ads = new HouseAdProvider(log, seed.HasValue ? new Random(seed.Value) : new Random());
            var services = new Services(log, data, new SystemBrowser(log), ads, audio);
            var starting = OwnThread.Run(() =>
            {
                var started = StartScene(services, contentRoot, options.Scene ?? Juego.EscenaInicial, seed, log);
                if (started != null) pictures.ReadAhead(started.Pictures);
                return started;
            });
            var settingsFile = new SettingsFile(data.Path, log);
            using var game = new CocineroGame(ads, options, pictures, log, settingsFile, settingsFile.Load());
            if (art.Result is not { } hostArt || starting.Result is not { } started) return Failed;
            game.Run(started, hostArt);
            // A run that ends before the check does still ends as the check finds the content.
            return started.Check.Passed() ? game.ExitCode : Failed;
        }
        catch (NoSuitableGraphicsDeviceException e)
        {
            log.Error($"{DisplayCheck.NoDisplay} ({e.Message})");
            return Failed;
        }
        catch (Exception e)
        {
            log.Error($"The game stopped: {e}");
            return Failed;
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
            // The last saves reach the disk before the process ends.
            data.WaitForSyncs();
        }
    }

    /// <summary>The host's own art, its pictures read ahead; null (logged) when it is broken.</summary>
    private static HostArt? LoadArt(string contentRoot, ILog log, ImagePreload pictures)
    {
        try
        {
            var art = HostArt.Load(contentRoot);
            pictures.ReadAhead([art.Interface.ImagePath, .. art.Font.Pages]);
            return art;
        }
        catch (ContentException e)
        {
            log.Error($"Broken content: {e.Message}");
            return null;
        }
    }

    private static IDataDirectory? OpenData(LaunchOptions options, ILog log)
    {
        try
        {
            var data = options.DataDirectory != null ? new DataDirectory(options.DataDirectory, log) : DataDirectory.ForApplication(ApplicationName, log);
            log.Info($"Saves live in {data.Path}");
            return data;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Cannot use the data folder: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// The runtime with its first scene loaded and the check of every other scene under way, or null
    /// (logged) when the first scene cannot be loaded.
    /// </summary>
    internal static StartedGame? StartScene(Services services, string contentRoot, string scene, int? seed, ILog log)
    {
        try
        {
            var recursos = new RecursosDelJuego(contentRoot);
            var runtime = Juego.Crear(services, new EscenasDelJuego(recursos), seed);
            if (!runtime.Scenes.IsInBuild(scene))
            {
                log.Error($"There is no scene '{scene}'. Scenes: {string.Join(", ", runtime.Scenes.BuildList.Where(runtime.Scenes.IsInBuild))}");
                return null;
            }
            var load = Stopwatch.StartNew();
            runtime.Scenes.LoadNow(scene);
            log.Info($"Scene '{scene}' loaded in {load.ElapsedMilliseconds} ms.");
            // Asked before the check starts reading the other scenes' content into the same cache.
            var pictures = recursos.ImagenesLeidas();
            var check = LaunchCheck.Start(() => Juego.Crear(services, new EscenasDelJuego(recursos.ParaOtraConstruccion())).Scenes, scene, log);
            return new StartedGame(runtime, check, pictures);
        }
        catch (Exception e)
        {
            log.Error($"Cannot load scene '{scene}': {e.Message}");
            return null;
        }
    }
}

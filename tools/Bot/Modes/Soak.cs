using System.Globalization;
using Bot.Game;
using Bot.Playing;
using Cocinero;
using Motor.Core;

namespace Bot.Modes;

/// <summary>
/// Plays the whole game for a stretch of game time: orders in every world that exists, the pause and its
/// rewarded ad, the shop, and the way home from a level the pause menu offers. Prints every error log line,
/// the objects of each scene on entry and the managed memory every ten simulated minutes; fails on an
/// exception, an error line, or growth across entries of the same scene or of memory.
/// </summary>
public sealed class Soak
{
    private const double MemoryEvery = 600.0;
    private const float Growth = 1.1f;
    private const int GrowthSlack = 20;
    private const float SoakLevelLimit = 240f;
    private const string Pause = "BotonPausa";
    private const string Resume = "BotonContinuar";
    private const string Close = "BotonCerrar";

    private readonly PlaySettings _settings;
    private readonly Dictionary<string, int> _firstCount = new();
    private readonly List<long> _memory = new();
    private bool _grew;

    /// <summary>Levels are cut shorter than in the other modes: the soak is about the game, not the level.</summary>
    public Soak(PlaySettings settings) => _settings = settings with { Limit = SoakLevelLimit };

    public bool Run(float minutes, TextWriter output)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var errors = 0;
        try
        {
            using var session = new GameSession(_settings.Content, Escenas.Cocina, _settings.Seed);
            Arrival.PastTheMenu(session);
            var atlas = new WorldAtlas(_settings.Content);
            var worlds = new LevelWorlds();
            var trip = new KitchenTrip(session, atlas);
            var loop = new OrderLoop(_settings);
            var end = minutes * 60.0;
            var nextMemory = 0.0;
            Entered(session, session.Scene, output);
            session.Runtime.Scenes.Loaded += scene => Entered(session, scene, output);
            var round = 0;
            while (session.UnscaledTime < end)
            {
                round++;
                if (session.UnscaledTime >= nextMemory)
                {
                    Memory(session, output);
                    nextMemory += MemoryEvery;
                }
                if (session.Scene.Name != Escenas.Cocina) KitchenTrip.HomeByPause(session);
                else if (round % 4 == 1) PauseAndWatchAd(session);
                else if (round % 4 == 2) VisitShop(session);
                else
                {
                    var line = loop.Serve(session, trip, worlds, out _);
                    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[{session.UnscaledTime / 60.0:0.0} min] {line}"));
                }
                errors += Errors(session, output);
            }
            Memory(session, output);
        }
        catch (Exception e)
        {
            output.WriteLine("EXCEPCION: " + e);
            return false;
        }
        var growth = MemoryGrew();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak: {minutes:0} min de juego en {clock.Elapsed.TotalMinutes:0.0} min reales; {errors} lineas de error; {(_grew || growth ? "CRECE" : "sin crecimiento")}"));
        return errors == 0 && !_grew && !growth;
    }

    /// <summary>Every load of a scene, a level's restart included.</summary>
    private void Entered(GameSession session, Scene scene, TextWriter output)
    {
        var count = Objects(scene);
        var name = scene.Name;
        if (!_firstCount.TryGetValue(name, out var first)) _firstCount[name] = first = count;
        var grew = count > first * Growth + GrowthSlack;
        _grew |= grew;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[{session.UnscaledTime / 60.0:0.0} min] escena {name}: {count} objetos{(grew ? " (CRECE desde " + first + ")" : "")}"));
    }

    private void Memory(GameSession session, TextWriter output)
    {
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        _memory.Add(bytes);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[{session.UnscaledTime / 60.0:0.0} min] memoria gestionada: {bytes / (1024.0 * 1024.0):0.0} MB"));
    }

    /// <summary>Memory after the first ten minutes is the baseline; the last reading may not pass it by half.</summary>
    private bool MemoryGrew() => _memory.Count >= 3 && _memory[^1] > _memory[1] * 1.5;

    private static int Errors(GameSession session, TextWriter output)
    {
        var errors = session.TakeErrors();
        foreach (var line in errors) output.WriteLine("ERROR: " + line);
        return errors.Count;
    }

    private static int Objects(Scene scene)
    {
        static int Count(SceneObject o) => 1 + o.Children.Sum(Count);
        return scene.Roots.Sum(Count);
    }

    /// <summary>The pause, the rewarded ad it offers (watched to the end), and back to the game.</summary>
    private static void PauseAndWatchAd(GameSession session)
    {
        if (!session.Controls.Press(Pause)) return;
        session.Advance(0.2f);
        if (session.Controls.Press(PlantillaPanelPausa.NombreBotonAnuncio))
        {
            session.Advance(0.2f);
            if (session.Ads.ShowingRewarded != null) session.Ads.FinishRewarded(earned: true);
            session.Advance(0.2f);
        }
        session.Controls.Press(Resume);
        session.Advance(0.2f);
    }

    private static void VisitShop(GameSession session)
    {
        if (!KitchenWalker.WalkTo(session, KitchenWalker.XOf(session, PlantillaTiendaObjeto.Clase), () => session.Controls.Shown(Controls.Shop))) return;
        session.Controls.Press(Controls.Shop);
        session.Advance(0.5f);
        session.Controls.Press(Close);
        session.Advance(0.3f);
    }
}

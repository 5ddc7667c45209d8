using Bot.Game;
using Bot.Playing;
using Cocinero;

namespace Bot.Modes;

/// <summary>Plays each level from the cook's start, an order accepted, and prints one line per level.</summary>
public sealed class LevelMode
{
    private readonly PlaySettings _settings;

    public LevelMode(PlaySettings settings) => _settings = settings;

    public bool Run(IEnumerable<string> scenes, TextWriter output)
    {
        var all = true;
        foreach (var scene in scenes)
        {
            var result = Play(scene);
            output.WriteLine(ReportLine.For(result));
            all &= result.Completed;
        }
        return all;
    }

    public LevelResult Play(string scene)
    {
        using var session = new GameSession(_settings.Content, scene, _settings.Seed);
        Arrival.PastTheMenu(session);
        // The order is taken as if at the register, so the level's ingredients tick off as they would on a trip.
        ListaPedidosManager.listaPedidosManager?.AceptarPedido();
        session.Advance(0.6f);
        return new LevelRun(session, new LevelWorlds(), _settings.Limit, _settings.Trace).Play();
    }
}

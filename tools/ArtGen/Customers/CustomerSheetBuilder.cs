using ArtGen.Sheets;

namespace ArtGen.Customers;

/// <summary>
/// Assembles the "clientes" sheet: for each of the six customers an idle and a walk, then the
/// three bubbles. Tags are <c>cliente{n}_quieto</c>, <c>cliente{n}_camina</c>, <c>globo_hablando</c>,
/// <c>globo_feliz</c>, <c>globo_enojado</c>.
/// </summary>
public static class CustomerSheetBuilder
{
    public const string SheetName = "clientes";
    private const int IdleMs = 450;
    private const int WalkMs = 110;
    private const int TalkMs = 260;
    private const int MoodMs = 220;

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        for (var i = 0; i < CustomerLooks.All.Count; i++)
        {
            var look = CustomerLooks.All[i];
            sheet.AddAnimation($"cliente{i + 1}_quieto", Pose.Idle.Select(p => CustomerPainter.Draw(look, p)).ToList(), IdleMs);
            sheet.AddAnimation($"cliente{i + 1}_camina", Pose.Walk.Select(p => CustomerPainter.Draw(look, p)).ToList(), WalkMs);
        }
        sheet.AddAnimation("globo_hablando", Bubbles.Talking(), TalkMs);
        sheet.AddAnimation("globo_feliz", Bubbles.Happy(), MoodMs);
        sheet.AddAnimation("globo_enojado", Bubbles.Angry(), MoodMs);
        return sheet;
    }
}

/*
 * Checks that a countdown caption is formatted again only when its number changes, by recording
 * each call the formatter receives.
 */
namespace Cocinero.Desktop.Tests.Ads;

public sealed class CountdownTextTests
{
    [Fact]
    public void Formats_each_new_number_and_reuses_the_caption_while_the_number_stays()
    {
        var formatted = new List<int>();
        var countdown = new CountdownText(seconds =>
        {
            formatted.Add(seconds);
            return $"Cerrar ({seconds})";
        });

        var first = countdown.For(0);
        Assert.Equal("Cerrar (0)", first);
        Assert.Same(first, countdown.For(0));
        Assert.Equal("Cerrar (3)", countdown.For(3));
        // Only the latest caption is kept, so going back to 0 formats it a second time.
        Assert.Equal("Cerrar (0)", countdown.For(0));
        Assert.Equal([0, 3, 0], formatted);
    }
}

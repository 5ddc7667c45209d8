/*
 * Collects the settings texts and the display names of keys, buttons and touch-control choices,
 * and checks that the game's font can draw each character, so a new text with an uncovered letter
 * fails here first.
 */
using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop.Tests.Settings;

public sealed class SettingsTextsTests
{
    [Fact]
    public void Every_text_of_the_settings_and_every_key_and_button_name_has_its_glyphs_in_the_font()
    {
        var content = Path.Combine(AppContext.BaseDirectory, GameLauncher.ContentFolder);
        var font = HostArt.Load(content).Font;
        var texts = SettingsTexts.All
            .Concat(Enum.GetValues<Keys>().Select(InputNames.Of))
            .Concat(Enum.GetValues<Buttons>().Select(InputNames.Of))
            .Concat(Enum.GetValues<OnScreenControls>().Select(SettingsTexts.Of));

        foreach (var text in texts)
        {
            // Lists each missing character once, for the failure message.
            var missing = text.Where(c => !font.HasGlyph(c)).Distinct().ToArray();
            Assert.True(missing.Length == 0, $"'{text}' lacks {string.Join(' ', missing)}");
        }
    }
}

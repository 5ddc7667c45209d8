/*
 * Checks that a button's key hint is read as a list of key names rather than searched as plain
 * text.
 */
namespace Cocinero.Desktop.Tests.Input;

public sealed class ActionKeysTests
{
    /// <summary>
    /// Slashes, commas and spaces separate the names, and a whole name must match, ignoring case:
    /// "J, K" answers to both keys, while "JK" is one unknown name. An action can have several
    /// names, such as L and E for Use. A null or blank hint, or one of separators only, matches
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("J", ActionKeys.Hammer, true)]
    [InlineData("j", ActionKeys.Hammer, true)]
    [InlineData(" J ", ActionKeys.Hammer, true)]
    [InlineData("K", ActionKeys.Pan, true)]
    [InlineData("G", ActionKeys.Gem, true)]
    [InlineData("L", ActionKeys.Use, true)]
    [InlineData("E", ActionKeys.Use, true)]
    [InlineData("L/E", ActionKeys.Use, true)]
    [InlineData("J, K", ActionKeys.Pan, true)]
    [InlineData("J K", ActionKeys.Hammer, true)]
    [InlineData("Esc", ActionKeys.Pause, true)]
    [InlineData("ESC", ActionKeys.Pause, true)]
    [InlineData("Escape", ActionKeys.Pause, true)]
    [InlineData("escape", ActionKeys.Pause, true)]
    [InlineData("K", ActionKeys.Hammer, false)]
    [InlineData("JK", ActionKeys.Hammer, false)]
    [InlineData("E", ActionKeys.Hammer, false)]
    [InlineData("Es", ActionKeys.Pause, false)]
    [InlineData("Enter", ActionKeys.Pause, false)]
    [InlineData("/", ActionKeys.Hammer, false)]
    [InlineData("", ActionKeys.Hammer, false)]
    [InlineData("   ", ActionKeys.Hammer, false)]
    [InlineData(null, ActionKeys.Hammer, false)]
    public void A_button_answers_to_the_actions_its_key_hint_names(string? keyHint, string action, bool matches)
    {
        Assert.Equal(matches, ActionKeys.HintMatches(keyHint, action));
    }
}

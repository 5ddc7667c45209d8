/*
 * Pins the labels shown for keys and pad buttons. Values without a short name fall back to their
 * enum text, as OemTilde does, and combined flags read "A, B".
 */
using Microsoft.Xna.Framework.Input;

namespace Cocinero.Desktop.Tests.Input;

public sealed class InputNamesTests
{
    [Theory]
    [InlineData(Keys.Space, "Espacio")]
    [InlineData(Keys.K, "K")]
    [InlineData(Keys.D5, "5")]
    [InlineData(Keys.NumPad3, "Num 3")]
    [InlineData(Keys.RightShift, "Mayús")]
    [InlineData(Keys.OemTilde, "OemTilde")]
    public void A_key_goes_by_its_short_name_every_time_it_is_asked(Keys key, string name)
    {
        Assert.Equal(name, InputNames.Of(key));
        // Same compares references, so a key's name must be one stored string and not a new one
        // per call; pad buttons need only equal text.
        Assert.Same(InputNames.Of(key), InputNames.Of(key));
    }

    [Theory]
    [InlineData(Buttons.A, "A")]
    [InlineData(Buttons.B, "B")]
    [InlineData(Buttons.DPadLeft, "Cruz izq.")]
    [InlineData(Buttons.LeftTrigger, "LT")]
    [InlineData(Buttons.RightThumbstickDown, "RightThumbstickDown")]
    [InlineData(Buttons.None, "None")]
    [InlineData(Buttons.A | Buttons.B, "A, B")]
    public void A_pad_button_goes_by_its_short_name_every_time_it_is_asked(Buttons button, string name)
    {
        Assert.Equal(name, InputNames.Of(button));
        Assert.Equal(InputNames.Of(button), InputNames.Of(button));
    }
}

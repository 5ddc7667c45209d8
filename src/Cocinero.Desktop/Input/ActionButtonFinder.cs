using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Cocinero.Desktop;

/// <summary>Finds the on-screen button a key stands for: visible, clickable, named by its key hint and not covered.</summary>
public sealed class ActionButtonFinder(UiInput ui)
{
    private readonly UiDrawOrder _drawOrder = new();

    /// <summary>The topmost such button, or null; one covered by a panel or another button is out of reach, as for a finger.</summary>
    public UiButton? Find(Scene scene, string action)
    {
        var elements = _drawOrder.Collect(scene);
        for (var i = elements.Count - 1; i >= 0; i--)
        {
            if (elements[i] is UiButton { Interactable: true } button
                && ActionKeys.HintMatches(button.KeyHint, action)
                && ui.HitTest(Centre(button)) == button)
                return button;
        }
        return null;
    }

    public static Vector2 Centre(UiButton button)
    {
        var rect = button.ScreenRect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }
}

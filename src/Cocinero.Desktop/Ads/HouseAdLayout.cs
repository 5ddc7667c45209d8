using Microsoft.Xna.Framework;

namespace Cocinero.Desktop;

/// <summary>Where the parts of the house-ad overlay sit on the 640×360 reference canvas.</summary>
public static class HouseAdLayout
{
    public static readonly Rectangle Panel = new(80, 40, 480, 280);
    public static readonly Rectangle CloseButton = new(440, 272, 104, 32);
    public const int Margin = 16;
    public const int HeadlineScale = 3;
    public const int TextScale = 2;
    public const int NoteScale = 1;
}

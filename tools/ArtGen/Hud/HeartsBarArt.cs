using ArtGen.Core;
using ArtGen.Ui;
using static ArtGen.Core.Palette;

namespace ArtGen.Hud;

/// <summary>
/// The hearts bar: an empty heart and a trough of four cells (the background), the full heart and
/// one cell's segment (the pieces health shows). The game places the pieces at these offsets.
/// </summary>
public static class HeartsBarArt
{
    public const int Width = 67;
    public const int Height = 14;
    public const int HeartX = 0;
    public const int HeartY = 1;
    public const int SegmentX = 14;
    public const int SegmentStep = 13;
    public const int SegmentY = 5;
    public const int SegmentWidth = 12;
    public const int SegmentHeight = 6;
    private const int Cells = 4;

    public static Canvas Background(Canvas emptyHeart)
    {
        var canvas = new Canvas(Width, Height);
        var trough = new PixelRect(12, 3, Width - 12, 10);
        UiShapes.FillBox(canvas, trough, 2, Black);
        UiShapes.FillBox(canvas, new PixelRect(trough.X + 1, trough.Y + 1, trough.W - 2, trough.H - 2), 1, DarkSlate);
        for (var i = 0; i < Cells; i++)
        {
            var x = SegmentX + i * SegmentStep;
            canvas.Fill(x, SegmentY, SegmentWidth, SegmentHeight, Midnight);
            canvas.Fill(x, SegmentY, SegmentWidth, 1, Black);
        }
        canvas.Stamp(emptyHeart, HeartX, HeartY);
        return canvas;
    }

    public static Canvas Segment()
    {
        var canvas = new Canvas(SegmentWidth, SegmentHeight);
        canvas.Fill(Red);
        canvas.Fill(0, 0, SegmentWidth, 1, Salmon);
        canvas.Fill(0, SegmentHeight - 2, SegmentWidth, 2, Crimson);
        canvas[1, 1] = White;
        canvas[2, 1] = Salmon;
        canvas[SegmentWidth - 1, 1] = Crimson;
        return canvas;
    }
}

using ArtGen.Core;
using ArtGen.Sheets;

namespace ArtGen.Cook;

/// <summary>
/// The "cocinero" sheet: for every animation a tag of whole frames and a tag of the same frames'
/// clothes alone (NAME_ropa), which the game draws over the cook and tints with the skin colour.
/// Frames are 64×80 with the feet at the bottom middle, the default pivot.
/// </summary>
public static class CookSheetBuilder
{
    public const string SheetName = "cocinero";
    public const string ClothesSuffix = "_ropa";
    public const int FrameWidth = 64;
    public const int FrameHeight = 80;

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        foreach (var animation in CookAnimations.All())
        {
            var frames = animation.Frames.Select(Render).ToList();
            sheet.AddAnimation(animation.Name, frames.Select(f => f.Body).ToList(), animation.DurationMs);
            sheet.AddAnimation(animation.Name + ClothesSuffix, frames.Select(f => f.Clothes).ToList(), animation.DurationMs);
        }
        return sheet;
    }

    private static FigureLayers Render(CookPose? pose)
    {
        if (pose == null)
        {
            return new FigureLayers(new Canvas(FrameWidth, FrameHeight), new Canvas(FrameWidth, FrameHeight));
        }
        var layers = FigureRenderer.Render(CookBody.Build(pose), FrameWidth, FrameHeight, pose.Placement);
        return pose.Glow == Glow.None
            ? layers
            : new FigureLayers(TeleportLight.Apply(layers.Body, pose.Glow), new Canvas(FrameWidth, FrameHeight));
    }
}

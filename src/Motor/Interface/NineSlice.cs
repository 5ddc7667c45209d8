using System.Drawing;
using Motor.Content;

namespace Motor.Interface;

/// <summary>Cuts a sheet frame into quads for a canvas rectangle: nine when its tag has a 9-slice, else one stretched.</summary>
public static class NineSlice
{
    /// <summary>Appends the quads that draw <paramref name="frame"/> of <paramref name="sheet"/> over <paramref name="dest"/>.</summary>
    public static void Quads(SpriteSheet sheet, int frame, RectangleF dest, List<UiQuad> into)
    {
        var slice = sheet.NineSliceFor(frame);
        if (slice == null)
        {
            var f = sheet.Frames[frame];
            into.Add(new UiQuad(new Rectangle(f.X, f.Y, f.W, f.H), dest));
            return;
        }
        var source = sheet.SliceSource(frame, slice);
        var c = slice.Center;
        Span<int> srcX = stackalloc int[] { source.X, source.X + c.X, source.X + c.Right, source.Right };
        Span<int> srcY = stackalloc int[] { source.Y, source.Y + c.Y, source.Y + c.Bottom, source.Bottom };
        var right = source.Width - c.Right;
        var bottom = source.Height - c.Bottom;
        Span<float> dstX = stackalloc float[] { dest.X, dest.X + c.X, Math.Max(dest.X + c.X, dest.Right - right), dest.Right };
        Span<float> dstY = stackalloc float[] { dest.Y, dest.Y + c.Y, Math.Max(dest.Y + c.Y, dest.Bottom - bottom), dest.Bottom };
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var src = Rectangle.FromLTRB(srcX[column], srcY[row], srcX[column + 1], srcY[row + 1]);
            var dst = RectangleF.FromLTRB(dstX[column], dstY[row], dstX[column + 1], dstY[row + 1]);
            if (src.Width > 0 && src.Height > 0 && dst.Width > 0 && dst.Height > 0) into.Add(new UiQuad(src, dst));
        }
    }
}

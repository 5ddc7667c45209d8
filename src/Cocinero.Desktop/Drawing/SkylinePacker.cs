using Microsoft.Xna.Framework;

namespace Cocinero.Desktop;

/// <summary>
/// Places rectangles on a square page bottom-left along its skyline (the height reached in each
/// column), leftmost among the lowest places, with a gap between neighbours.
/// </summary>
public sealed class SkylinePacker(int size, int gap)
{
    private readonly int[] _skyline = new int[size];

    public bool TryPlace(int width, int height, out Rectangle placed)
    {
        placed = default;
        var bestX = -1;
        var bestY = int.MaxValue;
        for (var x = 0; x + width <= size; x++)
        {
            // The gap columns on the right count too, so a picture never ends against one placed earlier.
            var y = 0;
            for (var i = x; i < Math.Min(size, x + width + gap) && y < bestY; i++) y = Math.Max(y, _skyline[i]);
            if (y < bestY && y + height <= size)
            {
                bestX = x;
                bestY = y;
            }
        }
        if (bestX < 0) return false;
        var top = bestY + height + gap;
        for (var i = bestX; i < Math.Min(size, bestX + width + gap); i++) _skyline[i] = top;
        placed = new Rectangle(bestX, bestY, width, height);
        return true;
    }
}

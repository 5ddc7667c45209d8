using ArtGen.Maps;
using ArtGen.Selva;

namespace ArtGen.Levels;

/// <summary>Puts non-solid props where the terrain leaves room for them: on the ground, or hanging under a slab.</summary>
public sealed class LevelDecor
{
    private readonly JungleTerrain _terrain;
    private readonly LayerBrush _brush;

    public LevelDecor(JungleTerrain terrain, LayerBrush brush)
    {
        _terrain = terrain;
        _brush = brush;
    }

    /// <summary>A prop standing on the highest ground of a column.</summary>
    public void OnGround(string tile, int x)
    {
        var top = _terrain.TopRow(x) ?? throw new ArgumentException($"Column {x} has no ground for '{tile}'.");
        _brush.Put(x, top - 1, tile);
    }

    /// <summary>A two-tile vine hanging from under the slab at (x, row).</summary>
    public void Vine(int x, int row)
    {
        if (_terrain.IsSolid(x, row + 1) || _terrain.IsSolid(x, row + 2))
        {
            throw new ArgumentException($"No room for a vine under ({x},{row}).");
        }
        _brush.Put(x, row + 1, "liana");
        _brush.Put(x, row + 2, "liana_fin");
    }
}

using ArtGen.Core;
using ArtGen.Maps;

namespace ArtGen.Levels;

/// <summary>Puts the world's non-solid props where the terrain leaves room for them: on the ground, or hanging under a slab.</summary>
public sealed class LevelDecor
{
    private readonly LevelTerrain _terrain;
    private readonly LayerBrush _brush;
    private readonly IReadOnlyList<string> _decorations;

    public LevelDecor(LevelTerrain terrain, LayerBrush brush, IReadOnlyList<string> decorations)
    {
        _terrain = terrain;
        _brush = brush;
        _decorations = decorations;
    }

    /// <summary>A prop of the world standing on the highest ground of a column.</summary>
    public void OnGround(string tile, int x)
    {
        if (!_decorations.Contains(tile))
        {
            throw new ArgumentException($"'{tile}' (column {x}) is not one of this world's decorations: {string.Join(", ", _decorations)}.");
        }
        var top = _terrain.TopRow(x) ?? throw new ArgumentException($"Column {x} has no ground for '{tile}'.");
        _brush.Put(x, top - 1, tile);
    }

    /// <summary>The world's props on the columns given, each picked from the column so the same layout always gives the same props.</summary>
    public void Scatter(params int[] columns)
    {
        foreach (var x in columns)
        {
            OnGround(_decorations[(int)(Noise.Hash(x, 0, 17) % (uint)_decorations.Count)], x);
        }
    }

    /// <summary>A two-tile hanging prop (vine, icicle, root…) under the slab at (x, row).</summary>
    public void Vine(int x, int row)
    {
        if (_terrain.IsSolid(x, row + 1) || _terrain.IsSolid(x, row + 2))
        {
            throw new ArgumentException($"No room for a vine under ({x},{row}).");
        }
        _brush.Put(x, row + 1, TerrainTiles.Hanging);
        _brush.Put(x, row + 2, TerrainTiles.HangingEnd);
    }
}

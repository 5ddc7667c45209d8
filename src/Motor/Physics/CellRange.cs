namespace Motor.Physics;

/// <summary>The grid cells a box covers, inclusive on both ends.</summary>
internal readonly record struct CellRange(int X0, int Y0, int X1, int Y1)
{
    public long Count => ((long)X1 - X0 + 1) * ((long)Y1 - Y0 + 1);

    /// <summary>False for boxes too far out (or not finite) to name their cells.</summary>
    public static bool TryCover(in Aabb box, float cellSize, out CellRange range)
    {
        range = default;
        if (!Cell(box.Min.X, cellSize, out var x0) || !Cell(box.Min.Y, cellSize, out var y0)
            || !Cell(box.Max.X, cellSize, out var x1) || !Cell(box.Max.Y, cellSize, out var y1)) return false;
        range = new CellRange(x0, y0, x1, y1);
        return true;
    }

    private static bool Cell(float coordinate, float cellSize, out int cell)
    {
        var scaled = MathF.Floor(coordinate / cellSize);
        cell = 0;
        if (!(scaled >= int.MinValue / 2 && scaled <= int.MaxValue / 2)) return false;
        cell = (int)scaled;
        return true;
    }
}

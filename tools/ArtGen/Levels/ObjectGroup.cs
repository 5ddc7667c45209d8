namespace ArtGen.Levels;

/// <summary>
/// A named object group that places objects in tile coordinates (column, row from the top, fractions
/// allowed) and turns them into Tiled's pixels. Ids come from the map, so they stay unique across groups.
/// </summary>
public sealed class ObjectGroup
{
    private readonly List<PlacedObject> _objects = [];
    private readonly Func<int> _nextId;
    private readonly int _tileSize;

    public ObjectGroup(string name, int tileSize, Func<int> nextId)
    {
        Name = name;
        _tileSize = tileSize;
        _nextId = nextId;
    }

    public string Name { get; }

    public IReadOnlyList<PlacedObject> Objects => _objects;

    /// <summary>A point object at (column, row) in tiles.</summary>
    public PlacedObject Point(string name, string cls, double column, double row, params MapProperty[] properties) =>
        Add(new PlacedObject(_nextId(), name, cls, column * _tileSize, row * _tileSize, 0, 0, true, properties));

    /// <summary>A rectangle whose top-left tile corner is (column, row), <paramref name="columns"/> by <paramref name="rows"/> tiles.</summary>
    public PlacedObject Area(string name, string cls, double column, double row, double columns, double rows, params MapProperty[] properties) =>
        Add(new PlacedObject(_nextId(), name, cls, column * _tileSize, row * _tileSize, columns * _tileSize, rows * _tileSize, false, properties));

    private PlacedObject Add(PlacedObject placed)
    {
        _objects.Add(placed);
        return placed;
    }
}

/*
 * Keeps tiles in the order they are added and finds them by position or by name. The list holds
 * the images, and the dictionary maps each name to its place in that list, so the two must grow
 * together and an index never changes once given out.
 */
using ArtGen.Core;

namespace ArtGen.Tiles;

/// <summary>An ordered set of named 32x32 tiles; a tile's index + the tileset's firstgid is its map gid.</summary>
public sealed class TileSet
{
    public const int TileSize = 32;

    private readonly List<(string Name, Canvas Image)> _tiles = [];
    private readonly Dictionary<string, int> _index = [];

    public TileSet(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public int Count => _tiles.Count;

    public void Add(string name, Canvas image)
    {
        if (image.Width != TileSize || image.Height != TileSize)
        {
            throw new ArgumentException($"Tile '{name}' is {image.Width}x{image.Height}, expected {TileSize}x{TileSize}.");
        }
        // The count before the append is the position the tile is about to take. Both checks run
        // ahead of the append, so a rejected tile leaves the set unchanged.
        if (!_index.TryAdd(name, _tiles.Count))
        {
            throw new ArgumentException($"Tile '{name}' is added twice.", nameof(name));
        }
        _tiles.Add((name, image));
    }

    public bool Contains(string name) => _index.ContainsKey(name);

    public int IndexOf(string name) => _index.TryGetValue(name, out var index)
        ? index
        : throw new KeyNotFoundException($"Tileset '{Name}' has no tile '{name}'.");

    public Canvas Image(int index) => _tiles[index].Image;
}

using Motor;

namespace Cocinero.Desktop;

/// <summary>
/// Draws the world through the scene's camera: image layers, tile layers and sprites together, ordered by
/// (sorting layer, order, then sheet, then creation order). Pieces of one sheet at the same layer and order
/// are drawn together, so each run of them goes to the GPU as one batch.
/// </summary>
public sealed class WorldRenderer
{
    private readonly Painter _painter;
    private readonly SpriteDrawer _sprites;
    private readonly TileLayerDrawer _tiles;
    private readonly ImageLayerDrawer _images;
    private readonly List<(int Layer, int Order, int Texture, int Created, Component Drawable)> _queue = new();
    private readonly Dictionary<string, int> _textures = new(StringComparer.Ordinal);

    public WorldRenderer(Painter painter)
    {
        _painter = painter;
        _sprites = new SpriteDrawer(painter);
        _tiles = new TileLayerDrawer(painter);
        _images = new ImageLayerDrawer(painter);
    }

    public void Draw(Scene scene)
    {
        var view = WorldView.Of(ActiveCamera(scene));
        Collect(scene);
        _painter.Begin();
        foreach (var item in _queue)
        {
            switch (item.Drawable)
            {
                case SpriteRenderer sprite: _sprites.Draw(sprite, view); break;
                case TileLayerRenderer tiles: _tiles.Draw(tiles, view); break;
                case ImageLayerRenderer image: _images.Draw(image, view); break;
            }
        }
        _painter.End();
    }

    private void Collect(Scene scene)
    {
        _queue.Clear();
        var components = scene.AllComponents;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case SpriteRenderer { IsDrawn: true } sprite:
                    _queue.Add((sprite.SortingLayer, sprite.Order, TextureKey(sprite.Sheet!.ImagePath), i, sprite));
                    break;
                case TileLayerRenderer { Visible: true, IsActiveAndEnabled: true } tiles when tiles.Tint.A > 0:
                    _queue.Add((tiles.SortingLayer, tiles.Order, tiles.Tiles.Count > 0 ? TextureKey(tiles.Tiles[0].ImagePath) : 0, i, tiles));
                    break;
                case ImageLayerRenderer { Visible: true, IsActiveAndEnabled: true } image when image.Tint.A > 0:
                    _queue.Add((image.SortingLayer, image.Order, TextureKey(image.ImagePath), i, image));
                    break;
            }
        }
        // Creation order breaks ties, so the sort is stable whatever List.Sort does.
        _queue.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Texture != b.Texture ? a.Texture.CompareTo(b.Texture)
            : a.Created.CompareTo(b.Created));
    }

    private int TextureKey(string path)
    {
        if (!_textures.TryGetValue(path, out var key)) _textures[path] = key = _textures.Count;
        return key;
    }

    private static Camera? ActiveCamera(Scene scene)
    {
        var components = scene.AllComponents;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Camera { IsActiveAndEnabled: true } camera) return camera;
        return null;
    }
}

using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Rendering;

namespace Cocinero.Desktop;

/// <summary>
/// Draws the world through the scene's camera: image layers, tile layers and sprites together, ordered by
/// (sorting layer, order, creation order). Consecutive pieces of one sheet go to the GPU as one batch.
/// </summary>
public sealed class WorldRenderer
{
    private readonly Painter _painter;
    private readonly SpriteDrawer _sprites;
    private readonly TileLayerDrawer _tiles;
    private readonly ImageLayerDrawer _images;
    private readonly List<(int Layer, int Order, int Created, Component Drawable)> _queue = new();

    public WorldRenderer(Painter painter)
    {
        _painter = painter;
        _sprites = new SpriteDrawer(painter);
        _tiles = new TileLayerDrawer(painter);
        _images = new ImageLayerDrawer(painter);
    }

    public void Draw(Scene scene) => Draw(scene, Vector2.Zero, null);

    /// <summary>Draws the world with the view moved by <paramref name="offset"/> canvas px, flashes and specks from the effects.</summary>
    public void Draw(Scene scene, Vector2 offset, FeedbackEffects? effects)
    {
        var view = WorldView.Of(scene.ActiveCamera).Shifted(offset);
        Collect(scene);
        _painter.Begin();
        foreach (var item in _queue)
        {
            switch (item.Drawable)
            {
                case SpriteRenderer sprite: _sprites.Draw(sprite, view, effects?.IsFlashing(sprite.Object) == true); break;
                case TileLayerRenderer tiles: _tiles.Draw(tiles, view); break;
                case ImageLayerRenderer image: _images.Draw(image, view); break;
            }
        }
        if (effects != null) DrawParticles(effects, view);
        _painter.End();
    }

    /// <summary>Each speck a square of three pixels that shrinks to two and fades as it goes.</summary>
    private void DrawParticles(FeedbackEffects effects, WorldView view)
    {
        var particles = effects.Particles;
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var at = view.ToCanvas(particle.Position);
            var left = particle.Life / particle.FullLife;
            var size = left > 0.6f ? 3 : 2;
            var colour = particle.Colour.WithAlpha(Math.Clamp(left * 1.5f, 0f, 1f));
            _painter.Fill(new Microsoft.Xna.Framework.Rectangle((int)MathF.Round(at.X) - 1, (int)MathF.Round(at.Y) - 1, size, size), Painter.ColorOf(colour));
        }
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
                    _queue.Add((sprite.SortingLayer, sprite.Order, i, sprite));
                    break;
                case TileLayerRenderer { Visible: true, IsActiveAndEnabled: true } tiles when tiles.Tint.A > 0:
                    _queue.Add((tiles.SortingLayer, tiles.Order, i, tiles));
                    break;
                case ImageLayerRenderer { Visible: true, IsActiveAndEnabled: true } image when image.Tint.A > 0:
                    _queue.Add((image.SortingLayer, image.Order, i, image));
                    break;
            }
        }
        // Creation order breaks ties, so the sort is stable whatever List.Sort does.
        _queue.Sort(static (a, b) => a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Created.CompareTo(b.Created));
    }
}

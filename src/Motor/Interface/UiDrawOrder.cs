using Motor.Core;

namespace Motor.Interface;

/// <summary>
/// The visible interface elements of a scene in draw order, bottom first: canvases by sort order, each one's
/// elements in hierarchy order. The lists are kept between calls, so collecting every frame allocates nothing.
/// </summary>
public sealed class UiDrawOrder
{
    private readonly List<UiCanvas> _canvases = new();
    private readonly List<UiElement> _elements = new();

    /// <summary>The visible elements now; valid until the next call.</summary>
    public IReadOnlyList<UiElement> Collect(Scene scene)
    {
        UiCanvas.InDrawOrder(scene, _canvases);
        _elements.Clear();
        for (var i = 0; i < _canvases.Count; i++) _canvases[i].CollectVisible(_elements);
        return _elements;
    }
}

using Motor.Core;

namespace Motor.Animation;

/// <summary>Something drawn with a tint colour that clip keys can set (sprites, UI images and labels).</summary>
public interface ITintable
{
    /// <summary>Colour multiplied into the drawing; its alpha is the opacity.</summary>
    Rgba Tint { get; set; }
}

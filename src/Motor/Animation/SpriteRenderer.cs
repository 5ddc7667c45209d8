using System.Numerics;
using Motor.Content;
using Motor.Core;

namespace Motor.Animation;

/// <summary>Shows one frame of a sprite sheet at its object; the host draws it.</summary>
public sealed partial class SpriteRenderer : Component, ITintable
{
    /// <summary>Sheet pixels per world unit.</summary>
    public const float PixelsPerUnit = 32f;

    /// <summary>The sheet the frame comes from.</summary>
    public SpriteSheet? Sheet { get; set; }

    /// <summary>Index of the frame shown.</summary>
    public int Frame { get; set; }

    /// <inheritdoc />
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Hidden sprites are not drawn, though their object stays active.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Draw layer; see <see cref="SortingLayers"/>.</summary>
    public int SortingLayer { get; set; } = SortingLayers.Default;

    /// <summary>Draw order inside the sorting layer; higher draws later.</summary>
    public int Order { get; set; }

    /// <summary>Where the frame's pivot sits, in the object's local units (mirrored with its scale).</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Mirrors the frame horizontally without touching the object's scale.</summary>
    public bool FlipX { get; set; }

    /// <summary>The frame shown, or null when there is no sheet or the index is out of range.</summary>
    public SpriteFrame? CurrentFrame =>
        Sheet != null && Frame >= 0 && Frame < Sheet.Frames.Count ? Sheet.Frames[Frame] : null;

    /// <summary>Whether the host draws it this frame.</summary>
    public bool IsDrawn => Visible && IsActiveAndEnabled && CurrentFrame != null && Tint.A > 0;

    /// <summary>World position of the frame's pivot.</summary>
    public Vector2 WorldPivotPosition => Object.TransformPoint(Offset);

    /// <summary>Whether the frame is drawn mirrored: the object faces left, or FlipX, but not both.</summary>
    public bool IsMirrored => Object.Mirrored ^ FlipX;

    /// <summary>Drawing scale (absolute world scale of the object).</summary>
    public Vector2 DrawScale => Vector2.Abs(Object.WorldScale);
}

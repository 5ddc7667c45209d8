using System.Drawing;

namespace Motor.Core;

/// <summary>Advanced by the runtime after routines, in scaled time.</summary>
internal interface IAnimated
{
    /// <param name="view">The world area worth animating in full this frame (the camera's view and a margin), or null for everywhere.</param>
    void Animate(float scaledDelta, RectangleF? view);
}

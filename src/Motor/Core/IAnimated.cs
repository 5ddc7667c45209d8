namespace Motor;

/// <summary>Advanced by the runtime after routines, in scaled time.</summary>
internal interface IAnimated
{
    void Animate(float scaledDelta);
}

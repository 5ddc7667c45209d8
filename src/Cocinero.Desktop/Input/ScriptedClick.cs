namespace Cocinero.Desktop;

/// <summary>A mouse press a script makes at reference-canvas pixel (X, Y) on <see cref="Frame"/>, let go on the next frame.</summary>
public readonly record struct ScriptedClick(int X, int Y, int Frame)
{
    public int ReleaseFrame => Frame + 1;
}

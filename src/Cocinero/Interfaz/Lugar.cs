using System.Numerics;
using Motor.Interface;
using Motor.Rendering;

namespace Cocinero;

/// <summary>Where an element sits in its parent: anchor and pivot (0…1), offset and size in reference px.</summary>
public readonly record struct Lugar(Vector2 Anchor, Vector2 Pivot, Vector2 Posicion, Vector2 Tamano)
{
    private static readonly Vector2 Medio = new(0.5f, 0.5f);

    /// <summary>Centred on the parent's centre, moved by (x, y).</summary>
    public static Lugar Centro(float x, float y, float ancho, float alto) => new(Medio, Medio, new(x, y), new(ancho, alto));

    /// <summary>Top-left corner at (x, y) from the parent's top-left.</summary>
    public static Lugar ArribaIzquierda(float x, float y, float ancho, float alto) => new(Vector2.Zero, Vector2.Zero, new(x, y), new(ancho, alto));

    /// <summary>Top-right corner at (−x, y) from the parent's top-right.</summary>
    public static Lugar ArribaDerecha(float x, float y, float ancho, float alto) => new(new(1f, 0f), new(1f, 0f), new(-x, y), new(ancho, alto));

    /// <summary>Bottom-left corner at (x, −y) from the parent's bottom-left.</summary>
    public static Lugar AbajoIzquierda(float x, float y, float ancho, float alto) => new(new(0f, 1f), new(0f, 1f), new(x, -y), new(ancho, alto));

    /// <summary>Bottom-right corner at (−x, −y) from the parent's bottom-right.</summary>
    public static Lugar AbajoDerecha(float x, float y, float ancho, float alto) => new(Vector2.One, Vector2.One, new(-x, -y), new(ancho, alto));

    /// <summary>Centred horizontally, its top y px below the parent's top.</summary>
    public static Lugar ArribaCentro(float x, float y, float ancho, float alto) => new(new(0.5f, 0f), new(0.5f, 0f), new(x, y), new(ancho, alto));

    /// <summary>Centred horizontally, its bottom y px above the parent's bottom.</summary>
    public static Lugar AbajoCentro(float x, float y, float ancho, float alto) => new(new(0.5f, 1f), new(0.5f, 1f), new(x, -y), new(ancho, alto));

    /// <summary>A parent of that size, filled from its top-left.</summary>
    public static Lugar Todo(float ancho, float alto) => ArribaIzquierda(0f, 0f, ancho, alto);

    /// <summary>The whole screen.</summary>
    public static Lugar Lleno() => new(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(ReferenceCanvas.Width, ReferenceCanvas.Height));

    public void Aplicar(UiElement elemento) => elemento.Place(Anchor, Pivot, Posicion, Tamano);
}

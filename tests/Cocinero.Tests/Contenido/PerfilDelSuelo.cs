using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests.Contenido;

/// <summary>
/// A level's ground seen column by column, from its scene's real ground boxes: the top of the solid stack
/// that rises from the map's bottom edge (floating slabs are not ground), or nothing for a bottomless pit.
/// </summary>
public sealed class PerfilDelSuelo
{
    private const float Holgura = 0.01f;

    private readonly float?[] _altos;

    public PerfilDelSuelo(Scene escena)
    {
        var limites = escena.Bounds!.Value;
        var cajas = escena.FindAll<BoxVolume>().Where(v => v.Object.Tag == Etiquetas.Ground).Select(v => v.Bounds).ToList();
        Izquierda = limites.Left;
        _altos = new float?[(int)MathF.Round(limites.Width)];
        for (var i = 0; i < _altos.Length; i++)
        {
            var x = Izquierda + i + 0.5f;
            var techo = limites.Y;
            float? alto = null;
            while (cajas.Where(c => c.Min.X < x && x < c.Max.X && c.Min.Y <= techo + Holgura && c.Max.Y > techo + Holgura)
                       .Select(c => (Aabb?)c).FirstOrDefault() is { } caja)
            {
                techo = caja.Max.Y;
                alto = techo;
            }
            _altos[i] = alto;
        }
    }

    public float Izquierda { get; }

    public int Columnas => _altos.Length;

    /// <summary>The column under a world x.</summary>
    public int Columna(float x) => (int)MathF.Floor(x - Izquierda);

    /// <summary>The ground's top in a column, or null over a pit.</summary>
    public float? Alto(int columna) => _altos[columna];

    /// <summary>Each run of bottomless columns, first and last.</summary>
    public IEnumerable<(int Desde, int Hasta)> Pozos()
    {
        for (var i = 0; i < _altos.Length; i++)
        {
            if (_altos[i] != null) continue;
            var desde = i;
            while (i + 1 < _altos.Length && _altos[i + 1] == null) i++;
            yield return (desde, i);
        }
    }
}

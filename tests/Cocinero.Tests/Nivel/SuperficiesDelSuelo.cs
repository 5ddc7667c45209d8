using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests.Nivel;

/// <summary>
/// The tops of a scene's ground boxes that one can stand on (the parts no other box sits on), and which of
/// them a fair jump reaches from which: within <see cref="SaltoDelCocinero.FraccionJusta"/> of the reach and
/// the height of the cook's jump with its air jump; dropping down is always fine.
/// </summary>
public sealed class SuperficiesDelSuelo
{
    private const float Holgura = 0.01f;
    private const float AnchoMinimo = 0.5f;

    public SuperficiesDelSuelo(Scene escena)
    {
        var cajas = escena.FindAll<BoxVolume>().Where(v => v.Object.Tag == Etiquetas.Ground).Select(v => v.Bounds).ToList();
        Cajas = cajas;
        foreach (var caja in cajas)
        {
            var libres = new List<(float Desde, float Hasta)> { (caja.Min.X, caja.Max.X) };
            foreach (var encima in cajas.Where(o => MathF.Abs(o.Min.Y - caja.Max.Y) < Holgura))
                libres = libres.SelectMany(l => Restar(l, encima.Min.X, encima.Max.X)).ToList();
            Tramos.AddRange(libres.Where(l => l.Hasta - l.Desde >= AnchoMinimo).Select(l => new Tramo(l.Desde, l.Hasta, caja.Max.Y)));
        }
    }

    public List<Aabb> Cajas { get; }

    public List<Tramo> Tramos { get; } = new();

    /// <summary>The highest standing place under a point.</summary>
    public Tramo? Bajo(Vector2 punto) =>
        Tramos.Where(t => t.Desde <= punto.X && punto.X <= t.Hasta && t.Altura <= punto.Y + Holgura)
            .OrderByDescending(t => t.Altura).Cast<Tramo?>().FirstOrDefault();

    /// <summary>Whether a chain of runs and jumps leads from one standing place to the other.</summary>
    public bool Alcanza(Tramo desde, Tramo hasta)
    {
        var vistos = new HashSet<Tramo> { desde };
        var cola = new Queue<Tramo>(vistos);
        while (cola.Count > 0)
        {
            var actual = cola.Dequeue();
            if (actual == hasta) return true;
            foreach (var siguiente in Tramos.Where(t => Salta(actual, t) && vistos.Add(t))) cola.Enqueue(siguiente);
        }
        return false;
    }

    private static bool Salta(Tramo a, Tramo b)
    {
        var hueco = MathF.Max(0f, MathF.Max(a.Desde, b.Desde) - MathF.Min(a.Hasta, b.Hasta));
        return SaltoDelCocinero.Cruce(hueco - Holgura, b.Altura - a.Altura - Holgura) != SaltoNecesario.Ninguno;
    }

    private static IEnumerable<(float, float)> Restar((float Desde, float Hasta) tramo, float desde, float hasta)
    {
        if (hasta <= tramo.Desde || desde >= tramo.Hasta)
        {
            yield return tramo;
            yield break;
        }
        if (desde > tramo.Desde) yield return (tramo.Desde, desde);
        if (hasta < tramo.Hasta) yield return (hasta, tramo.Hasta);
    }

    public readonly record struct Tramo(float Desde, float Hasta, float Altura);
}

using Cocinero;
using Motor.Core;

namespace Cocinero.Tests;

/// <summary>
/// A launch whose every scene of the build list is filled by the same builder; it starts in the kitchen
/// and runs that scene's first frame, and so does every <see cref="PartidaDePrueba.Relanzar"/>.
/// </summary>
public sealed class JuegoDePrueba : PartidaDePrueba
{
    private const int Semilla = 1;

    public JuegoDePrueba(Action<Scene> construir) : base(Semilla) =>
        Lanzar(new EscenasDePrueba(construir), Escenas.Cocina, primerCuadro: true);
}

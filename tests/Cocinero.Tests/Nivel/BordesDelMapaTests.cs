using System.Numerics;
using Motor.Interface;
using Motor.Physics;

namespace Cocinero.Tests.Nivel;

public sealed class BordesDelMapaTests
{
    // A level's end walls stop at the top of its map: above them the cook could leave the map sideways and fall for ever.
    [Theory]
    [InlineData(1, -1f)]
    [InlineData(3, -1f)]
    [InlineData(14, 1f)]
    public void A_cook_above_an_end_wall_cannot_leave_the_map_sideways(int nivel, float direccion)
    {
        using var partida = new PartidaDePrueba(Escenas.Nivel(nivel));
        partida.Cuadro();
        var limites = partida.Escena.Bounds!.Value;
        var cocinero = partida.Componente<PlayerController>();
        cocinero.Position = new Vector2(direccion < 0 ? limites.Left + 1.5f : limites.Right - 1.5f, limites.Y + limites.Height + 2f);
        cocinero.GetComponent<Body>()!.Velocity = Vector2.Zero;

        partida.Componente<UiJoystick>().SetExternal(direccion);
        partida.Avanzar(3f);

        Assert.InRange(cocinero.Position.X, limites.Left, limites.Right);
        Assert.True(cocinero.Position.Y > limites.Y, $"the cook fell to y={cocinero.Position.Y}");
    }
}

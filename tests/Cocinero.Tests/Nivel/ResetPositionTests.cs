using System.Numerics;
using Cocinero;
using Motor.Physics;

namespace Cocinero.Tests.Nivel;

public class ResetPositionTests
{
    private const float DarPosX = 12f;
    private const float DarPosY = 9f;
    private static readonly Vector2 Caida = new(-8f, 6f);

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Entering_records_the_place_and_moves_the_named_object_axis_by_axis_keeping_its_velocity(bool noCambiarX, bool noCambiarY)
    {
        using var nivel = new NivelDePrueba();
        var reset = new ResetPositionObject { DarPosX = DarPosX, DarPosY = DarPosY, NoCambiarX = noCambiarX, NoCambiarY = noCambiarY, NombreDelObjecto = NivelDePrueba.NombreCocinero };
        nivel.Agregar(PlantillaResetPosition.Crear(new Vector2(4f, 1f), reset), new Vector2(Caida.X, 2f));
        var cocinero = nivel.Agregar(NivelDePrueba.Cocinero(cae: true), Caida);

        // Stops on the very frame of the reset, because further falling would spoil the
        // three-decimal comparison of the height. The limit of 120 frames keeps a volume that
        // never acts from hanging the test.
        for (var i = 0; i < 120 && reset.PosYDelObjeto == 0f; i++) nivel.Cuadro();

        Assert.Equal(Caida.X, reset.PosXDelObjeto, 3);
        // The volume is centred at 2 and 1 high, so its top is at 2.5. The cook's box reaches 0.7
        // below his centre and touches it at about 3.2.
        Assert.InRange(reset.PosYDelObjeto, 2f, 3.5f);
        // An axis that must not change keeps the recorded value: with only NoCambiarX set, the
        // cook ends at (-8, 9).
        var esperado = new Vector2(noCambiarX ? reset.PosXDelObjeto : DarPosX, noCambiarY ? reset.PosYDelObjeto : DarPosY);
        Assert.Equal(esperado.X, cocinero.Position.X, 3);
        Assert.Equal(esperado.Y, cocinero.Position.Y, 3);
        Assert.True(cocinero.GetComponent<Body>()!.Velocity.Y < -2f);
    }

    /// <summary>
    /// The first two names differ from the cook's by case alone or by a trailing space, so the
    /// match has to be exact.
    /// </summary>
    [Theory]
    [InlineData("cocinero")]
    [InlineData("Cocinero ")]
    [InlineData("Otro")]
    public void A_volume_for_another_name_leaves_the_object_falling(string nombre)
    {
        using var nivel = new NivelDePrueba();
        var reset = new ResetPositionObject { DarPosX = DarPosX, DarPosY = DarPosY, NombreDelObjecto = nombre };
        nivel.Agregar(PlantillaResetPosition.Crear(new Vector2(4f, 1f), reset), new Vector2(Caida.X, 2f));
        var cocinero = nivel.Agregar(NivelDePrueba.Cocinero(cae: true), Caida);

        nivel.Avanzar(1.2f);

        Assert.Equal(0f, reset.PosYDelObjeto);
        Assert.Equal(Caida.X, cocinero.Position.X, 3);
        // Below the volume's centre, so he really fell through it instead of never arriving.
        Assert.True(cocinero.Position.Y < 2f);
    }
}

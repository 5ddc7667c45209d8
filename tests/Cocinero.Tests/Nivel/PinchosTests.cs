using System.Numerics;
using Cocinero;
using Motor.Physics;

namespace Cocinero.Tests.Nivel;

public class PinchosTests
{
    private static readonly Vector2 Pinchos = new(0f, NivelDePrueba.AlturaDelSuelo + 0.25f);
    private static readonly Vector2 Encima = new(0f, NivelDePrueba.AlturaDelSuelo + 0.7f);

    /// <summary>
    /// Hits fall at about 0, 0.8, 1.6, 2.4 and 3.2 seconds. So 0.75 still sees one and 0.9 sees
    /// two, while 4.0 expects five, the sixth being only just due.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(0.75f, 1)]
    [InlineData(0.9f, 2)]
    [InlineData(1.5f, 2)]
    [InlineData(1.8f, 3)]
    [InlineData(4.0f, 5)]
    public void A_cook_standing_on_spikes_loses_one_heart_at_once_and_one_every_0_8_seconds(float segundos, int golpes)
    {
        using var nivel = new NivelDePrueba();
        var cocinero = NivelDePrueba.Cocinero();
        var contador = cocinero.AddComponent<ContadorDeGolpes>();
        nivel.Agregar(PlantillaPinchos.Crear(NivelDePrueba.Recursos, 2), Pinchos);
        nivel.Agregar(cocinero, Encima);

        nivel.Avanzar(segundos);

        Assert.Equal(golpes, contador.Golpes.Count);
        Assert.All(contador.Golpes, g => Assert.Equal(1, g));
    }

    [Fact]
    public void A_player_volume_without_a_health_receiver_takes_nothing_but_still_disarms_the_spikes()
    {
        using var nivel = new NivelDePrueba();
        var pinchos = nivel.Agregar(PlantillaPinchos.Crear(NivelDePrueba.Recursos, 1), Pinchos);
        nivel.Agregar(NivelDePrueba.Cocinero(), Encima);

        nivel.Avanzar(0.5f);
        // The logged error is the evidence that the damage message was sent and found no receiver.
        Assert.Single(nivel.Log.Lines, l => l.IsError && l.Text.Contains(Mensajes.RestaCorazones, StringComparison.Ordinal));
        Assert.False(pinchos.GetComponent<BoxVolume>()!.Enabled);

        // Brings the total to 0.9 seconds, just past the 0.8 pause, so the spikes must have armed
        // again and struck a second time.
        nivel.Avanzar(0.4f);
        Assert.Equal(2, nivel.Log.Lines.Count(l => l.IsError && l.Text.Contains(Mensajes.RestaCorazones, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first row has the right layer with the wrong tag, the other two the right tag with the
    /// wrong layer, so both conditions are needed for a hit.
    /// </summary>
    [Theory]
    [InlineData(Etiquetas.Enemy, Capas.Jugador)]
    [InlineData(Etiquetas.Player, Capas.CajaDanoJugador)]
    [InlineData(Etiquetas.Player, Capas.DeteccionJugador)]
    public void Spikes_ignore_enemies_and_the_cooks_other_volumes(string etiqueta, int capa)
    {
        using var nivel = new NivelDePrueba();
        var pinchos = nivel.Agregar(PlantillaPinchos.Crear(NivelDePrueba.Recursos, 3), Pinchos);
        var otro = NivelDePrueba.Cocinero();
        otro.Tag = etiqueta;
        otro.Layer = capa;
        var contador = otro.AddComponent<ContadorDeGolpes>();
        nivel.Agregar(otro, Encima);

        nivel.Avanzar(1f);

        Assert.Empty(contador.Golpes);
        // The volume being still on shows that the contact was ignored outright, not merely that
        // no damage arrived.
        Assert.True(pinchos.GetComponent<BoxVolume>()!.Enabled);
    }
}

/*
 * Checks the components that end an object after a time: one switches it off on a message, one
 * destroys a spawned copy, and an effect removes itself when its clip ends. The tests step
 * simulated time to just before and just after the expected moment, so both an early and a late
 * end fail.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Core;

namespace Cocinero.Tests.Nivel;

public class TiemposTests
{
    [Fact]
    public void The_ActivaTiempo_message_switches_the_object_off_after_its_time_and_again_after_each_reactivation()
    {
        using var nivel = new NivelDePrueba();
        var remitente = nivel.Agregar(new SceneObject("Remitente"), Vector2.Zero).AddComponent<Remitente>();
        var aviso = new SceneObject("MonedasPorEntregarPedido");
        aviso.AddComponent(new DesactivarObjeto { Tiempo = 1.5f });
        nivel.Agregar(aviso, Vector2.Zero);

        // The second round shows that the countdown starts afresh with each message: 1.4 seconds
        // falls short of the 1.5 set, and 1.55 passes it.
        for (var vuelta = 0; vuelta < 2; vuelta++)
        {
            aviso.SetActive(true);
            remitente.Enviar(aviso, Mensajes.ActivaTiempo);
            nivel.Avanzar(1.4f);
            Assert.True(aviso.ActiveSelf);
            nivel.Avanzar(0.15f);
            Assert.False(aviso.ActiveSelf);
        }
        // A message without a receiver is logged as an error, so a clean log confirms that
        // ActivaTiempo was taken.
        Assert.DoesNotContain(nivel.Log.Lines, l => l.IsError);
    }

    [Fact]
    public void A_spawned_copy_lives_its_time_from_its_own_first_run()
    {
        using var nivel = new NivelDePrueba();
        var plantilla = new SceneObject("Efecto");
        plantilla.AddComponent(new DestruirObjetoScript { Tiempo = 0.7f });
        // Time passes before the copy exists. Were its life counted from the template's creation,
        // it would be over at 0.3 + 0.65 = 0.95 seconds, beyond the 0.7 allowed.
        nivel.Avanzar(0.3f);
        var copia = nivel.Runtime.Spawn(plantilla, new Vector2(1f, 2f), null);

        nivel.Avanzar(0.65f);
        Assert.False(copia.IsDestroyed);
        nivel.Avanzar(0.1f);
        Assert.True(copia.IsDestroyed);
        Assert.False(plantilla.IsDestroyed);
    }

    [Fact]
    public void A_one_shot_effect_plays_its_clip_and_removes_itself_when_it_ends()
    {
        using var nivel = new NivelDePrueba();
        var hoja = NivelDePrueba.Recursos.Hoja(SpritesDeNivel.HojaDeObjetos);
        // The length is summed from the sheet's own frames in play order, so retiming the art does
        // not break the test.
        var duracion = hoja.Tag("gema_destello").PlayOrder().Sum(f => hoja.Frames[f].DurationSeconds);
        var efecto = nivel.Agregar(PlantillaEfecto.Crear("Destello", hoja, "gema_destello"), Vector2.Zero);
        var sprite = efecto.GetComponent<SpriteRenderer>()!;

        nivel.Avanzar(duracion * 0.6f);
        Assert.NotEqual(hoja.Tag("gema_destello").From, sprite.Frame);
        // Reaches 1.1 times the clip's length: a half-second clip is looked at after 0.3 and 0.55
        // seconds.
        nivel.Avanzar(duracion * 0.5f);
        Assert.True(efecto.IsDestroyed);
    }
}

/*
 * Checks how the cook's hurt box takes damage from an enemy contact that he never leaves. Each
 * test builds a PistaDelCocinero; two of them drop a trigger volume on the cook and step the loop,
 * and the last calls RecibeDano directly. The box switches itself off after a blow, which spaces
 * the blows out, and a deadly blow turns its whole object off.
 */
using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class CajaDeDanoTests
{
    /// <summary>An enemy's real contact volume, tall enough that the cook's knock-up never lifts him out of it.</summary>
    private static void ContactoEnemigo(PistaDelCocinero pista)
    {
        var contacto = new SceneObject("Contacto") { Layer = Capas.ContactoEnemigo };
        // The centre is half the height above the floor, so the volume covers y from 0 to 3 and x
        // from 9.5 to 10.5, around the cook's start.
        contacto.LocalPosition = PistaDelCocinero.Salida + new Vector2(0f, 1.5f);
        contacto.AddComponent(new BoxVolume { Size = new Vector2(1f, 3f), IsTrigger = true });
        contacto.AddComponent<EnemyHurtPlayer>().Dano = 1;
        pista.Escena.Add(contacto);
    }

    [Fact]
    public void Quedarse_en_un_contacto_hiere_una_vez_por_segundo()
    {
        using var pista = new PistaDelCocinero();
        var caja = pista.Cocinero.HurtPlayer.GetComponent<BoxVolume>()!;

        ContactoEnemigo(pista);
        pista.Cuadro();
        pista.Cuadro();
        Assert.Equal(3, pista.Cocinero.Vida);
        Assert.False(caja.Enabled);

        // The first blow has just landed: 0.9 s later the box still rests, at about 1.05 s the
        // second lands, and at about 2.05 s the third.
        pista.Avanzar(0.9f);
        Assert.Equal(3, pista.Cocinero.Vida);
        pista.Avanzar(0.15f);
        Assert.Equal(2, pista.Cocinero.Vida);
        pista.Avanzar(1f);
        Assert.Equal(1, pista.Cocinero.Vida);
        Assert.False(pista.Juego.Log.ContainsError("RecibeDano"), string.Join("\n", pista.Juego.Log.Lines.Where(l => l.IsError)));
    }

    [Fact]
    public void Un_contacto_mortal_apaga_la_caja_para_siempre()
    {
        using var pista = new PistaDelCocinero();
        pista.Cocinero.Vida = 1;
        var hurt = pista.Cocinero.HurtPlayer;

        ContactoEnemigo(pista);
        pista.Cuadro();
        pista.Cuadro();
        Assert.Equal(0, pista.Cocinero.Vida);
        Assert.False(hurt.ActiveSelf);

        // Twice the one-second rest, so a pending switch-on would have shown itself by now.
        pista.Avanzar(2f);
        Assert.False(hurt.ActiveSelf);
        Assert.False(hurt.GetComponent<BoxVolume>()!.Enabled);
    }

    [Fact]
    public void RecibeDano_lee_la_vida_ya_restada()
    {
        using var pista = new PistaDelCocinero();
        pista.Cocinero.Vida = 2;
        var caja = pista.Cocinero.HurtPlayer.GetComponent<PlayerHurtBox>()!;

        // Two hearts less two is zero, and the object goes off within this same call; a check made
        // on the life before the subtraction would still see 2.
        caja.RecibeDano(2);

        Assert.Equal(0, pista.Cocinero.Vida);
        Assert.False(pista.Cocinero.HurtPlayer.ActiveSelf);
    }
}

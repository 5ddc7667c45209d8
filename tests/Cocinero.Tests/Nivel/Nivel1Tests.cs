/*
 * Plays the real Nivel1 through PartidaDePrueba and checks that it is built, walkable and
 * recoverable. Two of the tests reason about geometry without playing: they turn the ground boxes
 * into standing stretches with SuperficiesDelSuelo and ask what lies under a point or what can be
 * reached. The others move the cook by hand, advance simulated time and read the result back from
 * the scene. Each test launches and disposes its own game, so moving the cook or taking the gem in
 * one does not touch the next.
 */
using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Interface;
using Motor.Physics;
using Motor.Platform;

namespace Cocinero.Tests.Nivel;

public class Nivel1Tests
{
    private const string Nivel1 = "Nivel1";
    private const string Cocinero = "Cocinero";

    [Fact]
    public void Nivel1_builds_every_object_with_its_ground_on_the_ground_layer_and_its_layers_following_the_camera()
    {
        using var juego = new PartidaDePrueba(Nivel1);
        juego.Avanzar(0.5f);

        Assert.DoesNotContain(juego.Log.Lines, l => l.IsError);
        Assert.NotNull(juego.Escena.Find(Cocinero));
        Assert.Single(juego.Escena.FindAll<GemaScript>());
        Assert.True(juego.Escena.FindAll<CoinScript>().Count >= 40);
        Assert.True(juego.Escena.FindAll<PinchosScript>().Count >= 3);
        Assert.True(juego.Escena.FindAll<BarroScript>().Count >= 2);
        Assert.True(juego.Escena.FindAll<ResetPositionObject>().Count >= 2);
        var suelo = juego.Escena.FindAll<BoxVolume>().Where(v => v.Object.Tag == Etiquetas.Ground).ToList();
        // Needed before the next check, because Assert.All passes on an empty list and a level
        // without tagged ground would go unnoticed.
        Assert.NotEmpty(suelo);
        Assert.All(suelo, v => Assert.Equal(Capas.Suelo, v.Object.Layer));
        var capas = juego.Escena.FindAll<ParallaxScript>();
        Assert.Equal(4, capas.Count);
        var camara = juego.Escena.Find(MontajeDeEscena.NombreCamara)!;
        Assert.All(capas, c => Assert.Same(camara, c.cam));
        // Half a second has already run, so the layers have had frames in which to follow. A
        // factor of 0.5 with the camera at x = 20 puts the layer at 10.
        Assert.All(capas, c => Assert.Equal(camara.Position.X * c.relativeMove, c.Object.Position.X, 3));
    }

    [Fact]
    public void Nivel1_can_be_walked_from_the_cooks_start_to_the_gem_with_fair_jumps()
    {
        using var juego = new PartidaDePrueba(Nivel1);
        var suelo = new SuperficiesDelSuelo(juego.Escena);
        // Bajo gives the highest standing stretch at or below the point, or null when there is
        // none, hence the two null checks before the values are used.
        var inicio = suelo.Bajo(juego.Escena.Find(Cocinero)!.Position);
        var gema = suelo.Bajo(juego.Escena.FindFirst<GemaScript>()!.Object.Position);

        Assert.NotNull(inicio);
        Assert.NotNull(gema);
        // Alcanza searches breadth-first from the cook's stretch, linking stretches by fair jumps,
        // so a single gap that is too wide on the way to the gem fails here.
        Assert.True(suelo.Alcanza(inicio.Value, gema.Value), $"no way from {inicio} to {gema}");
        Assert.True(juego.Escena.FindFirst<GemaScript>()!.Object.Position.X - juego.Escena.Find(Cocinero)!.Position.X > 100f, "the level should be a real walk");
    }

    [Fact]
    public void Every_bottomless_column_has_a_reset_volume_that_puts_the_cook_back_just_above_ground()
    {
        using var juego = new PartidaDePrueba(Nivel1);
        var suelo = new SuperficiesDelSuelo(juego.Escena);
        var resets = juego.Escena.FindAll<ResetPositionObject>();
        var limites = juego.Escena.Bounds!.Value;
        var huecos = 0;
        // Samples the middle of each one-unit column. A column counts as bottomless when no ground
        // box spans it with its underside down at limites.Top, so a platform floating over a pit
        // does not close it.
        for (var x = limites.Left + 0.5f; x < limites.Right; x += 1f)
        {
            if (suelo.Cajas.Any(c => c.Min.X <= x && x <= c.Max.X && c.Min.Y <= limites.Top + 0.01f)) continue;
            huecos++;
            Assert.Contains(resets, r => r.Object.GetComponent<BoxVolume>()!.Bounds is var b && b.Min.X <= x && x <= b.Max.X && b.Min.Y <= limites.Top + 1f);
        }
        // Counts columns, not pits: a pit three units wide adds about three. Without this minimum
        // the loop could pass by finding no gap at all.
        Assert.True(huecos >= 6);
        foreach (var reset in resets)
        {
            Assert.Equal(Cocinero, reset.NombreDelObjecto);
            Assert.False(reset.NoCambiarX || reset.NoCambiarY);
            var destino = suelo.Bajo(new Vector2(reset.DarPosX, reset.DarPosY));
            Assert.NotNull(destino);
            // Bajo would accept ground far below the reset point, so the drop is bounded too: over
            // ground at height 3, DarPosY must lie between 3.5 and 5.
            Assert.InRange(reset.DarPosY - destino.Value.Altura, 0.5f, 2f);
        }
    }

    [Fact]
    public void Falling_into_a_pit_puts_the_cook_back_on_its_near_edge()
    {
        using var juego = new PartidaDePrueba(Nivel1);
        var cocinero = juego.Escena.Find(Cocinero)!;
        // Takes the leftmost reset volume; its bounds stand for the pit in the checks below.
        var reset = juego.Escena.FindAll<ResetPositionObject>().OrderBy(r => r.Object.Position.X).First();
        var pozo = reset.Object.GetComponent<BoxVolume>()!.Bounds;
        juego.Avanzar(0.2f);

        // Starts the cook two units above the volume and over its centre, so that he enters it by
        // falling.
        cocinero.Position = new Vector2(pozo.Center.X, pozo.Max.Y + 2f);
        juego.Avanzar(2f);

        // PosYDelObjeto stays 0 until the volume catches something, so a non-zero value proves
        // that the reset moved the cook.
        Assert.NotEqual(0f, reset.PosYDelObjeto);
        Assert.Equal(reset.DarPosX, cocinero.Position.X, 1);
        Assert.True(cocinero.Position.Y > pozo.Max.Y + 1f, $"the cook is still down the pit at {cocinero.Position}");
    }

    [Fact]
    public void Taking_the_gem_in_Nivel1_shows_the_gem_button_which_takes_the_cook_back_to_the_kitchen()
    {
        using var juego = new PartidaDePrueba(Nivel1);
        var boton = CanvasScript.canvasScript!.BotonVolverCosina!;
        juego.Escena.ClickButton(PlantillaPanelMenuPrincipal.NombreBotonJugar);
        juego.Avanzar(0.2f);
        Assert.False(boton.ActiveSelf);

        // Putting the cook on the gem stands in for the walk, which the reachability test covers
        // separately.
        juego.Escena.Find(Cocinero)!.Position = juego.Escena.FindFirst<GemaScript>()!.Object.Position;
        juego.Avanzar(0.2f);
        Assert.True(boton.ActiveSelf);
        Assert.Equal(GemaScript.TextoEncontrada, CanvasScript.canvasScript.NotificacionText!.Text);

        juego.Escena.ClickButton(boton.Name);
        juego.Avanzar(3f);
        // Escena is read again after the click and the three-second wait, so the name is that of
        // the scene running by then.
        Assert.Equal(Escenas.Cocina, juego.Escena.Name);
    }

    [Fact]
    public void From_the_chasms_reset_point_a_run_and_a_jump_with_the_air_jump_clears_it_with_room_to_spare()
    {
        using var juego = new PartidaDePrueba(Nivel1);
        juego.Escena.ClickButton(PlantillaPanelMenuPrincipal.NombreBotonJugar);
        var cocinero = juego.Escena.Find(Cocinero)!.GetComponent<PlayerController>()!;
        var reset = juego.Escena.FindAll<ResetPositionObject>().OrderBy(r => r.Object.Position.X).Last();
        var pozo = reset.Object.GetComponent<BoxVolume>()!.Bounds;
        cocinero.Object.Position = new Vector2(reset.DarPosX, reset.DarPosY);
        juego.Avanzar(0.5f);
        var teclado = juego.Runtime.Services.Input;
        // Holds the key for exactly one frame, so that the game sees the press before the release.
        // Both the ground jump and the air jump use it.
        void Espacio()
        {
            teclado.Press(InputSnapshot.Space);
            juego.Cuadro();
            teclado.Release(InputSnapshot.Space);
        }

        // A late take-off: a whole body's width before the edge, not at its lip.
        juego.Escena.FindFirst<UiJoystick>()!.SetExternal(1f);
        while (cocinero.Object.Position.X < pozo.Min.X - PlantillaCocinero.TamanoCuerpo.X) juego.Cuadro();
        Espacio();
        // Waits for the top of the first jump, so the second press is the air jump and adds its
        // height there.
        juego.Avanzar(SaltoDelCocinero.HastaLaCima);
        Espacio();
        juego.Avanzar(0.3f);
        while (cocinero.Saltando) juego.Cuadro();

        // Still 0, so the volume never caught the cook. Otherwise a reset followed by further
        // running could be mistaken for a crossing.
        Assert.Equal(0f, reset.PosYDelObjeto);
        Assert.True(cocinero.Object.Position.X > pozo.Max.X + 0.5f, $"the cook came down at x = {cocinero.Object.Position.X}, short of {pozo.Max.X}");
        Assert.True(cocinero.Object.Position.Y > pozo.Max.Y + 1f, $"the cook is down the chasm at {cocinero.Object.Position}");
    }
}

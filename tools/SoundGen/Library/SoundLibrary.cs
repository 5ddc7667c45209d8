/*
 * Catalogues the game's sounds and turns an entry into finished samples. All lists entries that
 * each pair a file name, a purpose and a kind with a Build delegate, so listing them synthesises
 * nothing. SoundFolderWriter passes each entry to Render, which runs the delegate, levels the mix
 * by kind and converts it. Those renders run in parallel, so a delegate must not depend on another
 * having run first or change state they share. The kind also decides which README table lists the
 * sound and whether it is marked as a loop.
 */
using SoundGen.Effects;
using SoundGen.Music;
using SoundGen.Synth;

namespace SoundGen;

/// <summary>Every sound of the game: what each file is for and how it is made.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Samples per second for cues and tunes alike; 22050 samples last one second. Half of it,
    /// 11025 Hz, is the highest frequency the output can hold, so a much lower rate would cut into
    /// the brightest noise, such as the drum hats filtered at 9000 Hz.
    /// </summary>
    public const int SampleRate = 22050;

    /// <summary>
    /// The order here is the order in which files are written and README rows appear. Names must be
    /// unique, because a repeated one would overwrite the earlier WAV. Purpose goes unescaped into
    /// a Markdown table cell, so a pipe character in it would split the row.
    /// </summary>
    public static IReadOnlyList<SoundAsset> All()
    {
        // One instance stands behind every cue delegate below, and those delegates may run on
        // several threads at once.
        var cues = new Cues(SampleRate);
        return
        [
            Effect("boton", "`SoundManager.SonidoBoton` (`SonidoBotonInstanciar`): button click", cues.Boton),
            Effect("campana", "`SoundManager.SonidoCampana` (`SonidoCampanaInstanciar`): the kitchen bell rung for the next customer", cues.Campana),
            Effect("tomar_item", "`SoundManager.SonidotakeItem` (`SonidotakeItemInstanciar`): an item taken", cues.TomarItem),
            Effect("error", "`SoundManager.SonidoError` (`SonidoErrorInstanciar`): refused action (coins short, order incomplete, no order accepted)", cues.Error),
            Effect("kaching", "`SoundManager.Sonidokaching` (`SonidoKachingInstanciar`): coins paid or received (purchase, order paid)", cues.Kaching),
            Effect("tomar_orden", "`SoundManager.SonidoTomaOrden` (`SonidoTomarOrdenInstanciar`): order accepted", cues.TomarOrden),
            Effect("recompensa", "`SoundManager.SonidoRecompensa` (`SonidoRecompensaInstaciar`): reward of a rewarded ad received", cues.Recompensa),
            Effect("ingrediente", "`ComidaObjetoScript.SonidoTakeItem`: an ingredient picked up", cues.Ingrediente),
            Effect("caja_rompe", "`ObjetoContieneComidaScript.SonidoExlocion`: a food container bursts open", cues.CajaRompe),
            Effect("cocodrilo", "`CocdriloScript`'s sound source, played by `DesapareceComida`: the crocodile snaps the food away", cues.Cocodrilo),
            Effect("salto", "`PlayerController.SonidoSalto`: ground jump", cues.Salto),
            Effect("salto2", "`PlayerController.SonidoSalto2`: air jump", cues.Salto2),
            Effect("mazo", "`PlayerController.SonidoMazo`: hammer swing, also the pan throw (`LanzaPaila`)", cues.Mazo),
            Effect("dano_jugador", "`PlayerController.SonidoHurt`: the cook is hurt, also at death", cues.DanoJugador),
            Loop("pasos", "`PlayerController.SonidoCaminar`: walking steps, looped while the object is active (two steps per loop)", cues.Pasos),
            Effect("paila", "the thrown pan's burst effects (`PailaScript.EfectoExplo`, `PailaTriggerDestruye.EfectoExplo`): pan clang", cues.Paila),
            Effect("muerte", "`CanvasScript.PanelGameOver`, the death screen shown by `PlayerDeath`: a short sad jingle", cues.Muerte),
            Effect("explosion", "`PlayerBullet.ExplocionSonido`: the cannon projectile bursts on an enemy or the ground", cues.Explosion),
            Effect("bala", "`EnemyWeaponScript.shootSound`: an enemy fires a bullet", cues.Bala),
            Effect("avispa_golpe", "`EnemyControllerScript.SonidoPunch`: the wasp is hurt", cues.AvispaGolpe),
            Effect("avispa_muerte", "`EnemyControllerScript.SonidoDie`: the wasp dies", cues.AvispaMuerte),
            Effect("mono_golpe", "`MonkeyControllerScript.SonidoPunch`: the monkey is hurt", cues.MonoGolpe),
            Effect("mono_muerte", "`MonkeyControllerScript.SonidoDie`: the monkey dies", cues.MonoMuerte),
            Effect("rana_salto", "`RanaScript`'s own sound source: the frog jumps", cues.RanaSalto),
            Effect("rana_golpe", "`RanaScript.SonidoPunch`: the frog is hurt", cues.RanaGolpe),
            Effect("rana_muerte", "`RanaScript.SonidoDie`: the frog dies", cues.RanaMuerte),
            Effect("yak_golpe", "`YakScript.SonidoPunch`: the yak is hurt", cues.YakGolpe),
            Effect("yak_muerte", "`YakScript.SonidoDie`: the yak dies", cues.YakMuerte),
            Effect("yak_alerta", "`YakScript.SonidoAlerta`: the yak sees the cook (`Ataque`)", cues.YakAlerta),
            Loop("yak_corre", "`YakScript.SonidoCaminar`: the yak's gallop, looped while it runs", cues.YakCorre),
            Effect("moneda", "`CoinScript.CoinSound`: a coin collected", cues.Moneda),
            Effect("gema", "`GemaScript.SonidoTakeItem`: the teleport gem collected", cues.Gema),
            Effect("refri_abre", "`RefriScript`'s sound source: the fridge opens (`RefriSeAbre`)", cues.RefriAbre),
            Effect("refri_cierra", "the fridge's closing animation (`RefriSeCierra`): the door shuts", cues.RefriCierra),
            Effect("teletransporte", "`TeletransportadorScript.EfectoTeletransportacion` and the kitchen arrival effect of `EfectoTeletransportacionCocina`", cues.Teletransporte),
            Effect("canon", "`CanonScript.SonidoDisparo` / `CanonScript2.SonidoDisparo`: the cannon fires", cues.Canon),
            Effect("proyectil", "`CanonDisparadorScript.shootSound`: the projectile leaves the barrel (plays over `canon`)", cues.Proyectil),
            Effect("agua", "`LavamanosScript.Agua`, the water object spawned at the washbasin: water drawn", cues.Agua),
            Effect("cliente_feliz", "`ClientesScript.CuadroFeliz`: the customer leaves happy after paying", cues.ClienteFeliz),
            Effect("cliente_enojado", "`ClientesScript.CuadroEnojado`: the customer leaves angry after a rejection", cues.ClienteEnojado),
            .. Tunes.All.Select(tune => new SoundAsset(tune.FileName, tune.Purpose, SoundKind.Music, () => TuneRenderer.Render(tune, SampleRate))),
        ];
    }

    /// <summary>Builds the mix, levels it for its kind and converts it to 16-bit samples.</summary>
    public static RenderedSound Render(SoundAsset asset)
    {
        // The synthesis happens here, on each call. If it throws, SoundFolderWriter stops before
        // writing any WAV, since it collects all the renders first.
        var mix = asset.Build();
        // An effect gets peak 0.85 and RMS ceiling 0.22, a loop 0.6 and 0.14; a kind without a
        // level throws.
        var level = Loudness.For(asset.Kind);
        // Changes the mix in place, so it has to come before ToPcm16 or the samples would keep
        // their unlevelled volume.
        mix.Normalise(level.Peak, level.MaxRms);
        // The rate comes from the mix, so the WAV and the duration follow what was really
        // rendered. The README quotes only the first sound's rate for the whole folder, so all
        // mixes need to share one.
        return new RenderedSound(asset, mix.ToPcm16(), mix.SampleRate);
    }

    /// <summary>
    /// For sounds played once; the README shows their length without the loop mark.
    /// </summary>
    private static SoundAsset Effect(string name, string purpose, Func<Mixer> build) => new(name, purpose, SoundKind.Effect, build);

    /// <summary>
    /// The kind sets only the quieter level and the README mark; the cue itself must end where it
    /// can begin again.
    /// </summary>
    private static SoundAsset Loop(string name, string purpose, Func<Mixer> build) => new(name, purpose, SoundKind.Loop, build);
}

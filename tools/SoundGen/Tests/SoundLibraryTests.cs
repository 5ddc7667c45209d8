/*
 * Guards the sound catalogue as a whole: its names, the loudness and length of each asset,
 * repeatable rendering and the README. The per-sound test takes its cases from SoundLibrary.All,
 * so a new asset is covered without a new case, but its name must also be added to WiredNames.
 */
using System.Text.RegularExpressions;

namespace SoundGen.Tests;

public class SoundLibraryTests
{
    // The scene templates load these files by name; renaming one breaks them.
    private static readonly string[] WiredNames =
    [
        "boton", "campana", "tomar_item", "error", "kaching", "tomar_orden", "recompensa",
        "ingrediente", "caja_rompe", "cocodrilo",
        "salto", "salto2", "mazo", "dano_jugador", "pasos", "paila", "muerte", "explosion",
        "bala", "avispa_golpe", "avispa_muerte", "mono_golpe", "mono_muerte",
        "rana_salto", "rana_golpe", "rana_muerte", "yak_golpe", "yak_muerte", "yak_alerta", "yak_corre",
        "moneda", "gema", "refri_abre", "refri_cierra", "teletransporte", "canon", "proyectil", "agua",
        "cliente_feliz", "cliente_enojado",
        "musica_cocina", "musica_mundo1", "musica_mundo2", "musica_mundo3", "musica_mundo4",
        "musica_mundo5", "musica_mundo6", "musica_mundo7",
    ];

    public static TheoryData<string> Names() => [.. SoundLibrary.All().Select(a => a.Name)];

    /// <summary>
    /// Single throws when the name is missing or appears twice, so a misspelt name fails the test
    /// at once.
    /// </summary>
    private static SoundAsset Asset(string name) => SoundLibrary.All().Single(a => a.Name == name);

    [Fact]
    public void The_library_holds_exactly_the_wired_names_once_each()
    {
        var names = SoundLibrary.All().Select(a => a.Name).ToList();

        Assert.Equal(names.Count, names.Distinct().Count());
        // Both sides are sorted, so the order of the library is free while a missing or extra name
        // fails.
        Assert.Equal(WiredNames.Order(), names.Order());
        Assert.All(names, name => Assert.Matches(new Regex("^[a-z][a-z0-9_]*$"), name));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_sound_is_audible_unclipped_and_as_long_as_its_kind_allows(string name)
    {
        var asset = Asset(name);
        var mix = asset.Build();
        var level = Loudness.For(asset.Kind);

        // Normalise changes the mix in place, so the checks below see the scaled samples.
        mix.Normalise(level.Peak, level.MaxRms);

        // The floor is well below the target because the RMS ceiling can hold the peak down; a
        // sound that falls under 0.25 is too quiet to pass.
        Assert.InRange(mix.Peak(), 0.25, level.Peak + 1e-6);
        Assert.InRange(mix.Rms(), 0.04, level.MaxRms + 1e-6);
        switch (asset.Kind)
        {
            case SoundKind.Effect:
                Assert.False(mix.Loops);
                Assert.InRange(mix.Duration, 0.05, 2.0);
                // Silent at both ends: no click when it starts or stops.
                Assert.Equal(0, mix.Samples[0], 3);
                // Compared to three decimals, so a tiny remainder of the release may be left.
                Assert.Equal(0, mix.Samples[^1], 3);
                break;
            case SoundKind.Loop:
                Assert.True(mix.Loops);
                Assert.InRange(mix.Duration, 0.2, 1.0);
                break;
            case SoundKind.Music:
                // Music must loop and last 16 to 32 seconds; unlike effects, its ends need not be
                // silent, since the end runs on into the start.
                Assert.True(mix.Loops);
                Assert.InRange(mix.Duration, 16.0, 32.0);
                break;
        }
    }

    [Theory]
    [InlineData("explosion")]
    [InlineData("agua")]
    [InlineData("pasos")]
    [InlineData("musica_mundo5")]
    public void Rendering_twice_gives_the_same_samples(string name)
    {
        var asset = Asset(name);

        // Each call renders afresh, so random state carried over from one render to the next would
        // show up as a difference.
        Assert.Equal(SoundLibrary.Render(asset).Samples, SoundLibrary.Render(asset).Samples);
    }

    [Fact]
    public void The_README_lists_every_file_and_marks_the_loops()
    {
        var assets = SoundLibrary.All();
        // Blank samples of half a second stand in for real renders: this keeps the test quick and
        // gives the known length "0.50" that the rows are searched for.
        var sounds = assets.Select(a => new RenderedSound(a, new short[SoundLibrary.SampleRate / 2], SoundLibrary.SampleRate)).ToList();

        var readme = ReadmeWriter.Compose(sounds);

        foreach (var asset in assets)
        {
            // Single also proves that a file has one row and no more.
            var row = readme.Split('\n').Single(line => line.StartsWith($"| `{asset.FileName}` |"));
            Assert.Contains(asset.Purpose, row);
            Assert.Equal(asset.Kind != SoundKind.Effect, row.Contains("0.50, loop"));
        }
        Assert.Contains("22050 Hz", readme);
    }
}

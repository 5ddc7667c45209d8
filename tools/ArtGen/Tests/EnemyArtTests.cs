/*
 * Checks the enemy sprite sheets, which are built once and kept in a dictionary by sheet name. A
 * tag gives an inclusive range of frame indexes in its sheet, and the tests use it to pick out one
 * animation. They look at frame counts, a constant frame size, feet near the bottom edge and the
 * boss's size.
 */
using ArtGen.Enemies;
using ArtGen.Sheets;

namespace ArtGen.Tests;

public sealed class EnemyArtTests
{
    private static readonly IReadOnlyDictionary<string, SpriteSheet> Sheets = EnemySheets.Build().ToDictionary(s => s.Name);

    /// <summary>
    /// A wrong sheet name fails in the dictionary and a missing or repeated tag fails in Single, so
    /// callers always get exactly one range.
    /// </summary>
    private static FrameTag Tag(string sheet, string tag) => Sheets[sheet].Tags.Single(t => t.Name == tag);

    [Theory]
    [InlineData("avispa", "vuela", 4)]
    [InlineData("avispa", "pica", 4)]
    [InlineData("avispa_roja", "dispara", 4)]
    [InlineData("avispa_verde", "dano", 2)]
    [InlineData("avispa_jefe", "muerte", 4)]
    [InlineData("mono", "trepa", 6)]
    [InlineData("mono", "agarrado", 2)]
    [InlineData("mono", "muerte", 4)]
    [InlineData("mono", "liana", 1)]
    [InlineData("rana", "quieta", 2)]
    [InlineData("rana", "salta", 5)]
    [InlineData("yak", "quieto", 2)]
    [InlineData("yak", "alerta", 4)]
    [InlineData("yak", "corre", 6)]
    [InlineData("efectos_enemigos", "bala", 2)]
    [InlineData("efectos_enemigos", "explosion", 6)]
    public void Each_animation_the_enemies_play_has_enough_frames_of_one_size(string sheet, string tag, int minimum)
    {
        var range = Tag(sheet, tag);
        var frames = Sheets[sheet].Frames.Skip(range.From).Take(range.To - range.From + 1).ToList();
        // The number is a minimum, so an animation can gain frames without breaking this test.
        Assert.True(frames.Count >= minimum, $"{sheet}/{tag} has {frames.Count} frames");
        // One distinct size is required within a tag only. Other tags of the same sheet may use
        // another.
        Assert.Single(frames.Select(f => (f.Image.Width, f.Image.Height)).Distinct());
        Assert.All(frames, f => Assert.Contains(f.Image.Pixels(), p => !p.IsTransparent));
    }

    [Theory]
    [InlineData("mono", "agarrado")]
    [InlineData("rana", "quieta")]
    [InlineData("yak", "quieto")]
    [InlineData("yak", "corre")]
    public void Standing_creatures_rest_their_feet_on_the_bottom_of_the_frame_where_the_pivot_is(string sheet, string tag)
    {
        var range = Tag(sheet, tag);
        for (var i = range.From; i <= range.To; i++)
        {
            var image = Sheets[sheet].Frames[i].Image;
            // A pixel in either of the last two rows counts as touching, so a frame may be raised
            // by one pixel but not by two.
            var bottom = Enumerable.Range(0, image.Width).Any(x => !image[x, image.Height - 1].IsTransparent || !image[x, image.Height - 2].IsTransparent);
            Assert.True(bottom, $"{sheet} frame {i} floats above its pivot");
        }
    }

    [Fact]
    public void The_boss_is_drawn_bigger_than_the_other_wasps()
    {
        var wasp = Sheets["avispa"].Frames[0].Image;
        var boss = Sheets["avispa_jefe"].Frames[0].Image;
        // Compares frame sizes, not the drawn pixels, and both sides must exceed 1.4 times:
        // against a 20 pixel wide wasp the boss needs at least 29.
        Assert.True(boss.Width > wasp.Width * 1.4 && boss.Height > wasp.Height * 1.4);
    }
}

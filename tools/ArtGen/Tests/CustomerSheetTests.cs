/*
 * Checks the customers' sprite sheet, taken by name from the content the class fixture has
 * generated. Customers are numbered from 1, and that number forms the tag names used to fetch
 * their frames. One test runs once per customer and looks at frame counts, movement, footing and
 * outline. The other compares the first idle frame of each pair of customers.
 */
using ArtGen.Core;
using ArtGen.Customers;
using ArtGen.Sheets;

namespace ArtGen.Tests;

public class CustomerSheetTests : IClassFixture<GeneratedContentFixture>
{
    private static readonly Rgba Ink = Palette.Black;
    private readonly SpriteSheet _sheet;

    public CustomerSheetTests(GeneratedContentFixture fixture)
    {
        _sheet = fixture.Content.Sheets.Single(s => s.Sheet.Name == CustomerSheetBuilder.SheetName).Sheet;
    }

    private List<Canvas> Frames(string tag)
    {
        var t = _sheet.Tags.Single(x => x.Name == tag);
        return Enumerable.Range(t.From, t.To - t.From + 1).Select(i => _sheet.Frames[i].Image).ToList();
    }

    private static bool Same(Canvas a, Canvas b) => a.Pixels().SequenceEqual(b.Pixels());

    /// <summary>
    /// The count comes from CustomerLooks.All, so a look added there is tested without a change
    /// here, and needs both of its tags in the sheet.
    /// </summary>
    public static TheoryData<int> Customers() => new(Enumerable.Range(1, CustomerLooks.All.Count));

    [Theory]
    [MemberData(nameof(Customers))]
    public void Each_customer_breathes_walks_in_six_distinct_frames_and_stands_on_the_frames_bottom(int customer)
    {
        var idle = Frames($"cliente{customer}_quieto");
        var walk = Frames($"cliente{customer}_camina");
        Assert.InRange(idle.Count, 2, 4);
        Assert.Equal(6, walk.Count);
        // Each frame is compared with the whole walk, itself included, so exactly one match means
        // that no other frame is identical.
        Assert.All(walk, f => Assert.Single(walk, g => Same(f, g)));
        Assert.False(Same(idle[0], idle[1]));
        foreach (var frame in idle.Concat(walk))
        {
            var bottom = frame.Height - 1;
            Assert.Contains(Enumerable.Range(0, frame.Width), x => !frame[x, bottom].IsTransparent);
            // Outlined: every drawn pixel at the silhouette's edge is the ink.
            for (var y = 0; y < frame.Height; y++)
            {
                for (var x = 0; x < frame.Width; x++)
                {
                    if (frame[x, y].IsTransparent) continue;
                    // The bottom row is not an edge by itself, since the figure stands on it and
                    // may be cut there without ink. The tests for x and y at the border come first
                    // and stop the evaluation before a neighbour outside the frame is read.
                    var edge = x == 0 || y == 0 || x == frame.Width - 1 || frame[x - 1, y].IsTransparent || frame[x + 1, y].IsTransparent
                        || frame[x, y - 1].IsTransparent || (y < frame.Height - 1 && frame[x, y + 1].IsTransparent);
                    if (edge) Assert.Equal(Ink, frame[x, y]);
                }
            }
        }
    }

    [Fact]
    public void The_six_customers_look_different()
    {
        var firsts = Enumerable.Range(1, CustomerLooks.All.Count).Select(n => Frames($"cliente{n}_quieto")[0]).ToList();
        for (var i = 0; i < firsts.Count; i++)
        {
            // Starting j at i + 1 visits each pair once and never compares a customer with itself:
            // six customers give 15 pairs.
            for (var j = i + 1; j < firsts.Count; j++)
            {
                // Zip pairs pixels by position, so a shifted but otherwise equal figure also
                // counts as different.
                var differing = firsts[i].Pixels().Zip(firsts[j].Pixels()).Count(p => p.First != p.Second);
                Assert.True(differing > 150, $"customers {i + 1} and {j + 1} differ in only {differing} pixels");
            }
        }
    }
}

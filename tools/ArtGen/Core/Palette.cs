/*
 * Holds the permitted colours, gives each a map character, and tests canvases against the set.
 * Keys is built from the colour fields and Colours from Keys, so a new colour is accepted only
 * once it has a key. PixelMapParser reads Keys to paint its maps, and Shading builds its darker
 * steps from the same fields. Check passes each pixel through Contains and throws at the first
 * stray one.
 */
namespace ArtGen.Core;

/// <summary>
/// Endesga 32, the only colours the game's art may use. Each colour has one character for the
/// text pixel maps under tools/art ('.' is transparent).
/// </summary>
public static class Palette
{
    /// <summary>
    /// Not an entry in Keys: PixelMapParser tests for it before the lookup, so a colour given this
    /// character could not be drawn from a map.
    /// </summary>
    public const char TransparentKey = '.';

    /// <summary>
    /// Static fields initialise in written order, so the colours must stay above Keys, and Keys
    /// above Colours. A colour moved below Keys would enter it as the default Rgba, which is
    /// transparent.
    /// </summary>
    public static readonly Rgba RustRed = Rgba.FromHex("be4a2f");
    public static readonly Rgba Copper = Rgba.FromHex("d77643");
    public static readonly Rgba Cream = Rgba.FromHex("ead4aa");
    public static readonly Rgba Tan = Rgba.FromHex("e4a672");
    public static readonly Rgba Clay = Rgba.FromHex("b86f50");
    public static readonly Rgba Brown = Rgba.FromHex("733e39");
    public static readonly Rgba DarkBrown = Rgba.FromHex("3e2731");
    public static readonly Rgba Crimson = Rgba.FromHex("a22633");
    public static readonly Rgba Red = Rgba.FromHex("e43b44");
    public static readonly Rgba Orange = Rgba.FromHex("f77622");
    public static readonly Rgba Gold = Rgba.FromHex("feae34");
    public static readonly Rgba Yellow = Rgba.FromHex("fee761");
    public static readonly Rgba LightGreen = Rgba.FromHex("63c74d");
    public static readonly Rgba Green = Rgba.FromHex("3e8948");
    public static readonly Rgba DarkGreen = Rgba.FromHex("265c42");
    public static readonly Rgba DeepTeal = Rgba.FromHex("193c3e");
    public static readonly Rgba Navy = Rgba.FromHex("124e89");
    public static readonly Rgba Blue = Rgba.FromHex("0099db");
    public static readonly Rgba Cyan = Rgba.FromHex("2ce8f5");
    public static readonly Rgba White = Rgba.FromHex("ffffff");
    public static readonly Rgba LightGrey = Rgba.FromHex("c0cbdc");
    public static readonly Rgba Grey = Rgba.FromHex("8b9bb4");
    public static readonly Rgba Slate = Rgba.FromHex("5a6988");
    public static readonly Rgba DarkSlate = Rgba.FromHex("3a4466");
    public static readonly Rgba Midnight = Rgba.FromHex("262b44");
    /// <summary>
    /// The darkest entry is not pure black: an opaque 000000 pixel fails Check.
    /// </summary>
    public static readonly Rgba Black = Rgba.FromHex("181425");
    public static readonly Rgba HotPink = Rgba.FromHex("ff0044");
    public static readonly Rgba Plum = Rgba.FromHex("68386c");
    public static readonly Rgba Magenta = Rgba.FromHex("b55088");
    public static readonly Rgba Salmon = Rgba.FromHex("f6757a");
    public static readonly Rgba Skin = Rgba.FromHex("e8b796");
    public static readonly Rgba DarkSkin = Rgba.FromHex("c28569");

    /// <summary>The pixel-map key of every colour, in Endesga 32's own order.</summary>
    public static readonly IReadOnlyDictionary<char, Rgba> Keys = new Dictionary<char, Rgba>
    {
        ['r'] = RustRed,
        ['o'] = Copper,
        ['c'] = Cream,
        ['t'] = Tan,
        ['b'] = Clay,
        ['B'] = Brown,
        ['d'] = DarkBrown,
        ['R'] = Crimson,
        ['e'] = Red,
        ['O'] = Orange,
        ['y'] = Gold,
        ['Y'] = Yellow,
        ['g'] = LightGreen,
        ['G'] = Green,
        ['h'] = DarkGreen,
        ['T'] = DeepTeal,
        ['n'] = Navy,
        ['u'] = Blue,
        ['a'] = Cyan,
        ['w'] = White,
        ['l'] = LightGrey,
        ['s'] = Grey,
        ['S'] = Slate,
        ['i'] = DarkSlate,
        ['I'] = Midnight,
        ['k'] = Black,
        ['q'] = HotPink,
        ['v'] = Plum,
        ['m'] = Magenta,
        ['P'] = Salmon,
        ['f'] = Skin,
        ['F'] = DarkSkin,
    };

    /// <summary>
    /// Alpha is left out, so membership depends on red, green and blue alone.
    /// </summary>
    private static readonly HashSet<(byte, byte, byte)> Colours =
        Keys.Values.Select(c => (c.R, c.G, c.B)).ToHashSet();

    /// <summary>
    /// Fully transparent pixels pass whatever their other bytes hold, and partly transparent ones
    /// pass if their colour matches: (190, 74, 47) with alpha 128 is accepted as RustRed, be4a2f.
    /// </summary>
    public static bool Contains(Rgba colour) => colour.IsTransparent || Colours.Contains((colour.R, colour.G, colour.B));

    /// <summary>Fails loudly if a generated image strays from the palette, so art cannot drift.</summary>
    public static void Check(Canvas canvas, string name)
    {
        // Scans row by row from the top, so the message names the topmost stray pixel, and the
        // leftmost within that row. The canvas is only read.
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if (!Contains(canvas[x, y]))
                {
                    throw new InvalidOperationException(
                        $"{name}: pixel ({x},{y}) #{canvas[x, y].ToHex()} is not an Endesga 32 colour.");
                }
            }
        }
    }
}

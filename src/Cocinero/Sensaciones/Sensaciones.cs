using System.Numerics;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// What a hit, a death, a pick-up or a landing feels like on screen: shakes, flashes and specks in the palette's
/// colours. Presentation only, asked of the host; nothing here changes a timing or a rule.
/// </summary>
public static class Sensaciones
{
    private static readonly Rgba[] Oro = [Rgba.FromHex("feae34"), Rgba.FromHex("fee761"), Rgba.FromHex("f77622")];
    private static readonly Rgba[] Madera = [Rgba.FromHex("b86f50"), Rgba.FromHex("733e39"), Rgba.FromHex("e4a672")];
    private static readonly Rgba[] Polvo = [Rgba.FromHex("c0cbdc"), Rgba.FromHex("8b9bb4"), Rgba.FromHex("ead4aa")];
    private static readonly Rgba[] Brillo = [Rgba.FromHex("2ce8f5"), Rgba.White, Rgba.FromHex("0099db")];
    private static readonly Rgba[] Chispas = [Rgba.White, Rgba.FromHex("fee761"), Rgba.FromHex("e43b44")];

    public static void CocineroHerido(Component quien) => quien.Services.Feedback.Shake(4f, 0.25f);

    public static void Explosion(Component quien)
    {
        quien.Services.Feedback.Shake(6f, 0.35f);
        quien.Services.Feedback.Burst(quien.Position, Chispas, 16, 3f);
    }

    public static void CargaDelYak(Component quien) => quien.Services.Feedback.Shake(3f, 0.4f);

    public static void EnemigoHerido(Component quien) => quien.Services.Feedback.Flash(quien.Object);

    /// <summary>Every enemy goes up in a small explosion.</summary>
    public static void EnemigoMuerto(Component quien)
    {
        quien.Services.Feedback.Shake(3f, 0.2f);
        quien.Services.Feedback.Flash(quien.Object);
        quien.Services.Feedback.Burst(quien.Position, Chispas, 12, 2.5f);
    }

    public static void Moneda(Component quien) => quien.Services.Feedback.Burst(quien.Position, Oro, 8, 2f);

    public static void CajaRota(Component quien)
    {
        quien.Services.Feedback.Shake(2f, 0.15f);
        quien.Services.Feedback.Burst(quien.Position, Madera, 14, 3f);
    }

    public static void Gema(Component quien) => quien.Services.Feedback.Burst(quien.Position, Brillo, 18, 2.5f);

    public static void Aterrizaje(Component quien, Vector2 pies) => quien.Services.Feedback.Burst(pies, Polvo, 8, 1.4f);
}

using System.Numerics;
using Motor.Core;
using Motor.Rendering;

namespace Cocinero;

/// <summary>Points the scene's camera at the cook: a little above his feet, catching up quickly rather than jolting with every jump.</summary>
public static class CamaraDelCocinero
{
    private const float Suavizado = 8f;
    private static readonly Vector2 SobreLosPies = new(0f, 1f);

    public static void Seguir(Camera camara, Scene escena)
    {
        if (escena.FindFirst<PlayerController>() is not { } cocinero) return;
        camara.Follow = cocinero.Object;
        camara.FollowOffset = SobreLosPies;
        camara.Smoothing = Suavizado;
    }
}

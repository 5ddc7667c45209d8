using Motor.Physics;


namespace Cocinero;

/// <summary>
/// How far and how high the cook's jumps carry him, from his real running speed, jump impulse, mass and
/// gravity: what a fair level is measured against. The air jump is taken at the top of the ground jump,
/// the timing a player falls into; heights and distances are in units, from the take-off.
/// </summary>
public static class SaltoDelCocinero
{
    /// <summary>The most of a jump's reach or height a fair level asks for, so that no crossing needs exact timing.</summary>
    public const float FraccionJusta = 0.75f;

    /// <summary>Running speed, units per second, on the ground and in the air alike.</summary>
    public const float Velocidad = PlayerController.VelocidadNormal;

    /// <summary>Vertical speed a jump starts with: the impulse over the mass (the air jump first stops the fall).</summary>
    public const float VelocidadDeSalto = PlantillaCocinero.JumpForcePorDefecto / PlantillaCocinero.Masa;

    /// <summary>The pull on the cook, units per second squared.</summary>
    public static readonly float Gravedad = -PhysicsWorld.DefaultGravity.Y * PlantillaCocinero.EscalaDeGravedad;

    /// <summary>Seconds from a take-off to the top of the arc.</summary>
    public static float HastaLaCima => VelocidadDeSalto / Gravedad;

    /// <summary>How high the ground jump lifts the feet.</summary>
    public static float AlturaDelSalto => VelocidadDeSalto * VelocidadDeSalto / (2f * Gravedad);

    /// <summary>How high the feet get with the air jump at the top of the ground jump.</summary>
    public static float AlturaConSaltoEnElAire => 2f * AlturaDelSalto;

    /// <summary>The height of the feet <paramref name="segundos"/> after the take-off.</summary>
    public static float Altura(float segundos, bool saltoEnElAire)
    {
        if (!saltoEnElAire || segundos <= HastaLaCima) return Arco(segundos);
        return AlturaDelSalto + Arco(segundos - HastaLaCima);
    }

    /// <summary>
    /// How far the cook runs before his feet come down to <paramref name="desnivel"/> units above the take-off
    /// (below it if negative); 0 when the jump cannot reach that height.
    /// </summary>
    public static float Alcance(float desnivel, bool saltoEnElAire)
    {
        var desde = saltoEnElAire ? AlturaDelSalto : 0f;
        var inicio = saltoEnElAire ? HastaLaCima : 0f;
        var subida = desnivel - desde;
        var discriminante = VelocidadDeSalto * VelocidadDeSalto - 2f * Gravedad * subida;
        if (discriminante < 0f) return 0f;
        return Velocidad * (inicio + (VelocidadDeSalto + MathF.Sqrt(discriminante)) / Gravedad);
    }

    /// <summary>
    /// The jump a fair crossing of a pit <paramref name="hueco"/> units wide onto ground <paramref name="subida"/>
    /// units higher (lower if negative) needs: the ground jump, the air jump too, or none that keeps the margin.
    /// </summary>
    public static SaltoNecesario Cruce(float hueco, float subida)
    {
        if (Cabe(hueco, subida, saltoEnElAire: false)) return SaltoNecesario.DelSuelo;
        return Cabe(hueco, subida, saltoEnElAire: true) ? SaltoNecesario.EnElAire : SaltoNecesario.Ninguno;
    }

    private static bool Cabe(float hueco, float subida, bool saltoEnElAire) =>
        subida <= FraccionJusta * (saltoEnElAire ? AlturaConSaltoEnElAire : AlturaDelSalto)
        && hueco <= FraccionJusta * Alcance(subida, saltoEnElAire);

    private static float Arco(float t) => VelocidadDeSalto * t - Gravedad * t * t / 2f;
}

using Motor.Interface;


namespace Cocinero.Tests.Cocina;

/// <summary>Walks the cook with the HUD joystick as a player would, jumping whenever a wall or a counter stops it.</summary>
public static class Caminante
{
    private const float Llegada = 0.15f;
    private const float Atasco = 0.2f;
    private const float AvanceMinimo = 0.05f;

    /// <summary>Walks to <paramref name="x"/>, or until <paramref name="listo"/> holds on the way.</summary>
    public static void CaminarHasta(CocinaDePrueba cocina, float x, Func<bool>? listo = null, float segundos = 30f)
    {
        var joystick = cocina.Escena.FindFirst<UiJoystick>() ?? throw new InvalidOperationException("el HUD no tiene joystick");
        var ultimo = Posicion(cocina);
        var desdeElUltimo = 0f;
        for (var t = 0f; t < segundos; t += 1f / 60f)
        {
            var ahora = Posicion(cocina);
            var falta = x - ahora;
            if (MathF.Abs(falta) < Llegada || listo?.Invoke() == true)
            {
                joystick.SetExternal(0f);
                cocina.Avanzar(0.3f);
                return;
            }
            joystick.SetExternal(MathF.Sign(falta));
            desdeElUltimo += 1f / 60f;
            if (desdeElUltimo >= Atasco)
            {
                if (MathF.Abs(ahora - ultimo) < AvanceMinimo) cocina.Escena.ClickButton(PlantillaPanelControles.NombreBotonSaltar);
                ultimo = ahora;
                desdeElUltimo = 0f;
            }
            cocina.Cuadro();
        }
        joystick.SetExternal(0f);
        throw new InvalidOperationException($"el cocinero no llegó a x={x}; está en x={Posicion(cocina)}");
    }

    private static float Posicion(CocinaDePrueba cocina) => cocina.Cocinero.Position.X;
}

using Cocinero;

namespace Bot.Game;

/// <summary>Walks the cook along the kitchen floor with the stick, jumping when a counter stops him.</summary>
public static class KitchenWalker
{
    private const float Arrival = 0.15f;
    private const float StuckCheck = 0.25f;
    private const float MinProgress = 0.05f;

    /// <summary>Walks to <paramref name="x"/>, or until <paramref name="done"/> holds on the way; false when he never got there.</summary>
    public static bool WalkTo(GameSession session, float x, Func<bool>? done = null, float seconds = 30f)
    {
        var last = CookX(session);
        var since = 0f;
        for (var t = 0f; t < seconds; t += GameSession.FrameTime)
        {
            if (session.Cook == null) return false;
            var now = CookX(session);
            if (MathF.Abs(x - now) < Arrival || done?.Invoke() == true)
            {
                session.Controls.Stick(0f);
                session.Advance(0.2f);
                return true;
            }
            session.Controls.Stick(MathF.Sign(x - now));
            since += GameSession.FrameTime;
            if (since >= StuckCheck)
            {
                if (MathF.Abs(now - last) < MinProgress) session.Controls.Press(Controls.Jump);
                last = now;
                since = 0f;
            }
            session.Frame();
        }
        session.Controls.Stick(0f);
        return false;
    }

    public static float XOf(GameSession session, string objectName) =>
        session.Scene.Find(objectName)?.Position.X ?? throw new InvalidOperationException($"no hay '{objectName}' en {session.Scene.Name}");

    private static float CookX(GameSession session) => session.Cook?.Object.Position.X ?? 0f;

    /// <summary>The customer stands at the register, speech bubble out.</summary>
    public static bool CustomerWaiting() => CajaRegistradoraScript.cajaRegistradoraScript?.ClienteEnCaja == true;
}

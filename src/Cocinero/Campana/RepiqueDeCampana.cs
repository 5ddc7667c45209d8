using Motor.Core;


namespace Cocinero;

/// <summary>
/// The bell's sound, rung from the first bell volume's animation each time the bell switches it on.
/// It plays as a copy of a sound template, so it outlives the moment the volume is on.
/// </summary>
public sealed class RepiqueDeCampana : Component
{
    public SceneObject? Sonido;

    public void Repicar()
    {
        if (Sonido != null) Spawn(Sonido);
    }
}

using Motor.Core;


namespace Cocinero;

/// <summary>Gives its own object a set lifetime from the moment it first runs (effects and one-shot props).</summary>
public sealed partial class DestruirObjetoScript : Component
{
    /// <summary>Seconds the object lives.</summary>
    public float Tiempo;

    protected override void OnStart() => Destroy(Object, Tiempo);
}

using Motor.Core;


namespace Guardado.Bench;

/// <summary>Credits a coin every few frames, as the cook picking up coins does: each credit saves the game file.</summary>
public sealed class Recaudador : Component
{
    public int CadaCuantos = 8;
    private int _cuadros;

    protected override void OnUpdate()
    {
        if (++_cuadros % CadaCuantos == 0) Cocinero.GameManager.gameManager!.SumarMonedas(1);
    }
}

using Motor.Core;


namespace Cocinero;

/// <summary>
/// The kitchen bell: counts the rings of the current pack of customers and, on each ring, switches
/// the five bell objects on in turn so their volumes set the waiting queue walking.
/// </summary>
public sealed class CampanaScript : Component
{
    public const int ClientesPorPack = 6;
    private const float CampanaEncendida = 0.1f;
    private const float EntreCampanas = 0.5f;

    public static CampanaScript? campanaScript;

    public SceneObject? Campana1;
    public SceneObject? Campana2;
    public SceneObject? Campana3;
    public SceneObject? Campana4;
    public SceneObject? Campana5;

    /// <summary>Rings counted in the current pack.</summary>
    public int ClientesAtendidos;

    /// <summary>Number (1–6) of the last customer who left the register in this pack; 0 at a pack's start.</summary>
    public int NumeroDelClienteEnCaja;

    /// <summary>The same number, kept across scene loads.</summary>
    public static int NumeroDelClienteEnCajaStatico;

    static CampanaScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento()
    {
        campanaScript = null;
        NumeroDelClienteEnCajaStatico = 0;
    }

    protected override void OnCreate()
    {
        campanaScript = this;
        NumeroDelClienteEnCaja = NumeroDelClienteEnCajaStatico;
        ActualizarContadorDeCampana();
    }

    public void ActualizarContadorDeCampana()
    {
        if (NumeroDelClienteEnCaja is >= 1 and <= ClientesPorPack) ClientesAtendidos = NumeroDelClienteEnCaja;
    }

    public void TocaCampana()
    {
        ClientesAtendidos++;
        if (ClientesAtendidos < ClientesPorPack)
        {
            StartRoutine(TiempoCampanas());
            return;
        }
        NumeroDelClienteEnCajaStatico = 0;
        ClientesAtendidos = 0;
        NumeroDelClienteEnCaja = 0;
        // This ring lights no bell object, whose clips ring the others: it sounds here instead.
        SoundManager.soundManager?.SonidoCampanaInstanciar();
        PackClientesScript.packClientesScript?.InstanciarClientes();
    }

    public void ActualizarNumeroDeClienteEnCaja(int Numero)
    {
        NumeroDelClienteEnCaja = Numero;
        NumeroDelClienteEnCajaStatico = Numero;
    }

    private IEnumerator<float> TiempoCampanas()
    {
        SceneObject?[] campanas = [Campana1, Campana2, Campana3, Campana4, Campana5];
        for (var i = 0; i < campanas.Length; i++)
        {
            campanas[i]?.SetActive(true);
            yield return CampanaEncendida;
            campanas[i]?.SetActive(false);
            if (i < campanas.Length - 1) yield return EntreCampanas;
        }
    }
}

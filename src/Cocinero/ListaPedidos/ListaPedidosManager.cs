using System.Globalization;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The current order of the whole game: which dish, its price, whether it was accepted and which
/// ingredients have been collected. The state is class-wide, so it survives every scene load;
/// each scene's instance re-shows it when it first runs.
/// </summary>
public sealed partial class ListaPedidosManager : Component
{
    private const int PrecioMinimo = 85;
    private const int PrecioMaximo = 105;
    private const float EsperaAlAceptar = 0.5f;
    private const float EsperaParaRearmarLaCaja = 0.5f;
    private const string TextoMonedas = " monedas";

    public static ListaPedidosManager? listaPedidosManager;
    public static int NumeroPedido;
    public static int PrecioAleatorio;
    public static bool PedidoAceptado;
    public bool PedidoRechazado;
    public bool RefrigeradorHabilitado;

    static ListaPedidosManager()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento()
    {
        listaPedidosManager = null;
        NumeroPedido = 0;
        PrecioAleatorio = 0;
        PedidoAceptado = false;
        Array.Clear(Recogidos);
    }

    /// <summary>The restore step: draw the first order of the launch, or show the one left as it was.</summary>
    protected override void OnStart()
    {
        listaPedidosManager = this;
        if (NumeroPedido == 0) SortearPedido();
        if (PedidoAceptado)
        {
            CanvasScript.canvasScript?.BotonEntregarPedido?.SetActive(true);
            ActivarGUIObjetivos();
            RefrigeradorHabilitado = true;
        }
        DefinirPedido();
        ActivaPaloma();
    }

    /// <summary>Writes the order text with its price and shows the dish picture; never hides an earlier one.</summary>
    public void DefinirPedido()
    {
        if (CatalogoDePedidos.Buscar(NumeroPedido) is { } pedido)
        {
            EscrituraDeEtiqueta.Escribir(CanvasScript.canvasScript?.TextoPedido, pedido.Texto, PrecioAleatorio, TextoMonedas);
            IMGComidaPedidosScript.iMGComidaPedidosScript?.Imagen(pedido.Imagen)?.SetActive(true);
        }
        Log.Info("El numero del pedido es el " + NumeroPedido.ToString(CultureInfo.InvariantCulture));
    }

    public void AceptarPedido()
    {
        PedidoAceptado = true;
        StartRoutine(TiempoAceptarPedido());
        CanvasScript.canvasScript?.BotonEntregarPedido?.SetActive(true);
        RefrigeradorHabilitado = true;
        RefriScript.refriScript?.BoxUsaRefri?.SetActive(true);
        SoundManager.soundManager?.SonidoTomarOrdenInstanciar();
    }

    public void RechazarPedido()
    {
        PedidoRechazado = true;
        PasarAlSiguientePedido();
    }

    /// <summary>Pays and clears the order when every ingredient of its slots was collected; otherwise points at the fridge.</summary>
    public void EntregarPedido()
    {
        if (!PedidoAceptado || CatalogoDePedidos.Buscar(NumeroPedido) is not { } pedido) return;
        if (pedido.Indices.All(i => Recogidos[i]))
        {
            Log.Info("PedidoEntregado");
            PedidoAceptado = false;
            CanvasScript.canvasScript?.BotonEntregarPedido?.SetActive(false);
            ClienteSeVaConSuPedido();
            DesactivarTodosLosBoolsyGUI();
            return;
        }
        CanvasScript.canvasScript?.SubPanelClientes?.SetActive(false);
        CanvasScript.canvasScript?.PanelEntraAlRefri?.SetActive(true);
        SoundManager.soundManager?.SonidoErrorInstanciar();
    }

    /// <summary>The paying customer leaves happy; the next order is drawn before the next customer arrives.</summary>
    public void ClienteSeVaConSuPedido()
    {
        var canvas = CanvasScript.canvasScript;
        if (canvas?.MonedasPorEntregarPedido is { } recompensa)
        {
            recompensa.SetActive(true);
            Send(recompensa, Mensajes.ActivaTiempo);
        }
        EscrituraDeEtiqueta.Escribir(canvas?.MonedasPorEntregarPedidoText, "", PrecioAleatorio);
        GameManager.gameManager?.SumarMonedas(PrecioAleatorio);
        SoundManager.soundManager?.SonidoKachingInstanciar();
        PedidoAceptado = false;
        PasarAlSiguientePedido();
    }

    /// <summary>Clears the progress of a delivered order; the order itself and its label stay.</summary>
    public void DesactivarTodosLosBoolsyGUI()
    {
        RefrigeradorHabilitado = false;
        Array.Clear(Recogidos);
        GUIIMGComida.gUIIMGComida?.OcultarTodo();
    }

    /// <summary>The customer at the register goes, with or without its dish, and a new order takes its place.</summary>
    private void PasarAlSiguientePedido()
    {
        SortearPedido();
        IMGComidaPedidosScript.iMGComidaPedidosScript?.DesactivarTodo();
        CanvasScript.canvasScript?.SubPanelClientes?.SetActive(false);
        DespedirAlCliente();
        DefinirPedido();
    }

    /// <summary>Number first, then price, each uniform and independent of the other.</summary>
    private void SortearPedido()
    {
        NumeroPedido = Runtime.RandomRange(CatalogoDePedidos.PrimerNumero, CatalogoDePedidos.UltimoNumero + 1);
        PrecioAleatorio = Runtime.RandomRange(PrecioMinimo, PrecioMaximo + 1);
    }

    /// <summary>
    /// Switching the register trigger off and on makes the customer standing in it meet it anew,
    /// now with the tag that sends it away.
    /// </summary>
    private void DespedirAlCliente()
    {
        if (TriggerClienteScript.triggerClienteScript is { } trigger)
        {
            var volumen = trigger.GetComponent<BoxVolume>();
            if (volumen != null)
            {
                volumen.Enabled = false;
                volumen.Enabled = true;
            }
            trigger.Tag = Etiquetas.CajaClienteSeMarcha;
        }
        else Log.Error("No hay TriggerClienteScript en la escena: el cliente no se entera de que debe irse");
        CanvasScript.canvasScript?.BotonUsarCajaRegistradora?.SetActive(false);
        StartRoutine(ReactivarCajaClienteTag());
    }

    private IEnumerator<float> TiempoAceptarPedido()
    {
        yield return EsperaAlAceptar;
        CanvasScript.canvasScript?.SubPanelClientes?.SetActive(false);
        ActivarGUIObjetivos();
    }

    private IEnumerator<float> ReactivarCajaClienteTag()
    {
        yield return EsperaParaRearmarLaCaja;
        PedidoRechazado = false;
        if (TriggerClienteScript.triggerClienteScript is not { } trigger) yield break;
        var volumen = trigger.GetComponent<BoxVolume>();
        if (volumen != null) volumen.Enabled = true;
        trigger.Tag = Etiquetas.CajaCliente;
    }
}

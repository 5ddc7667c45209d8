/*
 * Gives button builders the CanvasScript method names as strings. ContextoHud.Llamar pairs such a
 * name with the canvas object in a UiHandler, so the call is made by name. Because the values come
 * from nameof, renaming or removing a method without updating this list stops the build instead of
 * leaving a button with no method to call.
 */
namespace Cocinero;

/// <summary>The CanvasScript handlers the on-screen buttons call, by name.</summary>
public static class ManejadoresDelCanvas
{
    /// <summary>
    /// nameof checks that the member exists, not its parameters, so a changed signature still
    /// compiles here.
    /// </summary>
    public const string PlayerSaltar = nameof(CanvasScript.PlayerSaltar);
    public const string PlayerAtaca = nameof(CanvasScript.PlayerAtaca);
    public const string PlayerPaila = nameof(CanvasScript.PlayerPaila);
    public const string PlayerTeletransporteGema = nameof(CanvasScript.PlayerTeletransporteGema);
    public const string InteractuaConElRefri = nameof(CanvasScript.InteractuaConElRefri);
    public const string InteractuaConElRefriNivelSeleccionado = nameof(CanvasScript.InteractuaConElRefriNivelSeleccionado);
    public const string InteractuaConCajaRegistradora = nameof(CanvasScript.InteractuaConCajaRegistradora);
    public const string InteractuaConCompana = nameof(CanvasScript.InteractuaConCompana);
    public const string InteractuaConLavamanos = nameof(CanvasScript.InteractuaConLavamanos);
    public const string InteractuaConTienda = nameof(CanvasScript.InteractuaConTienda);
    public const string InteractuaConCanon = nameof(CanvasScript.InteractuaConCanon);
    public const string InteractuaConCanon2 = nameof(CanvasScript.InteractuaConCanon2);
    public const string ListaPedidosAceptarPedido = nameof(CanvasScript.ListaPedidosAceptarPedido);
    public const string ListaPedidosRechazarPedido = nameof(CanvasScript.ListaPedidosRechazarPedido);
    public const string ListaPedidosEntregarPedidos = nameof(CanvasScript.ListaPedidosEntregarPedidos);
    public const string PausarJuego = nameof(CanvasScript.PausarJuego);
    /// <summary>
    /// The spelling is the method's own; changing it here alone does not compile.
    /// </summary>
    public const string ContinurarJuego = nameof(CanvasScript.ContinurarJuego);
    /// <summary>
    /// The names starting with GM are CanvasScript methods too, meant for Llamar; AlGameManager
    /// would aim them at the game manager's object instead.
    /// </summary>
    public const string GMSilenciarJuego = nameof(CanvasScript.GMSilenciarJuego);
    public const string AbrirAjustes = nameof(CanvasScript.AbrirAjustes);
    public const string GMAbrirURL = nameof(CanvasScript.GMAbrirURL);
    public const string GMBorrarPartida = nameof(CanvasScript.GMBorrarPartida);
    public const string GMComprarSalud = nameof(CanvasScript.GMComprarSalud);
    public const string GMComprarEliminarAnuncios = nameof(CanvasScript.GMComprarEliminarAnuncios);
    public const string VolverACosina = nameof(CanvasScript.VolverACosina);
}

using Motor.Core;
using Motor.Platform;


namespace Cocinero;

/// <summary>
/// The skin shop: buys a skin once with coins, equips owned ones, and keeps the owned flags and
/// the last selected skin in class-wide fields that the shop file stores.
/// </summary>
public sealed class TiendaScript : Component
{
    private const int CantidadDeSkins = CatalogoDeSkins.Cantidad;
    private const int SkinInicial = CatalogoDeSkins.SkinInicial;

    public static TiendaScript? tiendaScript;
    public CargarYGuardarTienda? cargarYGuardarTienda;

    /// <summary>The skin selected last, 1 to 8; 0 until the shop file has been read.</summary>
    public static int UltimaSkinSeleccionada;
    public static bool Skin1Comprada;
    public static bool Skin2Comprada;
    public static bool Skin3Comprada;
    public static bool Skin4Comprada;
    public static bool Skin5Comprada;
    public static bool Skin6Comprada;
    public static bool Skin7Comprada;
    public static bool Skin8Comprada;

    public SceneObject? TextoCompradoSkin1, TextoCompradoSkin2, TextoCompradoSkin3, TextoCompradoSkin4,
        TextoCompradoSkin5, TextoCompradoSkin6, TextoCompradoSkin7, TextoCompradoSkin8;
    public SceneObject? ValorSkin1, ValorSkin2, ValorSkin3, ValorSkin4, ValorSkin5, ValorSkin6, ValorSkin7, ValorSkin8;
    public SceneObject? Skin1Equipada, Skin2Equipada, Skin3Equipada, Skin4Equipada,
        Skin5Equipada, Skin6Equipada, Skin7Equipada, Skin8Equipada;

    static TiendaScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento()
    {
        tiendaScript = null;
        UltimaSkinSeleccionada = 0;
        for (var skin = 1; skin <= CantidadDeSkins; skin++) SkinsCompradas.Fijar(skin, false);
    }

    protected override void OnStart()
    {
        tiendaScript = this;
        cargarYGuardarTienda = GetComponent<CargarYGuardarTienda>()
            ?? throw new InvalidOperationException($"'{Object.Name}': la tienda necesita CargarYGuardarTienda en el mismo objeto");
        // Re-applies the tint and marker of the skin in use; this also rewrites the shop file.
        if (CatalogoDeSkins.EsValida(UltimaSkinSeleccionada)) ComprarSkin(UltimaSkinSeleccionada);
        VerificarCompras();
    }

    /// <summary>Equips an owned skin (or the free one), or buys it when the coins suffice.</summary>
    public void ComprarSkin(int NumeroDeSkin)
    {
        if (!CatalogoDeSkins.EsValida(NumeroDeSkin)) return;
        if (SkinsCompradas.Comprada(NumeroDeSkin) || NumeroDeSkin == SkinInicial)
        {
            PlayerSkins.playerSkins?.SeleccionarSkin(NumeroDeSkin);
            Equipar(NumeroDeSkin);
            UltimaSkinSeleccionada = NumeroDeSkin;
            Guardar();
            return;
        }

        var gameManager = GameManager.gameManager;
        if (gameManager == null)
        {
            Log.Error("No hay GameManager en la escena: no se puede comprar la skin " + NumeroDeSkin);
            return;
        }
        var precio = CatalogoDeSkins.Precio(NumeroDeSkin);
        if (gameManager.MonedasVisibles < precio)
        {
            SoundManager.soundManager?.SonidoErrorInstanciar();
            return;
        }

        SoundManager.soundManager?.SonidoKachingInstanciar();
        Send(gameManager.Object, Mensajes.RestarMonedas, precio);
        if (gameManager.GuardadoFallido) return;
        PlayerSkins.playerSkins?.SeleccionarSkin(NumeroDeSkin);
        SkinsCompradas.Fijar(NumeroDeSkin, true);
        MostrarComprada(NumeroDeSkin);
        UltimaSkinSeleccionada = NumeroDeSkin;
        Equipar(NumeroDeSkin);
        Guardar();
    }

    /// <summary>Shows the bought label instead of the price of every owned skin from 2 on.</summary>
    public void VerificarCompras()
    {
        for (var skin = 2; skin <= CantidadDeSkins; skin++)
            if (SkinsCompradas.Comprada(skin)) MostrarComprada(skin);
    }

    public void DesactivarSkinEquipadoText()
    {
        for (var skin = 1; skin <= CantidadDeSkins; skin++) MarcaEquipada(skin)?.SetActive(false);
    }

    /// <summary>Back to the free skin only, saved; the scene reload that follows rebuilds the labels.</summary>
    public bool BorrarPartidaTienda()
    {
        UltimaSkinSeleccionada = SkinInicial;
        for (var skin = 1; skin <= CantidadDeSkins; skin++) SkinsCompradas.Fijar(skin, skin == SkinInicial);
        return Guardar();
    }

    public void AbrirURL() => Services.Browser.Open(AjustesDelJuego.Actuales.PoliticaDePrivacidad);

    private bool Guardar() => cargarYGuardarTienda!.Guardar(this);

    private void Equipar(int skin)
    {
        DesactivarSkinEquipadoText();
        MarcaEquipada(skin)?.SetActive(true);
    }

    private void MostrarComprada(int skin)
    {
        TextoComprado(skin)?.SetActive(true);
        Precio(skin)?.SetActive(false);
    }

    private SceneObject? TextoComprado(int skin) => new[]
    {
        TextoCompradoSkin1, TextoCompradoSkin2, TextoCompradoSkin3, TextoCompradoSkin4,
        TextoCompradoSkin5, TextoCompradoSkin6, TextoCompradoSkin7, TextoCompradoSkin8,
    }[skin - 1];

    private SceneObject? Precio(int skin) =>
        new[] { ValorSkin1, ValorSkin2, ValorSkin3, ValorSkin4, ValorSkin5, ValorSkin6, ValorSkin7, ValorSkin8 }[skin - 1];

    private SceneObject? MarcaEquipada(int skin) => new[]
    {
        Skin1Equipada, Skin2Equipada, Skin3Equipada, Skin4Equipada,
        Skin5Equipada, Skin6Equipada, Skin7Equipada, Skin8Equipada,
    }[skin - 1];
}

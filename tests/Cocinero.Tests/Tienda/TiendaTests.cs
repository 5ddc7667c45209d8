/*
 * Exercises the skin shop on a small test scene: buying, equipping again, refusing, relaunching
 * and deleting the saved game. Each test gets a new JuegoDePrueba, then acts through the static
 * instances of GameManager, TiendaScript and PlayerSkins. Results are checked in several places at
 * once: coins and ownership in static state, labels and marks in the scene, the tint of the
 * clothes, the sounds played and the exact bytes of the two save files.
 */
using Cocinero;
using Motor.Animation;
using Motor.Core;

namespace Cocinero.Tests;

public sealed class TiendaTests : IDisposable
{
    private readonly JuegoDePrueba _juego = new(new EscenaDePrueba().Construir);

    /// <summary>
    /// Read from the static field on each use, so after a relaunch the tests talk to whichever shop
    /// the field then holds.
    /// </summary>
    private static TiendaScript Tienda => TiendaScript.tiendaScript!;
    /// <summary>
    /// This identity is an input to the expected bytes of both save files.
    /// </summary>
    private static string Biblioteca => AjustesDelJuego.Actuales.IdentidadDeEnsamblado;

    public void Dispose() => _juego.Dispose();

    private bool Activo(string nombre) => _juego.Objeto(nombre).ActiveSelf;
    private Rgba TinteDeLaRopa => _juego.Objeto("Ropa").GetComponent<SpriteRenderer>()!.Tint;

    /// <summary>
    /// Returns the numbers of all skins whose mark is on, so comparing it with a single number also
    /// proves that no second mark stayed lit.
    /// </summary>
    private IEnumerable<int> MarcasEquipadas =>
        Enumerable.Range(1, 8).Where(skin => Activo($"Skin{skin}Equipada"));

    private static bool[] Compradas => Enumerable.Range(1, 8).Select(SkinsCompradas.Comprada).ToArray();

    /// <summary>
    /// The cases sit on the price boundary: 150 coins buy skin 2 and leave 0, while 149 buy nothing
    /// and stay untouched.
    /// </summary>
    [Theory]
    [InlineData(2, 150, true)]
    [InlineData(2, 149, false)]
    [InlineData(3, 300, true)]
    [InlineData(4, 499, false)]
    [InlineData(5, 1000, true)]
    [InlineData(6, 1500, true)]
    [InlineData(7, 1999, false)]
    [InlineData(8, 3000, true)]
    public void Una_skin_se_compra_al_precio_justo(int skin, int monedas, bool compra)
    {
        GameManager.gameManager!.SumarMonedas(monedas);
        // Kept for the refused cases, where the shop file must stay the same byte for byte.
        var tiendaAntes = File.ReadAllBytes(_juego.RutaTienda);
        _juego.Audio.Played.Clear();

        Tienda.ComprarSkin(skin);

        Assert.Equal(compra ? 0 : monedas, GameManager.Monedas);
        Assert.Equal(compra, SkinsCompradas.Comprada(skin));
        // Comparing the whole list means one sound and no other: the till or the error.
        Assert.Equal(new[] { compra ? PlantillasDeSonido.Kaching : PlantillasDeSonido.Error }, _juego.Audio.Played);
        Assert.Equal(compra, Activo($"TextoCompradoSkin{skin}"));
        Assert.Equal(!compra, Activo($"ValorSkin{skin}"));
        Assert.Equal(new[] { compra ? skin : 1 }, MarcasEquipadas);
        Assert.Equal(compra ? CatalogoDeSkins.Tinte(skin) : Rgba.White, TinteDeLaRopa);
        Assert.Equal(compra ? skin : 1, TiendaScript.UltimaSkinSeleccionada);
        // The coin file must match the current balance in both outcomes, whether the coins were
        // spent or just added.
        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, GameManager.Monedas, false), File.ReadAllBytes(_juego.RutaJuego));
        var compradas = Compradas;
        Assert.Equal(compra ? DisposicionEsperada.Tienda(Biblioteca, skin, compradas) : tiendaAntes, File.ReadAllBytes(_juego.RutaTienda));
    }

    [Theory]
    [InlineData(1, 255, 255, 255)]
    [InlineData(2, 115, 255, 253)]
    [InlineData(3, 254, 115, 255)]
    [InlineData(4, 253, 255, 115)]
    [InlineData(5, 90, 105, 255)]
    [InlineData(6, 126, 255, 115)]
    [InlineData(7, 255, 176, 117)]
    [InlineData(8, 255, 58, 32)]
    public void Cada_skin_tine_la_ropa_con_su_color(int skin, byte r, byte g, byte b)
    {
        PlayerSkins.playerSkins!.SeleccionarSkin(skin);
        Assert.Equal(new Rgba(r, g, b, 255), TinteDeLaRopa);
    }

    [Fact]
    public void Una_skin_comprada_se_reequipa_sin_cobrar_y_reescribe_el_archivo()
    {
        GameManager.gameManager!.SumarMonedas(400);
        Tienda.ComprarSkin(3);
        // Puts skin 3 aside, so that it is owned but not worn when it is chosen again below.
        Tienda.ComprarSkin(1);
        Assert.Equal(new[] { 1 }, MarcasEquipadas);
        // With the file gone, finding it later proves that equipping an owned skin writes it, even
        // though no coins move.
        File.Delete(_juego.RutaTienda);
        _juego.Audio.Played.Clear();

        Tienda.ComprarSkin(3);

        // 400 coins less one payment of 300; a second charge could not leave 100.
        Assert.Equal(100, GameManager.Monedas);
        Assert.Empty(_juego.Audio.Played);
        Assert.Equal(new[] { 3 }, MarcasEquipadas);
        Assert.Equal(CatalogoDeSkins.Tinte(3), TinteDeLaRopa);
        Assert.Equal(DisposicionEsperada.Tienda(Biblioteca, 3, true, false, true, false, false, false, false, false),
            File.ReadAllBytes(_juego.RutaTienda));
    }

    [Fact]
    public void La_primera_skin_es_gratis_aunque_su_marca_este_apagada()
    {
        // Even with its ownership flag off, skin 1 must be equipped with no coins in hand and no
        // error sound.
        TiendaScript.Skin1Comprada = false;
        Tienda.ComprarSkin(1);

        Assert.Equal(1, TiendaScript.UltimaSkinSeleccionada);
        Assert.Equal(new[] { 1 }, MarcasEquipadas);
        Assert.DoesNotContain(PlantillasDeSonido.Error, _juego.Audio.Played);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-3)]
    public void Un_numero_fuera_de_rango_no_hace_nada(int skin)
    {
        // 5000 is more than the 3000 that buys skin 8, so a refusal here comes from the number and
        // not from a lack of coins.
        GameManager.gameManager!.SumarMonedas(5000);
        // Any write by the shop would bring the file back, which the test checks at the end.
        File.Delete(_juego.RutaTienda);
        _juego.Audio.Played.Clear();

        Tienda.ComprarSkin(skin);
        PlayerSkins.playerSkins!.SeleccionarSkin(skin);

        Assert.Equal(5000, GameManager.Monedas);
        Assert.Empty(_juego.Audio.Played);
        Assert.False(File.Exists(_juego.RutaTienda));
        Assert.Equal(Rgba.White, TinteDeLaRopa);
    }

    [Fact]
    public void Tras_relanzar_la_skin_comprada_sigue_comprada_y_puesta()
    {
        GameManager.gameManager!.SumarMonedas(1000);
        Tienda.ComprarSkin(5);

        // From here on the coins, the owned skin and the worn skin have to come back from the save
        // files.
        _juego.Relanzar();

        Assert.True(Activo("TextoCompradoSkin5"));
        Assert.False(Activo("ValorSkin5"));
        Assert.Equal(new[] { 5 }, MarcasEquipadas);
        Assert.Equal(new Rgba(90, 105, 255), TinteDeLaRopa);
        Assert.False(Activo("TextoCompradoSkin2"));
        Assert.True(Activo("ValorSkin2"));
        Assert.Equal(0, GameManager.Monedas);
    }

    [Fact]
    public void Una_skin_elegida_que_no_es_del_jugador_se_intenta_comprar_al_arrancar()
    {
        // The files name skin 3 as the chosen one but mark skin 1 alone as owned, with 400 coins.
        // Start-up runs a purchase for it: 400 - 300 leaves 100, and skin 3 becomes owned and
        // equipped.
        File.WriteAllBytes(_juego.RutaJuego, DisposicionEsperada.Juego(Biblioteca, 400, false));
        File.WriteAllBytes(_juego.RutaTienda, DisposicionEsperada.Tienda(Biblioteca, 3, true, false, false, false, false, false, false, false));

        _juego.Relanzar();

        Assert.Equal(100, GameManager.Monedas);
        Assert.True(TiendaScript.Skin3Comprada);
        Assert.Equal(new[] { 3 }, MarcasEquipadas);
    }

    [Fact]
    public void Borrar_la_partida_deja_ambos_archivos_como_nuevos()
    {
        // Moves coins, adverts, owned skins and the worn skin away from their initial values, so
        // that each reset below is visible.
        GameManager.gameManager!.SumarMonedas(6000);
        GameManager.gameManager.ComprarQuitarAnuncios();
        Tienda.ComprarSkin(2);
        Tienda.ComprarSkin(8);
        GameManager.TiempoDeJuego = 33f;

        GameManager.gameManager.BorrarPartida();
        _juego.CuadroConCarga();

        Assert.Equal(DisposicionEsperada.Juego(Biblioteca, 0, false), File.ReadAllBytes(_juego.RutaJuego));
        Assert.Equal(DisposicionEsperada.Tienda(Biblioteca, 1, true, false, false, false, false, false, false, false),
            File.ReadAllBytes(_juego.RutaTienda));
        Assert.Equal("Monedas: 0", CanvasScript.canvasScript!.CoinText!.Text);
        Assert.True(CanvasScript.canvasScript.BotonComprarQuitarAnuncios!.Interactable);
        Assert.Equal(new[] { 1 }, MarcasEquipadas);
        Assert.Equal(Rgba.White, TinteDeLaRopa);
        Assert.True(Activo("ValorSkin8"));
        // Play time is not reset with the rest; the comparison allows for time added by the frame
        // just run.
        Assert.True(GameManager.TiempoDeJuego >= 33f);

        // A second start shows that the rewritten files load as a fresh game, not just that memory
        // was reset.
        _juego.Relanzar();
        Assert.Equal(0, GameManager.Monedas);
        Assert.False(GameManager.AnunciosEliminadosComprado);
        Assert.Equal(new[] { true, false, false, false, false, false, false, false }, Compradas);
    }
}

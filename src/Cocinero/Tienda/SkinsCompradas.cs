/*
 * Maps a skin number to the matching static flag of TiendaScript, so the shop can loop over skins
 * although each flag is a separate field. Nothing is saved here: ComprarSkin and
 * BorrarPartidaTienda write the shop file after their changes.
 */
namespace Cocinero;

/// <summary>Reads and sets the shop's eight owned flags by skin number.</summary>
public static class SkinsCompradas
{
    /// <summary>
    /// A number outside 1 to 8 reads as not owned, whereas Fijar throws for it.
    /// </summary>
    public static bool Comprada(int skin) => skin switch
    {
        1 => TiendaScript.Skin1Comprada,
        2 => TiendaScript.Skin2Comprada,
        3 => TiendaScript.Skin3Comprada,
        4 => TiendaScript.Skin4Comprada,
        5 => TiendaScript.Skin5Comprada,
        6 => TiendaScript.Skin6Comprada,
        7 => TiendaScript.Skin7Comprada,
        8 => TiendaScript.Skin8Comprada,
        _ => false,
    };

    /// <summary>
    /// Skin 1 gets no special case: launch values clear it too, and ComprarSkin accepts it by
    /// number.
    /// </summary>
    internal static void Fijar(int skin, bool comprada)
    {
        switch (skin)
        {
            case 1: TiendaScript.Skin1Comprada = comprada; break;
            case 2: TiendaScript.Skin2Comprada = comprada; break;
            case 3: TiendaScript.Skin3Comprada = comprada; break;
            case 4: TiendaScript.Skin4Comprada = comprada; break;
            case 5: TiendaScript.Skin5Comprada = comprada; break;
            case 6: TiendaScript.Skin6Comprada = comprada; break;
            case 7: TiendaScript.Skin7Comprada = comprada; break;
            case 8: TiendaScript.Skin8Comprada = comprada; break;
            default: throw new ArgumentOutOfRangeException(nameof(skin), skin, "las skins van de 1 a 8");
        }
    }
}

using Motor.Platform;


namespace Cocinero;

/// <summary>Every advertisement request carries the one fixed keyword and nothing else.</summary>
internal static class PeticionDeAnuncio
{
    public static AdRequest Nueva()
    {
        var peticion = new AdRequest();
        peticion.Keywords.Add(AjustesDelJuego.Actuales.PalabraClaveDeAnuncios);
        return peticion;
    }
}

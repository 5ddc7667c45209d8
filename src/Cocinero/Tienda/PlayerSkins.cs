using Motor.Animation;
using Motor.Core;


namespace Cocinero;

/// <summary>On the cook: dresses the clothes sprite in a skin's tint.</summary>
public sealed class PlayerSkins : Component
{
    public static PlayerSkins? playerSkins;

    /// <summary>The object whose sprite is the cook's clothes.</summary>
    public SceneObject? RopaColor;

    static PlayerSkins()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => playerSkins = null;

    protected override void OnCreate() => playerSkins = this;

    public void SeleccionarSkin(int NumeroDeSkin)
    {
        if (!CatalogoDeSkins.EsValida(NumeroDeSkin)) return;
        var sprite = RopaColor?.GetComponent<SpriteRenderer>();
        if (sprite == null)
        {
            Log.Error($"PlayerSkins de '{Object.Name}' no tiene el sprite de la ropa (RopaColor)");
            return;
        }
        sprite.Tint = CatalogoDeSkins.Tinte(NumeroDeSkin);
    }
}

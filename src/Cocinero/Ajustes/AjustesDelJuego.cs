using Motor.Core;


namespace Cocinero;

/// <summary>
/// The game's fixed settings. Components read <see cref="Actuales"/>; the host may replace it at
/// start (a different ad provider, a test page), never in the middle of a scene.
/// </summary>
public sealed record AjustesDelJuego
{
    static AjustesDelJuego() => LaunchState.Register(() => Actuales = new AjustesDelJuego());

    /// <summary>The settings in force; every launch starts from the defaults.</summary>
    public static AjustesDelJuego Actuales { get; set; } = new();

    public string IdAnuncioIntersticial { get; init; } = "cocinero-intersticial";
    public string IdAnuncioBonificado { get; init; } = "cocinero-bonificado";

    /// <summary>The one keyword every advertisement request carries.</summary>
    public string PalabraClaveDeAnuncios { get; init; } = "cocina";

    public string DireccionPoliticaDePrivacidad { get; init; } = "https://cocinero.example/privacidad";

    /// <summary>The privacy page, as the menu and the shop open it.</summary>
    public Uri PoliticaDePrivacidad => new(DireccionPoliticaDePrivacidad);

    /// <summary>The library name written into the save files; readers ignore it.</summary>
    public string IdentidadDeEnsamblado { get; init; } = "Cocinero, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
}

using Motor.Audio;
using Motor.Content;


namespace Cocinero;

/// <summary>
/// The content of the game, read from the content folder once per launch and shared by every
/// scene: sprite sheets, sounds, the font and the maps.
/// </summary>
public sealed class RecursosDelJuego
{
    private readonly Dictionary<string, SpriteSheet> _hojas = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundClip> _sonidos = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TiledMap> _mapas = new(StringComparer.Ordinal);
    private BitmapFont? _fuente;
    private PlantillasDeSonido? _plantillasDeSonido;

    public RecursosDelJuego(string raiz)
    {
        if (!Directory.Exists(raiz)) throw new DirectoryNotFoundException($"content folder '{raiz}' does not exist");
        Raiz = Path.GetFullPath(raiz);
    }

    public string Raiz { get; }

    public SpriteSheet Hoja(string nombre) =>
        Cargar(_hojas, nombre, n => SpriteSheetLoader.Load(Ruta("sprites", n, ".json"), Raiz));

    public SoundClip Sonido(string nombre) =>
        Cargar(_sonidos, nombre, n => WavLoader.Load(Ruta("sounds", n, ".wav")));

    /// <summary>The launch's sound templates, one per clip and loudness.</summary>
    public PlantillasDeSonido PlantillasDeSonido => _plantillasDeSonido ??= new PlantillasDeSonido(Sonido);

    public BitmapFont Fuente => _fuente ??= BitmapFontLoader.Load(Path.Combine(Raiz, "font", "pixel.fnt"), Raiz);

    public TiledMap Mapa(string escena) =>
        Cargar(_mapas, escena, n => TiledMapLoader.Load(Ruta("maps", n, ".tmj"), Raiz));

    public bool ExisteMapa(string escena) => EsNombreValido(escena) && File.Exists(Ruta("maps", escena, ".tmj"));

    private static T Cargar<T>(Dictionary<string, T> cache, string nombre, Func<string, T> cargar)
    {
        if (cache.TryGetValue(nombre, out var hecho)) return hecho;
        var nuevo = cargar(nombre);
        cache[nombre] = nuevo;
        return nuevo;
    }

    /// <summary>Content names are plain words, so a name can never reach outside the content folder.</summary>
    private string Ruta(string carpeta, string nombre, string extension)
    {
        if (!EsNombreValido(nombre)) throw new ArgumentException($"'{nombre}' is not a content name (letters, digits and _ only)", nameof(nombre));
        return Path.Combine(Raiz, carpeta, nombre + extension);
    }

    private static bool EsNombreValido(string nombre) =>
        nombre.Length > 0 && nombre.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');
}

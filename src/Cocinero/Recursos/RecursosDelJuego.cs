using Motor.Audio;
using Motor.Content;


namespace Cocinero;

/// <summary>
/// The content of the game, read from the content folder once per launch: sprite sheets, sounds, the
/// font and the maps.
/// </summary>
public sealed class RecursosDelJuego
{
    private const string Fuentes = "font";

    private readonly ContentCache<SpriteSheet> _hojas;
    private readonly ContentCache<SoundClip> _sonidos;
    private readonly ContentCache<BitmapFont> _fuentes;
    private readonly Dictionary<string, TiledMap> _mapas = new(StringComparer.Ordinal);
    private PlantillasDeSonido? _plantillasDeSonido;

    public RecursosDelJuego(string raiz)
    {
        if (!Directory.Exists(raiz)) throw new DirectoryNotFoundException($"content folder '{raiz}' does not exist");
        Raiz = Path.GetFullPath(raiz);
        _hojas = new ContentCache<SpriteSheet>(n => SpriteSheetLoader.Load(Ruta("sprites", n, ".json"), Raiz));
        _sonidos = new ContentCache<SoundClip>(n => WavLoader.Load(Ruta("sounds", n, ".wav")));
        _fuentes = new ContentCache<BitmapFont>(n => BitmapFontLoader.Load(Ruta(Fuentes, n, ".fnt"), Raiz));
    }

    private RecursosDelJuego(RecursosDelJuego compartidos)
    {
        Raiz = compartidos.Raiz;
        _hojas = compartidos._hojas;
        _sonidos = compartidos._sonidos;
        _fuentes = compartidos._fuentes;
    }

    public string Raiz { get; }

    public SpriteSheet Hoja(string nombre) => _hojas.Get(nombre);

    public SoundClip Sonido(string nombre) => _sonidos.Get(nombre);

    /// <summary>This build's sound templates, one per clip and loudness (a second builder makes its own).</summary>
    public PlantillasDeSonido PlantillasDeSonido => _plantillasDeSonido ??= new PlantillasDeSonido(Sonido);

    public BitmapFont Fuente => _fuentes.Get("pixel");

    public TiledMap Mapa(string escena)
    {
        if (_mapas.TryGetValue(escena, out var hecho)) return hecho;
        var nuevo = TiledMapLoader.Load(Ruta("maps", escena, ".tmj"), Raiz);
        _mapas[escena] = nuevo;
        return nuevo;
    }

    /// <summary>
    /// The pictures of what has been read so far (content-relative): the sheets, the font's pages, and the
    /// maps' tile sets and image layers. Asked right after a scene is built, they are that scene's.
    /// </summary>
    public IReadOnlyList<string> ImagenesLeidas() =>
    [
        .. _hojas.Loaded.Select(h => h.ImagePath)
            .Concat(_fuentes.Loaded.SelectMany(f => f.Pages))
            .Concat(_mapas.Values.SelectMany(m => m.Tilesets.Select(t => t.ImagePath)
                .Concat(m.Layers.OfType<TiledMapImageLayer>().Select(l => l.ImagePath))))
            .Distinct(StringComparer.Ordinal),
    ];

    public bool ExisteMapa(string escena) => EsNombreValido(escena) && File.Exists(Ruta("maps", escena, ".tmj"));

    /// <summary>
    /// Content for a second builder beside this one (the launch check, on a thread of its own): sheets,
    /// sounds and font are shared, as they never change once read; maps are its own, because a map keeps
    /// what the build in progress made of its objects.
    /// </summary>
    public RecursosDelJuego ParaOtraConstruccion() => new(this);

    /// <summary>Content names are plain words, so a name can never reach outside the content folder.</summary>
    private string Ruta(string carpeta, string nombre, string extension)
    {
        if (!EsNombreValido(nombre)) throw new ArgumentException($"'{nombre}' is not a content name (letters, digits and _ only)", nameof(nombre));
        return Path.Combine(Raiz, carpeta, nombre + extension);
    }

    private static bool EsNombreValido(string nombre) =>
        nombre.Length > 0 && nombre.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');
}

using Motor.Content;


namespace Cocinero.Tests;

/// <summary>Map objects made in code, as a map would place them, to build templates by class.</summary>
public static class MapaDePrueba
{
    public const string Archivo = "prueba.tmj";

    public static MapObject Objeto(string clase, params (string Nombre, string Valor)[] propiedades) => new()
    {
        LayerName = "Objetos",
        Id = 1,
        Name = "",
        Class = clase,
        X = 0f,
        Y = 0f,
        Width = 0f,
        Height = 0f,
        Shape = MapObjectShape.Point,
        Tile = default,
        Visible = true,
        Properties = new TiledMapProperties(
            propiedades.Select(p => new TiledMapProperty(p.Nombre, TiledMapPropertyType.String, p.Valor)),
            (propiedad, mensaje) => new ContentException(Archivo, clase, propiedad, mensaje)),
    };
}

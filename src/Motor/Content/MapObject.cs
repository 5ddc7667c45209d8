using System.Drawing;
using System.Numerics;
using Motor.Core;
using Motor.Rendering;

namespace Motor.Content;

/// <summary>
/// An object a map places: its class (the template to build), where it is, and its custom properties,
/// read through typed getters that fail as content errors naming the map, the object and the property.
/// </summary>
public sealed class MapObject
{
    private List<(string Property, Action<SceneObject> Link)>? _links;

    /// <summary>The map it belongs to (set by the loader once the map is complete).</summary>
    public TiledMap Map { get; internal set; } = null!;

    /// <summary>The object layer it is on.</summary>
    public required string LayerName { get; init; }

    /// <summary>The object's id, unique in the map.</summary>
    public required int Id { get; init; }

    /// <summary>The object's name (may be empty).</summary>
    public required string Name { get; init; }

    /// <summary>The object's class, read from <c>class</c> or <c>type</c>: the template it is built from.</summary>
    public required string Class { get; init; }

    /// <summary>Left edge, px (the bottom-left corner for a tile object).</summary>
    public required float X { get; init; }

    /// <summary>Top edge, px, y down (the bottom edge for a tile object).</summary>
    public required float Y { get; init; }

    /// <summary>Width, px.</summary>
    public required float Width { get; init; }

    /// <summary>Height, px.</summary>
    public required float Height { get; init; }

    /// <summary>Rectangle, ellipse, point or tile.</summary>
    public required MapObjectShape Shape { get; init; }

    /// <summary>For a tile object, its tile (flips kept); empty otherwise.</summary>
    public required TiledMapTile Tile { get; init; }

    /// <summary>Whether the object is shown in the map; a hidden one is built inactive.</summary>
    public required bool Visible { get; init; }

    /// <summary>The object's custom properties.</summary>
    public required TiledMapProperties Properties { get; init; }

    /// <summary>The scene object built for it, once the map has been built into a scene.</summary>
    public SceneObject? Built { get; internal set; }

    /// <summary>How errors name the object: its name, or <c>#id</c> when it has none.</summary>
    public string Label => Name.Length > 0 ? Name : $"#{Id}";

    /// <summary>Its area in world units (y up), whatever the anchor of its kind.</summary>
    public RectangleF Bounds
    {
        get
        {
            var top = Shape == MapObjectShape.Tile ? Y - Height : Y;
            var bottomLeft = Map.ToWorld(X, top + Height);
            return new RectangleF(bottomLeft.X, bottomLeft.Y, PixelUnits.ToUnits(Width), PixelUnits.ToUnits(Height));
        }
    }

    /// <summary>The centre of its area, world units.</summary>
    public Vector2 Center => new(Bounds.X + Bounds.Width / 2f, Bounds.Y + Bounds.Height / 2f);

    /// <summary>The middle of its bottom edge, world units (where a sprite with a bottom-centre pivot stands).</summary>
    public Vector2 BottomCenter => new(Bounds.X + Bounds.Width / 2f, Bounds.Y);

    /// <summary>Where its template goes: a tile object's bottom-centre, a point itself, an area's centre.</summary>
    public Vector2 Position => Shape == MapObjectShape.Tile ? BottomCenter : Center;

    /// <summary>A required int property.</summary>
    public int GetInt(string name) => Properties.GetInt(name);

    /// <summary>A required number (int properties read too).</summary>
    public float GetFloat(string name) => Properties.GetFloat(name);

    /// <summary>A required bool property.</summary>
    public bool GetBool(string name) => Properties.GetBool(name);

    /// <summary>A required string (or file) property.</summary>
    public string GetString(string name) => Properties.GetString(name);

    /// <summary>A required colour property.</summary>
    public Rgba GetColor(string name) => Properties.GetColor(name);

    /// <summary>An optional int property.</summary>
    public int GetIntOr(string name, int fallback) => Properties.GetIntOr(name, fallback);

    /// <summary>An optional number.</summary>
    public float GetFloatOr(string name, float fallback) => Properties.GetFloatOr(name, fallback);

    /// <summary>An optional bool property.</summary>
    public bool GetBoolOr(string name, bool fallback) => Properties.GetBoolOr(name, fallback);

    /// <summary>An optional string (or file) property.</summary>
    public string GetStringOr(string name, string fallback) => Properties.GetStringOr(name, fallback);

    /// <summary>An optional colour property.</summary>
    public Rgba GetColorOr(string name, Rgba fallback) => Properties.GetColorOr(name, fallback);

    /// <summary>The object a required reference property points to; unset or dangling → content error.</summary>
    public MapObject GetObjectRef(string name) => Resolve(name, Properties.GetObjectId(name));

    /// <summary>The object an optional reference points to, or null when absent or unset; dangling → content error.</summary>
    public MapObject? GetObjectRefOr(string name)
    {
        var id = Properties.GetObjectIdOr(name);
        return id == 0 ? null : Resolve(name, id);
    }

    /// <summary>
    /// Checks a required reference now and hands over the scene object built for its target once the whole
    /// map is built (templates are built in map order, so the target may not exist yet).
    /// </summary>
    public void LinkObjectRef(string name, Action<SceneObject> link)
    {
        GetObjectRef(name);
        (_links ??= new List<(string, Action<SceneObject>)>()).Add((name, link));
    }

    /// <summary>Runs the links registered while building, once every object of the map exists.</summary>
    internal void RunLinks()
    {
        if (_links == null) return;
        foreach (var (property, link) in _links)
            link(GetObjectRef(property).Built
                ?? throw Properties.Error(property, "its target was not built into the scene"));
        _links = null;
    }

    private MapObject Resolve(string name, int id) =>
        Map.FindObject(id) ?? throw Properties.Error(name, $"refers to object #{id}, which is not in the map");

    /// <summary>The object's label.</summary>
    public override string ToString() => Label;
}

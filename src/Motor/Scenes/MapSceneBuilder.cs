using Motor.Content;
using Motor.Core;
using Motor.Rendering;

namespace Motor.Scenes;

/// <summary>
/// Fills a scene from a map: tile layers become renderers, solid ones also the ground; image layers become
/// renderers; every map object is built by its class's template, named and placed by the map. The map is
/// checked first, so an unknown class or a dangling reference fails before anything is built.
/// </summary>
public static class MapSceneBuilder
{
    /// <summary>Builds the map into the scene and sets the scene's bounds to the map's area.</summary>
    public static void Build(Scene scene, TiledMap map, TemplateRegistry registry)
    {
        Check(map, registry);
        var built = new List<MapObject>();
        foreach (var layer in map.Layers)
        {
            switch (layer)
            {
                case TiledMapTileLayer tiles:
                    scene.Add(WithComponent(tiles.Name, TileLayerRenderer.For(map, tiles)));
                    break;
                case TiledMapImageLayer image:
                    scene.Add(WithComponent(image.Name, ImageLayerRenderer.For(map, image)));
                    break;
                case TiledMapObjectLayer objects:
                    foreach (var mapObject in objects.Objects)
                    {
                        scene.Add(Place(registry.Build(mapObject), mapObject, objects.Visible));
                        built.Add(mapObject);
                    }
                    break;
            }
        }
        if (GroundMerger.Build(map) is { } ground) scene.Add(ground);
        foreach (var mapObject in built) mapObject.RunLinks();
        scene.Bounds = map.WorldBounds;
    }

    /// <summary>Checks that every class has a template and every object reference points at an object of the map.</summary>
    public static void Check(TiledMap map, TemplateRegistry registry)
    {
        foreach (var mapObject in map.Objects)
        {
            if (mapObject.Class.Length > 0 && !registry.Contains(mapObject.Class)) throw TemplateRegistry.Unknown(mapObject);
            foreach (var property in mapObject.Properties.All)
                if (property.Type == TiledMapPropertyType.Object) mapObject.GetObjectRefOr(property.Name);
        }
    }

    private static SceneObject Place(SceneObject obj, MapObject mapObject, bool layerVisible)
    {
        if (obj.Parent != null) throw new InvalidOperationException($"template '{mapObject.Class}' returned a child object; it must return a root");
        if (mapObject.Name.Length > 0) obj.Name = mapObject.Name;
        obj.Position = mapObject.Position;
        if (!mapObject.Visible || !layerVisible) obj.SetActive(false);
        mapObject.Built = obj;
        return obj;
    }

    private static SceneObject WithComponent(string name, Component component)
    {
        var obj = new SceneObject(name);
        obj.AddComponent(component);
        return obj;
    }
}

using Bot.Planning;
using Motor.Core;

namespace Bot.Playing;

/// <summary>The planning side of one level: its geometry, graph, planner, target chooser and edge check, built once per map.</summary>
public sealed class LevelWorld
{
    public LevelWorld(Scene scene, SceneObject cook)
    {
        Physics = CookPhysics.For(scene);
        var geometry = LevelGeometry.Read(scene, cook);
        Geometry = geometry;
        var builder = new SurfaceGraphBuilder(geometry, Physics);
        Graph = builder.Build();
        Planner = new RoutePlanner(Graph);
        Chooser = new TargetChooser(Graph, Physics);
        Check = new EdgeCheck(builder.Model);
        Enemies = new EnemyWay(builder.Model, geometry);
    }

    public CookPhysics Physics { get; }
    public LevelGeometry Geometry { get; }
    public SurfaceGraph Graph { get; }
    public RoutePlanner Planner { get; }
    public TargetChooser Chooser { get; }
    public EdgeCheck Check { get; }
    public EnemyWay Enemies { get; }

}

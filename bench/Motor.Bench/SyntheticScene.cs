using System.Numerics;
using Motor.Core;
using Motor.Physics;
using Motor.Scenes;

namespace Motor.Bench;

/// <summary>
/// A level-shaped arena (four times wider than high) holding a given number of volumes: half are
/// kinematic bodies with trigger volumes drifting about, the rest bodiless boxes and coins that stay put.
/// </summary>
public sealed class SyntheticScene : ISceneSource
{
    // About one volume per four square units, whatever the count, so density stays the same.
    private const float AreaPerVolume = 4f;
    private const float AspectRatio = 4f;
    private const float MaxSpeed = 3f;

    private readonly int _volumes;

    public SyntheticScene(int volumes) => _volumes = volumes;

    public IReadOnlyList<string> BuildList { get; } = new[] { "Arena" };
    public bool IsAvailable(string name) => name == "Arena";

    public void Build(Scene scene)
    {
        var random = new Random(1234);
        var height = MathF.Sqrt(_volumes * AreaPerVolume / AspectRatio);
        var max = new Vector2(height * AspectRatio, height);
        for (var i = 0; i < _volumes; i++)
        {
            var obj = new SceneObject(i % 2 == 0 ? "mover" : "still")
            {
                LocalPosition = new Vector2((float)random.NextDouble() * max.X, (float)random.NextDouble() * max.Y),
            };
            if (i % 2 == 0) AddMover(obj, random, max);
            else AddStill(obj, random);
            scene.Add(obj);
        }
    }

    private static void AddMover(SceneObject obj, Random random, Vector2 max)
    {
        var body = obj.AddComponent<Body>();
        body.Type = BodyType.Kinematic;
        body.Velocity = new Vector2(Speed(random), Speed(random));
        var drifter = obj.AddComponent<Drifter>();
        drifter.Max = max;
        drifter.Body = body;
        if (random.Next(2) == 0) obj.AddComponent<CircleVolume>().Radius = 0.3f;
        else obj.AddComponent<BoxVolume>().Size = new Vector2(0.5f, 0.8f);
        obj.GetComponent<Volume>()!.IsTrigger = true;
    }

    private static void AddStill(SceneObject obj, Random random)
    {
        if (random.Next(2) == 0)
        {
            var coin = obj.AddComponent<CircleVolume>();
            coin.Radius = 0.25f;
            coin.IsTrigger = true;
        }
        else obj.AddComponent<BoxVolume>().Size = new Vector2(1f + (float)random.NextDouble() * 2f, 1f);
    }

    private static float Speed(Random random) => ((float)random.NextDouble() * 2f - 1f) * MaxSpeed;
}

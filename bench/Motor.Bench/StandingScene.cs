using System.Numerics;
using Motor.Core;
using Motor.Physics;
using Motor.Scenes;

namespace Motor.Bench;

/// <summary>
/// Dynamic bodies standing on static ground, as the cook, the enemies and the food of a level do:
/// rows of floor strips, each with boxes resting on it that hop now and then, so solid contacts
/// keep starting and ending the way they do in play.
/// </summary>
public sealed class StandingScene : ISceneSource
{
    private const int PerFloor = 40;
    private const float Spacing = 1.5f;
    private const float FloorGap = 6f;

    private readonly int _bodies;

    public StandingScene(int bodies) => _bodies = bodies;

    public IReadOnlyList<string> BuildList { get; } = new[] { "Ground" };
    public bool IsAvailable(string name) => name == "Ground";

    public void Build(Scene scene)
    {
        scene.Physics.Gravity = new Vector2(0f, -29.43f);
        var random = new Random(99);
        var floors = (_bodies + PerFloor - 1) / PerFloor;
        for (var f = 0; f < floors; f++)
        {
            var floor = new SceneObject("floor") { LocalPosition = new Vector2(PerFloor * Spacing / 2f, f * FloorGap - 0.5f) };
            floor.AddComponent<BoxVolume>().Size = new Vector2(PerFloor * Spacing + 2f, 1f);
            scene.Add(floor);
            for (var i = 0; i < PerFloor && f * PerFloor + i < _bodies; i++)
            {
                var stander = new SceneObject("stander") { LocalPosition = new Vector2(0.75f + i * Spacing, f * FloorGap + 0.7f) };
                var body = stander.AddComponent<Body>();
                body.Type = BodyType.Dynamic;
                body.FixedRotation = true;
                stander.AddComponent<BoxVolume>().Size = new Vector2(0.6f, 1.4f);
                stander.AddComponent<Hopper>().Wait = random.Next(30, 120);
                scene.Add(stander);
            }
        }
    }
}

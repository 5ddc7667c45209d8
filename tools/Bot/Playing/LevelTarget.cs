using System.Globalization;
using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Bot.Playing;

/// <summary>
/// Something the cook must touch, as the screen shows it: a loose ingredient, a crate and then the
/// ingredient it spills, the ingredient a crocodile holds up now and then, or the gem.
/// </summary>
public sealed class LevelTarget
{
    private const float FoodHalf = 0.3f;

    private readonly SceneObject _holder;

    private LevelTarget(TargetKind kind, string name, SceneObject holder, SceneObject? food)
    {
        Kind = kind;
        Name = name;
        _holder = holder;
        Food = food;
        Key = string.Create(CultureInfo.InvariantCulture, $"{kind}:{name}:{holder.Position.X:0.0}:{holder.Position.Y:0.0}");
    }

    public TargetKind Kind { get; }
    public string Name { get; }
    public SceneObject? Food { get; }

    /// <summary>Names the same target across reloads of the level.</summary>
    public string Key { get; }

    public bool IsIngredient => Kind != TargetKind.Gem;

    public bool Reached => Kind == TargetKind.Gem ? _holder.IsDestroyed : Food!.IsDestroyed;

    /// <summary>A crocodile's food is out of reach while its jaws are shut.</summary>
    public bool Showing => Kind != TargetKind.Crocodile || Food!.ActiveInHierarchy;

    public Vector2 Where => Touch().Center;

    /// <summary>The box to touch now.</summary>
    public Aabb Touch()
    {
        if (Kind == TargetKind.Gem) return _holder.GetComponent<BoxVolume>()?.Bounds ?? Around(_holder.Position);
        if (Kind == TargetKind.Crate && _holder.GetComponent<BoxVolume>() is { Enabled: true } crate) return crate.Bounds;
        return Around(Food!.Position);
    }

    public static List<LevelTarget> In(Scene scene)
    {
        var targets = new List<LevelTarget>();
        var held = new HashSet<SceneObject>();
        foreach (var crate in scene.FindAll<ObjetoContieneComidaScript>())
            if (crate.Comida is { } food)
            {
                held.Add(food);
                targets.Add(new LevelTarget(TargetKind.Crate, NameOf(food), crate.Object, food));
            }
        foreach (var crocodile in scene.FindAll<CocdriloScript>())
            if (crocodile.ComidaPadre?.GetComponentInChildren<ComidaObjetoScript>() is { } food)
            {
                held.Add(food.Object);
                targets.Add(new LevelTarget(TargetKind.Crocodile, food.NombreDelObtejo, crocodile.Object, food.Object));
            }
        foreach (var food in scene.FindAll<ComidaObjetoScript>())
            if (!held.Contains(food.Object) && food.Object.Parent == null)
                targets.Add(new LevelTarget(TargetKind.Loose, food.NombreDelObtejo, food.Object, food.Object));
        foreach (var gem in scene.FindAll<GemaScript>())
            targets.Add(new LevelTarget(TargetKind.Gem, "gema", gem.Object, null));
        return targets;
    }

    private static string NameOf(SceneObject food) => food.GetComponent<ComidaObjetoScript>()?.NombreDelObtejo ?? food.Name;

    private static Aabb Around(Vector2 center) => new(center - new Vector2(FoodHalf), center + new Vector2(FoodHalf));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} en x={Where.X:0.0} y={Where.Y:0.0}");
}

using System.Numerics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherFixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Motor.Physics;

/// <summary>The Aether fixture behind a solid volume, rebuilt only when its shape or owner really changed.</summary>
internal sealed class SolidFixture
{
    private const float Tolerance = 1e-4f;
    private const float MinHalfExtent = 1e-4f;

    // Mass comes from Body.Mass; the density only has to be positive for Aether.
    private const float Density = 1f;

    // Aether pads polygons with this skin; boxes shrink by it so solids meet at the volumes' edges.
    private const float Skin = nkast.Aether.Physics2D.Settings.PolygonRadius;

    private AetherFixture? _fixture;
    private AetherBody? _owner;

    // The fixture last taken off, kept with the owner and shape it had: a volume switched off and on
    // again in place (the food a crocodile hides and shows) gets it back instead of a new one.
    private AetherFixture? _removed;
    private bool _isCircle;
    private Vector2 _center;
    private Vector2 _half;

    /// <summary>Places the shape on the owner, <paramref name="origin"/> being the owner's position; true when it changed.</summary>
    public bool Sync(VolumeProxy proxy, in WorldShape shape, AetherBody owner, Vector2 origin, PhysicsMaterial material)
    {
        var center = shape.Center - origin;
        if (_fixture != null && _owner == owner && _isCircle == shape.IsCircle
            && Near(center, _center) && Near(shape.Half, _half)) return false;
        var hadFixture = Remove();
        if (shape.Half.X < MinHalfExtent || shape.Half.Y < MinHalfExtent) return hadFixture;
        if (_removed != null && _owner == owner && _isCircle == shape.IsCircle && center == _center && shape.Half == _half)
        {
            owner.Add(_removed);
            _fixture = _removed;
            _removed = null;
            SetMaterial(material);
            return true;
        }
        _removed = null;
        _fixture = shape.IsCircle
            ? owner.CreateCircle(shape.Radius, Density, center.ToAether())
            : owner.CreateRectangle(Inner(shape.Half.X), Inner(shape.Half.Y), Density, center.ToAether());
        _fixture.Tag = proxy;
        _owner = owner;
        _isCircle = shape.IsCircle;
        _center = center;
        _half = shape.Half;
        SetMaterial(material);
        return true;
    }

    public void SetMaterial(PhysicsMaterial material)
    {
        if (_fixture == null) return;
        _fixture.Friction = material.Friction;
        _fixture.Restitution = material.Bounciness;
    }

    /// <summary>Takes the fixture off its body; true when there was one.</summary>
    public bool Remove()
    {
        if (_fixture == null) return false;
        var owner = _owner!;
        owner.Remove(_fixture);
        _removed = _fixture;
        _fixture = null;
        (owner.Tag as Body)?.FixturesChanged();
        return true;
    }

    private static float Inner(float half) => MathF.Max(half - Skin, MinHalfExtent) * 2f;

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= Tolerance && MathF.Abs(a.Y - b.Y) <= Tolerance;
}

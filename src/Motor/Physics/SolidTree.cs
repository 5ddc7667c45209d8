using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Motor.Physics;

/// <summary>
/// The world's broad phase of solid fixtures, reached through calls the ahead-of-time compiler can see.
/// A generic type's methods are compiled ahead only where some code calls them directly, and Aether
/// reaches its broad phase only through the interface; with its own, every one of them was compiled at
/// run time during the first scene's load and first frames.
/// </summary>
internal sealed class SolidTree : IBroadPhase
{
    private readonly TreeBroadPhase _own = new();
    private TreeBroadPhase _tree;

    public SolidTree() => _tree = _own;

    /// <summary>
    /// Until <see cref="Restore"/>, fixtures go into a scratch tree: what is added and removed meanwhile
    /// leaves the solid tree, the numbers it gives its fixtures and so the order it hands pairs out in, as they were.
    /// </summary>
    public void SetAside() => _tree = new TreeBroadPhase();

    public void Restore() => _tree = _own;

    public int ProxyCount => _tree.ProxyCount;

    public void UpdatePairs(BroadphaseDelegate callback) => _tree.UpdatePairs(callback);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestOverlap(proxyIdA, proxyIdB);

    public int AddProxy(ref AABB aabb) => _tree.AddProxy(ref aabb);

    public void RemoveProxy(int proxyId) => _tree.RemoveProxy(proxyId);

    public void MoveProxy(int proxyId, ref AABB aabb, Vector2 displacement) => _tree.MoveProxy(proxyId, ref aabb, displacement);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => _tree.SetProxy(proxyId, ref proxy);

    public FixtureProxy GetProxy(int proxyId) => _tree.GetProxy(proxyId);

    public void TouchProxy(int proxyId) => _tree.TouchProxy(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(Vector2 newOrigin) => _tree.ShiftOrigin(newOrigin);
}

using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Motor.Physics;

/// <summary>
/// The solid fixtures' broad phase: Aether's dynamic tree, the proxies moved since the last pass, and the
/// pairs they overlap, handed out once each, lowest second id first and then lowest first id, as Aether's
/// own broad phase does. Ours sorts the pairs with a kept comparison: the library's sort made a comparer
/// delegate on every pass in a native build, and a pass runs on every step and every teleport.
/// </summary>
internal sealed class TreeBroadPhase
{
    private readonly DynamicTree<FixtureProxy> _tree = new();
    private readonly BroadPhaseQueryCallback _collect;
    private int[] _moved = new int[16];
    private int _movedCount;
    private ProxyPair[] _pairs = new ProxyPair[16];
    private int _pairCount;
    private int _queryProxy;

    public TreeBroadPhase() => _collect = Collect;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = _tree.AddProxy(ref aabb);
        ProxyCount++;
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        for (var i = 0; i < _movedCount; i++)
            if (_moved[i] == proxyId) _moved[i] = -1;
        ProxyCount--;
        _tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, Vector2 displacement)
    {
        if (_tree.MoveProxy(proxyId, ref aabb, displacement)) BufferMove(proxyId);
    }

    public void TouchProxy(int proxyId) => BufferMove(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => _tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => _tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(Vector2 newOrigin) => _tree.ShiftOrigin(newOrigin);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairCount = 0;
        for (var i = 0; i < _movedCount; i++)
        {
            _queryProxy = _moved[i];
            if (_queryProxy == -1) continue;
            var aabb = _tree.GetFatAABB(_queryProxy);
            _tree.Query(_collect, ref aabb);
        }
        _movedCount = 0;
        var pairs = _pairs.AsSpan(0, _pairCount);
        pairs.Sort(ProxyPair.Order);
        for (var i = 0; i < pairs.Length;)
        {
            var pair = pairs[i];
            callback(pair.A, pair.B);
            for (i++; i < pairs.Length && pairs[i] == pair; i++) { }
        }
    }

    private bool Collect(int proxyId)
    {
        if (proxyId == _queryProxy) return true;
        if (_pairCount == _pairs.Length) Array.Resize(ref _pairs, _pairs.Length * 2);
        _pairs[_pairCount++] = new ProxyPair(Math.Min(proxyId, _queryProxy), Math.Max(proxyId, _queryProxy));
        return true;
    }

    private void BufferMove(int proxyId)
    {
        if (_movedCount == _moved.Length) Array.Resize(ref _moved, _moved.Length * 2);
        _moved[_movedCount++] = proxyId;
    }

    private readonly record struct ProxyPair(int A, int B)
    {
        public static readonly Comparison<ProxyPair> Order = static (x, y) => x.B != y.B ? x.B.CompareTo(y.B) : x.A.CompareTo(y.A);
    }
}

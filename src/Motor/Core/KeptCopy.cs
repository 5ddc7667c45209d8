namespace Motor.Core;

/// <summary>
/// A copy of a template whose copies are reused: its objects in the template's order (the root
/// first, then depth-first), so that once every one of them has ended, wherever it was then, the
/// whole copy can be put back together and handed out again, as a copy of any template of the same
/// shape (every wasp has a bullet template of its own, each the same objects and parts).
/// </summary>
internal sealed class KeptCopy
{
    private readonly int _parts;
    private int _ended;
    private bool _spoilt;

    /// <summary>Marks every object of a fresh copy as belonging to it.</summary>
    public static KeptCopy Track(int shape, SceneObject copy) => new(shape, copy);

    private KeptCopy(int shape, SceneObject copy)
    {
        Shape = shape;
        Nodes = new SceneObject[CountNodes(copy)];
        var index = 0;
        Collect(copy, ref index);
        _parts = PartsNow();
    }

    /// <summary>The shape of the template it was copied from: any template of that shape may refill it.</summary>
    public int Shape { get; }

    /// <summary>The copy's objects, in the template's order: the root first, then depth-first.</summary>
    public SceneObject[] Nodes { get; }

    /// <summary>Its objects are not what the template makes any more (one went to another scene, got a child of its own).</summary>
    public void Spoil() => _spoilt = true;

    /// <summary>One of its objects ended; true when that was the last and the copy may be handed out again.</summary>
    public bool End() => ++_ended == Nodes.Length && !_spoilt;

    /// <summary>Its objects still have the parts they were copied with (a part added in its life makes it something else).</summary>
    public bool Unchanged => PartsNow() == _parts;

    /// <summary>
    /// A copy made ahead is left as an ended one is, each object on its own, and its engine parts
    /// build in the scene's world what a first life would build (an Aether body, a volume's record).
    /// </summary>
    public void TakeApart(Scene scene)
    {
        for (var n = Nodes.Length - 1; n > 0; n--) Nodes[n].RemoveFromParentOnDestroy();
        for (var n = 0; n < Nodes.Length; n++)
        {
            var components = Nodes[n].Components;
            for (var i = 0; i < components.Count; i++) components[i].PrepareAhead(scene);
        }
    }

    /// <summary>A life begins: none of its objects has ended yet.</summary>
    public void BeginLife() => _ended = 0;

    private int PartsNow()
    {
        var hash = new HashCode();
        for (var n = 0; n < Nodes.Length; n++)
        {
            var components = Nodes[n].Components;
            hash.Add(components.Count);
            for (var i = 0; i < components.Count; i++) hash.Add(components[i].GetType());
        }
        return hash.ToHashCode();
    }

    private static int CountNodes(SceneObject node)
    {
        var count = 1;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) count += CountNodes(children[i]);
        return count;
    }

    private void Collect(SceneObject node, ref int index)
    {
        Nodes[index++] = node;
        node.Kept = this;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i], ref index);
    }
}

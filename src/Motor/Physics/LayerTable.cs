namespace Motor;

/// <summary>Which of the 32 layers meet; every pair meets until told otherwise.</summary>
public sealed class LayerTable
{
    private readonly uint[] _masks = Enumerable.Repeat(uint.MaxValue, 32).ToArray();

    public bool Meet(int a, int b) => (_masks[a] & (1u << b)) != 0;

    public void Set(int a, int b, bool meet)
    {
        if (meet)
        {
            _masks[a] |= 1u << b;
            _masks[b] |= 1u << a;
        }
        else
        {
            _masks[a] &= ~(1u << b);
            _masks[b] &= ~(1u << a);
        }
    }

    public uint MaskOf(int layer) => _masks[layer];
}

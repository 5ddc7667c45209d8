namespace Motor.Physics;

/// <summary>Which of the 32 layers meet, in the trigger pass and in solid contacts; every pair meets until told otherwise.</summary>
public sealed class LayerTable
{
    private readonly uint[] _masks = AllMeet();

    /// <summary>Counts the changes to the table, so what was found under older rules can be told apart.</summary>
    internal int Version { get; private set; }

    /// <summary>Whether volumes on layers a and b meet.</summary>
    public bool Meet(int a, int b) => (_masks[a] & (1u << b)) != 0;

    /// <summary>Lets layers a and b meet or not, both ways.</summary>
    public void Set(int a, int b, bool meet)
    {
        if (Meet(a, b) == meet) return;
        Version++;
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

    /// <summary>The layers that meet this one, bit i for layer i (a query mask).</summary>
    public uint MaskOf(int layer) => _masks[layer];

    private static uint[] AllMeet()
    {
        var masks = new uint[32];
        for (var i = 0; i < masks.Length; i++) masks[i] = uint.MaxValue;
        return masks;
    }
}

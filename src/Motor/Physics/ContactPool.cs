namespace Motor.Physics;

/// <summary>
/// Where the trigger pass keeps its pairs: the lists hold places in the pool, so a pair carried
/// from one step to the next is handed on as a number, never copied. A pair a step no longer
/// holds is retired and its place freed once that step's events are delivered.
/// </summary>
internal sealed class ContactPool
{
    private const int InitialCapacity = 64;

    private ContactPair[] _pairs = new ContactPair[InitialCapacity];
    private int[] _free = new int[InitialCapacity];
    private int[] _retired = new int[InitialCapacity];
    private int _used;
    private int _freeCount;
    private int _retiredCount;

    public ref readonly ContactPair this[int place] => ref _pairs[place];

    public int Add(in ContactPair pair)
    {
        int place;
        if (_freeCount > 0) place = _free[--_freeCount];
        else
        {
            if (_used == _pairs.Length)
            {
                Array.Resize(ref _pairs, _used * 2);
                Array.Resize(ref _free, _used * 2);
                Array.Resize(ref _retired, _used * 2);
            }
            place = _used++;
        }
        _pairs[place] = pair;
        return place;
    }

    /// <summary>Frees the place at once: nothing refers to it.</summary>
    public void Release(int place) => _free[_freeCount++] = place;

    /// <summary>Frees the place once the step's events are delivered (<see cref="ReleaseRetired"/>).</summary>
    public void Retire(int place) => _retired[_retiredCount++] = place;

    public void ReleaseRetired()
    {
        for (var i = 0; i < _retiredCount; i++) _free[_freeCount++] = _retired[i];
        _retiredCount = 0;
    }

    /// <summary>Forgets every pair, and the volumes they hold.</summary>
    public void Clear()
    {
        Array.Clear(_pairs, 0, _used);
        _used = 0;
        _freeCount = 0;
        _retiredCount = 0;
    }
}

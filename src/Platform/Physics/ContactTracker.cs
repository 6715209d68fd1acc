namespace Dravonel.Platform.Physics;

/// <summary>
/// Compares the touching pairs of this step with the last step's and writes Begin, Stay and End
/// events, each group ordered by the pair's collider ids.
/// </summary>
internal sealed class ContactTracker
{
    private ulong[] _keys = [];
    private ColliderPair[] _pairs = [];
    private int _count;
    private ulong[] _lastKeys = [];
    private ColliderPair[] _lastPairs = [];
    private ColliderPair[] _sorted = [];  // this step's pairs by key
    private int[] _order = [];            // sorts with the keys: where each sorted pair was touched
    private int _lastCount;
    private ContactEvent[] _events = [];
    private int _eventCount;

    public ReadOnlySpan<ContactEvent> Events => _events.AsSpan(0, _eventCount);

    /// <summary>Starts collecting; at most <paramref name="pairCapacity"/> pairs can touch.</summary>
    public void BeginStep(int pairCapacity)
    {
        _count = 0;
        Buffers.Ensure(ref _keys, pairCapacity);
        Buffers.Ensure(ref _pairs, pairCapacity);
        Buffers.Ensure(ref _sorted, pairCapacity);
        Buffers.Ensure(ref _order, pairCapacity);
        Buffers.Ensure(ref _events, pairCapacity + _lastCount);
    }

    /// <summary>Records a touching pair; ids come with the colliders so they need not be read from them.</summary>
    public void Touch(int idA, Collider a, int idB, Collider b)
    {
        if (idA > idB)
        {
            (a, b) = (b, a);
            (idA, idB) = (idB, idA);
        }
        Buffers.Ensure(ref _keys, _count + 1);
        Buffers.Ensure(ref _pairs, _count + 1);
        Buffers.Ensure(ref _sorted, _count + 1);
        Buffers.Ensure(ref _order, _count + 1);
        _keys[_count] = ((ulong)(uint)idA << 32) | (uint)idB;
        _pairs[_count] = new ColliderPair(a, b);
        _count++;
    }

    /// <summary>Drops every pair and event, as a new tracker has none.</summary>
    public void Forget()
    {
        Array.Clear(_pairs);
        Array.Clear(_lastPairs);
        Array.Clear(_sorted);
        Array.Clear(_events);
        _count = _lastCount = _eventCount = 0;
    }

    public void EndStep()
    {
        // Keys are unique, so any sort gives this order; moving plain indices beats moving references.
        for (var i = 0; i < _count; i++) _order[i] = i;
        _keys.AsSpan(0, _count).Sort(_order.AsSpan(0, _count));
        for (var i = 0; i < _count; i++) _sorted[i] = _pairs[_order[i]];
        Array.Clear(_pairs, 0, _count);
        Buffers.Ensure(ref _events, _count + _lastCount);
        // First pass counts, so the second can write each group straight to its place.
        Merge(count: true, out var begins, out var stays, out var ends);
        _eventCount = begins + stays + ends;
        Merge(count: false, out _, out _, out _, staysAt: begins, endsAt: begins + stays);

        (_keys, _lastKeys) = (_lastKeys, _keys);
        (_sorted, _lastPairs) = (_lastPairs, _sorted);
        Array.Clear(_sorted, 0, _lastCount); // drop references to removed colliders
        _lastCount = _count;
    }

    private void Merge(bool count, out int begins, out int stays, out int ends, int staysAt = 0, int endsAt = 0)
    {
        begins = stays = ends = 0;
        int i = 0, j = 0;
        while (i < _count || j < _lastCount)
        {
            if (j == _lastCount || (i < _count && _keys[i] < _lastKeys[j]))
            {
                if (!count) _events[begins] = new ContactEvent(ContactKind.Begin, _sorted[i].A, _sorted[i].B);
                begins++;
                i++;
            }
            else if (i == _count || _lastKeys[j] < _keys[i])
            {
                if (!count) _events[endsAt + ends] = new ContactEvent(ContactKind.End, _lastPairs[j].A, _lastPairs[j].B);
                ends++;
                j++;
            }
            else
            {
                if (!count) _events[staysAt + stays] = new ContactEvent(ContactKind.Stay, _sorted[i].A, _sorted[i].B);
                stays++;
                i++;
                j++;
            }
        }
    }

    private readonly record struct ColliderPair(Collider A, Collider B);
}

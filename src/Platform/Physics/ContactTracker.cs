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
    private int _lastCount;
    private ContactEvent[] _events = [];
    private ContactEvent[] _stays = [];
    private ContactEvent[] _ends = [];
    private int _eventCount;

    public ReadOnlySpan<ContactEvent> Events => _events.AsSpan(0, _eventCount);

    public void BeginStep() => _count = 0;

    public void Touch(Collider a, Collider b)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        Buffers.Ensure(ref _keys, _count + 1);
        Buffers.Ensure(ref _pairs, _count + 1);
        _keys[_count] = ((ulong)(uint)a.Id << 32) | (uint)b.Id;
        _pairs[_count] = new ColliderPair(a, b);
        _count++;
    }

    public void EndStep()
    {
        _keys.AsSpan(0, _count).Sort(_pairs.AsSpan(0, _count));
        var capacity = _count + _lastCount;
        Buffers.Ensure(ref _events, capacity);
        Buffers.Ensure(ref _stays, capacity);
        Buffers.Ensure(ref _ends, capacity);
        int begins = 0, stays = 0, ends = 0, i = 0, j = 0;
        while (i < _count || j < _lastCount)
        {
            if (j == _lastCount || (i < _count && _keys[i] < _lastKeys[j]))
            {
                _events[begins++] = new ContactEvent(ContactKind.Begin, _pairs[i].A, _pairs[i].B);
                i++;
            }
            else if (i == _count || _lastKeys[j] < _keys[i])
            {
                _ends[ends++] = new ContactEvent(ContactKind.End, _lastPairs[j].A, _lastPairs[j].B);
                j++;
            }
            else
            {
                _stays[stays++] = new ContactEvent(ContactKind.Stay, _pairs[i].A, _pairs[i].B);
                i++;
                j++;
            }
        }
        Array.Copy(_stays, 0, _events, begins, stays);
        Array.Copy(_ends, 0, _events, begins + stays, ends);
        Array.Clear(_stays, 0, stays); // drop references to removed colliders
        Array.Clear(_ends, 0, ends);
        _eventCount = begins + stays + ends;

        (_keys, _lastKeys) = (_lastKeys, _keys);
        (_pairs, _lastPairs) = (_lastPairs, _pairs);
        Array.Clear(_pairs, 0, _lastCount);
        _lastCount = _count;
    }

    private readonly record struct ColliderPair(Collider A, Collider B);
}

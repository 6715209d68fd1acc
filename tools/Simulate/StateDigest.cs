namespace Dravonel.Simulate;

/// <summary>
/// A fingerprint of a battle's play: the position and turn of every live object with a body (the
/// insects, slimes, coins, fireballs), bit for bit, in creation order. Two builds that play the same
/// seeded battle must print the same one; a moved panel or label does not change it.
/// </summary>
internal static class StateDigest
{
    public static ulong Of(Scene scene)
    {
        ulong hash = 14695981039346656037UL;
        foreach (var go in scene.Objects)
        {
            if (!go || go.GetComponent<Rigidbody2D>() is null) continue;
            var t = go.transform;
            var p = t.position;
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(p.X));
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(p.Y));
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(t.rotation));
        }
        return hash;
    }

    private static ulong Mix(ulong hash, uint value)
    {
        for (int i = 0; i < 4; i++, value >>= 8) hash = (hash ^ (value & 0xff)) * 1099511628211UL;
        return hash;
    }
}

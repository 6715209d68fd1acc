namespace Dravonel.Platform.Physics;

/// <summary>Grow-only arrays: once a world is warm, steps reuse them and allocate nothing.</summary>
internal static class Buffers
{
    public static void Ensure<T>(ref T[] array, int count)
    {
        if (array.Length >= count) return;
        var size = Math.Max(16, array.Length);
        while (size < count) size *= 2;
        Array.Resize(ref array, size);
    }
}

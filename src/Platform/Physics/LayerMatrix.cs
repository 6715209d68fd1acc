namespace Dravonel.Platform.Physics;

/// <summary>Symmetric 32×32 table of which body layers collide; every pair collides by default.</summary>
public sealed class LayerMatrix
{
    /// <summary>Number of layers a body can be on.</summary>
    public const int LayerCount = 32;

    // Row a holds one bit per layer b that collides with a.
    private readonly uint[] _rows = new uint[LayerCount];

    internal LayerMatrix()
    {
        Array.Fill(_rows, uint.MaxValue);
    }

    /// <summary>True when bodies on layers <paramref name="a"/> and <paramref name="b"/> push and report.</summary>
    public bool Collide(int a, int b)
    {
        Check(a, nameof(a));
        Check(b, nameof(b));
        return (_rows[a] & (1u << b)) != 0;
    }

    /// <summary>Turns collision between two layers on or off, in both directions.</summary>
    public void Set(int a, int b, bool collide)
    {
        Check(a, nameof(a));
        Check(b, nameof(b));
        if (collide)
        {
            _rows[a] |= 1u << b;
            _rows[b] |= 1u << a;
        }
        else
        {
            _rows[a] &= ~(1u << b);
            _rows[b] &= ~(1u << a);
        }
    }

    /// <summary>Collision bits of one layer, unchecked, for the broadphase.</summary>
    internal uint Row(int layer) => _rows[layer];

    internal static void Check(int layer, string name)
    {
        if ((uint)layer >= LayerCount)
            throw new ArgumentOutOfRangeException(name, layer, "Layers run from 0 to 31.");
    }
}

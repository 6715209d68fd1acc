namespace Dravonel.Game;

/// <summary>
/// The wander of slimes: every 100 moving steps a fresh generator seeded with a class-wide counter
/// picks a pause of 50 steps or one of the four diagonals, at 1 unit a second on each axis.
/// </summary>
public sealed class SlimeWander
{
    public float x, y;
    public float speed = 1f;
    public int wait;
    public int next = 100;
    public int frmCnt;

    public static void SetUpBody(Rigidbody2D? body)
    {
        if (body == null) return;
        body.gravityScale = 0f;
        body.freezeRotation = true;
        body.continuous = true;
    }

    /// <summary>
    /// The decision of a fresh generator seeded with <paramref name="seed"/>: a whole number 0..4.
    /// A mixing hash stands in for the generator, so a decision allocates nothing.
    /// </summary>
    public static int Draw(int seed)
    {
        uint z = unchecked((uint)seed + 0x9E3779B9u);
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        z ^= z >> 16;
        return (int)(z % 5u);
    }

    /// <summary>One physics step; <paramref name="seed"/> is the caller class's shared counter.</summary>
    public void Step(Rigidbody2D? body, ref int seed)
    {
        if (wait > 0) { wait--; return; }
        if (frmCnt % next == 0)
        {
            int draw = Draw(seed);
            seed++;
            switch (draw)
            {
                case 0: wait = 50; break;
                case 1: x = 1; y = 1; break;
                case 2: x = 1; y = -1; break;
                case 3: x = -1; y = 1; break;
                default: x = -1; y = -1; break;
            }
        }
        if (body != null) body.velocity = new Vector2(x * speed, y * speed);
        frmCnt++;
    }
}

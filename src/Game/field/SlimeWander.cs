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

    /// <summary>One physics step; <paramref name="seed"/> is the caller class's shared counter.</summary>
    public void Step(Rigidbody2D? body, ref int seed)
    {
        if (wait > 0) { wait--; return; }
        if (frmCnt % next == 0)
        {
            int draw = new System.Random(seed).Next(0, 5);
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

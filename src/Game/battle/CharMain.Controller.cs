namespace Dravonel.Game;

public partial class CharMain
{
    /// <summary>
    /// Controller steering: the leader walks along its own facing, |dx| + |dy| = s with each part
    /// linear within a quarter turn, then turns to face the left stick.
    /// </summary>
    private bool joyconLooked;

    protected void ControllerMove()
    {
        // The battle's set-up makes the controller object after the leaders start.
        if (joycon == null && !joyconLooked) { joyconLooked = true; joycon = GameObject.Find("JoyConObj")?.GetComponent<JoyControl2>(); }
        if (rbody != null) rbody.velocity = Vector2.Zero;
        float s = speed * StepPerSpeed;
        int ds = DashSteps;
        if (ds > 0) s *= 2f;
        var (dx, dy) = AlongFacing(transform.rotation, s);
        var p = transform.position;
        transform.position = new Vector3(p.X + dx, p.Y + dy, p.Z);
        DashGlow(ds);
        var stick = joycon != null ? new Vector2(joycon._stick[0], joycon._stick[1])
            : new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
        if (stick == Vector2.Zero) return;
        float facing = Rotations.UpToward(stick);
        if (Debug.TraceOn && MathF.Abs(facing - rotation) > 0.01f) Debug.LogTrace("rotation >- " + facing.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture));
        rotation = facing;
        transform.rotation = rotation;
    }

    /// <summary>The step of length s along a facing θ (degrees anticlockwise from straight up).</summary>
    public static (float dx, float dy) AlongFacing(float theta, float s)
    {
        theta %= 360f;
        if (theta < 0f) theta += 360f;
        int quarter = (int)(theta / 90f);
        float t = (theta % 90f) / 90f;
        return quarter switch
        {
            0 => (-t * s, (1f - t) * s),
            1 => (-(1f - t) * s, -t * s),
            2 => (t * s, -(1f - t) * s),
            _ => ((1f - t) * s, t * s),
        };
    }
}

/*
 * Lets an insect drift by picking a heading every 100 physics steps and holding it as the body's
 * velocity; steps while MainControl.Process is false are not counted.
 */
namespace Dravonel.Game;

/// <summary>A decorative insect that drifts slowly left or down, its top along its motion.</summary>
public class char1 : Script
{
    private Rigidbody2D? rbody;
    private float x, y;
    private float speed = 0.2f;
    private int next = 100;
    private int frmCnt;

    protected override void Start()
    {
        rbody = GetComponent<Rigidbody2D>();
        SlimeWander.SetUpBody(rbody);
    }

    protected override void FixedUpdate()
    {
        if (!MainControl.Process) return;
        if (frmCnt % next == 0)
        {
            // The integer range excludes its upper bound, so each axis gets -1 or 0; -1 and 0 give
            // velocity (-0.2, 0), and two zeros a rest.
            x = Rng.Range(-1, 1);
            y = Rng.Range(-1, 1);
        }
        var v = new Vector2(x * speed, y * speed);
        // A zero velocity has no direction, so a resting insect keeps its last rotation.
        if (v != Vector2.Zero) transform.rotation = Rotations.UpToward(v);
        if (rbody != null) rbody.velocity = v;
        frmCnt++;
    }
}

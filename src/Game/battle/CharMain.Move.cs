/*
 * Moves the player's leader one step per call by setting its position directly, or hands over to
 * ControllerMove when _switchFlg is set. The last steering direction stays in moveVec, so the
 * leader walks on after the stick is released. DashGlow, shared with ControllerMove, also uses up
 * the dash.
 */
namespace Dravonel.Game;

public partial class CharMain
{
    /// <summary>Step length per physics step for a speed of 1.</summary>
    public const float StepPerSpeed = 0.035f;

    /// <summary>The player's steering: stick displacement, dash glow and facing.</summary>
    protected void PlayerMove()
    {
        if (main._switchFlg) { ControllerMove(); return; }
        jstick ??= new LeaderStick();
        if (rbody != null) rbody.velocity = Vector2.Zero;
        float s = speed * StepPerSpeed;
        int ds = DashSteps;
        var input = jstick.Read();
        if (jstick.TouchChanged) { vx = 0f; vy = 0f; }
        if (input.X == 0f && input.Y == 0f) input = new Vector2(moveVec.X, moveVec.Y);
        else
        {
            moveVec = new Vector3(input, 0f);
            if (MathF.Abs(input.X) >= 0.1f || MathF.Abs(input.Y) >= 0.1f) SplitSpeed(input);
        }
        if (ds > 0) s *= 1.5f;
        // Dividing by this sum makes |dx| + |dy| equal s: with s 0.035, input (0.6, -0.2) moves
        // 0.02625 and -0.00875. Before any steering the sum is 0, the division gives NaN and the
        // check below skips the move.
        float sum = MathF.Abs(input.X) + MathF.Abs(input.Y);
        float dx = s * MathF.Abs(input.X) / sum * MathF.Sign(input.X);
        float dy = s * MathF.Abs(input.Y) / sum * MathF.Sign(input.Y);
        if (!float.IsNaN(dx) && !float.IsNaN(dy))
        {
            var p = transform.position;
            transform.position = new Vector3(p.X + dx, p.Y + dy, p.Z);
        }
        DashGlow(ds);
        if (moveVec.X != 0f || moveVec.Y != 0f)
        {
            rotation = Rotations.UpToward(new Vector2(moveVec.X, moveVec.Y));
            transform.rotation = rotation;
        }
    }

    private void SplitSpeed(Vector2 input)
    {
        // The caller's 0.1 threshold keeps this sum above zero.
        float sum = MathF.Abs(input.X) + MathF.Abs(input.Y);
        vx = speed * 0.7f * input.X / sum;
        vy = speed * 0.7f * input.Y / sum;
    }

    /// <summary>Mirrors the glow each step; shows it while a dash runs and counts the dash down.</summary>
    private void DashGlow(int ds)
    {
        // Counted down before the null check, so a dash runs out even without a glow object. At ds
        // 1 this step still glows and stores 0.
        if (ds > 0) SkillCount["ds"] = ds - 1;
        if (pupEffect == null) return;
        var sc = pupEffect.transform.localScale;
        pupEffect.transform.localScale = new Vector3(-sc.X, sc.Y, 0f);
        if (pupEffect.activeSelf != ds > 0) pupEffect.SetActive(ds > 0);
    }
}

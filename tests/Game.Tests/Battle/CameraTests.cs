/*
 * Checks that CameraControl keeps the camera over the player's leader, and that a shake shifts
 * only the drawn view. Most tests set up a LeaderArena, add the control through Follow, and then
 * move the leader by input or by hand. Where MainControl.Process is switched off the follow stands
 * still, so a change of the camera's place could only come from the shake. The last test uses a
 * whole battle, since it needs the boss to land.
 */
using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class CameraTests
{
    private static CameraControl Follow(LeaderArena a)
    {
        var cam = GameObject.Find("Main Camera")!;
        // The z of -10 has to survive the follow, which takes only x and y from the leader.
        cam.transform.position = new Vector3(0f, 0f, -10f);
        return cam.AddComponent<CameraControl>();
    }

    [Fact]
    public void The_camera_follows_the_leader_until_it_is_gone()
    {
        using var a = new LeaderArena();
        var cam = Follow(a);
        a.Host.Input.Axes["Horizontal"] = 1f;
        a.Host.RunSteps(10);
        var p = a.Player.transform.position;
        Assert.Equal(new Vector3(p.X, p.Y, -10f), cam.transform.position);
        EngineObject.Destroy(a.Player.gameObject);
        // One step passes before the place is noted, so that the leader's removal has taken
        // effect.
        a.Host.RunSteps(1);
        var stay = cam.transform.position;
        a.Host.RunSteps(10);
        Assert.Equal(stay, cam.transform.position);
    }

    [Fact]
    public void The_camera_holds_still_while_the_battle_is_stopped()
    {
        using var a = new LeaderArena();
        var cam = Follow(a);
        // The leader is put away from the camera, so a follow that was still running would show.
        a.Player.transform.position = new Vector3(3f, 4f, 0f);
        MainControl.Process = false;
        a.Host.RunFrames(3);
        Assert.Equal(new Vector3(0f, 0f, -10f), cam.transform.position);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void A_shake_moves_only_the_drawn_view_and_ends_on_the_camera_s_place(float duration)
    {
        using var a = new LeaderArena();
        var cam = Follow(a);
        var view = cam.GetComponent<Camera>()!;
        cam.transform.position = new Vector3(1f, 2f, -10f);
        MainControl.Process = false;
        cam.Shake(duration, 0.5f);
        bool moved = false;
        for (int i = 0; i < 3; i++)
        {
            a.Host.RunFrames(1);
            moved |= view.drawOffset != Vector2.Zero;
            Assert.Equal(new Vector3(1f, 2f, -10f), cam.transform.position);
            // The lower-left corner of the view ignores the shake: y is the camera's 2 less half a
            // view height of 5, which gives -3. Code that asks for the view's edges gets steady
            // values during a shake.
            Assert.Equal(new Vector3(1f - view.halfWidth, -3f, 0f), view.ViewportToWorldPoint(Vector3.Zero));
        }
        // A shake of no length must not move the view even once.
        Assert.Equal(duration > 0f, moved);
        a.Host.RunFrames(10);
        Assert.Equal(Vector2.Zero, view.drawOffset);
        Assert.Equal(new Vector3(1f, 2f, -10f), cam.transform.position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shake_moves_around_the_followed_leader_and_ends_on_it(bool shakeOn)
    {
        using var a = new LeaderArena();
        // The player's setting turns off the shake alone; the checks on the follow in the loop
        // hold for both cases.
        GameSettings.Current.ScreenShake = shakeOn;
        var cam = Follow(a);
        var view = cam.GetComponent<Camera>()!;
        a.Host.Input.Axes["Horizontal"] = 1f;
        a.Host.RunFrames(2);
        cam.Shake(0.5f, 0.3f);
        int off = 0;
        for (int i = 0; i < 12; i++)
        {
            a.Host.RunFrames(1);
            var p = a.Player.transform.position;
            Assert.Equal(new Vector3(p.X, p.Y, -10f), cam.transform.position); // the follow goes on, frame by frame
            Assert.InRange(view.drawOffset.X, -0.3f, 0.3f);
            Assert.InRange(view.drawOffset.Y, -0.3f, 0.3f);
            if (view.drawOffset != Vector2.Zero) off++;
        }
        // More than 6 of the 12 frames must be shifted, which leaves room for a frame whose offset
        // happens to be zero.
        Assert.Equal(shakeOn, off > 6);
        var before = a.Player.transform.position;
        a.Host.RunFrames(10); // the shake is over; the leader went on running right
        var q = a.Player.transform.position;
        // Shows that the leader really moved, or the check that the camera is on it would prove
        // little.
        Assert.True(q.X > before.X + 0.5f);
        Assert.Equal(new Vector3(q.X, q.Y, -10f), cam.transform.position);
        Assert.Equal(Vector2.Zero, view.drawOffset);
    }

    [Theory]
    [InlineData(0.5f, false)] // a nibble: a twentieth of the leader's life
    [InlineData(5f, true)]    // a bite of half its life
    public void A_hard_hit_on_the_player_s_leader_shakes_the_view(float enemyAttack, bool shakes)
    {
        using var a = new LeaderArena();
        var cam = Follow(a);
        a.Player.SetParameter(0.001f, 1f, 1f); // full life 10
        // The leader hardly hurts the enemy, so the contact is about the hit it takes and not one
        // it deals.
        a.Player.atackVal = 0.001f;
        a.AddEnemy(1, new Vector3(0.5f, 0f, 0f), atk: enemyAttack, life: 100f);
        a.Host.RunSteps(1);
        a.Host.RunFrames(1);
        // Life must drop in both cases, so the nibble is a hit that landed without a shake and not
        // a miss.
        Assert.True(a.Player.lifeVal < 10f);
        Assert.Equal(shakes, cam.Shaking);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_boss_landing_shakes_the_view_unless_shaking_is_off(bool shakeOn)
    {
        using var fx = new ResultFixture();
        GameSettings.Current.ScreenShake = shakeOn;
        fx.Battle(5, boss: true);
        var cam = GameObject.Find("Main Camera")!.GetComponent<CameraControl>()!;
        // The view is still before the boss comes, so the shake seen afterwards belongs to the
        // landing.
        Assert.False(cam.Shaking);
        fx.RunUntil(() => GameObject.Find("boss") != null, 62);
        Assert.Equal(shakeOn, cam.Shaking);
    }
}

/*
 * Checks that the camera follows the player's leader, stops with the battle, and comes back to
 * rest after a shake. Follow adds a CameraControl to the arena's camera at z -10, and the tests
 * then move the leader or stop the battle and run steps or frames.
 */
using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class CameraTests
{
    private static CameraControl Follow(LeaderArena a)
    {
        var cam = GameObject.Find("Main Camera")!;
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
        // Only x and y follow the leader; z must stay at -10.
        Assert.Equal(new Vector3(p.X, p.Y, -10f), cam.transform.position);
        EngineObject.Destroy(a.Player.gameObject);
        // One step lets the leader's removal take effect before the resting place is noted.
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
        a.Player.transform.position = new Vector3(3f, 4f, 0f);
        MainControl.Process = false;
        a.Host.RunFrames(3);
        Assert.Equal(new Vector3(0f, 0f, -10f), cam.transform.position);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void A_shake_ends_where_it_began(float duration)
    {
        using var a = new LeaderArena();
        var cam = Follow(a);
        cam.enabled = false;
        cam.transform.localPosition = new Vector3(1f, 2f, -10f);
        cam.enabled = true;
        // With the battle stopped, following cannot move the camera, so any movement comes from
        // the shake.
        MainControl.Process = false;
        cam.Shake(duration, 0.5f);
        bool moved = false;
        for (int i = 0; i < 3; i++)
        {
            a.Host.RunFrames(1);
            // Gathers movement over three frames; with a duration of 0 not one of them may differ.
            moved |= cam.transform.localPosition != new Vector3(1f, 2f, -10f);
        }
        Assert.Equal(duration > 0f, moved);
        a.Host.RunFrames(10);
        Assert.Equal(new Vector3(1f, 2f, -10f), cam.transform.localPosition);
    }
}

using Dravonel.Desktop.Input;
using Dravonel.Game;
using Dravonel.Game.Content;
using Microsoft.Xna.Framework.Input;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Tests.Host;

/// <summary>The window's input layer in a real battle, run headless with a fixed clock.</summary>
public sealed class KeyTapTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dravonel-taps-" + Guid.NewGuid().ToString("N"));
    private readonly P.HeadlessHost host;
    private readonly DesktopInput input = new(controllerMode: false);

    public KeyTapTests()
    {
        host = HeadlessStart.Open(dir, seed: 3);
        GameEntry.Prepare(new StartOptions { Stage = 1 });
        host.Load(BattleScene.Name);
        host.Loop.OnInput = input.Router.Dispatch; // clicks reach the scene as in the window
        host.RunFrames(3);
        var gauge = SkillGauge.Find()!.GetComponent<ActionSkill>()!;
        for (int i = 0; i < 17; i++) gauge.AddCounter();
    }

    private static CharMain Player => P.GameObject.Find("player")!.GetComponent<CharMain>()!;

    /// <summary>One frame: the devices are read (nothing held when polled), then the loop runs.</summary>
    private void Frame(int mouseX = 0, int mouseY = 0, bool polledHeld = false, bool active = true)
    {
        var button = polledHeld ? Microsoft.Xna.Framework.Input.ButtonState.Pressed : Microsoft.Xna.Framework.Input.ButtonState.Released;
        var mouse = new MouseState(mouseX, mouseY, 0, button, Microsoft.Xna.Framework.Input.ButtonState.Released, Microsoft.Xna.Framework.Input.ButtonState.Released, Microsoft.Xna.Framework.Input.ButtonState.Released, Microsoft.Xna.Framework.Input.ButtonState.Released);
        input.Gather(P.Input.Next, windowActive: active, 720, [], mouse, null);
        host.RunFrames(1);
    }

    [Fact]
    public void A_tap_that_starts_and_ends_between_two_frames_fires_the_skill_on_the_frame_after()
    {
        Frame();
        Assert.Equal(0, Player.DashSteps); // polling alone never saw the key
        input.Taps.Down(Keys.Space);       // a 20 ms tap: down and up before the next frame
        Frame();
        Assert.Equal(0, Player.DashSteps); // the press frame
        Frame();
        int dash = Player.DashSteps;
        Assert.True(dash > 0);
        Frame();
        Assert.True(Player.DashSteps < dash); // counted once: the dash runs down, nothing refires it
    }

    [Fact]
    public void A_rebound_skill_fires_on_its_new_key_and_no_longer_on_space()
    {
        P.KeyBindings.Current = new P.KeyBindings();
        P.KeyBindings.Current.Bind("skill", "k");
        try
        {
            input.Taps.Down(Keys.Space);
            Frame(); Frame();
            Assert.Equal(0, Player.DashSteps);
            input.Taps.Down(Keys.K);
            Frame(); Frame();
            Assert.True(Player.DashSteps > 0);
        }
        finally { P.KeyBindings.Current = new P.KeyBindings(); }
    }

    [Fact]
    public void A_click_pressed_and_let_go_between_two_frames_still_presses_the_button()
    {
        const int x = 640 - 134, y = 40; // the pause button, left of the countdown; the pointer rests there
        Frame(x, y);
        input.MouseEvents.Down(x, y);
        input.MouseEvents.Up(x, y);
        Frame(x, y);
        Assert.False(P.GamePause.IsPaused); // pressed on this frame
        Frame(x, y);
        Assert.True(P.GamePause.IsPaused);  // let go on the next: a click
        Frame(x, y);
        Assert.False(P.Input.GetMouseButton(0)); // held for one frame only
    }

    [Fact]
    public void A_click_right_after_a_drag_is_released_is_not_swallowed_by_the_drag()
    {
        const int x = 640 - 134, y = 40; // the pause button
        input.MouseEvents.Down(640, 520);
        input.MouseEvents.Move(700, 520);
        Frame(x, y);
        Assert.True(P.Input.Joystick.held);
        input.MouseEvents.Up(700, 520); // the drag ends and a click lands, all before the next frame
        input.MouseEvents.Down(x, y);
        input.MouseEvents.Up(x, y);
        for (int i = 0; i < 3; i++) Frame(x, y);
        Assert.True(P.GamePause.IsPaused);
        Assert.False(P.Input.GetMouseButton(0));
    }

    [Fact]
    public void A_press_and_a_drag_made_between_two_frames_start_the_stick_where_the_press_was()
    {
        Frame(640, 520);
        input.MouseEvents.Down(640, 520); // a slow frame: the press and the whole drag arrive before it ends
        input.MouseEvents.Move(700, 520);
        input.MouseEvents.Move(760, 520);
        Frame(760, 520);
        Assert.True(P.Input.Joystick.held);
        Assert.Equal(new Vector2(640, 720 - 520), P.Input.Joystick.origin);
        Frame(760, 520);
        Assert.True(P.Input.Joystick.value.X > 0.9f, $"stick {P.Input.Joystick.value}");
    }

    [Fact]
    public void The_press_that_gives_the_window_its_focus_still_starts_the_stick()
    {
        Frame(640, 520, active: false);
        input.MouseEvents.Down(640, 520); // the press comes before the window hears it has the focus
        Frame(640, 520, active: false);
        Assert.False(P.Input.Joystick.held);
        input.MouseEvents.Move(760, 520);
        Frame(760, 520);
        Frame(760, 520);
        Assert.True(P.Input.Joystick.held);
        Assert.True(P.Input.Joystick.value.X > 0.9f, $"stick {P.Input.Joystick.value}");
    }

    [Theory]
    [InlineData(true)]  // the polled button is right, only its position is stale
    [InlineData(false)] // the polled state missed the press as well
    public void A_drag_steers_by_the_window_events_while_the_polled_pointer_stays_at_the_press(bool polledHeld)
    {
        const int x = 640, y = 520; // on the field, below the leader
        Frame(x, y);
        float startX = Player.transform.position.X;
        input.MouseEvents.Down(x, y);
        for (int i = 1; i <= 30; i++)
        {
            input.MouseEvents.Move(x + Math.Min(i, 10) * 12, y);
            Frame(x, y, polledHeld); // the poll still reports the press point
        }
        Assert.True(P.Input.Joystick.held);
        Assert.True(P.Input.Joystick.value.X > 0.9f, $"stick {P.Input.Joystick.value}");
        Assert.True(Player.transform.position.X > startX + 1f, $"leader went from {startX} to {Player.transform.position.X}");
        input.MouseEvents.Up(x + 120, y);
        Frame(x, y, polledHeld); // a stale poll may still say held: the release event ends the drag
        Assert.False(P.Input.Joystick.held);
    }

    public void Dispose()
    {
        HeadlessStart.Close();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}

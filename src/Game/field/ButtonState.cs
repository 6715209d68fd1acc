/*
 * Keeps the held state and two latches: a press or release sets one, and the first IsDown or IsUp
 * call clears it, so a second reader gets false.
 */
namespace Dravonel.Game;

/// <summary>Turns a button's press and release into one-shot signals.</summary>
public class ButtonState : Script
{
    private bool pressed, down, up;

    public void OnPress()
    {
        // A repeated press while held raises no new signal.
        if (!pressed) down = true;
        pressed = true;
    }

    public void OnRelease()
    {
        if (pressed) up = true;
        pressed = false;
    }

    protected override void OnTapDown() => OnPress();
    protected override void OnTapUp() => OnRelease();

    public bool IsPressed() => pressed;

    public bool IsDown()
    {
        bool d = down;
        down = false;
        return d;
    }

    public bool IsUp()
    {
        bool u = up;
        up = false;
        return u;
    }
}

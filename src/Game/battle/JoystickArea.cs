namespace Dravonel.Game;

/// <summary>
/// The battle's on-screen stick control "Joystick": while it exists a press on the field starts
/// the stick; removing it (defeat, end of battle, leaving the scene) turns the stick off.
/// </summary>
public sealed class JoystickArea : Script
{
    protected override void Awake() => Input.Joystick.enabled = true;

    protected override void OnDestroy()
    {
        Input.Joystick.Release();
        Input.Joystick.enabled = false;
    }
}

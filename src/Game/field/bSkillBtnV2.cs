namespace Dravonel.Game;

/// <summary>The on-screen skill button: the dash fires when the button is released.</summary>
public class bSkillBtnV2 : Script
{
    private ButtonState? buttonA;
    private ActionSkill? ak;

    protected override void Start()
    {
        buttonA = GetComponent<ButtonState>() ?? gameObject.AddComponent<ButtonState>();
        ak = GameObject.Find("ActionSkill")?.GetComponent<ActionSkill>() ?? SkillGauge.Find()?.GetComponent<ActionSkill>();
    }

    protected override void Update()
    {
        bool released = buttonA != null && buttonA.IsUp();
        // a replay plays the recorded button, whatever the viewer presses
        if (ReplayPlayer.Active) released = ReplayPlayer.SkillButtonThisFrame;
        else if (released) ReplayRecorder.SkillButtonReleased();
        if (released) ak?.SkillStart();
        if (Input.GetKeyUp("space")) ak?.SkillStart();
    }
}

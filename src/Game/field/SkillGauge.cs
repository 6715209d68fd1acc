namespace Dravonel.Game;

/// <summary>Finds the skill gauge object and charges it; absent gauges are simply not charged.</summary>
public static class SkillGauge
{
    /// <summary>The child "ActionSkill" of "Main Camera", or null.</summary>
    public static GameObject? Find() => GameObject.Find("Main Camera")?.transform.Find("ActionSkill")?.gameObject;

    public static void Charge(GameObject? gauge)
    {
        if (gauge == null) return;
        gauge.GetComponent<ActionSkill>()?.AddCounter();
    }
}

namespace Dravonel.Game;

/// <summary>The trophy board's back control: returns to the home scene that opened the board.</summary>
public sealed class back : Script
{
    protected override void Awake() => GetComponent<Button>()?.AddListener(toTrf.BackScene);

    protected override void OnTapUp() => toTrf.BackScene();
}

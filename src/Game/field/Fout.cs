namespace Dravonel.Game;

/// <summary>A label that stays two units under the player's leader.</summary>
public sealed class Fout : Script
{
    public GameObject? player;

    protected override void Start() => player = GameObject.Find("player");

    protected override void Update()
    {
        if (player == null) return;
        var p = player.transform.position;
        transform.position = new Vector3(p.X, p.Y - 2f, transform.position.Z);
    }

    /// <summary>Called by the label's animation at its end.</summary>
    public void End() => gameObject.SetActive(false);
}

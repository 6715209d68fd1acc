/*
 * Moves and colours a home-scene slime: Start prepares the body and looks up the marker once, then
 * each fixed step either copies the marker's position or hands the body to SlimeWander.
 */
namespace Dravonel.Game;

/// <summary>A home-scene slime: wanders like a battle slime; the ad insect sticks to its marker instead.</summary>
public class Baby : Script
{
    /// <summary>
    /// Passed by reference to each wander step, so all slimes of this class draw on one running
    /// value.
    /// </summary>
    internal static int seed;

    private Rigidbody2D? rbody;
    private readonly SlimeWander wander = new();
    private SpriteRenderer? sr;
    private GameObject? admobtrg;

    protected override void Start()
    {
        rbody = GetComponent<Rigidbody2D>();
        SlimeWander.SetUpBody(rbody);
        admobtrg = GameObject.Find("admobtrg");
        sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.color = BabyControl.Html(IsAdInsect ? "#FFFFFF" : "#7cfc00");
    }

    private bool IsAdInsect => name.Contains("admobbaby", StringComparison.Ordinal);

    protected override void FixedUpdate()
    {
        // Comes before the Process check, so the ad insect follows its marker even while Process
        // is false; without a marker it wanders.
        if (IsAdInsect && admobtrg != null)
        {
            var p = admobtrg.transform.position;
            transform.position = new Vector3(p.X, p.Y, 0f);
            return;
        }
        if (!MainControl.Process) return;
        wander.Step(rbody, ref seed);
    }
}

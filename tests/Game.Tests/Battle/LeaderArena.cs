using Dravonel.Game;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

/// <summary>
/// A small battle field for insect tests: a camera with the skill gauge, the player's leader on
/// layer 8 and whatever enemies, followers and slimes a test adds. No battle controller runs, so
/// attack values stay as the test sets them.
/// </summary>
public sealed class LeaderArena : IDisposable
{
    public const int PlayerLayer = 8;

    public LeaderArena(int seed = 1)
    {
        Game = new GameFixture(seed);
        MainControl.camLeftBottom = new Vector3(-100f, -100f, 0f);
        MainControl.camRightTop = new Vector3(100f, 100f, 0f);
        SceneManager.Register("LeaderArena", Build);
        Host.Load("LeaderArena");
        Player = GameObject.Find("player")!.GetComponent<CharMain>()!;
        MainControl.enemyList.Add(Player.gameObject);
    }

    public GameFixture Game { get; }
    public HeadlessHost Host => Game.Host;
    public CharMain Player { get; }
    public ActionSkill Gauge => GameObject.Find("Main Camera")!.transform.Find("ActionSkill")!.gameObject.GetComponent<ActionSkill>()!;

    private static void Build(Scene scene)
    {
        var cam = new GameObject("Main Camera");
        cam.AddComponent<Camera>();
        var gauge = new GameObject("ActionSkill");
        gauge.transform.SetParent(cam.transform, false);
        new GameObject("en").transform.SetParent(gauge.transform, false);
        var flash = new GameObject("efflash");
        flash.AddComponent<SpriteRenderer>();
        flash.transform.SetParent(gauge.transform, false);
        gauge.AddComponent<ActionSkill>();
        var player = new GameObject("player") { layer = PlayerLayer };
        Content.InsectTemplates.AddInsectBody(player, 0.8f, 0.42f, 4f, 10);
        var cm = player.AddComponent<CharMain>();
        cm.CharSet("btl112");
    }

    /// <summary>Enemy leader n on layer 8 + n, alone, with the given battle values.</summary>
    public CharMainEnemy AddEnemy(int n, Vector3 at, float atk = 1f, float life = 1f)
    {
        var go = EngineObject.Instantiate("Char/enemy2")!;
        go.name = "enemy" + n;
        Base.SetLayerRecursively(go, 8 + n);
        go.transform.position = at;
        var cm = go.GetComponent<CharMainEnemy>()!;
        cm.CharSet("kwg106");
        cm.SetParameter(atk, life, 1f);
        cm.atackVal = atk;
        MainControl.enemyList.Add(go);
        return cm;
    }

    public NewCharControl AddFollower(CharMain leader, Vector3 at) => HordeBuilder.AddFollower(leader, at)!;

    public void Dispose() => Game.Dispose();
}

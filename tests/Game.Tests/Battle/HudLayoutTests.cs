/*
 * Checks at several window sizes that the crown, the score rows, the attack bar and the debug
 * overlay don't cover what they should leave free. Battle sets the window size and starts the
 * scene, the test moves or grows the hordes, and the boxes are compared after the frames have run.
 * Box measures sprites in the world and UILayout.RectOf measures pieces of the canvas, so there is
 * an Overlap for each kind. The window size is static, so the tests put 1280 by 720 back in a
 * finally block.
 */
using Dravonel.Game.Content;

namespace Dravonel.Game.Tests.Battle;

/// <summary>The battle screen's pieces keep clear of each other at the window sizes a player uses.</summary>
public class HudLayoutTests
{
    /// <summary>A world sprite's box: lower-left and upper-right corners.</summary>
    private static (Vector2 Min, Vector2 Max) Box(GameObject go)
    {
        var r = go.GetComponent<SpriteRenderer>()!;
        var p = go.transform.position;
        var size = r.boundsSize;
        // The pivot is a fraction of the size: a sprite 2 wide and 1 high with its pivot at (0.5,
        // 0.5) reaches 1 to the left and 0.5 down from its position.
        var min = new Vector2(p.X, p.Y) - size * r.sprite!.pivot;
        return (min, min + size);
    }

    /// <summary>
    /// Boxes that only touch along an edge don't count as overlapping.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b)
        => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b).width > 0 && a.Intersect(b).height > 0;

    /// <summary>
    /// The size is set before the scene is built, so the layout is made for it. The player gets a
    /// huge life because a lost leader would end the battle in the middle of a test.
    /// </summary>
    private static SceneFixture Battle(int width, int height, Action? before = null)
    {
        (Screen.width, Screen.height) = (width, height);
        var fx = SceneFixture.Battle(1, before);
        GameObject.Find("player")!.GetComponent<CharMain>()!.lifeVal = 1e9f;
        return fx;
    }

    private static CharMain Leader(string name) => GameObject.Find(name)!.GetComponent<CharMain>()!;

    /// <summary>
    /// Relies on AddFollower putting the new insect in myCharList, or the loop would not end. A
    /// horde that already has the size is left as it is.
    /// </summary>
    private static void Grow(CharMain leader, int size)
    {
        while (leader.myCharList.Count < size) HordeBuilder.AddFollower(leader, leader.transform.position);
    }

    public static TheoryData<int, int, string> SizesAndMoves()
    {
        // Three window sizes with four moves make twelve cases.
        var data = new TheoryData<int, int, string>();
        foreach (var (w, h) in new[] { (1920, 1080), (1280, 720), (1024, 768) })
            foreach (var move in new[] { "still", "falling", "near the top", "a neighbour above" })
                data.Add(w, h, move);
        return data;
    }

    [Theory]
    [MemberData(nameof(SizesAndMoves))]
    public void The_crown_never_covers_an_enemy_row(int width, int height, string move)
    {
        using var fx = Battle(width, height);
        try
        {
            var leader = Leader("enemy1");
            var neighbour = Leader("enemy2");
            // 120 against 30 keeps enemy1 the larger of these two hordes even when they come
            // close.
            Grow(leader, 120);
            Grow(neighbour, 30); // a leader with a horde is not hurt by another
            var crown = GameObject.Find("oukan")!.transform.Find("crownpic")!.gameObject;
            // Find gives null for a row that isn't there, and OfType drops it.
            var rows = Enumerable.Range(1, 7).Select(n => GameObject.Find("score" + n)).OfType<GameObject>().ToList();
            for (int i = 0; i < 60; i++)
            {
                // The view's middle is taken anew on each frame, so the leader's place is set
                // relative to what the player sees.
                var view = (MainControl.camLeftBottom + MainControl.camRightTop) / 2;
                // In the falling case the leader drops 0.12 a frame, from 3 above the middle to
                // about 4 below it by the last frame. A row moves at a limited speed, so it trails
                // behind and comes close to the crown.
                var at = move switch
                {
                    "falling" => new Vector3(view.X + 2, view.Y + 3 - i * 0.12f, 0), // its row lags above it
                    "near the top" => new Vector3(view.X + 1, MainControl.camRightTop.Y - 0.8f, 0), // its row is pushed under the panels
                    _ => new Vector3(view.X + 2, view.Y, 0),
                };
                leader.transform.position = at;
                // Set after the leader's own place, since the neighbour stands just above and
                // beside it to bring the two rows together.
                if (move == "a neighbour above") neighbour.transform.position = at + new Vector3(0.3f, 0.5f, 0);
                fx.Host.RunFrames(1);
                foreach (var row in rows.Where(r => r.activeInHierarchy))
                    Assert.False(Overlap(Box(crown), Box(row.transform.Find("rowback")!.gameObject)), $"frame {i}: the crown {Box(crown)} covers {row.name} {Box(row.transform.Find("rowback")!.gameObject)}");
            }
        }
        finally { (Screen.width, Screen.height) = (1280, 720); }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_row_waiting_at_the_left_edge_shows_its_badge_whole_while_the_player_runs_right(int width, int height)
    {
        using var fx = Battle(width, height);
        try
        {
            var leader = Leader("enemy1");
            fx.Host.Input.Axes["Horizontal"] = 1f;
            for (int i = 0; i < 60; i++)
            {
                // the enemy stays far behind the view's left edge, its row held halfway up it
                float middle = (MainControl.camLeftBottom.Y + MainControl.camRightTop.Y) / 2;
                // A row sits 1.5 above its leader, so this height holds it at the middle of the
                // view. The place is set on each frame because the view moves right with the
                // player.
                leader.transform.position = new Vector3(MainControl.camLeftBottom.X - 20, middle - 1.5f, 0);
                fx.Host.RunFrames(1);
                var dot = Box(GameObject.Find("score1")!.transform.Find("dot")!.gameObject);
                // The edge is asked of the camera after the frame, so the badge is measured
                // against where the view stands now.
                var lb = Camera.main!.ViewportToWorldPoint(Vector3.Zero);
                // The first eleven frames are left out, while the row is still on its way to the
                // edge.
                if (i > 10) Assert.True(dot.Min.X >= lb.X, $"frame {i}: the badge's left {dot.Min.X} is off the view's edge {lb.X}");
            }
        }
        finally { (Screen.width, Screen.height) = (1280, 720); }
    }

    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(1280, 720, 241)]
    [InlineData(1024, 768, 2000)]
    [InlineData(1280, 720, 2000)]
    public void The_attack_bar_stays_in_its_track_and_its_figure_beside_it(int width, int height, int horde)
    {
        using var fx = Battle(width, height);
        try
        {
            var player = Leader("player");
            Grow(player, horde);
            // The bar and its figure are brought up to date as frames run, so the new horde shows
            // only after these.
            fx.Host.RunFrames(2);
            var track = UILayout.RectOf(GameObject.Find("AtkTrack")!.transform);
            var bar = UILayout.RectOf(GameObject.Find("atackbar_p")!.transform);
            var figure = UILayout.RectOf(GameObject.Find("AtkValue")!.transform);
            var caption = UILayout.RectOf(GameObject.Find("AtkCaption")!.transform);
            var box = UILayout.RectOf(GameObject.Find("ScoreBox")!.transform);
            Assert.True(bar.x >= track.x - 0.01f && bar.xMax <= track.xMax + 0.01f, $"bar {bar} in track {track}");
            Assert.True(bar.width > 0);
            Assert.False(Overlap(figure, track) || Overlap(figure, caption) || Overlap(caption, track), $"figure {figure}, caption {caption}, track {track}");
            Assert.True(figure.xMax <= box.xMax && caption.xMax <= box.xMax);
            Assert.Equal(NumberTexts.Tenths(player.atackVal), GameObject.Find("AtkValue")!.GetComponent<Text>()!.text);
            // From AtkBarFull on the bar fills its track and grows no further; below that it only
            // has to stay inside and be wider than nothing.
            if (player.atackVal >= BattleScoreboard.AtkBarFull) Assert.Equal(track.width, bar.width, 1);
        }
        finally { (Screen.width, Screen.height) = (1280, 720); }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_debug_overlay_leaves_the_horde_panel_and_the_trophy_strips_uncovered(int width, int height)
    {
        try
        {
            // The overlay flags are set through the action passed to Battle, so they are on before
            // the scene is built. The fixture is made inside the try, so a failed start still
            // switches the static overlay flag off again.
            using var fx = Battle(width, height, () => { main._switchFlg = true; JoyControl2.debugOverlay = true; });
            fx.Host.RunFrames(2);
            var overlay = UILayout.RectOf(GameObject.Find("JoyDebug")!.transform.Find("group")!);
            foreach (var name in new[] { "ScoreBox", "TrfArea", "TimeBox", "Purse" })
                Assert.False(Overlap(overlay, UILayout.RectOf(GameObject.Find(name)!.transform)), $"the overlay {overlay} covers {name}");
        }
        finally
        {
            JoyControl2.debugOverlay = false;
            (Screen.width, Screen.height) = (1280, 720);
        }
    }
}

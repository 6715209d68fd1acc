/*
 * Checks that hordes can be told apart by colour and by badge, and that the battle screen uses
 * those looks. The colour tests pass each colour through Simulate, which decodes it to linear
 * light and applies a vision matrix, then through Lab, and compare the distance between the
 * results. The badge tests read pixels and sample the shape functions on a grid. The remaining
 * tests look at a running battle and at the text of the stage number.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Manners;

public class HordeLookTests
{
    // Colour-vision deficiencies at full strength, as linear-RGB matrices (Machado, Oliveira and Fernandes, 2009).
    private static readonly Dictionary<string, float[,]> Deficiencies = new()
    {
        ["protanopia"] = new[,] { { 0.152286f, 1.052583f, -0.204868f }, { 0.114503f, 0.786281f, 0.099216f }, { -0.003882f, -0.048116f, 1.051998f } },
        ["deuteranopia"] = new[,] { { 0.367322f, 0.860646f, -0.227968f }, { 0.280085f, 0.672501f, 0.047413f }, { -0.011820f, 0.042940f, 0.968881f } },
        ["tritanopia"] = new[,] { { 1.255528f, -0.076749f, -0.178779f }, { -0.078411f, 0.930809f, 0.147602f }, { 0.004733f, 0.691367f, 0.303900f } },
        ["normal vision"] = new[,] { { 1f, 0f, 0f }, { 0f, 1f, 0f }, { 0f, 0f, 1f } },
    };

    /// <summary>Smallest CIELAB distance two hordes' colours may have as anyone sees them (about the gap between clearly different named colours).</summary>
    private const float MinDistance = 25f;

    /// <summary>
    /// Lists each unordered pair once, because b starts just above a. A count of 3 would give
    /// (0,1), (0,2) and (1,2), with no horde measured against itself.
    /// </summary>
    public static TheoryData<int, int> Pairs()
    {
        var pairs = new TheoryData<int, int>();
        for (int a = 0; a < HordeLook.Count; a++)
            for (int b = a + 1; b < HordeLook.Count; b++) pairs.Add(a, b);
        return pairs;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Two_hordes_colours_stay_apart_under_every_common_colour_vision_deficiency(int a, int b)
    {
        foreach (var (name, m) in Deficiencies)
        {
            // Both colours go through the same matrix before they are measured, so the distance is
            // the one that viewer would see. The identity matrix under "normal vision" puts the
            // plain colours to the same test.
            float d = Vector3.Distance(Lab(Simulate(HordeLook.ColorOf(a), m)), Lab(Simulate(HordeLook.ColorOf(b), m)));
            Assert.True(d >= MinDistance, $"hordes {a} and {b} are only {d:0.0} apart under {name}");
        }
    }

    /// <summary>
    /// Guards the test above: if the matrices had no effect, that test would still pass for colours
    /// that differ to normal eyes. Here a known pair has to fall below 15 under both red-green
    /// deficiencies.
    /// </summary>
    [Fact]
    public void The_simulation_merges_the_colours_it_should()
    {
        // red and a green of the same lightness are the classic pair protanopes and deuteranopes confuse
        var red = new Color(0.8f, 0.3f, 0.2f);
        var green = new Color(0.5f, 0.45f, 0.2f);
        foreach (var kind in new[] { "protanopia", "deuteranopia" })
            Assert.True(Vector3.Distance(Lab(Simulate(red, Deficiencies[kind])), Lab(Simulate(green, Deficiencies[kind]))) < 15f, kind);
        // The same pair must stay more than 25 apart to normal eyes, which shows that the matrices
        // merge the colours and that they were not close to begin with.
        Assert.True(Vector3.Distance(Lab(Simulate(red, Deficiencies["normal vision"])), Lab(Simulate(green, Deficiencies["normal vision"]))) > 25f);
    }

    [Fact]
    public void Every_horde_has_its_own_shape_badge_with_a_dark_rim()
    {
        var masks = new List<bool[]>();
        for (int h = 0; h < HordeLook.Count; h++)
        {
            var t = UiKit.Badge(h).texture;
            var px = t.Pixels;
            // Pixels take four bytes each with alpha last, so i * 4 + 3 is the alpha of pixel i.
            // Above 127 counts as part of the badge, which reduces the picture to its outline for
            // the comparison below.
            masks.Add(Enumerable.Range(0, t.width * t.height).Select(i => px[i * 4 + 3] > 127).ToArray());
            // Byte offset of the middle pixel: full rows first, then half a row, times four. A 64
            // by 64 picture would give (32 * 64 + 32) * 4 = 8320.
            int centre = (t.height / 2 * t.width + t.width / 2) * 4;
            // The inside must be at full red and full alpha, since a sprite's colour multiplies
            // its pixels and a darker inside would dull the horde's tint.
            Assert.True(px[centre] == 255 && px[centre + 3] == 255, $"{HordeLook.ShapeOf(h)}: the centre is not the tinted inside");
            Assert.Contains(Enumerable.Range(0, t.width * t.height), i => px[i * 4 + 3] > 200 && px[i * 4] < 40); // the rim
        }
        for (int a = 0; a < masks.Count; a++)
            for (int b = a + 1; b < masks.Count; b++)
            {
                int differ = masks[a].Zip(masks[b]).Count(p => p.First != p.Second);
                // Asks for more than a twentieth of the pixels to differ, so that a few edge
                // pixels do not pass as a new shape. For 64 by 64 pixels the limit is 204, so 205
                // would be enough.
                Assert.True(differ > masks[a].Length / 20, $"{HordeLook.ShapeOf(a)} and {HordeLook.ShapeOf(b)} look alike ({differ} pixels differ)");
            }
        Assert.Equal("circle", HordeLook.ShapeOf(0));
    }

    [Fact]
    public void The_badge_drawing_finds_each_shape_exactly_where_the_shape_test_does()
    {
        // the drawing works a polygon's corners out once; every point, edges and corners included, must agree
        foreach (var shape in HordeLook.Shapes)
        {
            var fast = UiKit.ShapeTest(shape);
            int inside = 0;
            for (int iy = 0; iy <= 400; iy++)
                for (int ix = 0; ix <= 400; ix++)
                {
                    // Maps the 401 by 401 grid onto -1 to 1 in steps of 0.005, with y running
                    // downwards from 1. Index 0 gives x = -1, 200 gives 0 and 400 gives 1, so both
                    // borders are sampled.
                    float x = ix / 200f - 1f, y = 1f - iy / 200f;
                    bool expected = UiKit.InShape(shape, x, y);
                    Assert.True(expected == fast(x, y), $"{shape} at ({x}, {y})");
                    if (expected) inside++;
                }
            // Two functions that both answered true, or both false, at every point would agree as
            // well. Requiring 16000 to 144000 of the 160801 points inside rules that out.
            Assert.InRange(inside, 400 * 400 / 10, 400 * 400 * 9 / 10);
        }
    }

    [Fact]
    public void Rows_leaders_and_the_player_carry_their_hordes_badge_and_the_stage_shows()
    {
        using var fx = SceneFixture.Battle(7, steps: 3);
        fx.Host.RunFrames(2);
        for (int n = 1; n <= 7; n++)
        {
            var dot = GameObject.Find("score" + n)!.transform.Find("dot")!.gameObject.GetComponent<SpriteRenderer>()!;
            Assert.Same(UiKit.Badge(n), dot.sprite);
            Assert.Equal(HordeLook.ColorOf(n), dot.color);
        }
        for (int n = 0; n < HordeLook.Count; n++)
        {
            var leader = GameObject.Find(HordeLook.LeaderName(n))!.transform.position;
            var badge = GameObject.Find("badge" + n)!;
            // The badge sits 0.8 below its leader. Only x and y are compared, so depth may differ.
            Assert.Equal(new Vector2(leader.X, leader.Y - 0.8f), new Vector2(badge.transform.position.X, badge.transform.position.Y));
            Assert.Same(UiKit.Badge(n), badge.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!.sprite);
        }
        var player = GameObject.Find("player")!.transform.position;
        Assert.Equal(new Vector2(player.X, player.Y), new Vector2(GameObject.Find("PlayerMark")!.transform.position.X, GameObject.Find("PlayerMark")!.transform.position.Y));
        Assert.Equal("STAGE 7", GameObject.Find("StageNumber")!.GetComponent<Text>()!.text);

        MainControl.EnemyDelete(GameObject.Find("enemy3")!);
        fx.Host.RunFrames(2); // gone at the end of the first frame, seen by the badge on the next
        // The badge object must still be found by name after its horde is gone, as what is
        // switched off is its first child. The check on badge 4 shows that the other hordes'
        // badges are left alone.
        Assert.False(GameObject.Find("badge3")!.transform.GetChild(0).gameObject.activeSelf);
        Assert.True(GameObject.Find("badge4")!.transform.GetChild(0).gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1, "STAGE 1")]
    [InlineData(40, "STAGE 40")]
    [InlineData(10003, "STAGE EX-3")]
    public void The_stage_number_reads_as_the_player_knows_it(int stage, string shown)
    {
        using var fx = SceneFixture.New();
        Assert.Equal(shown, BattleHud.StageText(stage));
    }

    /// <summary>
    /// Returns linear RGB, which is what Lab expects. The clamp is needed because the matrices have
    /// negative entries and rows that can pass 1: pure red under protanopia gives about 0.152,
    /// 0.115 and -0.004, and the last becomes 0.
    /// </summary>
    private static Vector3 Simulate(Color c, float[,] m)
    {
        float[] lin = [Linear(c.r), Linear(c.g), Linear(c.b)];
        var o = new float[3];
        for (int i = 0; i < 3; i++) o[i] = Math.Clamp(m[i, 0] * lin[0] + m[i, 1] * lin[1] + m[i, 2] * lin[2], 0f, 1f);
        return new Vector3(o[0], o[1], o[2]);
    }

    /// <summary>
    /// Undoes the sRGB curve, since the matrices hold for linear light. Dark values up to 0.04045
    /// use the straight part and the rest the power curve, so 0.5 becomes about 0.214.
    /// </summary>
    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    /// <summary>CIELAB (D65) of a linear RGB colour.</summary>
    private static Vector3 Lab(Vector3 rgb)
    {
        // The divisions for x and z scale by the white point, so that white gives about 1 on all
        // three axes and comes out at lightness 100 with both colour axes near 0.
        float x = (0.4124f * rgb.X + 0.3576f * rgb.Y + 0.1805f * rgb.Z) / 0.95047f;
        float y = 0.2126f * rgb.X + 0.7152f * rgb.Y + 0.0722f * rgb.Z;
        float z = (0.0193f * rgb.X + 0.1192f * rgb.Y + 0.9505f * rgb.Z) / 1.08883f;
        // The straight part replaces the cube root near zero, where the root is too steep. For
        // black it gives 16/116, which the lightness formula turns into exactly 0 up to rounding.
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116f;
        return new Vector3(116f * F(y) - 16f, 500f * (F(x) - F(y)), 200f * (F(y) - F(z)));
    }
}

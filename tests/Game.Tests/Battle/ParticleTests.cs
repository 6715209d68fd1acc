/*
 * Checks bursts of particles and the life of single ones by stepping frames and watching position,
 * scale and phase. The static Add and PartStart methods create pieces from a template path; after
 * that a piece moves and removes itself while the host runs frames. The long tests loop until the
 * piece compares equal to null, which means it was destroyed, and count frames or shrink steps on
 * the way.
 */
namespace Dravonel.Game.Tests.Battle;

public class ParticleTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_burst_of_no_particles_creates_nothing(int count)
    {
        using var fx = new ResultFixture();
        var scene = fx.Empty();
        var from = new GameObject("from");
        // Counted after the source object exists, so that it isn't taken for a particle.
        int before = scene.Objects.Count;
        CoinParticle.Add(count, "Part/CoinPart", from);
        NejiParticle.Add(count, "Part/NejiPart", from);
        Assert.Equal(before, scene.Objects.Count);
    }

    [Fact]
    public void A_burst_makes_copies_at_the_origin_read_once()
    {
        using var fx = new ResultFixture();
        fx.Empty();
        var from = new GameObject("from");
        from.transform.position = new Vector3(3, -2, 5);
        CoinParticle.Add(5, "Part/CoinPart", from);
        var coins = fx.Host.Scene.Objects.Where(o => o.name == "CoinPart").ToList();
        Assert.Equal(5, coins.Count);
        // x and y come from the source, but its depth of 5 becomes 0.
        Assert.All(coins, c => Assert.Equal(new Vector3(3, -2, 0), c.transform.position));
        Assert.All(coins, c => Assert.Equal(0f, c.transform.rotation));
    }

    [Fact]
    public void A_hop_particle_launched_upwards_climbs_falls_past_its_line_hops_once_and_goes_a_second_later()
    {
        using var fx = new ResultFixture();
        fx.Empty();
        var coin = CoinParticle.Add("Part/CoinPart", 0, 0)!;
        var hop = coin.GetComponent<CoinParticle>()!;
        hop.SetVelocity(90, 2);
        // The line lies half a unit under the start height of 0; idx stays 0 until the piece has
        // dropped below it.
        Assert.Equal(-0.5f, hop.line.Y, 4);

        float top = 0;
        int frames = 0;
        while (hop.idx == 0 && frames < 300) { fx.Host.RunFrames(1); frames++; top = Math.Max(top, coin.transform.position.Y); }
        Assert.True(top > 0.15f, $"climbed to {top}");
        Assert.Equal(1, hop.idx);
        Assert.True(coin.transform.position.Y < -0.5f);

        float bottom = coin.transform.position.Y, rebound = bottom;
        int hopFrames = 0;
        while (coin != null && hop.idx == 1) { fx.Host.RunFrames(1); hopFrames++; rebound = Math.Max(rebound, coin.transform.position.Y); }
        Assert.True(rebound > bottom, "the rebound lifts it");
        Assert.Equal(2, hop.idx);
        // This allows a rebound of 15 or 16 frames; together with the rest phase the piece lives
        // about 30 to 33 frames from the hop.
        Assert.InRange(hopFrames * (1f / 30), 0.5f, 0.55f);

        int restFrames = 0;
        while (coin != null && restFrames < 100) { fx.Host.RunFrames(1); restFrames++; }
        Assert.True(coin == null);
        Assert.InRange((hopFrames + restFrames) * (1f / 30), 1f, 1.1f);
    }

    [Fact]
    public void A_shrink_particle_of_scale_one_goes_after_44_shrink_steps()
    {
        using var fx = new ResultFixture();
        fx.Empty();
        Resources.RegisterTemplate("Test/piece", () =>
        {
            var go = new GameObject("piece");
            // Without gravity the speed changes only by shrinking, which lets the loop below tie
            // it to the number of shrinks.
            go.AddComponent<Rigidbody2D>().gravityScale = 0;
            go.AddComponent<Particle>();
            return go;
        });
        var piece = Particle.Add("Test/piece", 1, 1)!;
        var body = piece.GetComponent<Rigidbody2D>()!;
        float speed = body.velocity.Length();
        Assert.InRange(speed, 1f, 2f);

        int shrinks = 0, frames = 0;
        float last = piece.transform.localScale.X;
        while (piece != null && frames < 200)
        {
            fx.Host.RunFrames(1);
            frames++;
            // The last shrink is never seen as a scale, because the piece is gone after that
            // frame, so its removal counts as step 44. The last scale seen is 0.9^43, about
            // 0.0108; one more step would give about 0.0097.
            if (piece == null) { shrinks++; break; }
            float now = piece.transform.localScale.X;
            // Frames without a shrink leave the scale equal and are not counted.
            if (now < last) { shrinks++; Assert.Equal(last * 0.9f, now, 5); Assert.Equal(speed * MathF.Pow(0.9f, shrinks), body.velocity.Length(), 3); }
            last = now;
        }
        Assert.True(piece == null);
        Assert.Equal(44, shrinks);
        Assert.Equal(MathF.Pow(0.9f, 43), last, 4);
    }

    [Fact]
    public void PartStart_bursts_out_of_the_named_object()
    {
        using var fx = new ResultFixture();
        fx.Empty();
        new GameObject("hany3").transform.position = new Vector3(-4, 2, 0);
        // The source is found by its name, and all 32 pieces start at its position.
        Particle.PartStart(32, "Part/hany", "hany3");
        var pieces = fx.Host.Scene.Objects.Where(o => o.name == "hany").ToList();
        Assert.Equal(32, pieces.Count);
        Assert.All(pieces, p => Assert.Equal(new Vector3(-4, 2, 0), p.transform.position));
    }
}

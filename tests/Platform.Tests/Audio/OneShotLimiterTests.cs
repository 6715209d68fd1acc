namespace Dravonel.Platform.Tests;

public class OneShotLimiterTests
{
    private static AudioClip Clip(string name, float seconds) => new(name, new short[(int)(seconds * 1000)], 1, 1000);

    private sealed class Clock
    {
        public float Now;
    }

    // times are multiples of 1/64 s, so every sum and difference is exact
    [Theory]
    [InlineData(1f, 0, 10, 1)]        // one instant: only the first of the burst
    [InlineData(2f, 1, 64, 4)]        // asked every 1/64 s: the gap lets every second one start, four copies fill the voices
    [InlineData(0.125f, 2, 64, 64)]   // short clip asked every 1/32 s: never more than four at once, all heard
    [InlineData(0.5f, 2, 64, 16)]     // half-second clip every 1/32 s: four start, then four more each time the voices free
    [InlineData(0.5f, 1, 128, 16)]    // the same asked twice as often: the gap drops the extra ones
    [InlineData(0.0078125f, 1, 64, 32)] // a very short clip asked every 1/64 s: the gap alone halves it
    public void A_burst_of_one_sound_is_thinned_to_a_few_voices_and_a_gap(float length, int ticksBetween, int asks, int started)
    {
        var heard = new SilentAudioOutput();
        var clock = new Clock();
        var limiter = new OneShotLimiter(heard, () => clock.Now);
        var clip = Clip("hit", length);
        int most = 0;
        for (int i = 0; i < asks; i++)
        {
            clock.Now = i * ticksBetween / 64f;
            limiter.PlayOneShot(clip, 1f);
            most = Math.Max(most, limiter.Sounding(clip, clock.Now));
        }
        Assert.Equal(started, heard.Played.Count);
        Assert.Equal(started, limiter.Started);
        Assert.Equal(asks - started, limiter.Dropped);
        Assert.InRange(most, 1, OneShotLimiter.MaxVoices);
    }

    [Fact]
    public void Each_sound_has_its_own_voices_and_the_first_of_a_burst_is_the_one_heard()
    {
        var heard = new SilentAudioOutput();
        var clock = new Clock();
        var limiter = new OneShotLimiter(heard, () => clock.Now);
        var hit = Clip("hit", 1f);
        var coin = Clip("coin", 1f);
        limiter.PlayOneShot(hit, 0.3f);
        limiter.PlayOneShot(hit, 1f);
        limiter.PlayOneShot(coin, 1f);
        limiter.PlayOneShot(coin, 1f);
        Assert.Equal(["hit", "coin"], heard.Played);
    }

    [Fact]
    public void A_clock_that_starts_again_lets_the_sound_play_at_once()
    {
        var heard = new SilentAudioOutput();
        var clock = new Clock { Now = 50f };
        var limiter = new OneShotLimiter(heard, () => clock.Now);
        var clip = Clip("hit", 1f);
        for (int i = 0; i < OneShotLimiter.MaxVoices; i++)
        {
            clock.Now = 50f + i * 0.25f;
            limiter.PlayOneShot(clip, 1f);
        }
        clock.Now = 0f; // a new scene's loop counts from zero
        limiter.PlayOneShot(clip, 1f);
        Assert.Equal(OneShotLimiter.MaxVoices + 1, heard.Played.Count);
    }
}

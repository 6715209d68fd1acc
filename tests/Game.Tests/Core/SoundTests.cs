/*
 * Checks how Com picks an AudioSource by object name, keeps it, and caches clips by sound name.
 * WithSounds writes small WAV files into a CoreFixture, Player creates the named objects, and the
 * tests read the host's list of played sounds next to Com's static state. Com holds two players,
 * audioSource and audioSource2, with separate lifetimes, so tests check which of them a call fills
 * or clears.
 */
namespace Dravonel.Game.Tests.Core;

public class SoundTests
{
    /// <summary>A valid 16-bit mono WAV of a few samples.</summary>
    private static byte[] Wav()
    {
        var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        // The RIFF size counts what follows it: 36 bytes of headers plus 8 of samples. The u8
        // literals are written as bare bytes, without the length prefix that BinaryWriter puts
        // before a string.
        w.Write("RIFF"u8); w.Write(36 + 8); w.Write("WAVE"u8);
        // PCM, one channel, 8000 samples a second. The byte rate is 8000 * 2 = 16000, as each mono
        // 16-bit sample takes 2 bytes.
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(8000); w.Write(16000); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(8); w.Write(new byte[8]);
        return ms.ToArray();
    }

    /// <summary>
    /// The caller owns the returned fixture and disposes it.
    /// </summary>
    private static CoreFixture WithSounds(params string[] names)
    {
        var f = new CoreFixture();
        foreach (var n in names) f.WriteAsset($"Audio/{n}.wav", Wav());
        return f;
    }

    private static AudioSource Player(string objectName) => new GameObject(objectName).AddComponent<AudioSource>();

    [Fact]
    public void SoundOn_plays_on_ComObject_and_caches_the_clip()
    {
        using var f = WithSounds("coin");
        var com = Player("ComObject");
        // The camera has a source too, so the test shows that ComObject is preferred when both
        // exist.
        Player("Main Camera");
        Com.SoundOn("coin");
        Com.SoundOn("coin");
        Assert.Equal(new[] { "coin", "coin" }, f.Game.Host.Sound.Played);
        Assert.Same(com, Com.audioSource);
        Assert.IsType<AudioClip>(Com.audTbl["coin"]);
    }

    [Fact]
    public void Without_ComObject_the_camera_plays()
    {
        using var f = WithSounds("coin");
        var cam = Player("Main Camera");
        Com.SoundOn2("coin");
        Assert.Same(cam, Com.audioSource2);
        Assert.Single(f.Game.Host.Sound.Played);
    }

    [Fact]
    public void SoundOn3_finds_its_object_only_while_the_second_player_is_unknown()
    {
        using var f = WithSounds("daibakuha");
        var second = Player("AudioObject2");
        Player("Other");
        Com.SoundOn3("daibakuha", "AudioObject2");
        // The second player is already known, so the name Other is not looked up; the sound still
        // plays, on the first object found.
        Com.SoundOn3("daibakuha", "Other");
        Assert.Same(second, Com.audioSource2);
        Assert.Equal(2, f.Game.Host.Sound.Played.Count);
    }

    [Fact]
    public void Missing_sounds_and_players_are_silent_and_a_missing_clip_is_tried_again()
    {
        using var f = new CoreFixture();
        Com.SoundOn("nami"); // no player, no clip
        Player("ComObject");
        Com.SoundOn("nami");
        Assert.Empty(f.Game.Host.Sound.Played);
        // The failed load leaves its key in the table with a null clip. The later call must treat
        // that null as not cached and load again once the file exists.
        Assert.True(Com.audTbl.ContainsKey("nami"));
        Assert.Null(Com.audTbl["nami"]);
        f.WriteAsset("Audio/nami.wav", Wav());
        Resources.ClearCache();
        Com.SoundOn("nami");
        Assert.Equal(new[] { "nami" }, f.Game.Host.Sound.Played);
    }

    [Fact]
    public void A_removed_player_is_looked_up_again()
    {
        using var f = WithSounds("coin");
        var old = Player("ComObject");
        Com.SoundOn("coin");
        EngineObject.Destroy(old.gameObject);
        // Runs a frame so that the destruction has been carried out before a new object takes the
        // same name.
        f.Game.Host.RunFrames(1);
        var fresh = Player("ComObject");
        Com.SoundOn("coin");
        Assert.Same(fresh, Com.audioSource);
    }

    [Fact]
    public void A_new_scene_script_forgets_the_first_player_and_the_clips_but_not_the_second()
    {
        using var f = WithSounds("coin");
        Player("ComObject");
        Com.SoundOn("coin");
        Com.SoundOn2("coin");
        // The assignment itself does the clearing, even when the value is null.
        Com.sceneScript = null;
        Assert.Null(Com.audioSource);
        Assert.NotNull(Com.audioSource2);
        Assert.Empty(Com.audTbl);
    }

    [Fact]
    public void SoundStop_stops_and_forgets_the_first_player()
    {
        using var f = WithSounds("coin");
        var src = Player("ComObject");
        src.clip = Resources.Load<AudioClip>("Audio/coin");
        // The clip holds only four samples, so without looping it would end on its own and the
        // stop would prove nothing.
        src.loop = true;
        src.Play();
        Com.SoundOn("coin");
        Assert.True(src.isPlaying);
        Com.SoundStop();
        Assert.False(src.isPlaying);
        Assert.Null(Com.audioSource);
        // Stopping again with no player known, with null, or with a source already stopped must
        // not throw.
        Com.SoundStop(null);
        Com.SoundStop(src);
    }
}

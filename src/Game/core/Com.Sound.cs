namespace Dravonel.Game;

public static partial class Com
{
    /// <summary>Plays "Audio/" + name once on the scene's shared player ("ComObject", else "Main Camera").</summary>
    public static void SoundOn(string audio)
    {
        try
        {
            var clip = Clip(audio);
            if (!audioSource) audioSource = PlayerOn("ComObject");
            audioSource?.PlayOneShot(clip);
        }
        catch (Exception) { /* a missing sound is silence */ }
    }

    /// <summary>Plays a sound once on the second shared player.</summary>
    public static void SoundOn2(string audio)
    {
        try
        {
            var clip = Clip(audio);
            if (!audioSource2) audioSource2 = PlayerOn("ComObject");
            audioSource2?.PlayOneShot(clip);
        }
        catch (Exception) { /* a missing sound is silence */ }
    }

    /// <summary>Plays a sound once on the second shared player, finding it on <paramref name="audioObject"/> while it is unknown.</summary>
    public static void SoundOn3(string audio, string audioObject)
    {
        try
        {
            var clip = Clip(audio);
            if (!audioSource2) audioSource2 = PlayerOn(audioObject);
            audioSource2?.PlayOneShot(clip);
        }
        catch (Exception) { /* a missing sound is silence */ }
    }

    /// <summary>Stops a player; failures are ignored.</summary>
    public static void SoundStop(AudioSource? source)
    {
        try { source?.Stop(); }
        catch (Exception) { /* nothing to stop */ }
    }

    /// <summary>Stops the first shared player and forgets it.</summary>
    public static void SoundStop()
    {
        try { audioSource?.Stop(); }
        catch (Exception) { /* nothing to stop */ }
        audioSource = null;
    }

    /// <summary>Reads the named clips into the scene's table now, so a sound first played in a step reads no file there.</summary>
    public static void PreloadClips(IReadOnlyList<string> names)
    {
        for (int i = 0; i < names.Count; i++)
        {
            try { Clip(names[i]); }
            catch (Exception) { /* a missing sound is silence */ }
        }
    }

    private static AudioClip? Clip(string audio)
    {
        if (audTbl[audio] is AudioClip cached) return cached;
        var clip = Resources.Load<AudioClip>("Audio/" + audio);
        audTbl[audio] = clip; // a null entry is retried next time
        return clip;
    }

    private static AudioSource? PlayerOn(string objectName)
    {
        var own = GameObject.Find(objectName)?.GetComponent<AudioSource>();
        return own ?? GameObject.Find("Main Camera")?.GetComponent<AudioSource>();
    }
}

namespace Dravonel.Game;

/// <summary>The stages newly opened at this start of a home area, revealed one after another.</summary>
public sealed class StageReveal
{
    /// <summary>Seconds between two reveals of one start.</summary>
    public const float Gap = 1f;

    private readonly List<GameObject> queue = new();
    private int next;

    /// <summary>Queues a newly opened stage's button; the seconds its reveal comes after the first one's.</summary>
    public float Queue(GameObject button)
    {
        float delay = queue.Count * Gap;
        queue.Add(button);
        return delay;
    }

    /// <summary>The button whose reveal comes now, in the order queued; null once every one came.</summary>
    public GameObject? Next() => next < queue.Count ? queue[next++] : null;
}

namespace Dravonel.PlayInfoServer;

/// <summary>Wakes the in-process verifier when an upload arrives, so it need not wait for its next look.</summary>
public sealed class ReplayWake : IDisposable
{
    private readonly SemaphoreSlim signal = new(0, 1);

    public void Ring()
    {
        try { signal.Release(); }
        catch (SemaphoreFullException) { /* already rung */ }
    }

    /// <summary>Waits for a ring or the timeout, whichever comes first.</summary>
    public Task WaitAsync(TimeSpan timeout, CancellationToken ct) => signal.WaitAsync(timeout, ct);

    public void Dispose() => signal.Dispose();
}

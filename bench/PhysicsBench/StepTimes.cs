/*
 * Keeps the times of one run in arrays sized up front, and its contacts and bytes as running sums.
 * Record has to fill each index from 0 to steps - 1 before the properties are read, since an
 * unfilled entry counts as 0 ms.
 */
namespace Dravonel.PhysicsBench;

/// <summary>Per-step figures of one run.</summary>
internal sealed class StepTimes(string engine, int bodies, int steps)
{
    private readonly double[] _total = new double[steps];
    private readonly double[] _physics = new double[steps];
    private long _contacts;
    private long _bytes;

    public string Engine { get; } = engine;
    public int Bodies { get; } = bodies;

    public void Record(int step, double totalMs, double physicsMs, int contacts, long bytes)
    {
        _total[step] = totalMs;
        _physics[step] = physicsMs;
        _contacts += contacts;
        _bytes += bytes;
    }

    public double Median => Percentile(_total, 0.5);
    public double P99 => Percentile(_total, 0.99);
    public double PhysicsMedian => Percentile(_physics, 0.5);
    public double PhysicsP99 => Percentile(_physics, 0.99);
    public double ContactsPerStep => (double)_contacts / _total.Length;
    public double BytesPerStep => (double)_bytes / _total.Length;

    /// <summary>
    /// Takes the value at the nearest rank, without interpolating: for 5 values the median is
    /// ceil(2.5) - 1 = index 2. It sorts a copy, so the stored times keep their step order.
    /// </summary>
    private static double Percentile(double[] values, double q)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        var index = Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1);
        return sorted[index];
    }
}

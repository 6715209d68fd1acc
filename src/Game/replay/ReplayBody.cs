/*
 * Turns a Replay into a plain sequence of binary fields and back again. Write and Read are mirror
 * images: the stream carries no field names, so both must handle the same fields in the same order
 * and widths, and a change to one needs the same change in the other. The order is header, roster,
 * challenge day, frames, samples, events and then the optional result. Reading goes through small
 * helpers that throw ReplayFormatException on a value out of range, before it sizes a list or
 * array.
 */
using System.Collections;

namespace Dravonel.Game;

/// <summary>The body of a replay file, field by field, with every count checked on reading.</summary>
internal static class ReplayBody
{
    /// <summary>
    /// The header's GameVersion is not written here; Read is handed it by its caller.
    /// </summary>
    public static void Write(BinaryWriter w, Replay replay)
    {
        var h = replay.Header;
        w.Write(h.RecordedUtc.ToBinary());
        w.Write(h.RngSeed); w.Write(h.RngDraws); w.Write(h.SlimeSeed);
        w.Write(h.Stage); w.Write(h.NowStage); w.Write(h.BossFlg); w.Write(h.ControllerMode); w.Write(h.TrophiesOn);
        w.Write(h.Species); w.Write(h.Level); w.Write((ushort)h.HeldAtStart);
        w.Write(h.Record);
        WriteRoster(w, h.Roster);
        // The day is a plain int with NoDay for "no challenge"; real day numbers start at 0, so -1
        // cannot collide with one.
        w.Write(h.Daily?.DayNumber ?? NoDay);
        WriteFrames(w, replay.Frames);
        w.Write(replay.Samples.Count);
        foreach (var s in replay.Samples)
        {
            w.Write(s.Points);
            w.Write((byte)s.Sizes.Length);
            foreach (int v in s.Sizes) w.Write(v);
        }
        w.Write(replay.Events.Count);
        // The horde goes out as a signed byte so that -1, meaning no horde, survives the round
        // trip.
        foreach (var e in replay.Events) { w.Write(e.Time); w.Write((byte)e.Kind); w.Write((sbyte)e.Horde); }
        // This flag tells Read whether a result follows; a battle still running has none.
        w.Write(replay.Result is not null);
        if (replay.Result is { } r)
        {
            w.Write(r.Rank); w.Write(r.Lost); w.Write(r.Points); w.Write(r.Screws); w.Write(r.Frame);
            w.Write((byte)r.Sizes.Length);
            foreach (int v in r.Sizes) w.Write(v);
        }
    }

    public static Replay Read(BinaryReader r, string version)
    {
        var h = new ReplayHeader { GameVersion = version, RecordedUtc = DateTime.FromBinary(r.ReadInt64()) };
        h.RngSeed = r.ReadInt32();
        // Only a negative count can fail here. The real ceiling depends on the battle's length, so
        // it is checked again once the frames are read.
        h.RngDraws = Bounded(r.ReadInt64(), 0, long.MaxValue, "random draws");
        h.SlimeSeed = r.ReadInt32();
        h.Stage = r.ReadSingle();
        // The floor comparison refuses fractions and also NaN, which never equals itself; infinity
        // passes it but fails the ranges.
        if (h.Stage != MathF.Floor(h.Stage) || h.Stage is not (>= 1 and <= 40 or >= 10001 and <= 10005)) throw new ReplayFormatException($"the replay names stage {h.Stage}, which does not exist");
        h.NowStage = r.ReadInt32(); h.BossFlg = r.ReadBoolean(); h.ControllerMode = r.ReadBoolean(); h.TrophiesOn = r.ReadBoolean();
        h.Species = r.ReadInt32(); h.Level = r.ReadInt32(); h.HeldAtStart = (ReplayKeys)r.ReadUInt16();
        h.Record = Text(r);
        CheckRecord(h.Record);
        h.Roster = ReadRoster(r);
        int day = r.ReadInt32();
        // The range check runs first so that a bad day ends as a ReplayFormatException rather than
        // as FromDayNumber's own exception.
        if (day != NoDay) h.Daily = DateOnly.FromDayNumber(Bounded(day, FirstDay, LastDay, "as its challenge's day"));
        var replay = new Replay { Header = h };
        ReadFrames(r, replay.Frames);
        Bounded(h.RngDraws, 0, DrawsFor(replay.Frames), "random draws before a battle of its length");
        int samples = Count(r, ReplayLimits.MaxSamples, "samples");
        for (int i = 0; i < samples; i++)
        {
            // Points come before the sizes in the stream but after them in the constructor.
            // Arguments are evaluated left to right, so reading points inline would swap the two.
            int points = r.ReadInt32();
            replay.Samples.Add(new ReplaySample(Sizes(r), points));
        }
        int events = Count(r, ReplayLimits.MaxEvents, "events");
        for (int i = 0; i < events; i++)
        {
            float t = r.ReadSingle();
            var kind = (ReplayEventKind)r.ReadByte();
            if (!Enum.IsDefined(kind) || !float.IsFinite(t)) throw new ReplayFormatException("the replay holds an unknown moment");
            replay.Events.Add(new ReplayEvent(t, kind, r.ReadSByte()));
        }
        if (r.ReadBoolean())
        {
            int rank = r.ReadInt32(); bool lost = r.ReadBoolean(); int points = r.ReadInt32(), screws = r.ReadInt32();
            int frame = Bounded(r.ReadInt32(), 0, ReplayLimits.MaxFrames, "result frame");
            replay.Result = new ReplayResult(Bounded(rank, 0, 8, "place"), lost, Sizes(r), points, screws, frame);
        }
        return replay;
    }

    private const int NoDay = -1;
    private static readonly int FirstDay = new DateOnly(2020, 1, 1).DayNumber, LastDay = new DateOnly(2200, 1, 1).DayNumber;

    /// <summary>
    /// Run-length encoding: equal neighbouring frames are stored once with a repeat count. Frames A
    /// A A B give a total of 4, then 3 and A, then 1 and B.
    /// </summary>
    private static void WriteFrames(BinaryWriter w, List<ReplayFrame> frames)
    {
        w.Write(frames.Count);
        int i = 0;
        while (i < frames.Count)
        {
            int run = 1;
            while (i + run < frames.Count && frames[i + run] == frames[i]) run++;
            var f = frames[i];
            w.Write7BitEncodedInt(run);
            w.Write(f.Seconds); w.Write(f.TimeScale); w.Write(f.X); w.Write(f.Y); w.Write((ushort)f.Keys);
            i += run;
        }
    }

    private static void ReadFrames(BinaryReader r, List<ReplayFrame> frames)
    {
        int total = Count(r, ReplayLimits.MaxFrames, "frames");
        frames.Capacity = total;
        while (frames.Count < total)
        {
            int run = r.Read7BitEncodedInt();
            // A run below 1 would add nothing and keep the loop going on bad data, and one past
            // the total would overfill the list. With 4 frames claimed and 3 read, only a run of 1
            // is accepted.
            if (run < 1 || run > total - frames.Count) throw new ReplayFormatException("the replay's input runs do not add up to its frame count");
            var f = new ReplayFrame(r.ReadSingle(), r.ReadSingle(), r.ReadSByte(), r.ReadSByte(), (ReplayKeys)r.ReadUInt16());
            if (!float.IsFinite(f.Seconds) || f.Seconds is < 0 or > 1 || !float.IsFinite(f.TimeScale) || f.TimeScale is < 0 or > 100)
                throw new ReplayFormatException("the replay holds a frame time no game runs at");
            for (int k = 0; k < run; k++) frames.Add(f);
        }
    }

    /// <summary>
    /// Slots and keys are sorted because hash order is not stable; equal rosters thus give equal
    /// bytes. The byte before each value is its kind, which ReadRoster uses to pick the matching
    /// read.
    /// </summary>
    internal static void WriteRoster(BinaryWriter w, Dictionary<int, Hashtable> roster)
    {
        w.Write(roster.Count);
        foreach (var (slot, t) in roster.OrderBy(kv => kv.Key))
        {
            w.Write(slot);
            var keys = t.Keys.Cast<object>().Select(k => k.ToString() ?? "").OrderBy(k => k, StringComparer.Ordinal).ToList();
            w.Write(keys.Count);
            foreach (var k in keys)
            {
                w.Write(k);
                switch (t[k])
                {
                    case int i: w.Write((byte)1); w.Write(i); break;
                    case float f: w.Write((byte)2); w.Write(f); break;
                    case bool b: w.Write((byte)3); w.Write(b); break;
                    case double d: w.Write((byte)4); w.Write(d); break;
                    // Strings and types without a kind of their own are kept as text, so such a
                    // value returns as a string and null returns as "".
                    case var v: w.Write((byte)0); w.Write(v?.ToString() ?? ""); break;
                }
            }
        }
    }

    private static Dictionary<int, Hashtable> ReadRoster(BinaryReader r)
    {
        var roster = new Dictionary<int, Hashtable>();
        int slots = Count(r, ReplayLimits.MaxRosterSlots, "roster slots");
        for (int s = 0; s < slots; s++)
        {
            int slot = r.ReadInt32();
            var t = new Hashtable();
            int entries = Count(r, ReplayLimits.MaxRosterEntries, "roster entries");
            for (int e = 0; e < entries; e++)
            {
                string key = Text(r);
                t[key] = r.ReadByte() switch
                {
                    0 => Text(r),
                    1 => r.ReadInt32(),
                    2 => r.ReadSingle(),
                    3 => r.ReadBoolean(),
                    4 => r.ReadDouble(),
                    var k => throw new ReplayFormatException($"the replay's roster holds a value of unknown kind {k}"),
                };
            }
            // The indexer lets a repeated slot replace the earlier one instead of throwing, as a
            // repeated key does above.
            roster[slot] = t;
        }
        return roster;
    }

    /// <summary>The most random draws a battle of these frames could have taken (a second's worth even for the shortest).</summary>
    private static long DrawsFor(List<ReplayFrame> frames)
    {
        const float mostPerFrame = GameLoop.MaxStepsPerFrame * Time.FixedStep; // the loop runs no more of a frame
        // Starts at 1 for the spare second. Ten seconds of uncapped frames thus allow 11 times
        // MaxRngDrawsPerSecond.
        double seconds = 1;
        foreach (var f in frames) seconds += Math.Min(f.Seconds * f.TimeScale, mostPerFrame);
        // Capping the seconds keeps a long run of frames from raising the allowance past the
        // longest battle that samples can cover.
        return (long)(Math.Min(seconds, ReplayLimits.MaxSamples + 1) * ReplayLimits.MaxRngDrawsPerSecond);
    }

    /// <summary>The saved record the battle starts from must read as the game would read it (none stands for a fresh one).</summary>
    private static void CheckRecord(string record)
    {
        if (record == "") return;
        // The parsed record is thrown away; the call matters only for the exception it raises on
        // damaged text.
        try { DataMng.Read(typeof(GameInfo), record); }
        catch (SavedRecordException ex) { throw new ReplayFormatException("the replay's saved record is damaged: " + ex.Reason, ex); }
    }

    /// <summary>
    /// Fewer than 8 hordes are accepted, and 0 gives an empty array.
    /// </summary>
    private static int[] Sizes(BinaryReader r)
    {
        int n = r.ReadByte();
        if (n > 8) throw new ReplayFormatException($"the replay holds {n} hordes; a battle has at most 8");
        var sizes = new int[n];
        for (int i = 0; i < n; i++) sizes[i] = r.ReadInt32();
        return sizes;
    }

    private static string Text(BinaryReader r)
    {
        // the length prefix comes first: check it before anything is allocated for it
        long at = r.BaseStream.Position;
        // The prefix counts encoded bytes, not characters. ReadString reads the prefix itself,
        // hence the rewind, which needs a seekable stream.
        int length = r.Read7BitEncodedInt();
        if (length < 0 || length > ReplayLimits.MaxText) throw new ReplayFormatException("the replay holds a text longer than any it writes");
        r.BaseStream.Position = at;
        return r.ReadString();
    }

    private static int Count(BinaryReader r, int most, string what) => Bounded(r.ReadInt32(), 0, most, what);

    /// <summary>
    /// Both ends are allowed, and the value is returned so the check can sit inside an expression.
    /// </summary>
    private static T Bounded<T>(T v, T lo, T hi, string what) where T : System.Numerics.INumber<T>
        => v < lo || v > hi ? throw new ReplayFormatException($"the replay claims {v} {what}; at most {hi} are possible") : v;
}

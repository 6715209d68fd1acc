/*
 * Fills any IBenchWorld with the same crowd and moves it by hand before each physics step. The
 * constructor adds the bodies and keeps the handles that Drive needs; Drive advances a private
 * clock, puts leaders on their circles, pulls followers toward their anchors and lets pickups
 * drift. Call it once before each Step of the world, with the same dt. Leaders depend on the clock
 * alone, but followers and pickups start from the positions the world reports, so whatever the
 * solver pushed apart carries into the next call.
 */
using System.Numerics;

namespace Dravonel.PhysicsBench;

/// <summary>
/// Eight hordes trailing leaders that circle the field, 40 static boxes and 60 wandering pickups.
/// Followers are placed every step toward anchors behind their leader, as the game drives them.
/// </summary>
internal sealed class HordeWorkload
{
    /// <summary>
    /// The sizes sum to 1450 followers; with 8 leaders, 40 boxes and 60 pickups that makes 1558
    /// bodies.
    /// </summary>
    public static readonly int[] BaseHordes = [500, 300, 200, 150, 100, 100, 50, 50];
    private const float FollowerRadius = 0.25f;
    private const float Spacing = 0.38f;       // sunflower spacing of the anchors
    private const float GoldenAngle = 2.39996323f;

    private readonly IBenchWorld _world;
    private readonly int[] _leaders;
    private readonly int[][] _followers;
    /// <summary>
    /// Indexed like _followers: _offsets[h][k] belongs to _followers[h][k]. Offsets are along the
    /// world axes and do not turn with the heading.
    /// </summary>
    private readonly Vector2[][] _offsets;     // anchor offsets from the blob centre
    private readonly int[] _pickups;
    private readonly Vector2[] _pickupVelocity;
    private float _time;

    public HordeWorkload(IBenchWorld world, int[] hordeSizes, int seed)
    {
        _world = world;
        // Boxes and pickups draw from this one sequence, so reordering or adding draws changes the
        // scene for a given seed.
        var random = new Random(seed);
        _leaders = new int[hordeSizes.Length];
        _followers = new int[hordeSizes.Length][];
        _offsets = new Vector2[hordeSizes.Length][];
        for (var h = 0; h < hordeSizes.Length; h++)
        {
            // Time 0 matches the initial _time, so the first Drive continues from these positions
            // without a jump.
            var leader = LeaderAt(h, 0, out var heading);
            _leaders[h] = world.Add(BenchBodyKind.Leader, leader, 0.5f, h + 1);
            _followers[h] = new int[hordeSizes[h]];
            _offsets[h] = SunflowerOffsets(hordeSizes[h]);
            for (var k = 0; k < hordeSizes[h]; k++)
                _followers[h][k] = world.Add(BenchBodyKind.Follower, Anchor(leader, heading, _offsets[h], k), FollowerRadius, h + 1);
        }
        for (var b = 0; b < 40; b++)
            world.Add(BenchBodyKind.StaticBox, RandomPoint(random, 30), 1 + 2 * (float)random.NextDouble(), 0);
        _pickups = new int[60];
        _pickupVelocity = new Vector2[60];
        for (var p = 0; p < _pickups.Length; p++)
        {
            _pickups[p] = world.Add(BenchBodyKind.Pickup, RandomPoint(random, 28), 0.3f, 9);
            var angle = (float)(random.NextDouble() * Math.Tau);
            _pickupVelocity[p] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.5f;
        }
    }

    /// <summary>
    /// The 40 repeats the constructor's box loop, whose handles are not kept; change both together.
    /// </summary>
    public int BodyCount => _leaders.Length + _followers.Sum(f => f.Length) + 40 + _pickups.Length;

    /// <summary>Moves leaders, followers and pickups for the coming step (not timed).</summary>
    public void Drive(float dt)
    {
        _time += dt;
        for (var h = 0; h < _leaders.Length; h++)
        {
            var leader = LeaderAt(h, _time, out var heading);
            _world.SetPosition(_leaders[h], leader);
            var followers = _followers[h];
            for (var k = 0; k < followers.Length; k++)
            {
                var current = _world.GetPosition(followers[k]);
                var anchor = Anchor(leader, heading, _offsets[h], k);
                // Closes a quarter of the gap per call whatever dt is: a follower 4 units from its
                // anchor moves 1 and has 3 left.
                _world.SetPosition(followers[k], current + (anchor - current) * 0.25f);
            }
        }
        for (var p = 0; p < _pickups.Length; p++)
        {
            var at = _world.GetPosition(_pickups[p]) + _pickupVelocity[p] * dt;
            // Only the velocity turns; the position past the edge is still written. At X 29.99,
            // speed 1.5 and dt 0.02 a pickup lands on 30.02 and heads back on the next call.
            if (MathF.Abs(at.X) > 30) _pickupVelocity[p].X = -_pickupVelocity[p].X;
            if (MathF.Abs(at.Y) > 30) _pickupVelocity[p].Y = -_pickupVelocity[p].Y;
            _world.SetPosition(_pickups[p], at);
        }
    }

    /// <summary>Leaders circle the centre at different radii and speeds, so hordes cross.</summary>
    private static Vector2 LeaderAt(int horde, float time, out Vector2 heading)
    {
        // Horde 0 circles at radius 6 and horde 7 at 23.5; odd hordes run the other way round.
        var radius = 6 + 2.5f * horde;
        var speed = (0.25f + 0.04f * horde) * (horde % 2 == 0 ? 1 : -1);
        var angle = horde * 0.8f + time * speed;
        // The tangent of the circle, flipped for negative speeds so that it points where the
        // leader is going.
        heading = new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * MathF.Sign(speed);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    /// <summary>Anchor k of a horde: a sunflower blob just behind the leader.</summary>
    private static Vector2 Anchor(Vector2 leader, Vector2 heading, Vector2[] offsets, int k) =>
        leader - heading * (0.9f + Spacing * MathF.Sqrt(offsets.Length)) + offsets[k];

    /// <summary>
    /// The square root makes the area grow evenly with k, which keeps the density even. The blob's
    /// radius is about Spacing * sqrt(count), the distance Anchor adds to 0.9: 100 followers are
    /// centred 0.9 + 3.8 = 4.7 behind the leader.
    /// </summary>
    private static Vector2[] SunflowerOffsets(int count)
    {
        var offsets = new Vector2[count];
        for (var k = 0; k < count; k++)
        {
            var r = Spacing * MathF.Sqrt(k + 0.5f);
            offsets[k] = new Vector2(MathF.Cos(k * GoldenAngle), MathF.Sin(k * GoldenAngle)) * r;
        }
        return offsets;
    }

    private static Vector2 RandomPoint(Random random, float half) =>
        new((float)(random.NextDouble() * 2 - 1) * half, (float)(random.NextDouble() * 2 - 1) * half);
}

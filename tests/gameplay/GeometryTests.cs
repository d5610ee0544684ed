/*
 * Checks the geometry under boats and passengers: the route round the rim to a dock, its diving
 * variant for the VIP dock, the spacing of the queue and the crossing of two lines. The calls are
 * plain functions on points, so no game is started, and paths are compared point by point within a
 * small tolerance.
 */
namespace Quayside.Gameplay.Tests;

public class GeometryTests
{
    static readonly Rect Rim = new(new(-8, -10), new(8, 6));
    static readonly Vector3 Entry = new(2, 0, 6), ParkPoint = new(2, 0, 11);

    /// <summary>
    /// From (1, 0) a heading of (-1, -2) meets the edge z = -10 after five steps at x = -4, then
    /// turns at the corners (-8, -10) and (-8, 6). Straight down, the way round by x = 8 is the
    /// shorter, 29 against 35. A route that meets the rim exactly in a corner turns there once.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new float[] { 1, 6 })]
    [InlineData(1, 0, new float[] { 8, 0, 8, 6 })]
    [InlineData(-1, 0, new float[] { -8, 0, -8, 6 })]
    [InlineData(0, -1, new float[] { 1, -10, 8, -10, 8, 6 })]
    [InlineData(-1e-7f, -1, new float[] { 1, -10, 8, -10, 8, 6 })]
    [InlineData(-1, -2, new float[] { -4, -10, -8, -10, -8, 6 })]
    [InlineData(1, 1, new float[] { 7, 6 })]
    [InlineData(7, 6, new float[] { 8, 6 })]
    public void A_route_runs_ahead_to_the_rim_and_round_it_to_the_dock(float headingX, float headingZ, float[] turns)
    {
        // The point already in the list must be gone afterwards, because a route replaces what the
        // list held.
        List<Vector3> route = [Vector3.One];
        Routes.ToDock(route, new(1, 0, 0), Vector3.Normalize(new(headingX, 0, headingZ)), Rim, Entry, ParkPoint);

        AssertPath([.. turns.Chunk(2).Select(turn => new Vector3(turn[0], 0, turn[1])), Entry, ParkPoint], route);
    }

    [Fact]
    public void The_vip_route_dives_runs_under_water_and_jumps_in()
    {
        List<Vector3> route = [];
        Routes.ToDock(route, Vector3.Zero, Vector3.UnitZ, Rim, Entry, ParkPoint);
        Routes.Submerge(route, Vector3.Zero);

        AssertPath([new(0, -1, 3), new(0, -1, 6), new(2, -1, 6), new(2, 0, 8), new(2, 1.5f, 9.2f), new(2, 0, 10.4f), ParkPoint], route);
    }

    /// <summary>
    /// The path is 5 + 3 = 8 long, so five places lie 2 apart, and the fourth, at 6, is 1 past the
    /// corner.
    /// </summary>
    [Fact]
    public void Queue_places_lie_at_equal_steps_round_a_corner() => AssertPath(
        [new(0, 1, 0), new(2, 1, 0), new(4, 1, 0), new(5, 1, 1), new(5, 1, 3)],
        QueuePlaces.Along([new(0, 1, 0), new(5, 1, 0), new(5, 1, 3)], 5));

    [Fact]
    public void Lines_meet_behind_their_origins_but_not_when_parallel()
    {
        // The crossing lies at -3 along the first line and -7 along the second, so neither may be
        // treated as a ray.
        Assert.True(UTILITIES.CalculateIntersection(new(1, 1), new(1, 1), new(5, -2), Vector2.UnitX, out var point));
        Assert.Equal(new(-2, -2), point);
        Assert.False(UTILITIES.CalculateIntersection(new(1, 1), new(1, 1), new(5, -2), new(-2, -2), out point));
        Assert.Equal(Vector2.Zero, point);
    }

    static void AssertPath(Vector3[] expected, IReadOnlyList<Vector3> path)
    {
        // Zip stops at the shorter list, so the lengths have to be compared first.
        Assert.Equal(expected.Length, path.Count);
        foreach (var (wanted, found) in expected.Zip(path)) Play.AssertNear(wanted, found);
    }
}

/*
 * Checks that BezierPath measures by length and not by curve parameter, whether it finds, matches
 * or picks a place. The cases share one path of length 10. xUnit builds a new instance for each
 * case, so reshaping the path in one test can't reach another.
 */
namespace Hatchguard.Platform.Tests.Paths;

public sealed class BezierPathTests
{
    // Six to the right and four up, with the handles bunched so that the curve's parameter is far from its length.
    private readonly BezierPath corner = new([new(0, 0), new(0, 0), new(0, 0), new(6, 0), new(6, 4), new(6, 4), new(6, 4)]);

    /// <summary>
    /// On a length of 10, a distance of 12 stops at 10, loops round to 2 or turns back to 8, which
    /// is two up the second side.
    /// </summary>
    [Theory]
    [InlineData(3, EndOfPath.Stop, 3, 0)]
    [InlineData(7, EndOfPath.Stop, 6, 1)]
    [InlineData(-1, EndOfPath.Stop, 0, 0)]
    [InlineData(12, EndOfPath.Stop, 6, 4)]
    [InlineData(12, EndOfPath.Loop, 2, 0)]
    [InlineData(12, EndOfPath.Reverse, 6, 2)]
    public void Points_are_found_by_length(float distance, EndOfPath end, float x, float y) =>
        Assert.Equal(0, Vector2.Distance(new(x, y), corner.PointAt(distance, end)), tolerance: 0.001);

    [Theory]
    [InlineData(2, -5, 0.2f)]
    [InlineData(5.5f, 3, 0.9f)]
    [InlineData(9, 9, 1)]
    public void The_closest_place_is_a_fraction_of_the_length(float x, float y, float fraction)
    {
        Assert.Equal(fraction, corner.ClosestFraction(new(x, y)), tolerance: 0.001f);
        Assert.Equal(0, Vector2.Distance(corner.PointAt(10 * fraction), corner.ClosestPoint(new(x, y))), tolerance: 0.01f);
    }

    [Fact]
    public void Random_points_are_spread_evenly_along_the_length()
    {
        using var test = new TestEngine();

        // Three of the ten units lie left of 3, so about 300 hits are due. Evenly drawn parameters
        // would give about 397, since 6t³ stays below 3 until t is 0.79.
        var onFirstThree = Enumerable.Range(0, 1000).Count(_ => corner.RandomPoint().X < 3);

        Assert.InRange(onFirstThree, 250, 350);
    }

    [Fact]
    public void Listeners_hear_of_a_new_shape_once_it_is_in_place()
    {
        var heard = 0f;
        // Reads the length inside the handler: hearing 10 would mean the event came before the new
        // shape.
        corner.Changed += () => heard = corner.Length;

        corner.Reshape([new(0, 0), new(1, 0), new(2, 0), new(3, 0)]);

        Assert.Equal(3, heard, tolerance: 0.001f);
        Assert.Throws<ArgumentException>(() => corner.Reshape([new(0, 0), new(1, 0)]));
    }
}

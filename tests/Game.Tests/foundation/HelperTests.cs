using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class HelperTests
{
    [Theory]
    [InlineData(999, "999", "999", "999", "999")]
    [InlineData(1205, "1205", "1.20K", "1,205", "1205")]
    [InlineData(12050, "12K", "12.05K", "12,050", "12.05K")]
    [InlineData(999999, "999.9K", "999.99K", "999,999", "999.99K")]
    [InlineData(1000000, "1000K", "1M", "1,000K", "1M")]
    [InlineData(int.MaxValue, "2147.4M", "2.14B", "2,147M", "2.14B")]
    public void Big_numbers_are_cut_short_and_never_rounded_up(
        int value,
        string kmb,
        string km,
        string grouped,
        string count
    ) =>
        Assert.Equal(
            [kmb, km, grouped, count],
            [
                StringHelper.SetNumToKMB($"{value}"),
                StringHelper.SetNumToKM($"{value}"),
                StringHelper.SetNum($"{value}"),
                value.ToKMB(),
            ]
        );

    [Theory]
    [InlineData(UITextTimeType.T8, 5, "5")]
    [InlineData(UITextTimeType.T8, 90061, "1:01:01:01")]
    [InlineData(UITextTimeType.T4, 90061, "25:01:01")]
    [InlineData(UITextTimeType.T5, 3725, "02:05")]
    [InlineData(UITextTimeType.T7, 3725, "1h")]
    [InlineData(UITextTimeType.T4, -3, "")]
    public void Spans_of_time_are_written_in_their_style(UITextTimeType style, int seconds, string text) =>
        Assert.Equal(text, TimeHelper.SencondToUI(seconds, style));

    [Theory]
    [InlineData(3, 1, "adbc")]
    [InlineData(0, 3, "bcad")]
    [InlineData(2, 2, "abcd")]
    public void An_element_moves_in_front_of_another(int from, int before, string order)
    {
        List<char> letters = [.. "abcd"];
        letters.InsertList(from, before);
        Assert.Equal(order, string.Concat(letters));
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(1, 0)]
    public void A_curve_is_walked_in_equal_steps_from_end_to_end(float x, float y)
    {
        var walker = new BezierWalker(Vector2.Zero, new(x, y), new(8, 0), steps: 20);
        List<Vector2> points = [.. Enumerable.Range(0, 21).Select(_ => walker.GetPoint())];

        Assert.True(walker.IsEnd());
        Assert.Equal(0, points[0].Length() + Vector2.Distance(points[^1], new(8, 0)), 0.001f);
        Assert.All(points.Zip(points.Skip(1), Vector2.Distance), step => Assert.Equal(walker.Length / 20, step, 0.01f));
    }

    [Fact]
    public void A_smooth_path_runs_through_its_points()
    {
        var points = new PointController([new(0, 0), new(1, 3), new(4, 0)], pointSize: 4).Points;

        Assert.Equal([new(1, 3), new(4, 0)], new[] { points[5], points[11] });
        Assert.Equal(new(0.375f, 1.875f), points[2]);
    }
}

/*
 * Pins down the exact results of the small helpers for text, time, lists, curves, masks and
 * vectors. Most tests call a static method with fixed input and need no game. The two marked as
 * isolated are the exceptions, as they read the shared error log or draw random numbers.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The columns are SetNumToKMB, SetNumToKM, SetNum and ToKMB. They differ in where shortening
    /// starts: 1205 stays whole for the first and last, while SetNumToKM already writes 1.20K.
    /// Digits are dropped, not rounded, so 999999 gives 999.9K and never 1000K.
    /// </summary>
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

    /// <summary>
    /// 90061 seconds are one day, one hour, one minute and one second. T8 shows days and leaves out
    /// leading units that are empty, T4 folds days into hours (25), T5 drops the hours of 3725
    /// seconds, and a negative span gives no text.
    /// </summary>
    [Theory]
    [InlineData(UITextTimeType.T8, 5, "5")]
    [InlineData(UITextTimeType.T8, 90061, "1:01:01:01")]
    [InlineData(UITextTimeType.T4, 90061, "25:01:01")]
    [InlineData(UITextTimeType.T5, 3725, "02:05")]
    [InlineData(UITextTimeType.T7, 3725, "1h")]
    [InlineData(UITextTimeType.T4, -3, "")]
    public void Spans_of_time_are_written_in_their_style(UITextTimeType style, int seconds, string text) =>
        Assert.Equal(text, TimeHelper.SencondToUI(seconds, style));

    /// <summary>
    /// Both indexes refer to the list before the move. Moving a (0) in front of d (3) gives bcad,
    /// although d has slipped to index 2 once a is taken out.
    /// </summary>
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
        // Twenty steps have 21 points, counting both ends.
        List<Vector2> points = [.. Enumerable.Range(0, 21).Select(_ => walker.GetPoint())];

        Assert.True(walker.IsEnd());
        Assert.Equal(0, points[0].Length() + Vector2.Distance(points[^1], new(8, 0)), 0.001f);
        // The control point lies near the start, so equal steps of the curve's parameter would
        // give unequal distances, even where the curve is a straight line (y = 0).
        Assert.All(points.Zip(points.Skip(1), Vector2.Distance), step => Assert.Equal(walker.Length / 20, step, 0.01f));
    }

    [Fact]
    public void A_smooth_path_runs_through_its_points()
    {
        var points = new PointController([new(0, 0), new(1, 3), new(4, 0)], pointSize: 4).Points;

        Assert.Equal([new(1, 3), new(4, 0)], new[] { points[5], points[11] });
        // This agrees with a Catmull-Rom curve halfway along its first segment, with the second
        // point mirrored to (-1, -3) before the first: x = (1 + 9 - 4) / 16 and y = (3 + 27) / 16.
        Assert.Equal(new(0.375f, 1.875f), points[2]);
    }

    [Fact]
    public void The_quick_mask_covers_the_leading_bytes_and_undoes_itself()
    {
        var bytes = new byte[300];
        Utility.Encryption.GetQuickSelfXorBytes(bytes, [1, 2, 3]);
        // Masking zeros reveals the repeated key itself. Index 218 gets 3 (218 % 3 = 2), 219 gets
        // 1, and 220 is the first byte left alone, so the quick mask covers 220 bytes.
        Assert.Equal([3, 1, 0], bytes[218..221]);

        Utility.Encryption.GetSelfXorBytes(bytes, [1, 2, 3], 220);
        Assert.Equal(new byte[300], bytes);
        Assert.Throws<ArgumentException>(() => Utility.Encryption.GetSelfXorBytes(bytes, []));
    }

    [IsolatedFact]
    public void Parsers_differ_over_empty_parts_and_json_must_be_an_object()
    {
        Assert.Equal([1, 2], ConvertUtils.GetIntListByString("1||2", '|'));
        Assert.Throws<FormatException>(() => "1||2".ToIntArray('|'));
        // The round trip keeps the first ten of twelve numbers.
        Assert.Equal(Enumerable.Range(1, 10), Enumerable.Range(1, 12).ListToString(':').ToIntArray(':'));
        Assert.Equal([true, false, false], new[] { "{}", "[]", "{" }.Select(text => JsonHelper.TryPrase(text, out _)));
        // The array and the broken text each log one error instead of throwing.
        Assert.Equal(2, Engine.Log.Count(Engine.LogLevel.Error));
        Assert.Equal([new(1.5f, 2), Vector2.Zero], new[] { "1.5,2", "1.5" }.Select(StringHelper.strToVector2));
        // The two vector texts add two more errors, although the incomplete one quietly yields
        // zero.
        Assert.Equal(4, Engine.Log.Count(Engine.LogLevel.Error));
    }

    [IsolatedFact]
    public void A_weight_of_nothing_is_chosen_only_as_the_last_resort()
    {
        Assert.Equal(1, ListHelper.RandomListInt([0, 5, 0]));
        // When nothing has any weight the last index is taken, and an empty list gives 0, which is
        // not a valid index into it.
        Assert.Equal(1, ListHelper.RandomListfloat([0, 0]));
        Assert.Equal(0, ListHelper.RandomListInt([]));
    }

    [Fact]
    public void Distances_and_directions_can_leave_the_height_out()
    {
        Vector3 point = new(3, 5, 4);

        // On the ground this is a 3-4-5 triangle; with the height the distance would be about
        // 7.07.
        Assert.Equal(5, Vector3.Zero.ToDis(point, clearY: true));
        // The two points coincide once the height is dropped, and the direction must then be zero
        // rather than a division by zero.
        Assert.Equal(Vector3.Zero, point.ToNoY().ToDir(point, clearY: true));
        Assert.Equal(-1, MathHelper.GetDirAround(MathHelper.GetVecBySingle(0), MathHelper.GetVecBySingle(90)));
    }
}

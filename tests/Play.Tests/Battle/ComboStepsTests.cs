/*
 * Feeds rising counts up to 449 to one ComboSteps and compares those that bring a cheer, written
 * as count:cheer, with the expected list.
 */
namespace Caromancer.Play.Tests;

public class ComboStepsTests
{
    [Theory]
    [InlineData(1, "30:0 70:1 120:2 220:3 320:3 420:3")]
    [InlineData(75, "75:1 110:2 111:1 112:2 220:3 320:3 420:3")]
    public void A_rising_count_is_cheered_at_its_steps(int first, string cheers)
    {
        var steps = new ComboSteps();

        // Reach depends on the calls before it: 110 is silent when the count began at 1 but cheers
        // when it began at 75. The lazy query must therefore run once and in order, as string.Join
        // does.
        var heard = Enumerable
            .Range(first, 450 - first)
            .Select(count => (Count: count, Cheer: steps.Reach(count)))
            .Where(hit => hit.Cheer is not null)
            .Select(hit => $"{hit.Count}:{hit.Cheer}");

        Assert.Equal(cheers, string.Join(' ', heard));
    }
}

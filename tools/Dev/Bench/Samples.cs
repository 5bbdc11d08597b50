namespace Caromancer.Dev;

/// <summary>Sums up a series of measurements.</summary>
static class Samples
{
    public static double Percentile(IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}

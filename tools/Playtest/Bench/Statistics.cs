/*
 * Picks a sample by its rank, without interpolating; an empty sequence throws.
 */
namespace Playtest.Bench;

/// <summary>Sums up repeated measurements.</summary>
internal static class Statistics
{
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Rounding up takes the upper middle of an even count: for four samples, 1.5 becomes index
        // 2.
        return sorted[(int)Math.Ceiling((sorted.Length - 1) * percent / 100.0)];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);
}

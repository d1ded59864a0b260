/*
 * Collects numbers and sorts them afresh at each percentile asked for, with zero as the answer
 * when there are none.
 */
namespace Orvane.Playtest.Bench;

/// <summary>Measurements of one thing.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;
    public double Median => Percentile(50);
    public double Mean => values.DefaultIfEmpty().Average();
    public double Most => Percentile(100);

    public void Add(double value) => values.Add(value);

    /// <summary>
    /// The index rounds down, so four values give the second smallest as their median.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAtOrDefault((values.Count - 1) * percent / 100);
}

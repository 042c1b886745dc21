/*
 * Holds named measurements in the order they were added, with the helpers that time work and pick
 * percentiles. Save writes them as JSON that Load can read back, and Print sets each beside its
 * limit.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>What the benchmarks have measured, by key.</summary>
internal sealed class Figures
{
    private OrderedDictionary<string, double> values = [];

    public double? this[string key] => values.TryGetValue(key, out double value) ? value : null;

    public IEnumerable<string> Keys => values.Keys;

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The sample that a share of all samples lies below; 0.5 gives the median.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) => samples.Order().ElementAt((int)((samples.Count - 1) * share));

    public static Figures Load(FileInfo file) =>
        new() { values = JsonSerializer.Deserialize<OrderedDictionary<string, double>>(File.ReadAllText(file.FullName))! };

    /// <summary>
    /// Throws on a key that is already there, so two benchmarks cannot share a name. Rounding keeps
    /// three decimals: 1.23456 becomes 1.235.
    /// </summary>
    public void Add(string key, double value) => values.Add(key, Math.Round(value, 3));

    public void Add(Figures others)
    {
        foreach (var (key, value) in others.values)
            Add(key, value);
    }

    public void Save(FileInfo file)
    {
        file.Directory?.Create();
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(values, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    public void Print()
    {
        Console.WriteLine($"\n{"Figure",-30}{"Measured",12}{"At most",12}");
        foreach (var (key, value) in values)
        {
            // The limit may be a multiple of another figure in this set: with brawl25_ms at 0.2,
            // brawl200_ms may reach 2.4. The verdict uses the stored three decimals but two are
            // printed, so 5.004 against 5 shows 5.00 and MISSED.
            Limit? limit = Limit.Of(key, this);
            string verdict = limit is null ? "" : $"{limit.Most,12:0.00}  {(value <= limit.Most ? "ok" : "MISSED"),-8}{limit.Rule}";
            Console.WriteLine($"{key,-30}{value,12:0.00}{verdict}".TrimEnd());
        }
    }
}

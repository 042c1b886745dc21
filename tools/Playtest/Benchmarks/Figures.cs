using System.Diagnostics;
using System.Text.Json;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>What the benchmarks have measured, by key.</summary>
internal sealed class Figures
{
    private readonly OrderedDictionary<string, double> values = [];

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The sample that a share of all samples lies below; 0.5 gives the median.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) => samples.Order().ElementAt((int)((samples.Count - 1) * share));

    public void Add(string key, double value)
    {
        values.Add(key, Math.Round(value, 3));
        Console.WriteLine($"{key,-30}{value,12:0.000}");
    }

    public void Save(FileInfo file)
    {
        file.Directory?.Create();
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(values, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }
}

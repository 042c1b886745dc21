using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>What a tour stop takes its pictures with.</summary>
internal sealed class Tour(ScreenRenderer renderer, string folder, string filter, bool timed)
{
    private const int FewestColours = 12;
    private const int TimedPictures = 30;

    private readonly List<string> faults = [];
    private string stop = "";
    private int saved;

    public ScreenRenderer Renderer => renderer;

    public static void Call(MethodInfo stop, Tour tour) => stop.CreateDelegate<Action<Tour>>()(tour);

    /// <summary>An empty scene in a run of the real game, for showing things on their own.</summary>
    public static TestGame EmptyScene() => new(ZentrovaGame.Setup("", seed: 1) with { Scenes = [new SceneDefinition("Empty", _ => { })] });

    /// <summary>Whether the command line asks for a picture of this name; lets a long stop skip the rest.</summary>
    public bool Wants(string name) => filter.Split(',').Any(text => name.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Saves what the screen shows now.</summary>
    public void Shoot(string name)
    {
        if (!Wants(name))
            return;
        // The first picture from a new place also draws the scenery's shadows, which would distort the counts.
        renderer.DrawUnseen();
        Picture picture = renderer.Screenshot();
        Save(name, picture, $"{renderer.Counts.Calls} draw calls, {renderer.Counts.Triangles} triangles{(timed ? Timing() : "")}");
    }

    /// <summary>Saves what a camera of the tour's own sees from one point towards another.</summary>
    public void Shoot(string name, Vector3 from, Vector3 towards, float fieldOfView = 60f)
    {
        using (new TourCamera(from, towards, fieldOfView))
            Shoot(name);
    }

    public void Save(string name, Picture picture, string remark = "") =>
        Write($"{stop}{(name == "" ? "" : "-")}{string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '-'))}.png", picture, picture.ToPng(), remark);

    /// <summary>Saves an encoded picture under exactly this file name.</summary>
    public void Write(string fileName, Picture picture, byte[] file, string remark = "")
    {
        string path = Path.Combine(folder, fileName);
        File.WriteAllBytes(path, file);
        saved++;
        Console.WriteLine($"{path}  {remark}");
        Check(fileName, picture);
    }

    public void SaveText(string fileName, string text)
    {
        string path = Path.Combine(folder, fileName);
        File.WriteAllText(path, text);
        saved++;
        Console.WriteLine(path);
    }

    /// <summary>Fails the stop if the picture is blank.</summary>
    public void Check(string name, Picture picture)
    {
        HashSet<uint> colours = [];
        foreach (uint pixel in MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan()))
        {
            if (colours.Add(pixel) && colours.Count == FewestColours)
                return;
        }
        faults.Add($"The picture \"{name}\" is blank.");
    }

    /// <summary>Runs one stop. It fails by throwing, by logging an error, by a blank picture, or by taking none.</summary>
    public bool Visit(string name, Vector2 screenSize, Action visit)
    {
        (stop, saved, Display.Size) = (name, 0, screenSize);
        faults.Clear();
        Log.Written += Record;
        try
        {
            visit();
        }
        catch (Exception error)
        {
            faults.Add(error.ToString());
        }
        Run.Stop();
        Log.Written -= Record;
        if (saved == 0)
            faults.Add("It took no picture.");
        foreach (string fault in faults.Distinct().Take(5))
            Console.Error.WriteLine($"{stop} FAILED: {fault}");
        return faults.Count == 0;
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            faults.Add(message);
    }

    private string Timing()
    {
        TimeSpan busy = Environment.CpuUsage.TotalTime;
        double[] times = new double[TimedPictures];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            renderer.DrawUnseen();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        double processor = (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds / TimedPictures;
        return $", {times[TimedPictures / 2]:0.0} ms (best {times[0]:0.0}; {processor:0} ms of all processors)";
    }
}

/*
 * Ranks the point lights once for a view, then picks from that ranking for one surface after
 * another. Prepare has to run first for each view; it keeps the shining lights whose reach touches
 * the frustum, heaviest first. Around takes the first of them that reach the given bounds. Its
 * span lies over a list that the next call clears, so it must be used up before then.
 */
using System.Runtime.InteropServices;

namespace Wendlow.Desktop.Rendering;

/// <summary>Chooses for each surface the few point lights that matter most to the viewer.</summary>
internal sealed class LampPicker
{
    private readonly record struct Lamp(Vector3 Position, float Range, Vector3 Light, float Weight) : IComparable<Lamp>
    {
        public int CompareTo(Lamp other) => other.Weight.CompareTo(Weight);
    }

    private const float Strength = 1.5f;

    private readonly List<Lamp> inView = [];
    private readonly List<Vector4> chosen = [];

    public void Prepare(in View view)
    {
        inView.Clear();
        var frustum = new Frustum(view.ToClip);
        for (int i = 0; i < PointLight.All.Count; i++)
        {
            PointLight light = PointLight.All[i];
            Vector3 position = light.Object.Position;
            if (light.Intensity <= 0f || light.Range <= 0f || !frustum.Touches(new Bounds(position, new Vector3(light.Range * 2f))))
                continue;
            // Intensity 4 and range 10 weigh 2 at the eye and 1 at a distance of 10.
            float weight = MathF.Sqrt(light.Intensity) * light.Range / (light.Range + Vector3.Distance(position, view.Eye));
            inView.Add(new Lamp(position, light.Range, ViewUniforms.Rgb(light.Colour * light.Colour) * (light.Intensity * Strength), weight));
        }
        CollectionsMarshal.AsSpan(inView).Sort();
    }

    /// <summary>Two values for each lamp, as Surface.glsl reads them; padded to an even count of lamps to spare shader variants.</summary>
    public ReadOnlySpan<Vector4> Around(Bounds bounds)
    {
        chosen.Clear();
        foreach (Lamp lamp in inView)
        {
            // Each lamp takes two entries, hence twice the lamp limit.
            if (chosen.Count == Quality.Current.Lamps * 2)
                break;
            if (Vector3.Distance(bounds.ClosestPoint(lamp.Position), lamp.Position) >= lamp.Range)
                continue;
            chosen.Add(new Vector4(lamp.Position, 1f / (lamp.Range * lamp.Range)));
            chosen.Add(new Vector4(lamp.Light, 0f));
        }
        // One lamp leaves 2 entries and three leave 6; two zero vectors, a lamp without light,
        // bring them to 4 and 8.
        while (chosen.Count % 4 != 0)
            chosen.Add(Vector4.Zero);
        return CollectionsMarshal.AsSpan(chosen);
    }
}

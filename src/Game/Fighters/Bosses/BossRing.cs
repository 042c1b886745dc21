/*
 * Steps round a level circle by 360 / count degrees, so four points lie at 0, 90, 180 and 270; a
 * count of zero gives none.
 */
namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>Evenly spaced points around a boss.</summary>
internal static class BossRing
{
    public static IEnumerable<Vector3> Points(Vector3 centre, float radius, int count) => Enumerable.Range(0, count)
        .Select(i => i * 360f / count)
        .Select(angle => centre + new Vector3(Maths.CosDegrees(angle), 0f, Maths.SinDegrees(angle)) * radius);
}

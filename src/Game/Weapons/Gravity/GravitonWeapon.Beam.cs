/*
 * Draws the gravity gun's beam as a cubic Bézier curve from the muzzle to the grabbed point.
 * DrawBeam refills every strand in each late frame of a grip, and HideBeam empties them when it
 * ends.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

public sealed partial class GravitonWeapon
{
    private const int BeamPoints = 20;

    /// <summary>The strands of the beam, all drawn along the same curve.</summary>
    public Polyline[] beams = [];

    /// <summary>Shown at the grabbed point while something is held.</summary>
    public SceneObject gripVFX = null!;

    private void DrawBeam(RigidBody body)
    {
        var start = weaponController.mainCamera.CloseUpToWorld(weaponController.firePoint[0].Position);
        var end = body.Object.PointToWorld(_localPoint);
        // Both inner control points are offset by this half. With the grabbed point exactly at the
        // aim point they coincide midway and the beam is straight; a lagging body bends it.
        var halfWay = (AimPoint - start) / 2;
        var (leaving, arriving) = (start + halfWay, end - halfWay);
        foreach (var beam in beams)
        {
            beam.Points.Clear();
            for (int i = 0; i < BeamPoints; i++)
            {
                // Runs from 0 at i = 0 to exactly 1 at i = 19, so the curve touches both ends.
                float t = i / (BeamPoints - 1f);
                float u = 1 - t;
                beam.Points.Add(u * u * u * start + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * end);
            }
        }

        gripVFX.Position = end;
        gripVFX.Active = true;
    }

    private void HideBeam()
    {
        gripVFX.Active = false;
        foreach (var beam in beams)
            beam.Points.Clear();
    }
}

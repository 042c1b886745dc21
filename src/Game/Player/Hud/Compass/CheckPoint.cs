/*
 * Rewrites a distance label at a fixed period, in a routine started on the first frame that runs
 * while there is a player and a known unit.
 */
namespace skarvel;

/// <summary>A label that tells how far its object is from the player.</summary>
public sealed class CheckPoint : Component
{
    /// <summary>
    /// Indexed by MeasureType, so both must keep the same order.
    /// </summary>
    private static readonly (float PerMetre, string Unit)[] Units =
        [(1, "m"), (0.001f, "km"), (39.37f, "inch"), (3.28f, "feet"), (1.09f, "yards"), (0.0006213712f, "miles")];

    public UiText text = null!;
    public MeasureType measureType;
    public int decimals;
    public float updatePeriod;

    public enum MeasureType { metres, kilometres, inches, feet, yards, miles }

    protected override void OnFirstFrame() => StartRoutine(UpdateValue(ThePlayer.Object));

    private IEnumerator UpdateValue(SceneObject? player)
    {
        var period = Wait.Seconds(updatePeriod);
        // The unsigned cast turns a negative value into a huge one, so one comparison rejects both
        // ends.
        while (player is not null && (uint)measureType < Units.Length)
        {
            yield return period;
            var (perMetre, unit) = Units[(int)measureType];
            // With kilometres and no decimals, 2000 metres reads "2km".
            text.Text = (Vector3.Distance(Object.Position, player.Position) * perMetre).ToString("F" + decimals) + unit;
        }
    }
}

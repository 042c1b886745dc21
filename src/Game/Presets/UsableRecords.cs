using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>
/// What of a preset's objects can be rebuilt. A file that was edited by hand or written by another build may hold empty entries
/// and sizes that no object can take; those are left out, and counted, so that the rest of the scene still comes back.
/// </summary>
public static class UsableRecords
{
    /// <summary>The usable records of a list, each with only its usable attachments and further bodies.</summary>
    public static List<SpawnableObjectState> Of(List<SpawnableObjectState> records, ref int skipped)
    {
        List<SpawnableObjectState> usable = [];
        foreach (SpawnableObjectState? record in records)
        {
            if (!IsUsable(record))
            {
                skipped++;
                continue;
            }

            record.childrenObjects = Of(record.childrenObjects, ref skipped);

            // A body without its pose cannot be matched to the vehicle's bodies; the vehicle then hangs them as built.
            if (record.bodies.Any(body => body is null || !IsUsable(body.position) || !IsUsable(body.rotation)))
            {
                skipped++;
                record.bodies = [];
            }

            foreach (SpawnableBodyState body in record.bodies)
                body.childrenObjects = Of(body.childrenObjects, ref skipped);
            usable.Add(record);
        }

        return usable;
    }

    /// <summary>
    /// A size that no size tool makes, below the smallest or beyond the largest, was not saved by the game and may break the
    /// object's body; so would a place or turn that is none.
    /// </summary>
    public static bool IsUsable([NotNullWhen(true)] SpawnableObjectState? record) =>
        record is { scale: >= SizeController.SmallestSize and <= SizeController.LargestSize } && IsUsable(record.position) && IsUsable(record.rotation);

    /// <summary>An absent vector reads as zero; one with a number that no stored value can be is none.</summary>
    public static bool IsUsable(Vector3int? vector) => vector is not { Unusable: true };

    /// <summary>What the player is told once after a rebuild that left something out.</summary>
    public static string Notice(int skipped) => skipped == 1
        ? "One saved object could not be used and was left out."
        : $"{skipped} saved objects could not be used and were left out.";
}

/*
 * Keeps the total experience and derives the level from it, moving up or down whenever the total
 * changes. Removal is an addition of a negative amount, so both follow the same path.
 */
namespace skarvel;

/// <summary>The room's experience counter.</summary>
public sealed class ExperienceManager : Component
{
    /// <summary>The total experience at which each level after the first is reached.</summary>
    public float[] experienceRequirements = [];

    /// <summary>
    /// Counts from 0 and doubles as the index of the next requirement to reach.
    /// </summary>
    private int playerLevel;

    public static ExperienceManager? Instance { get; private set; }

    public float TotalExperience { get; private set; }

    public int Level => playerLevel + 1;

    public void AddExperience(float amount)
    {
        TotalExperience = MathF.Max(TotalExperience + amount, 0);
        // The requirements must ascend. With 100 and 250, a total of 260 passes both and gives
        // Level 3; losing 200 leaves 60, and the second loop goes back to Level 1.
        while (playerLevel < experienceRequirements.Length && TotalExperience >= experienceRequirements[playerLevel])
            playerLevel++;
        while (playerLevel > 0 && TotalExperience < experienceRequirements[playerLevel - 1])
            playerLevel--;
    }

    public void RemoveExperience(float amount) => AddExperience(-amount);

    protected override void OnWake()
    {
        if (Instance.Exists())
            Destroy();
        else
            Instance = this;
    }

    [RunReset(EachScene = true)]
    private static void Reset() => Instance = null;
}

/*
 * Holds the tweens, which add themselves when constructed, and moves on those that no sequence
 * plays. One that throws is killed and logged, so the others still advance.
 */
namespace Wendlow.Engine.Tweens;

/// <summary>Advances every running tween once a frame, oldest first.</summary>
public static class TweenPlayer
{
    private static readonly List<Tween> Running = [];

    /// <summary>Stops the free-standing tweens of one object or component.</summary>
    public static void KillTweens(this object target)
    {
        // Killing only sets a flag and leaves the list alone, so this may be called from within a
        // tween's callback.
        foreach (Tween tween in Running)
        {
            if (tween.Targets(target))
                tween.Kill();
        }
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Advance()
    {
        // A tween made during this pass waits for the next one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Tween tween = Running[i];
            try
            {
                if (!tween.InSequence)
                    tween.Advance();
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Error("A tween", failure);
            }
        }

        // A sequence holds its own steps and seeks them itself, so they are dropped here.
        Running.RemoveAll(static tween => tween.InSequence || !tween.IsActive);
    }

    [RunReset]
    private static void Reset() => Running.Clear();
}

namespace Wendlow.Engine.Drawing;

/// <summary>Something that is drawn while it runs, by every camera whose mask holds its object's layer.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> running = [];

    private int slot = -1;

    /// <summary>Every running renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => running;

    /// <summary>The box around it in the world.</summary>
    public virtual Bounds Bounds => new(Object.Position, Vector3.Zero);

    public bool IsSeenBy(int mask) => (mask >> Object.Layer & 1) != 0;

    protected override void OnEnabled()
    {
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisabled()
    {
        if (slot < 0 || slot >= running.Count || running[slot] != this)
            return;
        running[slot] = running[^1];
        running[slot].slot = slot;
        running.RemoveAt(running.Count - 1);
        slot = -1;
    }

    [RunReset]
    private static void Reset() => running.Clear();
}

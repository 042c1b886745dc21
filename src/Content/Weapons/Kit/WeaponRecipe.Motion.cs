/*
 * Turns a weapon's clips into one animation graph. The fluent methods replace a clip or queue a
 * callback at once, but the graph is built on the first read of Graph and then kept, so clips and
 * extensions must be set before that read. Idle, walk and run follow flags, while the one-off
 * actions start on triggers from any state. The inspection loop is worked out from how the weapon
 * is held and how long it is.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class WeaponRecipe
{
    private MotionClip idle = WeaponMotions.Idle;
    private MotionClip shot = WeaponMotions.Kick(0.6f, 0.22f);
    private MotionClip reload = WeaponMotions.Dip(1.2f);
    private Action<AnimationGraph, AnimationState>? extendGraph;

    private AnimationGraph Graph => field ??= BuildGraph();

    /// <summary>The clip of the state "shot", which the trigger "shooting" starts.</summary>
    public WeaponRecipe Fires(MotionClip clip) => With(() => shot = clip);

    public WeaponRecipe Idles(MotionClip clip) => With(() => idle = clip);

    /// <summary>The reload takes as long as its clip.</summary>
    public WeaponRecipe Reloads(MotionClip clip, Sound? sound = null)
    {
        reload = clip;
        sound ??= Sounds.Reload(clip.Length);
        // Runs when the data is built, so a later Tuned that sets reloadTime would win and part
        // the timing from the clip.
        return Tuned(w => (w.reloadTime, w.audioSFX.reload, w.audioSFX.emptyMagReload) = (clip.Length, sound, sound));
    }

    /// <summary>Adds states of the weapon's own; gets the graph and its idle state.</summary>
    public WeaponRecipe Animated(Action<AnimationGraph, AnimationState> extend) => With(() => extendGraph += extend);

    private AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph { Name = Name };
        var resting = graph.State("Idle", idle);
        var walking = graph.State("Walk", WeaponMotions.Walk);
        var running = graph.State("Run", WeaponMotions.Run);
        resting.To(walking).If("walking").Fade(0.2f);
        resting.To(running).If("running").Fade(0.2f);
        walking.To(resting).Unless("walking").Fade(0.2f);
        running.To(resting).Unless("running").Fade(0.2f);
        // These can cut in from any state and fall back to idle, from where the flags lead on to
        // walk or run again.
        foreach (var (name, clip, trigger, fade) in ((string, MotionClip, string, float)[])[
            ("Unholster", WeaponMotions.Draw, "unholster", 0), ("shot", shot, "shooting", 0.02f), ("Reload", reload, "reloading", 0.08f)])
        {
            var state = graph.State(name, clip);
            graph.FromAny(state).OnTrigger(trigger).Fade(fade);
            state.To(resting).AtEnd();
        }

        var inspecting = graph.State("Inspect", Inspection());
        graph.FromAny(inspecting).OnTrigger("inspect").Fade(0.35f);
        // The inspection is a loop with no end of its own, so only a trigger gets out of it.
        graph.FromAny(resting).OnTrigger("finishedInspect").Fade(0.3f);
        extendGraph?.Invoke(graph, resting);
        return graph;
    }

    // Side-on in the middle of the view, far enough away for the whole length to show.
    private MotionClip Inspection()
    {
        var facing = Quaternion.Euler(-6, -74, 0) * Quaternion.Euler(laidTurn * 0.7f);
        // The turn is relative to the held pose: heldTurn followed by turn gives facing.
        var turn = (Quaternion.Euler(heldTurn).Inverted() * facing).ToEuler();
        // Longer weapons sit farther off. A muzzle 0.5 away and a largest side of 0.8 give
        // max(0.5, 0.6) * 0.62 + 0.3 = 0.672.
        var middle = new Vector3(0, -0.02f, 0.3f + MathF.Max(muzzle.Length(), Whole.Bounds.Size.Largest() * 0.75f) * 0.62f);
        var shift = middle - facing * (muzzle * new Vector3(1, 0.6f, 0.36f)) - heldAt;
        return MotionClip.Loop("Inspect", 5, t => KeyPose.Rest
            .Move(WeaponMotions.Gun, shift.X, shift.Y, shift.Z)
            .Turn(WeaponMotions.Gun, turn.X, turn.Y + 2 * WeaponMotions.Wave(t), turn.Z + 3 * WeaponMotions.Wave(t + 0.25f))
            .Move(WeaponMotions.LeftHand, -0.25f, -1.2f, 0));
    }
}

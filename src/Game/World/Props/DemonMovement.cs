namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A figure that strikes a pose for each of W, S, A and D, and settles back to its idle pose when no key goes down.</summary>
public sealed class DemonMovement : Component
{
    public const string Idles = "Idles";
    private static readonly (Key Key, string Pose)[] Poses = [(Key.W, "Angry"), (Key.S, "Attack"), (Key.A, "Grabs"), (Key.D, "ThumbsUp")];

    public Animator? anim;
    public Sound? poseSFX;

    protected override void OnFirstFrame() => anim ??= Get<Animator>() ?? Object.InChildren<Animator>();

    protected override void OnFrame()
    {
        if (anim is null)
            return;
        string? chosen = Poses.FirstOrDefault(pose => Keyboard.WentDown(pose.Key)).Pose;
        bool idle = anim.IsIn(Idles);
        if (chosen is not null && idle)
        {
            anim.SetBool(Idles, false);
            anim.SetBool(chosen, true);
            Mixer.PlayAt(poseSFX, Object.Position, 1, Dice.Range(0.9f, 1.1f));
        }
        else if (chosen is null && !idle)
        {
            anim.SetBool(Idles, true);
            foreach ((_, string pose) in Poses)
                anim.SetBool(pose, false);
        }
    }
}

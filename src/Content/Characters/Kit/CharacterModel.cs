namespace Wendlow.Games.Zentrova.Content;

/// <summary>The look and the motion of a character, which can add itself to a fighter's template.</summary>
public abstract class CharacterModel
{
    public const string ObjectName = "Model";

    /// <summary>Switches between a few set idle poses instead of drifting through them.</summary>
    public bool HoldsPoses { get; set; }

    /// <summary>Does the heavy part of the first build ahead of time. It touches no scene, so any thread may call it.</summary>
    public virtual void Prepare() { }

    /// <summary>Adds the model as a child of the fighter, posed as it idles. The mass is shared out among the ragdoll's bodies.</summary>
    public abstract ModelParts Build(SceneObject fighter, float moveSpeed, float mass);

    protected void Animate(SceneObject model, FightClips clips, float pace, float shiftScale)
    {
        var animator = model.Add(new Animator { Graph = clips.Graph, ShiftScale = shiftScale });
        animator.SetFloat(FightClips.Pace, pace);
        animator.Sample(clips.Idles[0], 0);

        var animation = model.Add(HoldsPoses ? new VezedaFightAnimation() : new FightAnimation());
        animation.attackCount = clips.Attacks.Length;
        animation.moveCount = clips.Walks.Length;
    }
}

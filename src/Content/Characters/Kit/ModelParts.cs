namespace Wendlow.Games.Zentrova.Content;

/// <summary>A character's model as added to one template, with what the fighter's components need to know of it.</summary>
/// <param name="Bounds">What the model fills when it stands idle, in the fighter's space.</param>
/// <param name="Radius">With <paramref name="Height"/>, the upright capsule that stands for the body.</param>
public sealed record ModelParts(SceneObject Object, MotionClip StandUpClip, bool HasRagdoll, Bounds Bounds, float Radius, float Height)
{
    public Animator Animator => Object.Require<Animator>();

    public FightAnimation Animation => Object.Require<FightAnimation>();

    /// <summary>Where shots leave, along z. Never empty.</summary>
    public SceneObject[] Muzzles => Sockets(Sculpt.MuzzleSocket);

    /// <summary>Where jets leave, along z.</summary>
    public SceneObject[] Jets => Sockets(Sculpt.JetSocket);

    /// <summary>A socket or a bone.</summary>
    public SceneObject Socket(string name) => Object.Descendant(name) ?? throw new ArgumentException($"'{Object.Path}' has no '{name}'.");

    public SceneObject[] Sockets(string name) => [.. Object.Tree().Where(part => part.Name == name)];
}

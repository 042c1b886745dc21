namespace Wendlow.Games.Zentrova.Content;

/// <summary>A character on a rig of its own, moved by the shared clips of its way of getting about.</summary>
/// <param name="size">Scales the whole recipe.</param>
public sealed class Creature(Locomotion locomotion, float size, Action<Anatomy> recipe) : SkinnedModel
{
    private const float TrunkShare = 0.42f;
    private const float FlipShare = 0.3f;
    private const float HighestFlip = 1.4f;

    private float bodyHeight;

    /// <summary>Whether it has a ragdoll. One that blasts its surroundings must not, or it would throw itself.</summary>
    public bool Topples { get; init; } = true;

    protected override FightClips Clips => CreatureClips.For(locomotion, locomotion == Locomotion.Fly ? bodyHeight : 0);

    protected override float LegLength => bodyHeight;

    protected override Sculpt Shape()
    {
        var anatomy = new Anatomy(size);
        recipe(anatomy);
        bodyHeight = anatomy[Organs.Body].Rest.Translation.Y;
        if (!Topples)
            foreach (var bone in anatomy.Bones)
                bone.Part = null;
        if (anatomy.Sockets.All(socket => socket.Name != Sculpt.MuzzleSocket))
        {
            anatomy.On(Organs.Body);
            anatomy.Muzzle(new Vector3(0, bodyHeight, bodyHeight) / anatomy.Unit);
        }
        return anatomy;
    }

    protected override float FlipHeight(Bounds whole) => MathF.Min(MathF.Max(whole.Size.X, whole.Size.Y) * FlipShare, HighestFlip);

    protected override (float Radius, float Height) Trunk(Bounds whole) => ((whole.Size.X + whole.Size.Z) / 2 * TrunkShare, whole.Max.Y);
}

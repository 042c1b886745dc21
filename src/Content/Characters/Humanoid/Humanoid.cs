namespace Wendlow.Games.Zentrova.Content;

/// <summary>A character on the shared humanoid rig: a build, a way of moving, and what it wears and holds.</summary>
/// <param name="height">From the ground to the crown, in metres, without a hat.</param>
public sealed class Humanoid(float height, Physique physique, Colour skin) : SkinnedModel
{
    private readonly List<Action<Figure>> attire = [];
    private Gait gait = Gait.Run;
    private Carry carry;
    private FightClips? ownClips;

    protected override FightClips Clips => ownClips ?? HumanoidClips.For(gait, carry);

    protected override float LegLength => Figure.LegLength * physique.Legs * Size / 100;

    private float Size => height * 100 / physique.Stature;

    public Humanoid Wear(params ReadOnlySpan<Action<Figure>> things)
    {
        attire.AddRange(things);
        return this;
    }

    public Humanoid Hold(Carry how, params ReadOnlySpan<Action<Figure>> things)
    {
        carry = how;
        return Wear(things);
    }

    public Humanoid Moves(Gait how)
    {
        gait = how;
        return this;
    }

    /// <summary>Uses a set of its own instead of the shared one for its gait and what it holds.</summary>
    public Humanoid Moves(FightClips clips)
    {
        ownClips = clips;
        return this;
    }

    protected override Sculpt Shape()
    {
        var figure = new Figure(physique, Size) { Skin = skin };
        attire.ForEach(thing => thing(figure));
        figure.DrawBody();
        if (figure.Sockets.All(socket => socket.Name != Sculpt.MuzzleSocket))
        {
            figure.Grip();
            figure.Muzzle(new(0, 0, 14));
        }
        return figure;
    }

    protected override (float Radius, float Height) Trunk(Bounds whole) =>
        (MathF.Max(26 * physique.Chest + 10 * physique.ArmGirth, 24 * physique.Belly) * Size / 100, MathF.Min(whole.Max.Y, height * 1.1f));
}

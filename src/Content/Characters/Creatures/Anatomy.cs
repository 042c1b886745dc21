namespace Wendlow.Games.Zentrova.Content;

/// <summary>A creature being put together. Pivots are in the model's space; each part is then drawn about its own pivot.</summary>
public sealed class Anatomy(float size) : Sculpt(size)
{
    private const float BodyWeight = 6;

    private static readonly RagdollPart LooseLimb = new(1, Swing: 45, Twist: 10);
    private static readonly RagdollPart LooseHead = new(1.5f, Swing: 30, Twist: 20);

    private int legPairs;
    private int axles;
    private int rotors;

    /// <summary>Draws on the body again, in the model's space.</summary>
    public MeshBuilder Trunk => On(Organs.Body);

    /// <summary>Starts the creature with its body, which is drawn in the model's space.</summary>
    public MeshBuilder Body(float height)
    {
        Bone(Organs.Body, null, new(0, height, 0)).Part = new RagdollPart(BodyWeight);
        return Trunk;
    }

    public MeshBuilder Part(string name, Vector3 pivot, string parent = Organs.Body)
    {
        Bone(name, parent, pivot);
        return In(name, Vector3.One);
    }

    /// <summary>A head that lolls in the ragdoll, with the space for faces and hats set on its ball.</summary>
    public MeshBuilder Skull(Vector3 pivot, Vector3 centre, Vector3 radii, string parent = Organs.Body)
    {
        Part(Organs.Skull, pivot, parent);
        this[Organs.Skull].Part = LooseHead;
        return HeadAt(centre, radii).Head;
    }

    /// <summary>The next pair of legs, from the front. Draw the right one; the knee is given from the hip, and a fan turns it backwards.</summary>
    public void Legs(Vector3 hip, Action<MeshBuilder> upper, Vector3 knee = default, Action<MeshBuilder>? lower = null, float fan = 0)
    {
        var pair = legPairs++;
        Both(side =>
        {
            var leg = Pair(Organs.Leg(pair, side), side, hip, upper, fan);
            leg.Part = LooseLimb;
            if (lower is null)
                return;
            AddBone(Organs.Knee(pair, side), leg, Matrix4x4.CreateTranslation(knee * Mirror(side) * Unit) * leg.Rest);
            lower(In(Organs.Knee(pair, side), Mirror(side)));
        });
    }

    public void Arms(Vector3 shoulder, Action<MeshBuilder> right) =>
        Both(side => Pair(Organs.Claw(side), side, shoulder, right).IsFlimsy = true);

    public void Wings(Vector3 root, Action<MeshBuilder> right) => Both(side => Pair(Organs.Wing(side), side, root, right).IsFlimsy = true);

    /// <summary>A tapering tail through up to four points. Returns the builder about the last link's pivot.</summary>
    public MeshBuilder Tail(Colour colour, float radius, float tipRadius, params Vector3[] path)
    {
        var mesh = Trunk;
        for (var link = 0; link < path.Length - 1; link++)
        {
            mesh = Part(Organs.Tail(link), path[link], link == 0 ? Organs.Body : Organs.Tail(link - 1))
                .Paint(colour).Capsule(default, path[link + 1] - path[link], Girth(link), Girth(link + 1), sides: 8);
            this[Organs.Tail(link)].IsFlimsy = true;
        }
        return mesh;

        float Girth(int point) => float.Lerp(radius, tipRadius, point / (path.Length - 1f));
    }

    /// <summary>The next pair of wheels. Draw the right one about its hub.</summary>
    public void Wheels(Vector3 hub, Action<MeshBuilder> right) =>
        Part(Organs.Axle(axles++), hub.WithX(0)).Mirrored(mesh =>
        {
            using (mesh.Place(new(hub.X, 0, 0)))
                right(mesh);
        });

    /// <summary>The next thing that whirls about the upright.</summary>
    public MeshBuilder Rotor(Vector3 hub) => Part(Organs.Rotor(rotors++), hub);

    private static Vector3 Mirror(int side) => new(side, 1, 1);

    private RigBone Pair(string name, int side, Vector3 pivot, Action<MeshBuilder> draw, float fan = 0)
    {
        var bone = Bone(name, Organs.Body, pivot * Mirror(side), new(0, side * fan, 0));
        draw(In(name, Mirror(side)));
        return bone;
    }
}

/*
 * Draws the bare body under the attire and gives attire the means to follow the torso's surface.
 * Humanoid.Shape runs the attire first, which may set colours and Omitted, and only then calls
 * DrawBody, so later changes to either have no effect. Girth interpolates the trunk's
 * cross-section. Front puts points on that ellipse and Band lofts rings from it, so straps and
 * layers keep to the same shape as the skin.
 */
namespace Wendlow.Games.Zentrova.Content;

// The plain body. It is drawn last, in the colours that the attire chose, so that tight clothes cost no triangles.
public sealed partial class Figure
{
    /// <summary>
    /// Must stay in ascending order and match the radii in Girth one for one, as both are read with
    /// the same index.
    /// </summary>
    private static readonly float[] TrunkHeights = [-8, 4, 17, 30, 40, 47];

    /// <summary>
    /// This and the other colours fall back to Skin when left null.
    /// </summary>
    public Colour? Top { get; set; }
    public Colour? Sleeves { get; set; }
    public Colour? Cuffs { get; set; }
    public Colour? Gloves { get; set; }
    public Colour? Seat { get; set; }
    public Colour? Thighs { get; set; }
    public Colour? Shins { get; set; }
    public Colour? Shoes { get; set; }
    public BodyParts Omitted { get; set; }

    /// <summary>The torso's half width and half depth at a height.</summary>
    public Vector2 Girth(float y)
    {
        // The Torso space stretches x by Chest and z by Depth; dividing by them here cancels that,
        // so the waist follows Belly alone. The upper rings blend back to the chest's own width.
        var belly = new Vector2(Physique.Belly / Physique.Chest, Physique.Belly / Physique.Depth);
        ReadOnlySpan<Vector2> radii =
        [
            new Vector2(20, 16) * belly, new Vector2(22, 18) * belly, new Vector2(24, 19) * Vector2.Lerp(belly, Vector2.One, 0.4f),
            new Vector2(26, 19) * Vector2.Lerp(belly, Vector2.One, 0.9f), new(23, 16), new(12, 10),
        ];
        // Clamping keeps a ring above and below: under -8 the search gives -1 and becomes 0, and
        // from 47 up it gives 5 and becomes 4. At y 10 the pair is 4 and 17, and the point lies
        // 6/13 of the way between them.
        var below = Math.Clamp(Array.FindLastIndex(TrunkHeights, height => height <= y), 0, TrunkHeights.Length - 2);
        return Vector2.Lerp(radii[below], radii[below + 1], Maths.InverseLerp(TrunkHeights[below], TrunkHeights[below + 1], y));
    }

    /// <summary>A point on the front of the torso.</summary>
    public Vector3 Front(float x, float y, float proud = 0) =>
        new(x, y, Girth(y).Y * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(x / Girth(y).X, 2))) + proud);

    /// <summary>A layer round the torso between two heights.</summary>
    public MeshBuilder Band(Colour colour, float from, float to, float proud = 1.5f, float gloss = 0.15f, float glow = 0) =>
        Torso.Paint(colour, gloss, glow).Loft([.. TrunkHeights.Where(y => y > from && y < to).Prepend(from).Append(to)
            .Select(y => new LoftSection(new Vector3(0, y, 0), Girth(y) + new Vector2(proud)))]);

    /// <summary>A strap or a seam over the front of the torso.</summary>
    public MeshBuilder Strap(Colour colour, Vector2 from, Vector2 to, float radius, float proud = 0, float glow = 0) =>
        Torso.Paint(colour, glow: glow).Tube([.. Enumerable.Range(0, 5).Select(i => Vector2.Lerp(from, to, i / 4f))
            .Select(point => Front(point.X, point.Y, proud))], radius, sides: 4);

    public void DrawBody()
    {
        if (Shows(BodyParts.Head))
            Head.Paint(Skin).Ellipsoid(default, new(100, 98, 98), sides: 16)
                .Mirrored(m => m.Ellipsoid(new(98, -4, 0), new(13, 21, 15), sides: 6));
        if (Shows(BodyParts.Torso))
        {
            Band(Top ?? Skin, TrunkHeights[0], TrunkHeights[^1], proud: 0);
            // Uses its own scale rather than Pelvis, so long legs don't stretch the seat. On an
            // unhunched standard build the trunk's lowest ring lies 12 - 8 = 4 above the hips,
            // level with the middle of this ellipsoid, which closes the gap.
            In(Limbs.Hips, new(Physique.Belly, 1, Physique.Belly))
                .Paint(Seat ?? Skin).Ellipsoid(new(0, 4, 0), new(19.5f, 15, 15.6f), sides: 12);
        }
        Both(DrawLimbs);
    }

    private void DrawLimbs(int side)
    {
        if (Shows(BodyParts.Arms))
        {
            UpperArm(side).Paint(Sleeves ?? Skin).Capsule(default, new(0, -UpperArmLength, 0), 9, 7.8f, sides: 8);
            // Lengths here are the standard ones, since the limb's space does the stretching. The
            // ends stop 2 short of the elbow and wrist.
            Forearm(side).Paint(Cuffs ?? Skin).Capsule(new(0, -2, 0), new(0, 2 - ForearmLength, 0), 6.6f, 6.2f, sides: 8);
        }
        if (Shows(BodyParts.Hands))
            Hand(side).Paint(Gloves ?? Skin).Ellipsoid(default, new(8, 9.5f, 9.2f), sides: 8)
                .Ellipsoid(new(-3, 1, 8), new(3.8f, 5.5f, 4), sides: 5);
        if (Shows(BodyParts.Legs))
        {
            Thigh(side).Paint(Thighs ?? Skin).Capsule(default, new(0, -LegLength / 2, 0), 11, 9.6f, sides: 8);
            Shin(side).Paint(Shins ?? Skin).Capsule(new(0, -3, 0), new(0, 2 - LegLength / 2, 0), 8, 7.2f, sides: 8);
        }
        // The sole runs from -11, the ground, up to -8.5, and the dome starts inside it at -9, so
        // no gap shows between them.
        if (Shows(BodyParts.Feet))
            Foot(side).Paint(Shoes ?? Skin, 0.3f).Dome(new(0, -AnkleHeight + 2, 5), new(10.5f, 14, 17), sides: 10)
                .Paint((Shoes ?? Skin).Darker(0.35f)).Loft([new(-AnkleHeight, 11, 17.5f, 5), new(2.5f - AnkleHeight, 11, 17.5f, 5)], 10);
    }

    private bool Shows(BodyParts part) => !Omitted.HasFlag(part);
}

/*
 * Models a gloved hand closed round a bar, with its forearm, and hangs it on a weapon. Of passes
 * the building to Arm, which draws Fist in a frame made from the grasp, then runs the sleeve from
 * the heel of the hand towards the elbow. Fist shapes only a right hand round an upright bar; the
 * frame turns it and mirrors it for the left. The grasp's position is not in the mesh, because Put
 * gives it to the child object.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The player's gloved hands and sleeves.</summary>
public static class Gloves
{
    private const float ForearmLength = 0.95f;

    public static readonly Colour Hide = Colour.Hex(0x7f8fb3);
    public static readonly Colour Pad = Colour.Hex(0xffb428);
    public static readonly Colour Sleeve = Colour.Hex(0x2aa8a0);

    /// <summary>A hand and forearm whose origin is the middle of what the hand holds.</summary>
    public static Mesh Of(Grasp grasp, bool isLeft) => MeshBuilder.Deferred(isLeft ? "LeftHand" : "RightHand", m => Arm(m, grasp, isLeft));

    /// <summary>Adds a child, "LeftHand" or "RightHand", that shows the hand at its place.</summary>
    public static SceneObject Put(SceneObject parent, Grasp grasp, bool isLeft, Mesh? mesh = null)
    {
        var hand = parent.AddChild(isLeft ? "LeftHand" : "RightHand", grasp.At);
        hand.Add(new MeshRenderer { Mesh = mesh ?? Of(grasp, isLeft), CastsShadows = false });
        return hand;
    }

    private static void Arm(MeshBuilder m, Grasp grasp, bool isLeft)
    {
        // The knuckle direction need not be square to the bar: Trigger pairs (0, 0, 1) with (0, 1,
        // 0.22). Projecting drops the part along the bar, so the two must not be parallel.
        var turn = Quaternion.Look(grasp.Knucklewards.ProjectOnPlane(grasp.Thumbwards), grasp.Thumbwards);
        // The mirror comes first, so it flips the hand's own x axis before the turn.
        var frame = Matrix4x4.CreateScale(isLeft ? -1 : 1, 1, 1) * Matrix4x4.CreateFromQuaternion(turn);
        Fist(m.Push(frame), grasp.Radius).Pop();

        // The forearm is drawn after the frame is popped, so its start must be carried through the
        // frame here to meet the fist.
        var heel = Vector3.Transform(new Vector3(grasp.Radius * 0.7f, -0.012f, -grasp.Radius - 0.022f), frame);
        var back = grasp.Elbowwards.Normalised();
        m.Paint(Hide).Capsule(heel, heel + back * 0.05f, 0.029f, 0.028f)
            .Paint(Pad).Cone(heel + back * 0.045f, heel + back * 0.08f, 0.032f, 0.04f)
            .Paint(Sleeve.Darker(0.3f)).Cylinder(heel + back * 0.078f, heel + back * 0.108f, 0.045f, bevel: 0.008f)
            .Paint(Sleeve).Cone(heel + back * 0.105f, heel + back * 0.25f, 0.042f, 0.053f)
            .Paint(Palette.White).Cone(heel + back * 0.25f, heel + back * 0.275f, 0.053f, 0.054f)
            .Paint(Sleeve).Cone(heel + back * 0.275f, heel + back * ForearmLength, 0.054f, 0.078f);
    }

    // A right hand round a bar that runs along y, its back towards +x.
    private static MeshBuilder Fist(MeshBuilder m, float bar)
    {
        m.Paint(Hide).Box(new(bar + 0.011f, -0.002f, -0.01f), new(0.03f, 0.09f, bar * 2 + 0.045f), bevel: 0.012f)
            .Ellipsoid(new(bar * 0.35f, -0.006f, -bar - 0.018f), new(bar + 0.013f, 0.043f, 0.026f), sides: 10);
        for (int i = 0; i < 4; i++)
        {
            // Gives 0.033, 0.0105, -0.012 and -0.0345. The step is less than a finger's root
            // thickness, 0.0244, so neighbours touch.
            float y = 0.033f - 0.0225f * i;
            Vector3 tip = new(-bar - 0.007f, y, bar * 0.25f + 0.002f * i);
            m.Paint(Hide).Tube([new(bar + 0.012f, y, bar * 0.6f), new(bar * 0.55f, y, bar + 0.018f), new(-bar * 0.6f, y, bar + 0.013f),
                tip], 0.0122f, 0.011f, 6, 2)
                .Sphere(tip, 0.0112f, 6)
                .Paint(Pad).Sphere(new(bar + 0.019f, y, bar * 0.6f + 0.006f), 0.0115f, 6);
        }

        Vector3 thumbTip = new(-bar - 0.01f, 0.05f, 0.012f);
        return m.Paint(Pad).Box(new(bar + 0.025f, 0, -0.016f), new(0.01f, 0.06f, 0.04f), bevel: 0.004f)
            .Paint(Hide).Tube([new(0, 0.018f, -bar - 0.022f), new(-bar - 0.004f, 0.04f, -bar * 0.9f), thumbTip], 0.018f, 0.0125f, 8, 2)
            .Sphere(thumbTip, 0.0127f, 8);
    }
}

/*
 * Builds fighters for the roster as fluent chains: a prefab name and a body go into Enemy, and the
 * calls after it add health, speed, attacks and a voice. The body is a Humanoid dressed through
 * Wear and Hold, except for the drone, whose Creature is sculpted part by part in a lambda. Custom
 * pieces are lambdas too, drawing in the coordinates of the part they pick, such as f.Head or
 * f.Torso. The properties are expression-bodied, so reading one runs its chain again and nothing
 * is kept between reads.
 */
using static Wendlow.Games.Zentrova.Content.Palette;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Roster
{
    /// <summary>
    /// The with expression changes Legs on a copy, so the shared Physique.Standard preset keeps its
    /// own value. Bodies.Without drops the standard head because the helmet stands in for it.
    /// </summary>
    private static FighterRecipe CyberSoldier =>
        Enemy("CyberSoldierPrefab", new Humanoid(2, Physique.Standard with { Legs = 1.1f }, Charcoal)
            .Wear(Bodies.Without(BodyParts.Head), Helmets.Tactical(Navy, NeonCyan), Clothes.Trousers(Charcoal),
                Armour.Plate(Navy, NeonCyan), Armour.Pauldrons(Slate, NeonCyan), Armour.Greaves(Navy))
            .Wear(Armour.Core(NeonCyan), Clothes.Scarf(Crimson), Clothes.Belt(Ink, Crimson), Gear.HeelJets(NeonCyan))
            .Hold(Carry.Gun, Firearms.Rifle(Silver, NeonCyan)))
        .Health(22).Speed(3.6f).Melee(damage: 2).MachineGun(damage: 0.8f).Dodges().Voice(Voices.Beeps("A3 A3 - E4"));

    private static FighterRecipe CyborgGirl =>
        Enemy("CyborgGirlPrefab", new Humanoid(1.8f, Physique.Slight with { Legs = 1.4f }, Complexion.Brown)
            .Wear(Faces.Sweet(Magenta), Hair.Bob(NeonCyan, 55), Clothes.Tee(Magenta), Clothes.Trousers(Ink),
                Clothes.Boots(Silver, NeonPink))
            .Wear(Bodies.MetalArm(Limbs.Left, Silver, NeonPink), Clothes.Collar(Ink, 6), Clothes.Belt(Silver, NeonPink),
                Gear.Jetpack(Ink, NeonPink))
            .Hold(Carry.TwinGuns, Firearms.Pistols(NeonPink)))
        .Health(16).Speed(4.2f).Melee(damage: 1.5f).MachineGun(damage: 0.45f).Dodges().Voice(Voices.Laugh(340, "e", 0.11f));

    /// <summary>
    /// The hat is a profile turned around the vertical axis, given as radius and height: 70 at 44,
    /// out to a brim of 215 at 36, then in to 24 at 132. The glowing ring has radius 212 at height
    /// 38 so that it sits on the brim's edge; move the two together. Both use 14 sides, which keeps
    /// their corners in line.
    /// </summary>
    private static FighterRecipe CyborgSamurai =>
        Enemy("CyborgSamuraiPrefab", new Humanoid(2.2f, Physique.Lean with { Legs = 1.4f, Arms = 1.15f }, White)
            .Wear(Bodies.Robot(White, Purple), Faces.GlowingEyes(NeonCyan, 22, 21, -6), Faces.Fangs(0.9f), Clothes.Scarf(Purple),
                Armour.Core(NeonCyan))
            .Wear(f => f.Head.Metal(Charcoal).Lathe([new(70, 44), new(215, 36), new(24, 132)], sides: 14)
                .Glow(NeonViolet, 1.3f).Torus(new(0, 38, 0), 212, 6, sides: 14))
            .Wear(Gear.HeelJets(NeonViolet))
            .Hold(Carry.Blade, Blades.Katana(NeonViolet)).Moves(Gait.Sneak))
        .Health(32).Speed(7.5f).Melee(damage: 4, delay: 0.8f, reach: 1.9f).Blocks().Voice(Voices.Beeps("D3 F3 A3 D4", 0.06f))
        .Locked(LockReasonType.Reward);

    /// <summary>
    /// Without removes the standard head, yet f.Head can still be drawn on, and the dome and visor
    /// box fill the gap. The second Rotary names the left limb, so a gun goes in each hand.
    /// </summary>
    private static FighterRecipe CyberRobot =>
        Enemy("CyberRobotPrefab", new Humanoid(3.1f, Physique.Brute with { Arms = 1.1f, Hunch = 0, Legs = 1.1f }, Yellow)
            .Wear(Bodies.Robot(Yellow, Charcoal), Bodies.Without(BodyParts.Head), Faces.OneEye(Red, 52, 6))
            .Wear(f => f.Head.Metal(Charcoal).Dome(new(0, -75, 0), new(135, 175, 112))
                .Metal(Yellow).Box(new(0, 70, 62), new(150, 26, 90), 8, new(14, 0, 0)))
            .Wear(f => f.Torso.Paint(Ink).Row(4, new(-13, 20, 17), new(13, 20, 17), (m, at) => m.Strip(at, new(3.6f, 11, 2), new(0, 0, 28)))
                .Mirrored(m => m.Metal(Steel).Rod(new(14, 24, -20), new(16, 66, -24), 4).Glow(Flame).Bead(new(16, 65, -24), 3.2f)))
            .Hold(Carry.TwinGuns, Firearms.Rotary(Charcoal), Firearms.Rotary(Charcoal, Limbs.Left)).Moves(Gait.March))
        .Health(85).Speed(3).Heft(2).Melee(damage: 5).MachineGun(damage: 0.9f).Voice(Voices.Motor(62, 11));

    /// <summary>
    /// OnFace opens a local frame on the head for the eyepiece, which is why its Puck sits at
    /// default. Pop closes that frame, and the Row of teeth after it is back in head coordinates;
    /// without the Pop, the teeth would be placed relative to the eyepiece.
    /// </summary>
    private static FighterRecipe Cyborg => Enemy("CyborgPrefab", new Humanoid(2.1f, Physique.Hero, Complexion.Fair)
            .Wear(Faces.Eyes(Green, 19), Faces.Brows(Ink, 24), Faces.Nose(), Hair.Mohawk(NeonGreen, 0.5f))
            .Wear(f => f.Head.Metal(Steel).Box(new(0, -68, 44), new(150, 66, 120), 20).OnFace(37, 8).Puck(default, 33, 28, 8)
                .Glow(NeonGreen, 1.5f).Stud(new(0, 0, 28), 21, 21, 8).Pop()
                .Paint(Ink).Row(4, new(-33, -66, 103), new(33, -66, 103), (m, at) => m.Strip(at, new(9, 30, 6))))
            .Wear(Clothes.Vest(Ink), Clothes.Trousers(Purple), Clothes.Boots(Ink, Steel), Clothes.Belt(Steel), Armour.Core(NeonGreen))
            .Wear(Bodies.MetalArm(Limbs.Right, Steel, NeonGreen))
            .Hold(Carry.Launcher, Firearms.ArmCannon(Steel, NeonGreen)))
        .Health(38).Speed(4.8f).Melee(damage: 3).Laser(4.5f, NeonGreen).Voice(Voices.Chatter(88, "e", "o", "i"));

    /// <summary>
    /// The tank on the back is built to overlap: the glowing cylinder runs up to y 56, the iron cap
    /// starts at 54 so no gap shows, and the hose begins at (14, 60, -22), the exact top of the
    /// cap. Mirrored repeats the set on the other side.
    /// </summary>
    private static FighterRecipe CyborgMutant =>
        Enemy("CyborgMutantPrefab", new Humanoid(2.7f, Physique.Brute with { Hunch = 30, Head = 0.85f, Legs = 1.05f, Arms = 1.3f }, Violet)
            .Wear(Faces.Eyes(Lime, 17, 42), Faces.OneEye(Lime, 19, 48), Faces.Fangs(1.25f), Clothes.Shorts(Charcoal), Armour.Greaves(Iron),
                Clothes.Belt(Iron, Lime))
            .Wear(Bodies.MetalArm(Limbs.Left, Iron, NeonGreen), Blades.Claws(Bone, 16), Clothes.Braces(Charcoal))
            .Wear(f => f.Torso.Mirrored(m => m.Paint(NeonGreen, 0.9f, 0.9f).Cylinder(new(11, 22, -22), new(14, 56, -22), 7, 0, 8)
                .Metal(Iron).Cylinder(new(14, 54, -22), new(14.5f, 60, -22), 8.4f, 0, 8)
                .Paint(Rubber).Tube([new(14, 60, -22), new(20, 66, -12), new(22, 44, 0)], 2, sides: 5, smooth: 3)))
            .Hold(Carry.Heavy).Moves(Gait.Shamble))
        .Health(75).Speed(4.4f).Heft(2).Melee(damage: 6.5f, delay: 1.4f).Voice(Voices.Growl(84));

    private static FighterRecipe CyberDrone => Enemy("CyberDronePrefab", new Creature(Locomotion.Hover, 1, a =>
        {
            a.Body(150).Metal(Charcoal).Ellipsoid(new(0, 150, 0), new(36, 26, 44)).Metal(Magenta).Dome(new(0, 158, -4), new(31, 24, 38))
                .Glow(NeonCyan, 1.3f).Torus(new(0, 156, -3), 35, 2).Metal(Iron).Rod(new(0, 176, -20), new(0, 208, -34), 1.2f)
                .Glow(Red, 1.5f).Bead(new(0, 208, -34), 3.5f)
                .Metal(Iron).Puck(new(0, 148, 32), 19, 12).Box(new(0, 120, 4), new(30, 14, 26), 4);
            // The eye is registered as a moving part with its own pivot, but its position is still
            // written in body coordinates, so both vectors have to change together.
            a.Moving(Rhythm.Eyes, new(0, 148, 44)).Eye(new(0, 148, 43), 15, Red);
            a.Both(side =>
            {
                // The gun is written with a plain x of 11 because On is told which side it is
                // drawing.
                a.On(Organs.Body, side).Metal(Gunmetal).Rod(new(11, 118, 8), new(11, 118, 52), 3.4f).Puck(new(11, 118, 46), 5, 8, 6);
                a.Muzzle(new(11, 118, 56));
                // These hubs are drawn through a.Trunk, which is not given a side, so x is
                // multiplied by it: side 1 gives 58 and side -1 gives -58. Two hubs a side make
                // four rotors.
                foreach (var hub in (Vector3[])[new(side * 58, 166, 42), new(side * 58, 172, -46)])
                {
                    a.Trunk.Metal(Iron).Rod(new(0, 150, 0), hub, 4).Bead(hub, 7).Metal(Magenta).Torus(hub, 29, 4, sides: 12);
                    // Unlike the eye, the blades are measured from the hub handed to Rotor, so the
                    // strip at (0, 4, 13) lies just above and beside it. Around spaces three of
                    // them about the hub.
                    a.Rotor(hub).Paint(Silver).Around(3, m => m.Strip(new(0, 4, 13), new(9, 1.2f, 24), new(0, 0, 16)));
                }
            });
        }))
        .Health(9).Speed(7.5f).Heft(0.7f).Melee(damage: 1).MachineGun(damage: 0.35f).Voice(Voices.Motor(310, 44));

    /// <summary>
    /// The prefab name is not derived from the property name, so renaming one does not change the
    /// other. The staff's ornament is drawn from the tip of the staff: a ring of radius 15 centred
    /// at y 15 just touches the tip, and the bead of radius 9 floats inside it.
    /// </summary>
    private static FighterRecipe SunNomad =>
        Enemy("GedayPrefab", new Humanoid(2.1f, Physique.Lanky with { Head = 1.05f, Legs = 1.4f }, Amber)
            .Wear(Faces.Eyes(Rust, 19), Faces.Brows(Rust, 14), Faces.Smirk, Faces.Nose(), Clothes.Robe(Cream, Orange, 46),
                Clothes.Sash(Teal), Clothes.Shoes(Leather))
            .Wear(f => f.Head.Glow(Orange, 0.7f).Extrude(Outlines.Star(11, 185, 112), 26, 8, new(0, 0, -22)), Clothes.Cape(Rust, 70))
            .Hold(Carry.Staff, Blades.Staff(DarkWood, m => m.Metal(Gold).Torus(new(0, 15, 0), 15, 2.6f, new(90, 0, 0), sides: 12)
                .Glow(Lamplight, 1.6f).Bead(new(0, 15, 0), 9))))
        .Health(28).Speed(4.5f).Melee(damage: 2).EnergyBall(Lamplight, damage: 4).Voice(Voices.Moan(180, "aoa"));
}

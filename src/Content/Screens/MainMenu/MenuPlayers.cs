/*
 * Stands four character models on the menu's stage and keeps them busy. Stand builds a model,
 * strips its physics and returns its animation; Build passes three of those to a Show component.
 * Show links the two fighters' attack and hurt reactions, starts the builder's dance and has the
 * fighters strike by turns on a timer. The lookout's animation is not kept, as nothing here drives
 * it.
 */
using static Wendlow.Games.Zentrova.Content.Palette;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The figures on the menu's island: two who spar for ever, one who keeps watch, and one who has the day off.</summary>
public static class MenuPlayers
{
    private static readonly CharacterModel Knight = new Humanoid(1.9f, Physique.Hero, Complexion.Fair)
        .Wear(Faces.Stern, Hair.Quiff(Amber), Clothes.Shirt(Blue), Clothes.Trousers(Navy), Clothes.Boots(Slate))
        .Wear(Armour.Plate(Silver, Gold), Clothes.Cape(Blue))
        .Hold(Carry.Blade, Blades.Sword, Gear.KiteShield(Blue, Gold));

    private static readonly CharacterModel Ogre = new Humanoid(2.4f, Physique.Brute, Violet)
        .Wear(Faces.Eyes(Amber), Faces.Brows(Ink, 24), Faces.Fangs(), Faces.Horns(Bone), Clothes.Shorts(Leather), Clothes.Belt(DarkWood, Gold))
        .Hold(Carry.Blade, Blades.Mallet(Red, Yellow, 13));

    private static readonly CharacterModel Lookout = new Humanoid(1.7f, Physique.Stocky, Complexion.Brown)
        .Wear(Faces.Cheery, Helmets.Pot(Olive), Clothes.Shirt(Olive), Clothes.Trousers(Khaki), Clothes.Boots(Ink))
        .Hold(Carry.Launcher, Firearms.Launcher(Forest, Red));

    private static readonly CharacterModel Builder = new Humanoid(1.6f, Physique.Round, Complexion.Tan)
        .Wear(Faces.Cheery, Faces.Moustache(DarkWood), Helmets.HardHat(Yellow), Clothes.Tee(Orange), Clothes.Trousers(Slate), Clothes.Boots(Leather));

    /// <summary>
    /// Each read makes a new array, but the models in it are the same shared instances that Build
    /// uses.
    /// </summary>
    internal static CharacterModel[] Models => [Knight, Ogre, Lookout, Builder];

    public static void Build(SceneObject stage)
    {
        // The yaws turn the two partly towards each other and partly towards the camera, which
        // looks from the negative Z side.
        FightAnimation knight = Stand(stage, Knight, new(-1.7f, 0f, -3f), yaw: 126f, scale: 1.35f);
        FightAnimation ogre = Stand(stage, Ogre, new(1.7f, 0f, -2.7f), yaw: 232f, scale: 1.35f);
        // Height 3.3 is the top of the tower in MenuIsland, so the two have to change together.
        Stand(stage, Lookout, new(2.2f, 3.3f, 2.5f), yaw: 215f, scale: 1.15f);
        // The builder is stood up before Show joins the stage, so both its fields are filled by
        // its first frame.
        stage.Add(new Show { Fighters = [knight, ogre], Dancer = Stand(stage, Builder, new(-3.9f, 0f, -1.1f), yaw: 185f, scale: 1.2f) });
    }

    /// <summary>
    /// Gives back the animation only; the figure itself stays on the stage, turned by yaw in
    /// degrees.
    /// </summary>
    private static FightAnimation Stand(SceneObject stage, CharacterModel model, Vector3 at, float yaw, float scale)
    {
        SceneObject figure = stage.AddChild("Figure", at);
        ModelParts parts = model.Build(figure, moveSpeed: 1f, mass: 1f);
        // Without bodies, colliders and joints the figures can't fall, collide or push each other,
        // so they stay where they are put and only the animation moves them.
        foreach (Component part in figure.AllInChildren<Component>().Where(part => part is RigidBody or Collider or Joint))
            part.Destroy();
        figure.LocalEuler = new Vector3(0f, yaw, 0f);
        figure.LocalScale = new Vector3(scale);
        return parts.Animation;
    }

    /// <summary>Lets the fighters strike in turns.</summary>
    private sealed class Show : Component
    {
        private const float BlowSeconds = 1.7f;

        /// <summary>
        /// Needs at least two entries, since the first frame reads both 0 and 1.
        /// </summary>
        public FightAnimation[] Fighters = [];
        public FightAnimation Dancer = null!;

        /// <summary>
        /// Counts the blows struck; its remainder picks who is next, beginning with the knight at
        /// 0.
        /// </summary>
        private int blows;

        protected override void OnFirstFrame()
        {
            // Each one's attack event sets off the other's hurt reaction, so a blow and its effect
            // stay together without a second timer.
            Fighters[0].OnAttack += Fighters[1].Hurt;
            Fighters[1].OnAttack += Fighters[0].Hurt;
            Dancer.Dance(1);
            // The first blow falls after 0.85 seconds and the next ones 1.7 apart, so each fighter
            // strikes every 3.4 seconds.
            Every(BlowSeconds / 2f, BlowSeconds, () => Fighters[blows++ % Fighters.Length].Attack());
        }
    }
}

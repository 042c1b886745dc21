/*
 * Builds the maze's player skins from one table of looks and hands them out as a single list. The
 * list is made at its first read and kept by Once for the rest of the run, so MazeLists and other
 * readers share the same templates. The default look borrows the body of PlayerClone, while every
 * other look has its character model built on a new scene object named after the skin's id.
 * MazeRanks refers to the rank skin by its id, which must therefore stay equal to an entry of the
 * table.
 */
using static Wendlow.Games.Zentrova.Content.Palette;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The looks a player can run the maze in, the default one first and free. Each is a whole body that goes limp at the player's death.
/// A skin's id is its template's name, and no id is part of another, since the saved choice is found again by its name.
/// </summary>
public static class MazeSkins
{
    /// <summary>
    /// Applies to the bodies made in Build; the default skin brings its own from PlayerClone.
    /// </summary>
    private const float Mass = 70f;

    /// <summary>
    /// The order here is the order of the finished list. Only the default look may leave Model
    /// null, since List calls it for all the others. The models are functions, so filling this
    /// table builds no figures; they are made when List is first read.
    /// </summary>
    private static readonly (string Id, string Title, MazeBotPriceType Price, int Cost, Func<CharacterModel>? Model)[] Looks =
    [
        (MazeShopDatabaseImpl.DefaultSkin, "CLASSIC", MazeBotPriceType.Free, 0, null),
        ("RangerSkinPrefab", "RANGER", MazeBotPriceType.Coins, 600, () => Ranger),
        ("FrostSkinPrefab", "FROST", MazeBotPriceType.Coins, 1200, () => Frost),
        ("NeonSkinPrefab", "NEON", MazeBotPriceType.Reward, 3, () => Neon),
        ("CorsairSkinPrefab", "CORSAIR", MazeBotPriceType.Coins, 2500, () => Corsair),
        ("RoninSkinPrefab", "RONIN", MazeBotPriceType.Reward, 5, () => Ronin),
        ("MonarchSkinPrefab", "MONARCH", MazeBotPriceType.Rank, 0, () => Monarch),
    ];

    /// <summary>The skin that a high rank gives, and no shop sells.</summary>
    public const string RankSkin = "MonarchSkinPrefab";

    public static MazeSkinObjectsSO List => Once.Value(() =>
    {
        // The spread into an array matters: the infos are read twice below, and a lazy query would
        // build a second set of bodies that the infos do not point to.
        MazeSpawnableObjectInfo[] infos = [.. Looks.Select(look => new MazeSpawnableObjectInfo
        {
            id = look.Id,
            spawnableObject = look.Id == MazeShopDatabaseImpl.DefaultSkin ? PlayerClone.Skin.Require<SpawnableObject>() : Build(look.Id, look.Model!()),
            priceType = look.Price,
            price = look.Cost,
        })];
        // Both collections hold the same templates in the same order, so an index into one fits
        // the other.
        return new MazeSkinObjectsSO { spawnableSkins = [.. infos.Select(info => info.spawnableObject)], SkinsInfo = [.. infos] };
    });

    /// <summary>The name shown on a skin's card and under it in the menu.</summary>
    public static string Title(string id) => Looks.FirstOrDefault(look => look.Id == id).Title ?? id.Replace("Prefab", "").ToUpperInvariant();

    /// <summary>A dormant template of the body, its bones held until the death lets them fall.</summary>
    private static SpawnableObject Build(string id, CharacterModel model)
    {
        var root = new SceneObject(id);
        model.Build(root, moveSpeed: 1f, mass: Mass);
        // The centre is half the height, 0.95 of 1.9, so the box runs from the origin at the feet
        // up to 1.9. All built skins share this box, whatever the first number given to their
        // Humanoid.
        return root.Add(new SpawnableObject { center = new Vector3(0f, 0.95f, 0f), size = new Vector3(1f, 1.9f, 0.7f) });
    }

    /// <summary>
    /// Like the other looks, this property makes a new figure at each read, and List is what keeps
    /// it to one. The "with" copies the physique before changing the head, so the shared Lean stays
    /// as it was for Neon.
    /// </summary>
    private static CharacterModel Ranger => new Humanoid(1.85f, Physique.Lean with { Head = 1f }, Complexion.Fair)
        .Wear(Faces.Eyes(Forest, 20), Faces.Brows(Brown, 8), Faces.Nose(), Faces.Smile, Hats.Brimmed(Khaki, Forest, brim: 150))
        .Wear(Clothes.Shirt(Forest, Khaki), Clothes.Shorts(Khaki), Clothes.Boots(Brown, Cream), Clothes.Belt(Leather, Brass))
        .Wear(Clothes.Scarf(Orange), Gear.Backpack(Olive))
        .Hold(Carry.Gun, Firearms.Rifle(Wood));

    private static CharacterModel Frost => new Humanoid(1.8f, Physique.Stocky with { Head = 1f }, Complexion.Pale)
        .Wear(Faces.Sweet(Sky), Faces.Blush, Faces.Goggles(Cyan, y: 62, proud: 10), Hats.Stocking(Ice, White))
        .Wear(Clothes.Shirt(Sky, White), Clothes.Trousers(Navy), Clothes.Boots(White, Ice), Clothes.Gloves(White), Clothes.Scarf(Red))
        .Wear(Clothes.Belt(Navy, Silver), Gear.Backpack(Red))
        .Hold(Carry.Gun, Firearms.Pistol(Silver));

    private static CharacterModel Neon => new Humanoid(1.9f, Physique.Lean, Complexion.Brown)
        .Wear(Faces.Visor(NeonCyan, proud: 6), Faces.Smirk, Hair.Mohawk(NeonPink, glow: 1f))
        .Wear(Clothes.Tee(Charcoal, NeonViolet), Clothes.Trousers(Ink), Clothes.Shoes(NeonCyan, White), Clothes.Gloves(Charcoal))
        .Wear(Armour.Core(NeonCyan), Gear.HeelJets(NeonCyan), Clothes.Belt(Ink, NeonPink))
        .Hold(Carry.TwinGuns, Firearms.Pistols(NeonPink));

    private static CharacterModel Corsair => new Humanoid(1.95f, Physique.Hero with { Head = 0.95f }, Complexion.Tan)
        .Wear(Faces.EyePatch, Faces.Brows(Ink, 14), Faces.Nose(1.1f), Faces.Beard(Ink, 40), Faces.Moustache(Ink, 12), Hats.Tricorn(Ink))
        .Wear(Clothes.Shirt(Cream, White), Clothes.Vest(Crimson), Clothes.Trousers(Navy), Clothes.Boots(Leather, Cream))
        .Wear(Clothes.Sash(Red), Clothes.Belt(Leather, Gold), Clothes.Bandolier(Leather))
        .Hold(Carry.Blade, Blades.Scimitar(Silver));

    private static CharacterModel Ronin => new Humanoid(1.9f, Physique.Standard with { Head = 0.95f }, Complexion.Fair)
        .Wear(Faces.Eyes(DarkWood, 19), Faces.Brows(Ink, 20), Faces.Gritted, Helmets.Crested(Crimson, Gold))
        .Wear(Clothes.Shirt(Ink), Clothes.Trousers(Charcoal), Clothes.Shoes(Ink, White), Armour.Lamellar(Crimson, Gold))
        .Wear(Clothes.Sash(Gold), Clothes.Gloves(Ink))
        .Hold(Carry.Blade, Blades.Katana());

    /// <summary>
    /// The staff's ring and its glowing bead share the centre (0, 12, 0), so they have to be moved
    /// together.
    /// </summary>
    private static CharacterModel Monarch => new Humanoid(1.95f, Physique.Hero, Complexion.Deep)
        .Wear(Faces.Eyes(Amber, 20), Faces.Brows(Ink, 6), Faces.Nose(), Faces.Smile, Faces.Beard(Ink, 30), Hats.Crown(Red))
        .Wear(Clothes.Suit(Purple, Violet), Clothes.Cape(Crimson, 110), Clothes.Boots(Gold), Clothes.Gloves(White))
        .Wear(Clothes.Belt(Gold, Red), Clothes.Collar(Gold))
        .Hold(Carry.Staff, Blades.Staff(Gold, m => m.Metal(Gold).Torus(new(0, 12, 0), 12, 2.4f, new(90, 0, 0), sides: 12)
            .Glow(Red, 1.2f).Bead(new(0, 12, 0), 8)));
}

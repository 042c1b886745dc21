/*
 * Makes three skins for each value of MazeWeapon by walking the metal, colour and pattern tables
 * in step with the weapons. Each finish is a function that makes a new material, either a plain
 * coat or a picture drawn from a shading function, and Skin names it and wraps it with its price.
 * The whole list is built at its first read and kept by Once for the run. The four shading
 * functions take only a position, and repeat over whole steps of it so that copies of the picture
 * join without a seam.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The maze shop's weapon skins: three for each weapon, a metal finish, a coat of colour and a pattern, each over the weapon's own
/// paintwork so its parts still read.
/// </summary>
public static class MazeWeaponSkins
{
    private const int MetalPrice = 2000;
    private const int ColourPrice = 1200;
    private const int PatternViews = 3;

    private static readonly (string Name, Func<Material> Make)[] Metals =
    [
        ("Gilded", () => Coat(Palette.Gold, 0.72f, gloss: 0.9f)),
        ("Cobalt", () => Coat(Palette.Blue, 0.72f, gloss: 0.95f, rim: Palette.Sky.WithAlpha(0.5f))),
        ("RoseGold", () => Coat(Palette.Copper.Lighter(0.2f), 0.7f, gloss: 0.85f)),
        ("Obsidian", () => Coat(Palette.Black, 0.78f, gloss: 0.9f, rim: Palette.Violet.WithAlpha(0.7f))),
    ];

    /// <summary>
    /// The weapon's place in the enum picks the entry, so inserting, removing or reordering entries
    /// here or in the other two tables changes which finish a weapon gets, and with it the skin's
    /// id.
    /// </summary>
    private static readonly (string Name, Func<Material> Make)[] Colours =
    [
        ("Crimson", () => Coat(Palette.Crimson, 0.7f, gloss: 0.45f)),
        ("Jade", () => Coat(Palette.Teal, 0.68f, gloss: 0.55f)),
        ("Frost", () => Coat(Palette.Sky, 0.66f, gloss: 0.6f, rim: Palette.White.WithAlpha(0.8f))),
        ("Neon", () => Coat(Palette.Magenta, 0.6f, gloss: 0.4f, rim: Palette.Cyan.WithAlpha(0.9f))),
    ];

    private static readonly (string Name, Func<Material> Make)[] Patterns =
    [
        ("Tiger", () => Pattern("Tiger", Tiger, 9f)),
        ("Camo", () => Pattern("Camo", Camo, 6f)),
        ("Candy", () => Pattern("Candy", Candy, 10f)),
        ("Carbon", () => Pattern("Carbon", Carbon, 28f)),
    ];

    /// <summary>The weapon of each kind that wears skins.</summary>
    public static WeaponRecipe RecipeOf(MazeWeapon weapon) => Armoury.Named(weapon.ToString());

    public static MazeWeaponSkinSO List => Once.Value(() =>
    {
        MazeWeapon[] weapons = Enum.GetValues<MazeWeapon>();
        // ToDictionary throws on a repeated key, so no two members of MazeWeapon may share a
        // value.
        var list = new MazeWeaponSkinSO { previews = weapons.ToDictionary(weapon => weapon, weapon => RecipeOf(weapon).Preview) };
        for (int i = 0; i < weapons.Length; i++)
        {
            MazeWeapon weapon = weapons[i];
            list.Skins.Add(Skin(weapon, Metals[i % Metals.Length], MazeBotPriceType.Coins, MetalPrice));
            // The offsets keep the three tables out of step. Weapon 0 gets Gilded, Jade and Candy;
            // weapon 3 gets Obsidian, Crimson and Camo; weapon 4 starts again with the finishes of
            // weapon 0.
            list.Skins.Add(Skin(weapon, Colours[(i + 1) % Colours.Length], MazeBotPriceType.Coins, ColourPrice));
            list.Skins.Add(Skin(weapon, Patterns[(i + 2) % Patterns.Length], MazeBotPriceType.Reward, PatternViews));
        }
        list.materials = [.. list.Skins.Select(info => info.skin)];
        return list;
    });

    private static MazeWeaponSkinInfo Skin(MazeWeapon weapon, (string Name, Func<Material> Make) finish, MazeBotPriceType priceType, int price)
    {
        // A new material for each skin is needed because the next line names it: a shared one
        // would end up with the last weapon's name. The name doubles as the id, so a weapon called
        // Katana in Gilded becomes "KatanaGilded".
        Material skin = finish.Make();
        skin.Name = weapon + finish.Name;
        return new MazeWeaponSkinInfo { id = skin.Name, skin = skin, priceType = priceType, price = price, weapon = weapon };
    }

    /// <summary>
    /// The strength travels as the alpha of the wash, so any alpha that the given colour had is
    /// replaced.
    /// </summary>
    private static Material Coat(Colour colour, float strength, float gloss, Colour rim = default) =>
        new() { Wash = colour.WithAlpha(strength), Gloss = gloss, Rim = rim };

    // The pattern multiplies the paintwork, so it is lifted to stay bright on the darker parts.
    private static Material Pattern(string name, Func<Vector2, Colour> shade, float tiling)
    {
        Picture picture = Picture.Shaded(128, 128, shade);
        (picture.Name, picture.Repeats) = (name + "Pattern", true);
        return new Material { Picture = picture, Tiling = new Vector2(tiling), Brightness = 1.6f, Gloss = 0.3f };
    }

    private static Colour Tiger(Vector2 at)
    {
        float wave = at.X + 0.12f * MathF.Sin(at.Y * MathF.Tau * 2f);
        // The remainder keeps the sign of a negative wave, so it is folded into 0 to 1 before the
        // test. At (0.02, 0.375) the wave is -0.1, which gives -0.4 and then 0.6: no stripe, where
        // the unfolded -0.4 would have made one.
        bool stripe = (wave * 4f % 1f + 1f) % 1f < 0.32f;
        return stripe ? Colour.Hex(0x2a1a10) : Colour.Hex(0xffa63a);
    }

    private static Colour Camo(Vector2 at)
    {
        float a = MathF.Sin(at.X * MathF.Tau * 2f + MathF.Sin(at.Y * MathF.Tau * 3f)) + MathF.Sin(at.Y * MathF.Tau * 2f + 1.3f);
        float b = MathF.Sin(at.X * MathF.Tau * 3f - 0.7f) * MathF.Sin(at.Y * MathF.Tau * 1f + MathF.Sin(at.X * MathF.Tau));
        // The first test that passes wins, so the order layers the patches: with a at -1 and b at
        // 0.5 the result is the brown of the second test, not the dark third.
        return a > 0.6f ? Colour.Hex(0x4b5a2a) : b > 0.25f ? Colour.Hex(0x8a6d3f) : a < -0.7f ? Colour.Hex(0x2b2e22) : Colour.Hex(0xa9b07a);
    }

    private static Colour Candy(Vector2 at) => ((at.X + at.Y) * 3f % 1f) < 0.5f ? Colour.Hex(0xff8fc4) : Colour.Hex(0xfff4fa);

    private static Colour Carbon(Vector2 at)
    {
        // Splits the square into four by four cells. Cells with an even sum brighten along X and
        // the odd ones along Y, which gives the woven look: (0.3, 0.1) lies in cell 1 + 0, so its
        // shade is 0.1 * 4 = 0.4.
        bool weave = ((int)(at.X * 4f) + (int)(at.Y * 4f)) % 2 == 0;
        float shade = weave ? at.X * 4f % 1f : at.Y * 4f % 1f;
        return Colour.Lerp(Colour.Hex(0x3a3e48), Colour.Hex(0x8b93a3), shade);
    }
}

/*
 * Plays maze rounds and compares the materials on weapon models to see which skin was put on.
 * Purchases are written straight into MazeShopDatabase and the loadout into MatchWeaponPreset
 * before Fight starts a round, since the round takes its skins from both. Expected paint is read
 * from the weapon data's own object, and actual paint from the weapon in hand, from a slot, from a
 * fresh model or from a thrown grenade.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Weapon skins in a maze round: the loadout's skins, the round's draw among the bought ones, and thrown grenades.</summary>
public sealed class MazeWeaponSkinRoundTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Counts from zero among the skins of that one weapon and throws if there are too few.
    /// </summary>
    private MazeWeaponSkinInfo Skin(MazeWeapon weapon, int which = 0) => MazeWeaponSkins.List.Skins.Where(info => info.weapon == weapon).ElementAt(which);

    /// <summary>
    /// Records the skin as owned and then as a bought weapon skin.
    /// </summary>
    private void Buy(MazeWeaponSkinInfo skin)
    {
        MazeShopDatabase shop = game.Get<MazeShopDatabase>();
        shop.AddSkin(MazeShopCategory.WeaponSkin, skin.id, save: false);
        shop.SetBoughtWeaponSkin(skin.id);
    }

    /// <summary>
    /// Starts a new round and may be called again for the next one. Invulnerability keeps bots from
    /// killing the player during the checks, and the last two steps give the models time to put on
    /// their skins.
    /// </summary>
    private void Fight()
    {
        game.Get<GameProperties>().TutorialCompleted = true;
        game.PlayMaze(Rooms.SmallMaze);
        game.Stats.isInvulnerability = true;
        game.RunToMazeFight();
        game.Step(2);
    }

    /// <summary>
    /// Repeated materials are dropped, so a model painted all over with one skin gives a single
    /// entry.
    /// </summary>
    private Material[] Worn(WeaponIdentification weapon) => [.. weapon.Object.Require<MazeWeaponSkinHandler>().renders.Select(renderer => renderer.Material).Distinct()];

    private Material[] Paint(Weapon_SO weapon) => Worn(weapon.weaponObject);

    /// <summary>A fresh model of the weapon, as a pickup hands one out, once it has put on its skin.</summary>
    private Material[] WornByNew(Weapon_SO weapon)
    {
        WeaponIdentification model = game.Weapons.CreateInstance(weapon);
        game.Step(2);
        Material[] worn = Worn(model);
        model.Object.Destroy();
        return worn;
    }

    [Fact]
    public void Without_a_bought_skin_every_model_keeps_its_paint_and_the_loadout_skin_is_worn_only_once_bought()
    {
        MazeWeaponSkinInfo skin = Skin(MazeWeapon.Pistol);
        game.Get<MatchWeaponPreset>().MainInfo = new MatchWeaponInfo(Armoury.Pistol.Data, skin.skin);
        Fight();
        Assert.True(game.Get<MazeWeaponSkinController>().IsReady);
        Assert.Equal(Paint(Armoury.Pistol.Data), Worn(game.InHand));
        Assert.Equal(Paint(Armoury.Revolver.Data), WornByNew(Armoury.Revolver.Data));

        // The same loadout skin that was ignored in the first round must be worn in the second,
        // now that it is bought.
        Buy(skin);
        game.Get<MatchWeaponPreset>().MeleeInfo = new MatchWeaponInfo(Armoury.Katana.Data);
        Buy(Skin(MazeWeapon.Katana));
        Fight();
        Assert.Equal(Armoury.Pistol.Data, game.Weapons.weapon);
        Assert.Equal([skin.skin], Worn(game.InHand));
        // The loadout's plain katana stays plain, though a katana skin is bought.
        Assert.Equal(Paint(Armoury.Katana.Data), Worn(game.Weapons.inventory[MazeWeaponController.MeleeSlot]!));
    }

    [Fact]
    public void With_two_bought_skins_each_round_draws_one_and_every_model_of_the_weapon_wears_it()
    {
        MazeWeaponSkinInfo[] bought = [Skin(MazeWeapon.Revolver, 0), Skin(MazeWeapon.Revolver, 1)];
        foreach (MazeWeaponSkinInfo skin in bought)
            Buy(skin);
        // A skin watched for but not yet paid for in full is never worn.
        game.Get<MazeShopDatabase>().ShownRewardForWeaponSkin(Skin(MazeWeapon.Revolver, 2).id);
        HashSet<Material> drawn = [];
        // Two models are compared within a round to show that the draw is made once per round and
        // not per model. Over the six rounds both skins must turn up.
        for (int round = 0; round < 6; round++)
        {
            Fight();
            Material[] first = WornByNew(Armoury.Revolver.Data);
            Assert.Equal(first, WornByNew(Armoury.Revolver.Data));
            // A single distinct material means that no renderer kept its old paint.
            Assert.Contains(Assert.Single(first), bought.Select(skin => skin.skin));
            drawn.Add(first[0]);
        }
        Assert.Equal(2, drawn.Count);
    }

    [Fact]
    public void A_thrown_grenade_wears_the_skin_of_the_loadout_grenade()
    {
        MazeWeaponSkinInfo skin = Skin(MazeWeapon.Grenade);
        Buy(skin);
        game.Get<MatchWeaponPreset>().GrenadeInfo = new MatchWeaponInfo(Armoury.Grenade.Data, skin.skin);
        Fight();
        List<SceneObject> thrown = [];
        game.Player.Object.Require<ThrowingWeapon>().OnThrow += thrown.Add;
        game.Press(HudKeys.Grenade);
        game.RunUntil(() => thrown.Count > 0, 2, "the grenade is thrown");
        Assert.Equal(skin.skin, thrown[0].InChildren<MeshRenderer>()!.Material);

        // The loadout changes in the middle of the round, and the next throw must follow it. The
        // run of 1.5 seconds separates the two throws.
        game.Get<MatchWeaponPreset>().GrenadeInfo = new MatchWeaponInfo(Armoury.Grenade.Data);
        game.RunFor(1.5f);
        game.Press(HudKeys.Grenade);
        game.RunUntil(() => thrown.Count > 1, 2, "the second grenade is thrown");
        Assert.NotEqual(skin.skin, thrown[1].InChildren<MeshRenderer>()!.Material);
    }
}

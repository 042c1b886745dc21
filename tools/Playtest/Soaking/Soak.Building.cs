/*
 * Drives the sandbox as a player would: spawning things, laying traps, using tools, grabbing with
 * the gravity gun and clearing the room. An action typically calls Regain to be on foot, writes to
 * the diary, sends input, and notes in the tally whether the world changed as expected. Spawning
 * goes through SpawnFrom, which Target also falls back on when nothing suitable is there. Pick
 * ends in Regain, so the weapon is drawn only after the menu is out of the way.
 */
namespace Wendlow.Games.Zentrova.Playtest;

internal sealed partial class Soak
{
    private const string Clearing = "clear the room", Grabbing = "grab with the gravity gun", Freezing = "freeze what is held";
    private const string Trapping = "lay a trap in a fighter's way";

    private static string[] BuildingKinds => [Clearing, Grabbing, Freezing, Trapping];

    private SpawnObjects Menu => game.Get<SpawnObjects>();

    /// <summary>
    /// Tabs without templates are left out, because SpawnFrom picks at random from a tab's
    /// templates and needs at least one.
    /// </summary>
    private IEnumerable<TabsName> Tabs => Enum.GetValues<TabsName>().Where(tab => Menu.TemplatesOf(tab).Length > 0);

    private IEnumerable<ToolType> Tools => Menu.toolsInfo.Select(tool => tool.type);

    /// <summary>
    /// FindAll builds a new list, so a caller can keep it while the factory's own list changes.
    /// </summary>
    private List<SpawnableObject> Spawned => game.Factory.spawnables.FindAll(thing => thing.IsRunning);

    private static string SpawnKind(TabsName tab) => $"spawn from {tab}";

    private static string ToolKind(ToolType tool) => $"tool {tool}";

    private void SpawnSomething() =>
        SpawnFrom(random.Chance(0.25f) ? TabsName.Enemy : Neediest(Tabs, SpawnKind), random.Chance(0.12f) ? random.Range(8, 20) : random.Range(1, 5));

    /// <summary>A few traps nearby, and now and then a fighter dropped among them.</summary>
    private void LayTrap()
    {
        SpawnableObject? trap = SpawnFrom(TabsName.Interactable, random.Range(1, 4), IsTrap);
        if (trap is null || !random.Chance(0.5f))
        {
            tally.Note(Trapping, trap is not null);
            return;
        }

        SpawnableObject? fighter = SpawnFrom(TabsName.Enemy, 1);
        fighter?.Object.Position = trap.Object.Position + Vector3.Up * 1.5f;
        tally.Note(Trapping, fighter is not null);
    }

    // The traps and the machines of the world, as opposed to plain props.
    private static bool IsTrap(SpawnableObject template) =>
        template.Object.Tree().Any(part => part.Components.Any(component => component.GetType().Namespace == typeof(MineTrap).Namespace));

    /// <summary>
    /// Returns what the last shot placed, not the first: null means that this shot placed nothing,
    /// or that control was lost before any shot. At least one template of the tab must pass the
    /// filter.
    /// </summary>
    private SpawnableObject? SpawnFrom(TabsName tab, int count, Func<SpawnableObject, bool>? only = null)
    {
        SpawnableObject template = random.Pick([.. Menu.TemplatesOf(tab).Where(only ?? (_ => true))]);
        Regain();
        diary.Write($"spawns {count} {template.Object.Name}");
        Pick(tab, template.Object.Name);
        Draw(Armoury.GravityGun.Data);

        SpawnableObject? last = null;
        Signal<SpawnableObject> placed = game.Player.Require<SpawnGun>().Placed;
        void Placed(SpawnableObject thing) => last = thing;
        placed.Listen(Placed);
        // The count is an upper limit, since an enemy placed by an earlier shot may take control
        // away by killing the player.
        for (int i = 0; i < count && HasControl; i++)
        {
            // Mostly on the ground nearby; sometimes on top of something, or against a wall or a ceiling.
            if (random.Chance(0.2f) && Spawned is [_, ..] others)
                AimAt(random.Pick(others).Object);
            else
                AimAt(random.Chance(0.1f) ? Eye + random.OnSphere : GroundNearby());
            // Forgotten before each shot, so that a miss is not credited with the thing placed by
            // the shot before it.
            last = null;
            Fire(seconds: 0.25f);
            tally.Note(SpawnKind(tab), last?.Object.Name == template.Object.Name);
        }

        placed.Unlisten(Placed);
        return last;
    }

    /// <summary>
    /// A point 1 to 14 units from game.Ahead(0), in any direction round the vertical axis and at
    /// the same height.
    /// </summary>
    private Vector3 GroundNearby() => game.Ahead(0) + Quaternion.Euler(0, random.Range(0f, 360f), 0) * Vector3.Forward * random.Range(1f, 14f);

    /// <summary>Picks an entry of the spawn menu, and answers whatever that asks for.</summary>
    private void Pick(TabsName tab, string entry)
    {
        game.Press(HudKeys.SpawnMenu);
        SeeAdOut();
        Click($"Tabs/{tab}");
        Click($"Content/{entry}");
        SeeAdOut();
        // Choosing an entry can bring up the subscription offer, which has to be answered before
        // the menu key is pressed again to close the menu.
        if (game.Sees("SubscribeScreen"))
            Click(random.Chance(0.3f) ? "SubscribeScreen/Panel/Body/Offer/Subscribe" : "SubscribeScreen/Panel/Close");
        game.Press(HudKeys.SpawnMenu);
        Regain();
    }

    /// <summary>Something spawned, which is spawned now if need be.</summary>
    private SpawnableObject? Target(Func<SpawnableObject, bool>? suits = null) =>
        Spawned.Where(suits ?? (_ => true)).ToList() is [_, ..] things ? random.Pick(things) : SpawnFrom(TabsName.Enemy, 1);

    private void UseTool()
    {
        ToolType tool = Neediest(Tools, ToolKind);
        // The evil car tool needs a car. Any other tool takes whatever is there, narrowed to
        // fighters half the time; a null filter lets everything through.
        SpawnableObject? target = tool == ToolType.EvilCar
            ? Spawned.Where(IsCar).ToList() is [_, ..] cars ? random.Pick(cars) : SpawnFrom(TabsName.Cars, 1)
            : Target(random.Chance(0.5f) ? thing => thing is FightObject : null);
        if (target is null)
            return;
        Regain();
        diary.Write($"uses the tool {tool} on {target.Object.Name}");
        Pick(TabsName.Tools, tool.ToString());
        Draw(Armoury.Tools.Data);
        // Regain and the menu take game time, in which the target may have gone.
        if (target.Exists())
            Approach(target.Object, random.Range(2f, 8f));

        // Usually one shot, sometimes a burst. A burst ends when the target is gone, as after the
        // remover has worked.
        for (int shots = random.Chance(0.2f) ? random.Range(3, 20) : 1; shots > 0 && target.Exists() && HasControl; shots--)
        {
            if (tool == ToolType.PlayerClone)
                AimAt(GroundNearby());
            else
                AimAt(target.Object);
            // Must come before Fire: EffectOf records the state now, and the function it returns
            // compares that with the state after the shot.
            Func<bool> effect = EffectOf(tool, target);
            tally.Note(ToolKind(tool), Fire(seconds: 0.25f) && effect());
        }
    }

    /// <summary>
    /// Returns a check to run after the shot. A tool without a case throws before anything is
    /// fired, so a tool added to the menu needs a case here too.
    /// </summary>
    private Func<bool> EffectOf(ToolType tool, SpawnableObject target)
    {
        SceneObject thing = target.Object;
        RigidBody? body = thing.InChildren<RigidBody>();
        // Missing parts give null, and null never passes the checks: without a body, "UsesGravity
        // == false" is false, and without a team, null does not differ from null.
        var (size, team, floated) = (thing.LocalScale.X, thing.Get<FightTeam>()?.isEnemy, body?.UsesGravity == false);
        EvilCarBehaviour? car = thing.InChildren<EvilCarBehaviour>();
        bool chased = car?.IsEvilCarActive == true;
        // The ragdoll switcher is looked up now, since success means that the thing is gone while
        // its model remains. With 12 spawnables counted here, Made looks only from index 12 on.
        var (model, count) = (thing.InChildren<RagdollSwitcher>(), game.Factory.spawnables.Count);
        bool Made(SpawnableObject template) => game.Factory.spawnables.Skip(count).Any(made => made.Object.Name == template.Object.Name);
        return tool switch
        {
            ToolType.IncreaseSize => () => thing.LocalScale.X > size,
            ToolType.DecreaseSize => () => thing.LocalScale.X < size,
            ToolType.Remover => () => !thing.Exists(),
            ToolType.SwapTeam => () => thing.Exists() && thing.Get<FightTeam>()?.isEnemy != team,
            ToolType.PlayerClone => () => Made(Menu.otherSpawnableHolder.playerClonePrefab),
            ToolType.GravityOff => () => !floated && body?.UsesGravity == false,
            ToolType.EvilCar => () => car is not null && car.IsEvilCarActive != chased,
            ToolType.RagdollMode => () => !thing.Exists() && model.Exists(),
            ToolType.PolymorphicTool => () => Made(Menu.otherSpawnableHolder.sheepPrefab),
            _ => throw new SoakFault($"The soak cannot tell whether the tool {tool} has worked."),
        };
    }

    private static bool IsCar(SpawnableObject thing) => thing.Exists() && thing.Object.InChildren<EvilCarBehaviour>() is not null;

    private void Grab()
    {
        if (Target() is not { } target)
            return;
        Regain();
        diary.Write($"grabs {target.Object.Name}");
        // The gun is not drawn yet, so the search has to include inactive objects.
        GravitonWeapon grip = Scenes.Find<GravitonWeapon>(includeInactive: true)!;
        Draw(Armoury.GravityGun.Data);
        Approach(target.Object, random.Range(2f, 8f));
        game.Hold(MouseButton.Right);
        if (!tally.Note(Grabbing, Within(0.2f, () => grip.Held is not null)))
            return;

        for (int swings = random.Range(1, 4); swings > 0; swings--)
        {
            game.MoveMouseTo(Mouse.Position + random.InCircle * 400);
            game.Hold(random.Pick([Key.Up, Key.Left, Key.W, Key.S]), random.Range(0.05f, 0.5f));
        }

        if (random.Chance(Seldom(Freezing, 0.25f)))
        {
            bool wouldFreeze = grip.WillFreeze;
            game.Press(HudKeys.Freeze);
            // The key flips WillFreeze, so success is a changed value with the thing still held,
            // whichever way it was set before.
            tally.Note(Freezing, grip.Held is not null && grip.WillFreeze != wouldFreeze);
        }

        MaybeInterrupt();
    }

    private void Clear()
    {
        Regain();
        diary.Write(Clearing);
        // Bosses are not expected to go, so one that stays does not count against the clearing.
        // The list is taken before the key is pressed, to know what should vanish.
        List<SpawnableObject> before = Spawned.FindAll(thing => thing is not BossFightObject);
        game.Press(HudKeys.Clear);
        SeeAdOut(before: Clearing);
        game.Step();
        // Clearing an empty room proves nothing and is noted as not achieved.
        tally.Note(Clearing, before.Count > 0 && !before.Any(thing => thing.Exists()));
    }
}

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The cast of the spawn menu. Each fighter is a short recipe in one of the other files of this class.</summary>
public static partial class Roster
{
    public static FighterRecipe[] Fixtures => field ??= [Chomper, CrackedToilet, JudgeThrone, Vanity, Bathtub, Boiler, Shower, Washer];

    public static FighterRecipe[] DeviceHeads => field ??=
        [Cassette, Projector, Shutterbug, Wireless, DeskLamp, Fan, Telephone, AlarmClock, Toaster];

    public static FighterRecipe[] Horrors => field ??= [Wolf, Boar, Bat, Crab, Toad, Hare, Bear, Stag, Crocodile];

    /// <summary>In the order of the menu. Unlocks are remembered by place, and the first enemy is in the spawn gun from the start.</summary>
    public static FighterRecipe[] All => field ??=
    [
        Zombie, BurritoBandit, DawnDrum, Pirate, Viking, Clown, Imp, Watcher, Television, Tree, EightEyes, Wizard, Skeleton, Puffer,
        Soldier, Knight, RocketPilot, Dog, Constable, Lumberjack, Sheriff, Boxer, Astronaut, Gnome,
        .. Horrors,
        .. Fixtures,
        .. DeviceHeads,
        Samurai, FanDancer, LanternRobot, NoodleCook, FoxMask, Golem, Warrior, Dragon,
        CyberSoldier, CyborgGirl, CyborgSamurai, CyberRobot, CyberDrone, Cyborg, CyborgMutant,
        Mummy, Sandman, Genie, Pharaoh, Jackal, SunNomad,
        Schoolgirl, BasketballPlayer, Cheerleader, Graduate, Guard, Bully, Nerd,
        Octopus, Wagon, SpeakerSpider, Driller, BigDriller, IceGolem, BadSanta,
    ];

    private static FighterRecipe Enemy(string name, CharacterModel model) => new(name, Team.Enemy, model);

    private static FighterRecipe Ally(string name, CharacterModel model) => new(name, Team.Ally, model);
}

namespace Wendlow.Games.Zentrova.Content;

public static partial class Roster
{
    /// <summary>What the menu calls those fighters whose template names would read badly.</summary>
    public static IReadOnlyDictionary<string, string> Captions { get; } = new Dictionary<string, string>
    {
        ["BobrittoBanditoPrefab"] = "Burrito Bandit",
        ["TungTungTungSahurPrefabFAS"] = "Dawn Drum",
        ["Anomal01Prefab"] = "Watcher",
        ["Anomal08Prefab"] = "Eight Eyes",
        ["TelevizorPrefab"] = "Telly",
        ["Treestor_Big"] = "Old Orchard",
        ["VezedaWCGeePrefab"] = "Chomper",
        ["VezedaWCGeeBreakPrefab"] = "Out of Order",
        ["VezedaWCVezedaWCGeeJudgePrefab"] = "The Throne",
        ["VezedaWCWoomanPrefab"] = "Lady Vanity",
        ["VezedaWCWomanAltPrefab"] = "Clawfoot",
        ["VezedaWCFireDoctorPowerPrefab"] = "Doctor Boiler",
        ["VideoPrefab"] = "Rewinder",
        ["VideoBigPowerPrefab"] = "Big Picture",
        ["OctopusBigPrefab"] = "Big Octopus",
        ["VagonMetalPrefab"] = "Runaway Wagon",
        ["DinamikSpiderPrefab"] = "Bass Spider",
        ["DrillerBigPrefab"] = "Big Driller",
        ["NiceGolemIcePrefab"] = "Ice Golem",
        ["AsianGirlPrefab"] = "Fan Dancer",
        ["AsianRobotPrefab"] = "Lantern Robot",
        ["DashiPrefab"] = "Noodle Cook",
        ["DragonUsurperPrefab"] = "Usurper Dragon",
        ["GedayPrefab"] = "Sun Nomad",
        ["GinPrefab"] = "Genie",
        ["AnubicPrefab"] = "Tomb Jackal",
        ["AnimeGirlPrefab"] = "Doodler",
        ["BasketballPlayerPrefab"] = "Dunker",
        ["ChearleaderGirlPrefab"] = "Cheerleader",
    };
}

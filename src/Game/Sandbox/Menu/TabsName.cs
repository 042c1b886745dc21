namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>The tabs of the spawn menu, by number.</summary>
public enum TabsName
{
    Enemy,
    Alias,
    Cars,
    Tools,
    Buildings,
    Spawners,
    Nextbots,
    Interactable,
}

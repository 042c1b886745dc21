namespace Wendlow.Games.Zentrova.Content;

public sealed partial class RoomScene
{
    /// <summary>What the player can always do besides shooting: kick, harpoon, shield, and grab with the gravity gun.</summary>
    private void AddLimbs()
    {
        KickingLeg.Fit(Player);
        HarpoonLauncher.Fit(Player, Root);
        HandShield.Fit(Player);
        Hud.AbilityButton("ShieldButton", "shield", HudKeys.Shield, "<Keyboard>/8").Object.MoveToFirstSibling();
        Hud.AbilityButton("HarpoonButton", "Hud/harpoon", HudKeys.Harpoon, "<Keyboard>/7").Object.MoveToFirstSibling();
        Hud.AbilityButton("KickButton", "Hud/kick", HudKeys.Kick, "<Keyboard>/5").Object.MoveToFirstSibling();
        Hud.AddGravityControls(GravityGrip.Fit(Player, Root));
    }
}

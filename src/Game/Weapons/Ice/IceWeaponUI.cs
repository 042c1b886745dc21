using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Shows what is left of a limited pool of ice.</summary>
public interface IceWeaponUI
{
    void UpdateValue(float value);
}

/// <summary>The ice gun's inventory button.</summary>
public interface IceWeaponButtonSettings
{
    InventoryButton InventoryButton { get; }

    UiText AmmoSizeText { get; }
}

/// <summary>Holds the ice gun's button for a scene's installer.</summary>
public sealed record IceWeaponButtonSettingsMono(InventoryButton InventoryButton, UiText AmmoSizeText) : IceWeaponButtonSettings;

/// <summary>Writes the count on the ice gun's button.</summary>
public sealed class IceWeaponUIImpl(IceWeaponButtonSettings iceWeaponButtonSettings) : IceWeaponUI
{
    public void UpdateValue(float value) => iceWeaponButtonSettings.AmmoSizeText.Text = value.ToString(CultureInfo.InvariantCulture);
}

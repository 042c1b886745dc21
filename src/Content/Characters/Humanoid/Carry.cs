namespace Wendlow.Games.Zentrova.Content;

/// <summary>What the arms are busy with, which decides how a humanoid stands, strikes and shoots.</summary>
public enum Carry
{
    Fists,

    /// <summary>Arms too massive to box with: they slam, swat and stamp.</summary>
    Heavy,

    /// <summary>Arms held out in front, groping.</summary>
    Reach,

    Blade,

    /// <summary>An upright staff or spear.</summary>
    Staff,

    Gun,
    TwinGuns,

    /// <summary>A gun that fires one heavy shot.</summary>
    Launcher,
}

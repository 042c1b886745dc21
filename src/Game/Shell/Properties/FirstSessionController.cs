namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Whether this is the first run after installation.</summary>
public interface FirstSessionController
{
    bool IsFirstSession { get; }
}

/// <summary>Settles the flag as it is made, so that no initialise hook can see it unset.</summary>
public sealed class FirstSessionControllerImpl : FirstSessionController
{
    public FirstSessionControllerImpl(GameProperties properties)
    {
        IsFirstSession = properties.FirstLaunch;
        properties.FirstLaunch = false;
    }

    public bool IsFirstSession { get; }
}

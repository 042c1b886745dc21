namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>One step of the start-up sequence.</summary>
public interface Flow
{
    /// <summary>The bound on every wait but that for the player's answer.</summary>
    const float WaitSeconds = 5f;

    IEnumerator Proceed();
}

/// <summary>The consent step.</summary>
public interface GDPRFlow : Flow;

/// <summary>The tracking-permission step.</summary>
public interface ATTFlow : Flow;

/// <summary>The remote-configuration step.</summary>
public interface FirebaseRemoteConfigFlow : Flow;

/// <summary>The ad step.</summary>
public interface MaxSdkFlow : Flow;

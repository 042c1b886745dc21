namespace Wendlow.Engine.Storage;

/// <summary>Opens the log when a run starts, and finishes all writes when it is paused or ends.</summary>
internal static class StorageLife
{
    [RunReset]
    private static void Begin()
    {
        Preferences.Forget(Run.Setup.Preferences);
        if (Run.Setup.DataFolder == "")
            return;
        LogFile.Open();
        Run.PauseChanged += _ => Preferences.Flush();
        Run.Stopped += Preferences.Flush;
        Run.Stopped += LogFile.Close;
    }
}

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The rule for states that correct data never produces.</summary>
public static class RuntimeUtils
{
    /// <summary>Logs and ends the process. The caller throws the result, for hosts in which the crash returns.</summary>
    public static Exception LogAndCrash(string? message)
    {
        message = string.IsNullOrEmpty(message) ? "Unknown error" : message;
        Log.Error(message);
        FatalReport.Crash($"{message}\n{Environment.StackTrace}");
        return new Exception(message);
    }
}

/// <summary>Lookups whose failure is fatal.</summary>
public static class GameObjectExtensions
{
    public static T RequireComponent<T>(this SceneObject? owner) where T : class
    {
        if (owner is null || owner.IsDestroyed)
            throw RuntimeUtils.LogAndCrash("GameObject is null.");
        return owner.Get<T>() ?? throw RuntimeUtils.LogAndCrash($"{typeof(T).FullName} is not present in GameObject \"{owner.Name}\".");
    }
}

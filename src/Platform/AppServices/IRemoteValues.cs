namespace Wendlow.Platform;

/// <summary>Settings that can be changed after the game has shipped, as texts by key.</summary>
public interface IRemoteValues
{
    IEnumerable<string> Keys { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>True when fetched values are now in force.</summary>
    Task<bool> FetchAndActivate();

    /// <summary>The fetched value, else the default, else the empty text.</summary>
    string Text(string key);
}

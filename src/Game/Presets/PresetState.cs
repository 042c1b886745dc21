namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>A saved sandbox scene: its room, its name and time, a preview, what was spawned, and where the player stood and looked.</summary>
public sealed class PresetState
{
    public string mapName = "";

    /// <summary>Local time of saving, "yyyy-MM-dd_HH-mm-ss".</summary>
    public string date = "";

    public string presetId = "";

    /// <summary>As typed, spaces kept.</summary>
    public string presetName = "";

    /// <summary>The preview as JPEG in Base64.</summary>
    public string texture = "";

    public List<SpawnableObjectState> spawnableObjects = [];
    public Vector3int playerPosition = new();

    /// <summary>The camera's local rotation, each angle from 0 to below 360.</summary>
    public Vector3int playerRotation = new();

    /// <summary>The same preview, kept while saving so that a screen can show it at once. Never written.</summary>
    public Picture? texture2D { get; set; }
}

/// <summary>One saved object and the objects attached to it (to its first body, for an object of several).</summary>
public sealed class SpawnableObjectState
{
    public List<SpawnableObjectState> childrenObjects = [];

    /// <summary>The template's name.</summary>
    public string prefabId = "";

    /// <summary>In the world for a top-level object, relative to its parent body for an attached one.</summary>
    public Vector3int position = new();

    /// <summary>Always the rotation in the world.</summary>
    public Vector3int rotation = new();

    public float scale = 1f;

    /// <summary>The picture that a custom nextbot wears.</summary>
    public string iconName = "";

    /// <summary>Where the object's further bodies were, such as a truck's trailer, in the world; empty for an object of one body.</summary>
    public List<SpawnableBodyState> bodies = [];
}

/// <summary>The pose of one body of a saved object, and the objects attached to that body.</summary>
public sealed class SpawnableBodyState
{
    public Vector3int position = new();
    public Vector3int rotation = new();

    /// <summary>As in the object's own record, relative to this body.</summary>
    public List<SpawnableObjectState> childrenObjects = [];
}

using System.Reflection;

namespace Wendlow.Engine;

/// <summary>Everything that a run is started with.</summary>
public sealed record RunSetup
{
    /// <summary>The scene list; the first entry loads when the run starts.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public string DataFolder { get; init; } = "";

    /// <summary>What each key of the preferences that the run reads holds; with none declared, a value is checked only when it is read.</summary>
    public IReadOnlyDictionary<string, PreferenceKind> Preferences { get; init; } = new Dictionary<string, PreferenceKind>();
    public long Seed { get; init; }

    /// <summary>The real date and time; without one, the run keeps a simulated calendar.</summary>
    public Func<DateTime>? WallClock { get; init; }

    /// <summary>The assemblies, besides the engine's, whose <see cref="RunResetAttribute"/> methods are called.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Binds outside services into <see cref="Run.Host"/>, after the resets and before the first scene.</summary>
    public Action<Container>? BindHost { get; init; }

    /// <summary>Adds the run-wide installers to their dormant object, when the first scene container starts.</summary>
    public Action<SceneObject>? BuildRunWideContext { get; init; }
}

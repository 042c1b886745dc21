namespace Wendlow.Engine.Tests;

/// <summary>The engine alone, in one scene.</summary>
public sealed partial class EngineRun(Action<SceneObject>? build = null)
    : SteppedRun(new RunSetup { Scenes = [new SceneDefinition("Test", build ?? (_ => { }))] });

/*
 * Checks the life of particle effects by counting particles and reading their bounds after a few
 * steps. One test copies a template and waits for it to remove itself; the others create emitters
 * straight in the scene and look at where the particles are.
 */
namespace Wendlow.Engine.Tests;

public class ParticleEmitterTests
{
    [Fact]
    public void An_effect_removes_itself_when_its_longest_lived_particles_are_gone()
    {
        using var run = new EngineRun();
        var template = new SceneObject("Puff");
        template.Add(new ParticleEmitter { Style = new() { Burst = 5, Life = 0.2f }, WhenDone = WhenDone.Destroy });
        template.AddChild("Smoke").Add(new ParticleEmitter { Style = new() { Burst = 3, Life = 1 } });

        var effect = template.Instantiate();
        run.RunFor(0.8f);
        // After 0.8 s the root's particles, which live 0.2 s, are gone, but the smoke lives a full
        // second. The root must wait for its child before it destroys the effect.
        Assert.Equal([0, 3], effect.AllInChildren<ParticleEmitter>().Select(emitter => emitter.Count));
        run.RunFor(0.4f);
        Assert.False(effect.Exists());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Only_local_particles_follow_their_emitter(bool local, float x)
    {
        using var run = new EngineRun();
        var emitter = Scenes.Create("Fire").Add(new ParticleEmitter { Style = new() { Burst = 1, Local = local } });

        run.Step();
        // The one particle is already out when the emitter moves to 10, so only a local one comes
        // along.
        emitter.Object.Position = new Vector3(10, 0, 0);
        run.Step();

        Assert.Equal(x, emitter.Bounds.Centre.X, 3);
    }

    [Fact]
    public void A_loop_follows_its_rate_multiplier_and_rises_from_a_mesh()
    {
        using var run = new EngineRun();
        var log = Scenes.Create("Log").Add(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, 5, 0), new(8, 1, 1)).Build("Log") });
        // Size 0 keeps the bounds to the particles' positions. Prewarm fills the loop within the
        // first step, and half of the rate of 200 leaves about 100 particles.
        var style = new ParticleStyle { Rate = 200, Loop = true, Prewarm = true, Size = 0 };
        var emitter = Scenes.Create("Fire").Add(new ParticleEmitter { Style = style, RateMultiplier = 0.5f, Surface = log });

        run.Step();

        Assert.InRange(emitter.Count, 90, 110);
        // The log is 8 long with its centre at height 5, so the spread shows that particles start
        // all over it.
        Assert.InRange(emitter.Bounds.Size.X, 6, 8.01f);
        Assert.Equal(5, emitter.Bounds.Centre.Y, 1);
    }
}

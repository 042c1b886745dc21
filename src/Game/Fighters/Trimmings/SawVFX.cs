namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Switches a saw's sparks on at each blow; they switch themselves off.</summary>
public sealed class SawVFX : Component
{
    public SceneObject[] vfx = [];

    public void Run()
    {
        foreach (SceneObject sparks in vfx)
            sparks.Active = true;
    }

    protected override void OnEnabled() => Require<FightAnimation>().OnAttack += Run;

    protected override void OnDisabled() => Require<FightAnimation>().OnAttack -= Run;
}

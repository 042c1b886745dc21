namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Gives a laser fighter the next look of beam after each attack.</summary>
public sealed class LaserChanger : Component
{
    public SceneObject[] lasers = [];

    private int _index;

    public void ChangeLaser()
    {
        _index = (_index + 1) % lasers.Length;
        Require<LaserBotAttack>().laserPrefab = lasers[_index];
    }

    protected override void OnFirstFrame() => Require<FightObject>().fightAnimation.OnAttack += ChangeLaser;

    protected override void OnDestroyed() => Get<FightObject>()?.fightAnimation?.OnAttack -= ChangeLaser;
}

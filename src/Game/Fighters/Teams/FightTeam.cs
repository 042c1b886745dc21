namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>Which side a fighter is on. The player carries one too, and never changes sides.</summary>
public sealed class FightTeam : Component, IConstructable
{
    public bool isEnemy;

    /// <summary>Nobody targets a neutral fighter.</summary>
    public bool isNeutral;

    private SpawnableObjectsFactory? _spawnableObjectFactory;
    private FightObject? _fightObject;
    private TeamParticles? _teamParticles;
    private bool _isPlayer;

    public static int LayerOf(bool isEnemy) => isEnemy ? Tags.FighterEnemyLayerNumber : Tags.FighterLayerNumber;

    public void Construct(Container container) => container.Inject(this);

    [Injected]
    public void Construct(SpawnableObjectsFactory spawnableObjectFactory, EffectsSettings effectsSettings)
    {
        _spawnableObjectFactory = spawnableObjectFactory;
        _isPlayer = Object.Tag == Tags.Player;
        if (_isPlayer)
            return;
        _fightObject = Require<FightObject>();
        _teamParticles = new TeamParticles(effectsSettings, _fightObject, this);
    }

    public bool Opposes(FightTeam other) => other.isEnemy != isEnemy && !other.isNeutral;

    /// <summary>Takes a fighter that is gone for good out of its team's set.</summary>
    public void LeaveTeams()
    {
        _spawnableObjectFactory?.EnemyFightObject.Remove(_fightObject!);
        _spawnableObjectFactory?.AliasFightObject.Remove(_fightObject!);
    }

    /// <summary>Moves the fighter into the enemy team (true) or the ally team (false).</summary>
    public void ChangeTeam(bool newTeam)
    {
        if (_isPlayer)
            return;
        isEnemy = newTeam;
        Object.Layer = LayerOf(isEnemy);

        // Casts see the layer of the body's collider, which is on a child.
        foreach (SceneObject child in Object.Children)
        {
            if (child.Layer == LayerOf(!isEnemy))
                child.Layer = Object.Layer;
        }
        if (_spawnableObjectFactory is not { } factory || _fightObject is null)
        {
            Log.Error($"'{Object.Path}' changed its team, but did not come through the spawn factory.");
            return;
        }
        (isEnemy ? factory.EnemyFightObject : factory.AliasFightObject).Add(_fightObject);
        (isEnemy ? factory.AliasFightObject : factory.EnemyFightObject).Remove(_fightObject);
        _teamParticles?.Create();
    }
}

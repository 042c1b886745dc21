/*
 * Registers the survive mode's classes in the container, which then joins them through their
 * constructors. The wave controller receives the wave spawner, that one the bot spawner, and that
 * one the boss spawner and the health bar factories. Scene components come in as ready instances
 * from the public fields; the other classes are registered by type, and by their interfaces where
 * callers ask for those.
 */
namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>
/// Binds a survive room: the services of every room, working automatic fire and scarce ice in place of the sandbox's, no tutorial,
/// and the waves, loot, weapons, health bars, trap spots and cards, and the boss.
/// </summary>
public sealed class SurviveModeSceneInstaller : GameSceneInstaller
{
    /// <summary>
    /// The null! only quiets the nullable check and leaves the field null, so these must be set
    /// before the install methods hand them to the container.
    /// </summary>
    public SurviveUISettingsMono surviveUISettings = null!;
    public LootSettingsMono lootSettingsMono = null!;
    public WeaponsSettingsMono weaponsSettingsMono = null!;
    public SurviveBotSettingsMono surviveBotSettingsMono = null!;
    public IceWeaponButtonSettingsMono iceWeaponButtonSettingsMono = null!;
    public TrapsSettingsMono trapsSettingsMono = null!;
    public TrapSelectionScreenReferenceHolderMono trapSelectionScreenReferenceHolderMono = null!;
    public BossFightMono bossFightHolder = null!;
    public FightStarter fightStarter = null!;

    protected override void InstallMode()
    {
        InstallSurvive();
        InstallHealthBars();
        InstallTraps();
        InstallBoss();
    }

    protected override void InstallPickups() { }

    protected override void InstallTutorial() { }

    /// <summary>
    /// Does not call the base step, so the weapon bindings that a survive room needs have to be
    /// listed here, InstallArms first.
    /// </summary>
    protected override void InstallWeapons()
    {
        InstallArms();
        // The player carries every weapon of the game, the dance gun among them.
        Container.Add<DanceWeaponControllerImpl>().AndInterfaces();
        Container.Add<AutoShootingImpl>().AndInterfaces();
        Container.Add<IceWeaponUIImpl>().AndInterfaces();
        Container.Add<IceWeaponAmmoLimited>().AndInterfaces();
        Container.AddInstance(iceWeaponButtonSettingsMono).AndInterfaces();
    }

    private void InstallSurvive()
    {
        Container.AddInstance(fightStarter);
        Container.Add<SurviveModeBotSpawnerImpl>().AndInterfaces();
        Container.Add<SurviveModeBotWaveSpawnerImpl>().AndInterfaces();
        Container.AddInstance(weaponsSettingsMono).AndInterfaces();
        Container.Add<SurviveModeWeaponChangerImpl>().AndInterfaces();
        Container.Add<SurviveWaveControllerImpl>().AndInterfaces();
        Container.Add<SurviveLoopControllerImpl>().AndInterfaces();
        Container.Add<SurviveUiControllerImpl>().AndInterfaces();
        Container.AddInstance(surviveUISettings).AndInterfaces();
        Container.Add<LootDropControllerImpl>().AndInterfaces();
        Container.AddInstance(lootSettingsMono).AndInterfaces();
        Container.AddInstance(surviveBotSettingsMono).AndInterfaces();
        Container.Add<WeaponSpawnerImpl>().AndInterfaces();
        // SurviveModePlayerChanger has no members, so the class takes effect through
        // IInitialiseHook alone: its Initialize sets the fight state, the fuel and the damage
        // multiplier.
        Container.Add<SurviveModePlayerChangerImpl>().AndInterfaces();
        Container.AddInstance(Holder.DeathRestart);
    }

    private void InstallHealthBars()
    {
        // Bars are made during play, one for each enemy or worn trap, from objects that do not
        // exist yet, so factories are bound here and not the bars.
        Container.Add<SurviveBotHealthBar.Factory>();
        Container.Add<HealthBarViewImpl.Factory>();
        Container.Add<TrapHealthBarImpl.Factory>();
        Container.Add<HealthBarFactoryImpl>().AndInterfaces();
    }

    private void InstallTraps()
    {
        // Bound by its own class, which is what TrapsPlaceholderImpl asks for. It looks up the
        // trap selection and the loop only in Create.
        Container.Add<TrapPlaceholderImpl.Factory>();
        Container.Add<TrapsPlaceholderImpl>().AndInterfaces();
        Container.Add<TrapSelectionImpl>().AndInterfaces();
        Container.AddInstance(trapsSettingsMono).AndInterfaces();
        Container.AddInstance(trapSelectionScreenReferenceHolderMono).AndInterfaces();
        Container.Add<TrapSelectionScreenImpl>().AndInterfaces();
        Container.Add<TrapRollImpl>().AndInterfaces();
        Container.Add<TrapFactoryImpl>().AndInterfaces();
    }

    private void InstallBoss()
    {
        Container.AddInstance(bossFightHolder).AndInterfaces();
        Container.Add<SurviveModBossSpawnerFactory>();
        // SurviveModeBotSpawnerImpl asks for SurviveModBossSpawner and gets what the factory's
        // Create returns, so the factory has to be registered too.
        Container.Add(container => container.Get<SurviveModBossSpawnerFactory>().Create()).And<SurviveModBossSpawner>();
    }
}

namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>A bar over an enemy or a worn trap that shows the share spent.</summary>
public interface HealthBarView
{
    void SetValue(float value);
}

/// <summary>The template of the bars over enemies.</summary>
public interface SurviveBotSettings
{
    SurviveBotHealthBarSettingsMono HealthBarSettings { get; }
}

/// <inheritdoc cref="SurviveBotSettings"/>
public sealed class SurviveBotSettingsMono : Component, SurviveBotSettings
{
    public SurviveBotHealthBarSettingsMono healthBarSettings = null!;

    public SurviveBotHealthBarSettingsMono HealthBarSettings => healthBarSettings;
}

/// <summary>The bar's own parts: the fill that shows what is left.</summary>
public interface SurviveBotHealthBarSettings
{
    UiImage Fill { get; }
}

/// <inheritdoc cref="SurviveBotHealthBarSettings"/>
public sealed class SurviveBotHealthBarSettingsMono : Component, SurviveBotHealthBarSettings
{
    public UiImage fill = null!;

    public UiImage Fill => fill;
}

/// <summary>Shows a spent share on a bar; a bar nearly all spent hides for good.</summary>
public sealed class HealthBarViewImpl(SurviveBotHealthBarSettingsMono bar) : HealthBarView
{
    private const float Hidden = 0.99f;

    public void SetValue(float value)
    {
        bar.Fill.Fill = 1 - Maths.Clamp01(value);
        if (value >= Hidden)
            bar.Object.Active = false;
    }

    public sealed class Factory
    {
        public HealthBarView Create(SurviveBotHealthBarSettingsMono bar) => new HealthBarViewImpl(bar);
    }
}

/// <summary>Hangs bars one unit over the top of their owners.</summary>
public interface HealthBarFactory
{
    /// <summary>The bar rides on the part of the body that moves, so that it follows a fighter that falls or is thrown.</summary>
    HealthBarView CreateHealthBarForFighter(SpawnableObject spawnableObject);

    HealthBarView CreateHealthBarForSpawnable(SpawnableObject spawnableObject);
}

/// <inheritdoc cref="HealthBarFactory"/>
public sealed class HealthBarFactoryImpl(SurviveBotSettings surviveBotSettings, HealthBarViewImpl.Factory healthBarViewFactory) : HealthBarFactory
{
    public const string Collider = "Collider";

    public HealthBarView CreateHealthBarForFighter(SpawnableObject spawnableObject)
    {
        SceneObject owner = spawnableObject.Object;
        SceneObject bar = Place(spawnableObject);
        if ((owner.Child(Collider) ?? owner.Children.FirstOrDefault()) is { } part)
        {
            part.MoveToLastSibling();
            bar.SetParent(part);
        }
        return Finish(bar);
    }

    public HealthBarView CreateHealthBarForSpawnable(SpawnableObject spawnableObject)
    {
        SceneObject bar = Place(spawnableObject);
        bar.SetParent(spawnableObject.Object);
        return Finish(bar);
    }

    /// <summary>Where the bar goes, in the owner's own measures.</summary>
    public static Vector3 Above(SpawnableObject owner) =>
        (owner.center + Vector3.Up * (owner.size.Y * 0.5f + 1)) / owner.Object.LocalScale.X;

    private SceneObject Place(SpawnableObject owner)
    {
        SceneObject bar = surviveBotSettings.HealthBarSettings.Object.Instantiate(owner.Object);
        bar.LocalPosition = Above(owner);
        return bar;
    }

    private HealthBarView Finish(SceneObject bar)
    {
        bar.LocalScale = Vector3.One;
        return healthBarViewFactory.Create(bar.Require<SurviveBotHealthBarSettingsMono>());
    }
}

/// <summary>Keeps an enemy's bar to the share of its starting health that it has lost.</summary>
public sealed class SurviveBotHealthBar(HealthBarView healthBarView, IDamageable damageable)
{
    private float _startHealth;

    public void Initialize()
    {
        damageable.OnDamage += OnDamage;
        _startHealth = damageable.CurrentHealth;
    }

    public void OnDamage() => healthBarView.SetValue((_startHealth - damageable.CurrentHealth) / _startHealth);

    public void Dispose() => damageable.OnDamage -= OnDamage;

    public sealed class Factory
    {
        public SurviveBotHealthBar Create(HealthBarView view, IDamageable damageable) => new(view, damageable);
    }
}

/// <summary>Keeps a trap's bar to the share of its uses that is spent.</summary>
public sealed class TrapHealthBarImpl(ObjectSpending objectSpending, HealthBarView healthBarView)
{
    public void Initialize() => objectSpending.OnSpend += OnSpend;

    public void Dispose() => objectSpending.OnSpend -= OnSpend;

    private void OnSpend(float remaining) => healthBarView.SetValue(1 - remaining);

    public sealed class Factory
    {
        public TrapHealthBarImpl Create(ObjectSpending objectSpending, HealthBarView view) => new(objectSpending, view);
    }
}

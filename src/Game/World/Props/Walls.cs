namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A wall that knocks out every bot a spawner drives into it. Other bodies, the player among them, only bump it.</summary>
public sealed class Walls : Component, ICollisionEnter
{
    private const float Lethal = 2147483648f;

    public Sound? hitSFX;

    // Touches are told in the middle of a step, so the blow waits for the frame.
    private readonly List<IDamageable> _struck = [];

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.OtherBody?.Object is { } other && other.Get<BotMove>() is not null && HitTarget.Find(collision.Other, HitPlace.Body)?.Target is { } bot)
            _struck.Add(bot);
    }

    protected override void OnFrame()
    {
        foreach (IDamageable bot in _struck)
        {
            if (!bot.IsAlive)
                continue;
            bot.Damage(Lethal, DeathFrom.Default);
            Mixer.PlayAt(hitSFX, (bot as Component)?.Object.Position ?? Object.Position, 1, Dice.Range(0.9f, 1.1f));
        }

        _struck.Clear();
    }
}

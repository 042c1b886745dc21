namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Shakes the player's view when it appears: the nearer and the larger, the harder.</summary>
public sealed class Tremor : Component
{
    public float Strength = 0.5f;
    public float Reach = 30;

    protected override void OnFirstFrame()
    {
        if (!CamShake.instance.Exists() || !CamShake.instance.IsRunning)
            return;

        float distance = Vector3.Distance(CamShake.instance.Object.Position, Object.Position);
        float nearness = Maths.Clamp01(1 - distance / (Reach * Object.WorldScale.Largest()));
        CamShake.instance.ShootShake(Strength * nearness * nearness);
    }
}

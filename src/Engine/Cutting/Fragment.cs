namespace Wendlow.Engine.Cutting;

/// <summary>A bit of something shattered, which lies for a few seconds and then shrinks away.</summary>
public sealed class Fragment : Component
{
    private const float ShortestLife = 4f;
    private const float LongestLife = 6f;
    private const float ShrinkTime = 0.6f;

    private float _timeLeft;

    protected override void OnWake() => _timeLeft = Dice.Range(ShortestLife, LongestLife);

    protected override void OnFrame()
    {
        _timeLeft -= Clock.Delta;
        Object.LocalScale = Vector3.One * Maths.Clamp01(_timeLeft / ShrinkTime);
        if (_timeLeft <= 0f)
            Object.Destroy();
    }
}

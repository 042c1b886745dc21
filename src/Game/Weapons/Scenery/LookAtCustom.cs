namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Turns an object to the player about the up axis that it started with.</summary>
public sealed class LookAtCustom : Component
{
    private SceneObject? _player;
    private Vector3 _transformUp;

    public void Construct(SceneObject player) => _player = player;

    protected override void OnFirstFrame() => _transformUp = Object.Up;

    protected override void OnFrame()
    {
        if (_player.Exists())
            Object.Rotation = Quaternion.Look((_player.Position - Object.Position).ProjectOnPlane(_transformUp), _transformUp);
    }
}

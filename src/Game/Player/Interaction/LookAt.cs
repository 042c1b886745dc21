namespace skarvel;

/// <summary>Keeps its object turned towards the player, about the up direction that it started with.</summary>
public sealed class LookAt : Component
{
    private SceneObject? _player;
    private Vector3 _transformUp;

    protected override void OnFirstFrame()
    {
        _player = ThePlayer.Object;
        _transformUp = Object.Up;
    }

    protected override void OnFrame()
    {
        if (!_player.Exists())
            return;
        var towards = (_player.Position - Object.Position).ProjectOnPlane(_transformUp).Normalised();
        if (towards != Vector3.Zero)
            Object.Rotation = Quaternion.Look(towards, _transformUp);
    }
}

namespace skarvel;

/// <summary>Finds the room's player, also while a death or a ride has hidden the body.</summary>
public static class ThePlayer
{
    public static SceneObject? Object => PlayerStates.instance.Exists() ? PlayerStates.instance.Object : null;

    public static T Require<T>() where T : class =>
        (Object ?? throw new InvalidOperationException("There is no player in this scene.")).Require<T>();

    public static bool Owns(Collider collider) => collider.Object.Tag == Tags.Player;
}

namespace skarvel;

/// <summary>Small helpers of the first-person kit.</summary>
public static class SkarvelUtilities
{
    /// <summary>The nearest damageable above <paramref name="child"/>, which itself is not examined.</summary>
    public static IDamageable? GatherDamageableParent(SceneObject child)
    {
        for (var parent = child.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Get<IDamageable>() is { } damageable)
                return damageable;
        }

        return null;
    }

    /// <summary>The camera's forward direction plus a random offset; not normalised.</summary>
    public static Vector3 GetSpreadDirection(float amount, Camera camera)
    {
        var offset = new Vector3(Dice.Range(-amount, amount), Dice.Range(-amount, amount), 0);
        return camera.Object.Forward + camera.Object.DirectionToLocal(offset);
    }

    public static void PlayAnim(string anim, Animator? animated) => animated?.Fire(anim);

    public static void StopAnim(string anim, Animator? animated) => animated?.SetBool(anim, false);
}

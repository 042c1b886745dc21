namespace skarvel;

/// <summary>The easing step that the camera and weapon motions share.</summary>
internal static class PoseEasing
{
    public static void EasePosition(this SceneObject subject, Vector3 target, float fraction) =>
        subject.LocalPosition = Vector3.Mix(subject.LocalPosition, target, fraction);

    public static void EaseRotation(this SceneObject subject, Quaternion target, float fraction) =>
        subject.LocalRotation = Quaternion.Mix(subject.LocalRotation, target, fraction);
}

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Lines objects up at equal distances from their parent's origin.</summary>
public sealed class TargetPointSetter : Component
{
    public List<SceneObject> points = [];
    public Vector3 distance;

    public void Set()
    {
        for (int i = 0; i < points.Count; i++)
            points[i].LocalPosition = distance * i;
    }
}

namespace Wendlow.Engine.Meshes;

/// <summary>One level oval of a loft: its centre, and its radii in x and z.</summary>
public readonly record struct LoftSection(Vector3 Centre, Vector2 Radii)
{
    public LoftSection(float y, float radiusX, float radiusZ, float z = 0) : this(new Vector3(0, y, z), new Vector2(radiusX, radiusZ))
    {
    }
}

namespace Wendlow.Games.Zentrova.Runtime;

/// <summary>A sandbox tool, which acts on the first thing that its ray meets.</summary>
public interface Tool
{
    void Shot(Vector3 center, Vector3 direction);
}

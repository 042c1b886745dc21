namespace Wendlow.Engine;

/// <summary>Something that objects refer to and copies of them share: a mesh, a picture, a sound, a data object.</summary>
[Shared]
public abstract class Asset
{
    public string Name { get; set; } = "";
}

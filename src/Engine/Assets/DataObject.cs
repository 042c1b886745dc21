namespace Wendlow.Engine;

/// <summary>Named tuning data that is shared by reference and may be changed while the game runs.</summary>
public abstract class DataObject : Asset
{
    public override string ToString() => Name;
}

/// <summary>Cloning of data objects.</summary>
public static class DataObjectCopies
{
    /// <summary>An independent copy with lists and nested records of its own; assets and templates stay shared.</summary>
    public static T Clone<T>(this T data) where T : DataObject
    {
        var clone = (T)new TreeCopier().CopyMembers(data);
        clone.Name += SceneObject.CopySuffix;
        return clone;
    }
}

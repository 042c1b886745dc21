namespace Wendlow.Engine;

/// <summary>The table of layer names. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>
    /// Shapes that stand in the way of views alone, as a tree's leaves do a follow camera's: they meet nothing, and a cast or an
    /// overlap finds them only when its mask names this layer.
    /// </summary>
    public const int Sight = 31;

    public const int SightMask = 1 << Sight;

    /// <summary>Every layer but <see cref="Sight"/>; a mask of all but some layers is made from it.</summary>
    public const int All = ~SightMask;

    private static readonly string?[] Names = new string?[Count];

    static Layers() => Define(Sight, nameof(Sight));

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Number(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[layer] ?? "";

    public static int Mask(params string[] names) => names.Select(Number).Where(layer => layer >= 0).Aggregate(0, (mask, layer) => mask | 1 << layer);
}

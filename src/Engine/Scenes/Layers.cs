namespace Wendlow.Engine;

/// <summary>The table of layer names. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int All = ~0;

    private static readonly string?[] Names = new string?[Count];

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Number(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[layer] ?? "";

    public static int Mask(params string[] names) => names.Select(Number).Where(layer => layer >= 0).Aggregate(0, (mask, layer) => mask | 1 << layer);
}

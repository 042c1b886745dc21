namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>How often each kind of action was tried, and how often the game was then seen to have done it.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, (int Tried, int TookEffect)> counts = new(StringComparer.Ordinal);
    private readonly HashSet<string> expected = new(StringComparer.Ordinal);

    /// <summary>The expected kinds that never took effect; the others may not.</summary>
    public List<string> NeverTookEffect => [.. counts.Where(row => row.Value.TookEffect == 0 && expected.Contains(row.Key)).Select(row => row.Key)];

    public int this[string kind] => counts.GetValueOrDefault(kind).TookEffect;

    /// <summary>Gives each kind its row, so that one that is never tried shows as a zero.</summary>
    public void Expect(params IEnumerable<string> kinds)
    {
        foreach (string kind in kinds)
        {
            counts.TryAdd(kind, default);
            expected.Add(kind);
        }
    }

    /// <summary>Counts a try; a kind that was not expected gets its row now, and may never take effect.</summary>
    public bool Note(string kind, bool tookEffect)
    {
        var (tried, effects) = counts.GetValueOrDefault(kind);
        counts[kind] = (tried + 1, effects + (tookEffect ? 1 : 0));
        return tookEffect;
    }

    public void Print()
    {
        Console.WriteLine($"{"Action",-40}{"tried",8}{"took effect",14}");
        foreach (var (kind, count) in counts)
            Console.WriteLine($"{kind,-40}{count.Tried,8}{count.TookEffect,14}");
    }
}

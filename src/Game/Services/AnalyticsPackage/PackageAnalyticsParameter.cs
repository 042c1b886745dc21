/*
 * Gathers the key and value pairs of a span into a new EventParameters map, adding them in the
 * order given; an empty span gives an empty map.
 */
namespace Quorvela.Packages.Analytics.Core;

/// <summary>One named value of an event.</summary>
public readonly record struct PackageAnalyticsParameter(string Key, object? Value)
{
    public static PackageAnalyticsParameter Of(string key, object? value) => new(key, value);

    public static EventParameters ToMap(ReadOnlySpan<PackageAnalyticsParameter> parameters)
    {
        var map = new EventParameters();
        foreach (var (key, value) in parameters)
            map.Add(key, value);
        return map;
    }
}

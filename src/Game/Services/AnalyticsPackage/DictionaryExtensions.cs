namespace Quorvela.Packages.Analytics.Core;

/// <summary>The text form of an event's parameters.</summary>
public static class DictionaryExtensions
{
    public static string ToElementsString(this EventParameters parameters) =>
        "{" + string.Join(", ", parameters.Select(entry => FormattableString.Invariant($"\"{entry.Key}\": \"{entry.Value}\""))) + "}";
}

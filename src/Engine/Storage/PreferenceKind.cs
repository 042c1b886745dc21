namespace Wendlow.Engine.Storage;

/// <summary>What a key of the preferences holds, so that a value of another kind is found as the file is read.</summary>
public sealed class PreferenceKind
{
    public static readonly PreferenceKind WholeNumber = new(value => value switch
    {
        double number when !double.IsInteger(number) => "not a whole number",
        double number when number is < int.MinValue or > int.MaxValue => FormattableString.Invariant($"out of range: a whole number from {int.MinValue} to {int.MaxValue}"),
        double => null,
        _ => "not a whole number",
    });

    public static readonly PreferenceKind Number = new(value => value switch
    {
        double number when !float.IsFinite((float)number) => FormattableString.Invariant($"out of range: a number from {float.MinValue} to {float.MaxValue}"),
        double => null,
        _ => "not a number",
    });

    public static readonly PreferenceKind Text = new(value => value is string ? null : "not a text");

    private readonly Func<object, string?> fault;

    private PreferenceKind(Func<object, string?> fault) => this.fault = fault;

    /// <summary>A text that only its reader can make sense of.</summary>
    /// <param name="expected">What the key holds: "a maze statistics record".</param>
    /// <param name="takes">Whether the reader can make sense of a stored text.</param>
    public static PreferenceKind TextOf(string expected, Func<string, bool> takes) =>
        new(value => value is string text && takes(text) ? null : $"not {expected}");

    /// <summary>Why the kind cannot hold a stored value, as the end of a sentence; none when it can.</summary>
    internal string? Fault(object value) => fault(value);
}

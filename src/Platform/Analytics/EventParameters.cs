namespace Wendlow.Platform;

/// <summary>The named values of an analytics event, in the order in which they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, object?>;

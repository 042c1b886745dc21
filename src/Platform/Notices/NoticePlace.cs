namespace Wendlow.Platform;

/// <summary>Where a screen wants its notices, clear of its own parts: centred on the foot of this rectangle, and no wider.</summary>
public sealed class NoticePlace : Component;

namespace Wendlow.Games.Zentrova.Runtime.Tools.SizeControllers;

/// <summary>Resizes a body together with whatever must follow its size.</summary>
public interface SizeController
{
    /// <summary>No size tool makes anything larger, so no saved size is larger either.</summary>
    const float LargestSize = 100f;

    /// <summary>No size tool makes anything smaller, so no saved size is smaller either.</summary>
    const float SmallestSize = 0.1f;

    /// <summary>The object's local scale.</summary>
    float CurrentSize { get; }

    /// <summary>Its size relative to the one it started with.</summary>
    float CurrentScale { get; }

    void IncreaseSize();

    void DecreaseSize();

    void ApplySize(float size);
}

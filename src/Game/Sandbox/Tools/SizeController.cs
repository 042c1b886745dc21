namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>A body that the resizing tools can grow and shrink.</summary>
public interface SizeController
{
    /// <summary>Its local scale.</summary>
    float CurrentSize { get; }

    /// <summary>Its size as a multiple of the size that it woke with.</summary>
    float CurrentScale { get; }

    void IncreaseSize();

    void DecreaseSize();

    void ApplySize(float size);
}

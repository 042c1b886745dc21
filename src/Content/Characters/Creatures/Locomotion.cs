namespace Wendlow.Games.Zentrova.Content;

/// <summary>How a creature gets about.</summary>
public enum Locomotion
{
    /// <summary>On legs under its body, two or four.</summary>
    Trot,

    /// <summary>On legs that stick out sideways.</summary>
    Scuttle,

    /// <summary>On tentacles that never keep still.</summary>
    Slither,

    Hop,
    Roll,
    Hover,

    /// <summary>Stands on the ground, and takes off to travel.</summary>
    Fly,
}

namespace Wendlow.Engine.Physics;

/// <summary>What the vector of a push stands for.</summary>
public enum Push
{
    /// <summary>Newtons, for the length of one step.</summary>
    Force,

    /// <summary>Metres per second squared, for the length of one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>Metres per second, whatever the mass.</summary>
    VelocityChange,
}

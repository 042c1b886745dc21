namespace Wendlow.Games.Zentrova.Content;

/// <summary>The parts of the plain humanoid body, which attire may replace with its own.</summary>
[Flags]
public enum BodyParts
{
    None = 0,
    Head = 1,
    Torso = 2,
    Arms = 4,
    Hands = 8,
    Legs = 16,
    Feet = 32,
    AllButHead = Torso | Arms | Hands | Legs | Feet,
    All = Head | AllButHead,
}

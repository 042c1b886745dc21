namespace Wendlow.Games.Zentrova.Runtime.Weapon.DanceNamespace;

/// <summary>The kinds of music, numbered from 1 in the order of the dance gun's clips.</summary>
public enum DanceSoundType
{
    Phonk = 1,
    DramBass = 2,
    Dubstep = 3,
    Kids = 4,
    Rock = 5,
    Techno = 6,
}

/// <summary>A piece of music and the numbers of the dances that go with it.</summary>
public sealed record DanceLoop(DanceSoundType Type, params int[] Animations);

namespace Wendlow.Games.Zentrova.Runtime.Weapon.DanceNamespace;

/// <summary>The dancers under one disco ball.</summary>
public sealed class DanceGroup(DanceLoop loop, Vector3 point)
{
    public const float Radius = 13;

    public DanceLoop Loop => loop;

    public Vector3 Point => point;

    public List<FightObject> Fighters { get; } = [];

    /// <summary>Makes the fighters that are now near the point the group's members.</summary>
    public void Gather()
    {
        Fighters.Clear();
        foreach (var collider in Overlaps.Sphere(point, Radius, Tags.CutLayerMask))
        {
            if (collider.TryGetFromRigidbody(out FightObject? fighter))
                Fighters.Add(fighter);
        }
    }

    /// <summary>Starts every member on the dance that is chosen for its place in the list.</summary>
    public void Dance(Func<int, int> danceOf)
    {
        for (int i = 0; i < Fighters.Count; i++)
        {
            if (Fighters[i].Exists())
                Fighters[i].EnterInDance(point, danceOf(i));
        }
    }

    public void Stop()
    {
        foreach (var fighter in Fighters)
        {
            if (fighter.Exists())
                fighter.ExitFromDance(point);
        }
    }
}

namespace Wendlow.Engine.UI;

/// <summary>Turns what the mouse and the fingers did in this frame into events on the UI.</summary>
public static class UiPointers
{
    private static readonly List<PointerRoute> Routes = [];

    /// <summary>Some pointer is over a graphic that catches it.</summary>
    public static bool IsOverUi => Routes.Exists(static route => route.Hovered is not null);

    internal static void Update()
    {
        for (int i = Routes.Count - 1; i >= 0; i--)
        {
            if (Pointers.All.Contains(Routes[i].Pointer))
                continue;
            Routes[i].Leave();
            Routes.RemoveAt(i);
        }

        for (int i = 0; i < Pointers.All.Count; i++)
            RouteOf(Pointers.All[i]).Update();
    }

    private static PointerRoute RouteOf(Pointer pointer)
    {
        foreach (PointerRoute route in Routes)
        {
            if (route.Pointer == pointer)
                return route;
        }

        Routes.Add(new PointerRoute(pointer));
        return Routes[^1];
    }

    [RunReset]
    private static void Reset() => Routes.Clear();
}

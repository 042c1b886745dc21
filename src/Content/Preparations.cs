using System.Reflection;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>What is handed to <see cref="Groundwork"/>, and when: each time, what the player will meet next.</summary>
public static class Preparations
{
    private static bool roomsAreBegun;

    /// <summary>For a host with a window to call before it opens it.</summary>
    public static void ForStart()
    {
        Groundwork.IsEnabled = true;
        Groundwork.Add([Branding.LogoArt, Branding.SpinnerArt], Read);
        Groundwork.Add(() => Array.ForEach(MenuPlayers.Models, model => model.Prepare()));
        Groundwork.Add(() => Array.ForEach(StaticsOf<Mesh>(typeof(MenuIsland)), Build));
    }

    internal static void ForRooms()
    {
        if (!Groundwork.IsEnabled || roomsAreBegun)
            return;
        roomsAreBegun = true;
        Groundwork.Add(Roster.All, recipe => recipe.Model.Prepare());
        CodeWarmUp.Start();
        Groundwork.Add(Art.All.Select(Art.Icon), Read);
        Groundwork.Add([.. StaticsOf<Material>(typeof(Surfaces)), MoteSheet.Blended], Paint);
        Groundwork.Add(Armoury.All.Select(weapon => weapon.Icon.Picture!), icon => icon.PaintAhead());
    }

    /// <summary>The looks of templates, before their previews or their first copies are drawn.</summary>
    internal static void ForSpawning(IEnumerable<SpawnableObject> templates)
    {
        IEnumerable<MeshRenderer> renderers = templates.SelectMany(template => template.Object.AllInChildren<MeshRenderer>(includeInactive: true));
        Groundwork.Add(renderers.Select(renderer => renderer.Mesh).OfType<Mesh>().Where(mesh => !mesh.IsBuilt), Build);
        Groundwork.Add(renderers.SelectMany(renderer => renderer.Materials).Distinct().Where(IsSlowToPaint), Paint);
    }

    /// <summary>The art of panels that are built but not shown yet, such as the cards that a menu copies for its items.</summary>
    internal static void ForPanels(params SceneObject[] panels) =>
        Groundwork.Add(panels.SelectMany(panel => panel.AllInChildren<UiImage>(includeInactive: true)).Select(image => image.Sprite).OfType<Sprite>().Distinct(), Read);

    private static void Read(Sprite art) => _ = art.Size;

    private static void Build(Mesh mesh) => _ = mesh.Vertices;

    private static void Paint(Material material) => material.Picture?.PaintAhead();

    // Vector art is painted in a moment when it is first drawn, and a template that is never spawned would keep it for nothing.
    private static bool IsSlowToPaint(Material material) => material.Picture is not { IsRepaintable: true, IsShaded: false };

    private static T[] StaticsOf<T>(Type holder) =>
        [.. holder.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Select(field => field.GetValue(null)).OfType<T>()];
}

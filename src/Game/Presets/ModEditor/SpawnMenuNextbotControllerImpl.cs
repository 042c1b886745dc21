/*
 * Keeps the spawn menu's nextbot list in step with the picture store. Initialize makes a template
 * for each stored picture, and from then on the editor's save and delete events add or drop one at
 * a time. A delete event carries only a name, so the templates are kept by picture name, whatever
 * its case.
 */
namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>Puts a custom nextbot for each of the player's pictures at the front of the spawn menu's Nextbots tab, and keeps it so.</summary>
public sealed class SpawnMenuNextbotControllerImpl(ModEditorController editor, SpawnObjects menu, ModEditorIconLoader icons)
    : IInitialiseHook, IDisposable
{
    private readonly Dictionary<string, SpawnableObject> _templates = new(StringComparer.OrdinalIgnoreCase);

    public void Initialize()
    {
        editor.OnIconSavedEvent += Add;
        editor.OnNexbotNeedRemoveEvent += Remove;
        List<SpawnableObject> made = [];
        foreach (Picture picture in icons.Icons.ToArray())
        {
            SpawnableObject template = menu.CreateNextbot(picture, withRender: false);
            _templates[picture.Name] = template;
            made.Add(template);
        }

        // Prepended in one go to keep the store's order: pictures a and b before an entry x give
        // a, b, x, and a later save of c gives c, a, b, x.
        menu.nextbotsObjects = [.. made, .. menu.nextbotsObjects];
    }

    public void Dispose()
    {
        editor.OnIconSavedEvent -= Add;
        editor.OnNexbotNeedRemoveEvent -= Remove;
    }

    private void Add(LibraryItem item)
    {
        SpawnableObject template = menu.CreateNextbot(item.Sprite, withRender: true);
        _templates[item.Sprite.Name] = template;
        menu.nextbotsObjects = [template, .. menu.nextbotsObjects];
    }

    /// <summary>
    /// A name without a template is ignored. The entry leaves the list before its object is
    /// destroyed.
    /// </summary>
    private void Remove(string name)
    {
        if (!_templates.Remove(name, out SpawnableObject? template))
            return;
        menu.nextbotsObjects = [.. menu.nextbotsObjects.Where(entry => entry != template)];
        menu.Remove(template);
        template.Object.Destroy();
    }
}

/// <summary>Opens the mod editor from its card in the spawn menu.</summary>
public sealed class ModEditorButtonControllerImpl(ModEditorController editor, SpawnObjects menu) : IInitialiseHook, IDisposable
{
    /// <summary>
    /// A menu without the button is left alone.
    /// </summary>
    public void Initialize() => menu.ModEditorButton?.Clicked.Listen(editor.Show);

    public void Dispose() => menu.ModEditorButton?.Clicked.Unlisten(editor.Show);
}

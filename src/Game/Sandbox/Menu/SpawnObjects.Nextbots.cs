namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

public sealed partial class SpawnObjects
{
    /// <summary>The nextbot that wears a picture of the player's.</summary>
    public SpawnableObject? customNexbotPrefab;

    /// <summary>The card at the end of the Nextbots tab that opens the mod editor.</summary>
    public UiButton? modEditorButtonPrefab;

    public UiButton? ModEditorButton { get; private set; }

    public static bool IsCustomNextbot(SpawnableObject template) => template.Get<CustomNextbotHolder>() is not null;

    /// <summary>A dormant custom nextbot wearing the picture; with a card at once when the Nextbots tab is on show.</summary>
    public SpawnableObject CreateNextbot(Picture picture, bool withRender)
    {
        SpawnableObject template = _diContainer.Get<CustomNexbotFactoryImpl>().Create(customNexbotPrefab!, picture);
        template.Object.Active = false;
        if (withRender && (TabsName)_selectedTab == TabsName.Nextbots)
        {
            CreateItem(template);
            RawImageSpawnPanelButton card = _spawnedItems[^1];
            card.Object.MoveToFirstSibling();
            _spawnedItems.Remove(card);
            _spawnedItems.Insert(0, card);
            Renumber();
        }

        return template;
    }

    /// <summary>Takes a custom nextbot's card away; when it was the one chosen, nothing is chosen.</summary>
    public void Remove(SpawnableObject template)
    {
        if (spawnerInfo.selectedPrefab == template)
            spawnerInfo.selectedPrefab = null;
        if (ShownItemOf(template) is { } card)
        {
            _spawnedItems.Remove(card);
            card.Object.Active = false;
            card.Object.Destroy();
            Renumber();
        }
    }

    private void Renumber()
    {
        foreach ((int index, RawImageSpawnPanelButton item) in _spawnedItems.Index())
            item.index = index;
    }

    private void AddModEditorButton()
    {
        if (modEditorButtonPrefab is null)
            return;
        ModEditorButton = modEditorButtonPrefab.Object.Instantiate(objectsParent.Object).Require<UiButton>();
        ModEditorButton.Object.Name = modEditorButtonPrefab.Object.Name;
        ModEditorButton.Object.Active = false;
    }

    private void ShowModEditorButton(bool shown)
    {
        if (ModEditorButton is null)
            return;
        ModEditorButton.Object.Active = shown;
        if (shown)
            ModEditorButton.Object.MoveToLastSibling();
    }
}

namespace Wendlow.Games.Zentrova.Content;

/// <summary>Every template that a saved scene may name, from the spawn catalogue of every tab and theme.</summary>
public static class SavedTemplates
{
    public static SpawnableObjectsSO Create()
    {
        var templates = new SpawnableObjectsSO();
        foreach (SpawnableObject template in SpawnCatalog.All)
            (template is FightObject ? templates.SpawnableObjectFight : templates.SpawnableObject).Add(template);
        templates.SpawnableObject.Add(Sheep.Template.Require<SpawnableObject>());
        templates.SpawnableObjectFight.Add(Nextbots.Custom.Template);
        return templates;
    }
}

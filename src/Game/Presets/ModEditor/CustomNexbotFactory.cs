namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>Makes the template of a custom nextbot that wears one of the player's pictures.</summary>
public sealed class CustomNexbotFactoryImpl : IInitialiseHook
{
    private SceneObject _parent = null!;

    public void Initialize() => _parent = Scenes.Add(new SceneObject("CustomNextbotsParent") { Active = false });

    /// <summary>A dormant copy of the template, under its name, wearing the picture.</summary>
    public SpawnableObject Create(SpawnableObject template, Picture picture)
    {
        SceneObject copy = template.Object.Instantiate(_parent);
        copy.Name = template.Object.Name;
        CustomNextbotHolder holder = copy.Require<CustomNextbotHolder>();
        Wear(holder, picture);
        holder.iconName = picture.Name;
        return copy.Require<SpawnableObject>();
    }

    /// <summary>Gives a custom nextbot's renderer a material of its own with the picture.</summary>
    public static void Wear(CustomNextbotHolder holder, Picture picture)
    {
        if (holder.Renderer is not { Material: { } look } renderer)
            return;
        renderer.Material = new Material
        {
            Name = picture.Name,
            Picture = picture,
            Colour = look.Colour,
            Blend = look.Blend,
            Sides = look.Sides,
            Unlit = look.Unlit,
            Fogged = look.Fogged,
            Brightness = look.Brightness,
            Rim = look.Rim,
        };
    }
}

/// <summary>Gives the custom nextbots of a rebuilt preset their pictures back.</summary>
public interface NextbotPresetApplyer
{
    void ApplyPreset(IReadOnlyList<CustomNextbotHolder> holders);
}

/// <summary>A nextbot whose picture is gone keeps the template's look.</summary>
public sealed class NextbotPresetApplyerImpl(ModEditorIconLoader icons) : NextbotPresetApplyer
{
    public void ApplyPreset(IReadOnlyList<CustomNextbotHolder> holders)
    {
        foreach (CustomNextbotHolder holder in holders)
        {
            if (icons.TryGetSprite(holder.iconName, out Picture? picture))
                CustomNexbotFactoryImpl.Wear(holder, picture);
        }
    }
}

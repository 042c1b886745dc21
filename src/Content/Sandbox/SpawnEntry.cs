namespace Wendlow.Games.Zentrova.Content;

/// <summary>A template as the spawn menu lists it. A bare template counts as a free entry, captioned after its name.</summary>
public sealed record SpawnEntry(SceneObject Template, string? Title = null, LockReasonType? Lock = null, bool IsNew = false)
{
    public SpawnEntry(FighterRecipe recipe, string? Title = null, LockReasonType? Lock = null, bool IsNew = false)
        : this(recipe.Template.Object, Title, Lock, IsNew)
    {
    }

    public static implicit operator SpawnEntry(SceneObject template) => new(template);

    public static implicit operator SpawnEntry(Component template) => new(template.Object);

    public static implicit operator SpawnEntry(FighterRecipe recipe) => new(recipe.Template.Object);

    public static implicit operator SpawnEntry(PropRecipe recipe) => new(recipe.Template);

    public string Caption => Title ?? Words(Template.Name.Replace("Prefab", "").Replace('_', ' '));

    /// <summary>The template, made to agree with this entry.</summary>
    internal SpawnableObject Prepare()
    {
        var spawnable = Template.Require<SpawnableObject>();
        spawnable.lockReasonType = Lock ?? spawnable.lockReasonType;
        spawnable.isReward = spawnable.lockReasonType == LockReasonType.Reward;
        spawnable.isNew |= IsNew;
        if (spawnable is not FightObject && !spawnable.isStatic && Template.Get<RigidBody>() is { Kinematic: false })
            AddGravityToolTarget(spawnable);
        // A vehicle's body drives off from where it was placed, so a saved scene records the body: whatever the vehicle.
        if (Template.InChildren<TransportBase>(includeInactive: true) is not null && Template.Get<SaveObject>() is null)
            Template.Add(new CarSaver());
        return spawnable;
    }

    // No layer is seen by both the remover and the gravity tool, so a loose prop carries a trigger for the latter.
    private static void AddGravityToolTarget(SpawnableObject prop)
    {
        const string name = "GravityToolTarget";
        if (prop.Object.Child(name) is not null)
            return;
        SceneObject target = prop.Object.AddChild(name);
        target.Layer = Tags.ObjectLayerNumber;
        target.Add(new BoxCollider { Centre = prop.center, Size = prop.size, IsTrigger = true });
    }

    private static string Words(string name) =>
        string.Concat(name.Select((letter, i) => i > 0 && char.IsLower(name[i - 1]) && !char.IsLower(letter) ? $" {letter}" : $"{letter}"))
            .Replace("  ", " ");
}

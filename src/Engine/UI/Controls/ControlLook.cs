namespace Wendlow.Engine.UI;

/// <summary>What a control is going through.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>How a control shows its state: by tint, by sprite and by size.</summary>
[Shared]
public sealed record ControlLook
{
    public static ControlLook Plain { get; } = new();

    public Colour Normal { get; init; } = Colour.White;
    public Colour Highlighted { get; init; } = Colour.White;
    public Colour Pressed { get; init; } = new(0.8f, 0.8f, 0.8f);
    public Colour Selected { get; init; } = Colour.White;
    public Colour Disabled { get; init; } = new(0.7f, 0.7f, 0.7f);
    public float FadeSeconds { get; init; } = 0.08f;

    public Sprite? HighlightedSprite { get; init; }
    public Sprite? PressedSprite { get; init; }
    public Sprite? DisabledSprite { get; init; }

    /// <summary>How many units the longer side grows under the pointer. A press shrinks it by as much.</summary>
    public float Swell { get; init; }

    public Colour TintOf(ControlState state) => state switch
    {
        ControlState.Normal => Normal,
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Colour.White,
    };

    public Sprite? SpriteOf(ControlState state) => state switch
    {
        ControlState.Highlighted => HighlightedSprite,
        ControlState.Pressed => PressedSprite,
        ControlState.Disabled => DisabledSprite,
        _ => null,
    };
}

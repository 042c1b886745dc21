namespace skarvel;

/// <summary>The one table of the keys that press HUD buttons. A key here is either free in the action map or bound to the same thing.</summary>
public static class HudKeys
{
    public const Key SpawnMenu = Key.Tab;
    public const Key Settings = Key.Escape;
    public const Key FreePointer = Key.C;
    public const Key Clear = Key.K;
    public const Key NoClip = Key.N;
    public const Key HideHud = Key.H;
    public const Key FrameRate = Key.F4;
    public const Key Presets = Key.L;

    public const Key Dash = Key.LeftShift;
    public const Key Refill = Key.X;
    public const Key Grenade = Key.Q;
    public const Key Kick = Key.F;
    public const Key Harpoon = Key.V;
    public const Key Shield = Key.B;
    public const Key Flashlight = Key.T;
    public const Key Freeze = Key.Z;

    public const Key Revive = Key.Enter;
    public const Key Respawn = Key.P;
    public const Key Menu = Key.M;

    /// <summary>A ridden skateboard's jump, which the map binds to the player's jump.</summary>
    public const Key SkateJump = Key.Space;

    /// <summary>The ramp track's reset, which the map binds to the same key.</summary>
    public const Key ResetCar = Key.Digit6;

    public const Key AddTime = Key.J;
    public const Key RoundShield = Key.U;

    /// <summary>On foot the digits pick a slot; in a driven fighter, where there are no slots, the map binds them to attacks.</summary>
    public static Key Slot(int index) => Key.Digit1 + index;

    /// <summary>The gamepad button that does the same. What has none is reached with the gamepad's pointer.</summary>
    public static PadButton? OnPad(Key key) => key switch
    {
        SpawnMenu => PadButton.Left,
        FreePointer => PadButton.Right,
        Grenade => PadButton.Up,
        Dash => PadButton.LeftStick,
        Kick => PadButton.RightStick,
        ResetCar => PadButton.West,
        SkateJump => PadButton.South,
        _ => null,
    };

    /// <summary>The key, or its gamepad button, went down in this frame.</summary>
    public static bool WentDown(Key key) => Keyboard.WentDown(key) || (OnPad(key) is { } button && Gamepad.WentDown(button));

    public static bool IsHeld(Key key) => Keyboard.IsHeld(key) || (OnPad(key) is { } button && Gamepad.IsHeld(button));
}

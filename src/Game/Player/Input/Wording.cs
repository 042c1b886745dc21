namespace skarvel;

/// <summary>An instruction as it reads for each kind of device.</summary>
public readonly record struct Wording(string Keys, string Touch, string Gamepad)
{
    public string Current => InputFrame.Device switch
    {
        InputDevice.Touch => Touch,
        InputDevice.Gamepad => Gamepad,
        _ => Keys,
    };

    public static implicit operator Wording(string forAll) => new(forAll, forAll, forAll);
}

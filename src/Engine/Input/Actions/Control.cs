namespace Wendlow.Engine.Input;

/// <summary>One key, button, axis or stick that a binding can name. Something on the screen may stand in for the device.</summary>
public sealed class Control(string caption, Func<Vector2> device)
{
    /// <summary>What the player would call it.</summary>
    public string Caption => caption;

    /// <summary>The value given by an on-screen control. A button's value is in x.</summary>
    public Vector2 StandIn { get; set; }

    /// <summary>How many on-screen buttons hold it down.</summary>
    public int Holds { get; set; }

    public Vector2 Value
    {
        get
        {
            if (Holds > 0)
                return Vector2.UnitX;
            var real = device();
            return StandIn.LengthSquared() > real.LengthSquared() ? StandIn : real;
        }
    }
}

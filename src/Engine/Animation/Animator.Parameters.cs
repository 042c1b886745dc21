namespace Wendlow.Engine.Animation;

// Flags, integers, numbers and triggers share one store, so a trigger can be read and cleared as a flag.
// A parameter that the graph does not use is ignored and reads as zero.
public sealed partial class Animator
{
    [Authored] private float[]? _values;

    private float[] Values => _values ??= Graph.DefaultValues();

    /// <summary>Sets a trigger, which stays set until a transition uses it up or it is reset.</summary>
    public void Fire(string trigger) => SetFloat(trigger, 1);

    public void ResetTrigger(string trigger) => SetFloat(trigger, 0);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    public void SetFloat(string parameter, float value)
    {
        if (Graph.IndexOf(parameter) is >= 0 and var index && float.IsFinite(value))
            Values[index] = value;
    }

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public float GetFloat(string parameter) => Graph.IndexOf(parameter) is >= 0 and var index ? Values[index] : 0;
}

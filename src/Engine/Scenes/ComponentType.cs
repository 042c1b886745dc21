using System.Reflection;

namespace Wendlow.Engine;

/// <summary>Orders the step, frame and late hooks of a component type: lower runs earlier, and the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HookOrderAttribute(int order) : Attribute
{
    public int Order => order;
}

/// <summary>A component hook; each is named as its method is, without "On".</summary>
[Flags]
internal enum Hook
{
    Wake = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    Step = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Paused = 1 << 8,
    ParentChanged = 1 << 9,
    LayerChanged = 1 << 10,
}

/// <summary>Which hooks a component class overrides, so that the frame visits only those.</summary>
internal sealed class ComponentType
{
    private static readonly Dictionary<Type, ComponentType> Known = [];

    private ComponentType(Type type)
    {
        Order = type.GetCustomAttribute<HookOrderAttribute>()?.Order ?? 0;
        foreach (MethodInfo method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            bool overridesHook = method.IsFamily && method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridesHook)
                Hooks |= Enum.Parse<Hook>(method.Name.AsSpan("On".Length));
        }
    }

    public Hook Hooks { get; }
    public int Order { get; }

    public static ComponentType Of(Type type) => Known.TryGetValue(type, out ComponentType? known) ? known : Known[type] = new ComponentType(type);
}

namespace Wendlow.Engine;

/// <summary>Marks the method (named Construct by convention) through which the container hands an object its dependencies.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectedAttribute : Attribute;

/// <summary>Asks for the binding with that identifier.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class NamedAttribute(object id) : Attribute
{
    public object Id => id;
}

/// <summary>A missing, ambiguous or circular binding.</summary>
public sealed class InjectionException(string message) : Exception(message);

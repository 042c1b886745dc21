namespace Wendlow.Engine;

/// <summary>One single instance in a container, and the types under which it is handed out: at first only its own.</summary>
public sealed class Binding
{
    private readonly HashSet<Type> contracts;

    internal Binding(Type type, Func<Container, object> make)
    {
        Type = type;
        Make = make;
        contracts = [type];
    }

    internal Type Type { get; }
    internal Func<Container, object> Make { get; }
    internal object? Instance { get; set; }
    internal object? Id { get; private set; }
    internal Type? Consumer { get; private set; }
    internal bool IsEager { get; private set; }
    internal bool IsBeingMade { get; set; }

    /// <summary>Also hands it out under all its interfaces, which includes its initialise, tick and dispose hooks.</summary>
    public Binding AndInterfaces()
    {
        contracts.UnionWith(Type.GetInterfaces());
        return this;
    }

    public Binding And<TContract>()
    {
        if (!Type.IsAssignableTo(typeof(TContract)))
            throw new InjectionException($"{Type.Name} is not a {typeof(TContract).Name}.");
        contracts.Add(typeof(TContract));
        return this;
    }

    public Binding Only<TContract>()
    {
        contracts.Clear();
        return And<TContract>();
    }

    public Binding Named(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Hands it only to one class, which gets it in preference to any other binding.</summary>
    public Binding For<TConsumer>()
    {
        Consumer = typeof(TConsumer);
        return this;
    }

    /// <summary>Makes it when the container starts instead of on first use.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    internal bool Serves(Type contract, object? id, Type? consumer) =>
        contracts.Contains(contract) && Equals(Id, id) && (Consumer is null || Consumer.IsAssignableFrom(consumer));
}

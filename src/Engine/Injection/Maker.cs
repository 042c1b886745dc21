namespace Wendlow.Engine;

/// <summary>A bound factory of new instances, whose other dependencies are resolved at each call. Services nest a subclass named Factory.</summary>
public abstract class Maker
{
    protected Container Container { get; private set; } = null!;

    [Injected]
    private void Construct(Container container) => Container = container;
}

/// <inheritdoc/>
public class Maker<T> : Maker where T : class
{
    public T Create() => Container.Create<T>();
}

/// <inheritdoc/>
public class Maker<TArgument, T> : Maker where TArgument : notnull where T : class
{
    public T Create(TArgument argument) => Container.Create<T>(argument);
}

/// <inheritdoc/>
public class Maker<TFirst, TSecond, T> : Maker where TFirst : notnull where TSecond : notnull where T : class
{
    public T Create(TFirst first, TSecond second) => Container.Create<T>(first, second);
}

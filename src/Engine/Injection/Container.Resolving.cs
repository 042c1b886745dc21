/*
 * Finds, makes and injects objects from a container's bindings. Constructor and method arguments
 * pass through ArgumentsFor, which tries the caller's own arguments, then a binding, then a list
 * of bindings, then the parameter's default. Bound objects come from InstanceOf, which makes an
 * instance on first demand and keeps it; injecting a component there leads back into ArgumentsFor.
 * The method cache, the record of injected components and the chain of consumers are static, so
 * containers share them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wendlow.Engine;

public sealed partial class Container
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MethodInfo[]> InjectedMethods = [];
    /// <summary>
    /// Weak keys, so that the record does not keep a component alive. It is used as a set; the
    /// values are always null.
    /// </summary>
    private static readonly ConditionalWeakTable<Component, object?> InjectedComponents = [];
    /// <summary>
    /// The types whose arguments are being gathered, outermost first. Failure prints it.
    /// </summary>
    private static readonly List<Type> Chain = [];

    private Container? Parent => parent;

    public T Get<T>(object? id = null) where T : class => TryGet<T>(id) ?? throw Failure($"Nothing is bound as {typeof(T).Name}", typeof(T));

    public T? TryGet<T>(object? id = null) where T : class => (T?)Find(typeof(T), id, consumer: null);

    /// <summary>Every instance bound as the type: this container's in binding order, then its parents'.</summary>
    public List<T> All<T>() where T : class => (List<T>)FindAll(typeof(T), id: null, consumer: null);

    /// <summary>Constructs a new, unbound instance. The arguments fill parameters by type, and bindings fill the rest.</summary>
    public T Create<T>(params object[] arguments) where T : class
    {
        ConstructorInfo constructor = typeof(T).GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw Failure($"{typeof(T).Name} has no public constructor", typeof(T));
        // DoNotWrapExceptions lets the constructor's own exception through, not a
        // TargetInvocationException.
        var instance = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(constructor, typeof(T), arguments), null);
        Inject(instance, arguments);
        return instance;
    }

    /// <summary>Adds a component that is injected before it wakes.</summary>
    public T CreateComponent<T>(SceneObject owner, params object[] arguments) where T : Component, new()
    {
        var component = new T();
        owner.AddAsleep(component);
        Inject(component, arguments);
        component.WakeIfDue();
        component.UpdateRunning();
        return component;
    }

    /// <summary>Instantiates a template whose components are injected before they wake.</summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null)
    {
        SceneObject copy = template.Copy();
        copy.SurvivesSceneLoads = OutlivesScenes;
        // Switched off before it is placed, so that nothing wakes before injection. The template's
        // own state is restored last.
        copy.Active = false;
        SceneObject.Place(copy, parent);
        Inject(copy);
        copy.Active = template.Active;
        return copy;
    }

    /// <summary>Injects each component in the tree, active or not, that has not been injected yet.</summary>
    public void Inject(SceneObject tree)
    {
        foreach (Component component in tree.AllInChildren<Component>(includeInactive: true))
            InjectOnce(component);
    }

    /// <summary>Calls the target's injected methods, those of its base classes first.</summary>
    public void Inject(object target, params object[] arguments)
    {
        foreach (MethodInfo method in MethodsOf(target.GetType()))
        {
            // Marked before the call, so that a tree injection set off by the method does not
            // inject this component again.
            if (target is Component component)
                InjectedComponents.AddOrUpdate(component, null);
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method, target.GetType(), arguments), null);
        }
    }

    private void InjectOnce(Component component)
    {
        if (!InjectedComponents.TryGetValue(component, out _))
            Inject(component);
    }

    private static MethodInfo[] MethodsOf(Type type)
    {
        if (InjectedMethods.TryGetValue(type, out MethodInfo[]? known))
            return known;
        MethodInfo[] inherited = type.BaseType is null ? [] : MethodsOf(type.BaseType);
        var own = type.GetMethods(Declared).Where(method => method.IsDefined(typeof(InjectedAttribute), inherit: false));
        // A marked override has the same base definition as the marked method it overrides, so
        // only the base entry stays. Invoking that still runs the override, once and in the base's
        // turn.
        return InjectedMethods[type] = [.. inherited.Concat(own).DistinctBy(method => method.GetBaseDefinition().MethodHandle)];
    }

    private object?[] ArgumentsFor(MethodBase method, Type consumer, object[] given)
    {
        // A fresh copy for each call: Take uses arguments up, yet each injected method is offered
        // them all.
        List<object> unused = [.. given];
        Chain.Add(consumer);
        try
        {
            // The spread runs the query here, while the consumer is still on the chain. Parameters
            // are filled from left to right, so given 5 and 7, two int parameters get 5 and then
            // 7.
            return [.. method.GetParameters().Select(parameter => Take(unused, parameter.ParameterType) ?? ArgumentFor(parameter, consumer))];
        }
        finally
        {
            Chain.RemoveAt(Chain.Count - 1);
        }
    }

    private static object? Take(List<object> arguments, Type type)
    {
        // A null argument is an instance of no type, so it is passed over.
        int index = arguments.FindIndex(type.IsInstanceOfType);
        if (index < 0)
            return null;
        object argument = arguments[index];
        arguments.RemoveAt(index);
        return argument;
    }

    private object? ArgumentFor(ParameterInfo parameter, Type consumer)
    {
        Type type = parameter.ParameterType;
        object? id = parameter.GetCustomAttribute<NamedAttribute>()?.Id;
        if (Find(type, id, consumer) is { } bound)
            return bound;
        // Reached only if the list type itself is not bound. It fits List and what List
        // implements, such as IReadOnlyList, and yields an empty list rather than a failure when
        // no element is bound.
        if (type.GenericTypeArguments is [Type element] && typeof(List<>).MakeGenericType(element).IsAssignableTo(type))
            return FindAll(element, id, consumer);
        return parameter.HasDefaultValue ? parameter.DefaultValue : throw Failure($"Nothing is bound as {type.Name}", type);
    }

    private object? Find(Type contract, object? id, Type? consumer)
    {
        if (contract == typeof(Container))
            return this;
        List<Binding> matches = bindings.FindAll(binding => binding.Serves(contract, id, consumer));
        // A binding made for this consumer displaces the general ones, so one of each is no
        // conflict.
        if (matches.Exists(binding => binding.Consumer is not null))
            matches.RemoveAll(binding => binding.Consumer is null);
        // Parents are asked only when nothing matches here, so a binding here hides theirs.
        return matches switch
        {
            [] => Parent?.Find(contract, id, consumer),
            [Binding only] => InstanceOf(only),
            _ => throw Failure($"{contract.Name} is bound {matches.Count} times", contract),
        };
    }

    private IList FindAll(Type contract, object? id, Type? consumer)
    {
        var found = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(contract))!;
        for (Container? level = this; level is not null; level = level.Parent)
        {
            // Made by the level that holds the binding, so its dependencies come from there and
            // not from a child.
            foreach (Binding binding in level.bindings.FindAll(binding => binding.Serves(contract, id, consumer)))
                found.Add(level.InstanceOf(binding));
        }
        return found;
    }

    private object InstanceOf(Binding binding)
    {
        if (binding.Instance is not null)
            return binding.Instance;
        // Still being made and without an instance: A's constructor needs B, and B's needs A.
        if (binding.IsBeingMade)
            throw Failure($"{binding.Type.Name} depends on itself", binding.Type);
        binding.IsBeingMade = true;
        try
        {
            binding.Instance = binding.Make(this);
        }
        finally
        {
            // Cleared after a failure too, so that a later request tries again instead of
            // reporting a cycle.
            binding.IsBeingMade = false;
        }
        // The instance is known before it is injected, so components may refer to each other.
        if (binding.Instance is Component component)
            InjectOnce(component);
        return binding.Instance;
    }

    /// <summary>
    /// If A needs B and B needs an unbound C, the message ends in "A -&gt; B -&gt; C".
    /// </summary>
    private static InjectionException Failure(string problem, Type wanted) =>
        new($"{problem}: {string.Join(" -> ", Chain.Append(wanted).Select(type => type.Name))}");
}

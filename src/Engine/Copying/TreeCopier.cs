/*
 * Copies a tree in two passes: CopyStructure creates the objects and their empty components, then
 * Copy fills the component fields that CopyPlan lists. The copies dictionary links originals to
 * their copies by identity, and CopyValue consults it to redirect references. Values not yet
 * recorded there are shared or duplicated according to their type, with the helpers calling back
 * into CopyValue for what they contain. Each call of Copy uses its own copier, so the links last
 * for one copy.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wendlow.Engine;

/// <summary>Copies an object tree with the authored members of its components, and points references into the tree at the copy.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        SceneObject copy = copier.CopyStructure(original);
        // Waits until the whole tree exists, so that a field of the first component can already be
        // pointed at the copy of the last child.
        foreach (var (from, to) in copier.components)
        {
            // A field outside the plan keeps whatever the fresh component already has.
            foreach (var (field, isPlain) in CopyPlan.Of(from.GetType()).Fields)
                field.SetValue(to, isPlain ? field.GetValue(from) : copier.CopyValue(field.GetValue(from), field.FieldType));
        }
        return copy;
    }

    public object CopyMembers(object original)
    {
        // Recorded before the fields are visited, so a member that points back at the original
        // finds this copy instead of recursing without end.
        object copy = copies[original] = ShallowClone(original);
        CopyPlan plan = CopyPlan.Of(original.GetType());
        foreach (var (field, isPlain) in plan.Fields)
        {
            // Plain fields are already right in the shallow clone. A closure's fields go through
            // Recapture, which duplicates far less than CopyValue.
            if (!isPlain)
                field.SetValue(copy, plan.IsClosure ? Recapture(field.GetValue(original)) : CopyValue(field.GetValue(original), field.FieldType));
        }
        // Setting null through reflection stores the default in a value-type field, so a transient
        // float becomes 0.
        foreach (FieldInfo field in plan.Transients)
            field.SetValue(copy, null);
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer, Active = original.Active, LocalScale = original.LocalScale };
        copy.SetLocalPose(original.LocalPosition, original.LocalRotation);
        copies[original] = copy;
        foreach (Component component in original.Components)
        {
            // The component type needs a parameterless constructor, which may be private.
            Component fresh = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = fresh;
            components.Add((component, fresh));
        }
        foreach (SceneObject child in original.Children)
            copy.Adopt(CopyStructure(child));
        return copy;
    }

    private object? CopyValue(object? value, Type declared)
    {
        if (value is null)
            return null;
        // Comes before the sharing tests, so a recorded original is redirected even if its type
        // would be shared.
        if (copies.TryGetValue(value, out object? known))
            return known;
        // A value held through an interface is shared, unless it can be enumerated: a list in an
        // IList field is still duplicated.
        bool isService = declared.IsInterface && value is not IEnumerable;
        if (value is IDestroyable || isService || CopyPlan.Of(value.GetType()).IsShared)
            return value;
        // A List has no case of its own: CopyMembers clones it, then copies its inner array
        // element by element.
        return value switch
        {
            Delegate listeners => CopyDelegate(listeners),
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ when CopyPlan.Of(value.GetType()).AddToSet is { } add => CopySet((IEnumerable)value, add),
            _ => CopyMembers(value),
        };
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;
        Type element = original.GetType().GetElementType()!;
        // Plain elements are complete after Clone; others still refer to the originals and are
        // replaced one by one.
        if (original.Rank == 1 && !CopyPlan.IsPlain(element))
        {
            for (int i = 0; i < original.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i), element), i);
        }
        return copy;
    }

    // Hashed collections are refilled, since a remapped key hashes differently.
    private object CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        // Passing object as the declared type keeps CopyValue's interface rule from applying to
        // keys and values.
        foreach (DictionaryEntry entry in original)
            copy[CopyValue(entry.Key, typeof(object))!] = CopyValue(entry.Value, typeof(object));
        return copy;
    }

    /// <summary>
    /// HashSet has no non-generic Add to call, so the plan supplies the method.
    /// </summary>
    private object CopySet(IEnumerable original, MethodInfo add)
    {
        object copy = Activator.CreateInstance(original.GetType())!;
        foreach (object? item in original)
            add.Invoke(copy, [CopyValue(item, typeof(object))]);
        return copy;
    }

    private Delegate? CopyDelegate(Delegate listeners)
    {
        Delegate? copy = null;
        // Taken one by one, since Target on a combined delegate gives only the last listener's.
        foreach (Delegate listener in Delegate.EnumerateInvocationList(listeners))
        {
            object? target = Recapture(listener.Target);
            // A listener on a copied component is rebound to the copy; a static one, or one on an
            // outside object, is kept as it is.
            copy = Delegate.Combine(copy, target == listener.Target ? listener : Delegate.CreateDelegate(listener.GetType(), target, listener.Method));
        }
        return copy;
    }

    // What a lambda captured stays shared, except for parts of the copied tree.
    private object? Recapture(object? captured) => captured switch
    {
        null => null,
        _ when copies.TryGetValue(captured, out object? known) => known,
        Delegate listeners => CopyDelegate(listeners),
        _ when CopyPlan.Of(captured.GetType()).IsClosure => CopyMembers(captured),
        _ => captured,
    };

    /// <summary>
    /// MemberwiseClone is protected, so it is reached through an accessor. Its references still
    /// lead to the original's members until CopyMembers replaces them.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowClone(object original);
}

/*
 * Runs one hook on the components that are running. Add only queues a component; Run first merges
 * the queue by order, then calls each member and drops those that have stopped. The component's
 * Listed flags record membership, so one that stops and restarts between two runs keeps its place
 * and is not added twice.
 */
namespace Wendlow.Engine;

/// <summary>The running components that have one hook, by declared order and then in the order in which they started.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> components = [];
    private readonly List<Component> joining = [];

    public void Add(Component component)
    {
        if ((component.Kind.Hooks & hook) == 0 || (component.Listed & hook) != 0)
            return;
        component.Listed |= hook;
        joining.Add(component);
    }

    public void Run()
    {
        Admit();
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            components[kept++] = component;
            component.Call(hook);
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    public void Clear()
    {
        components.Clear();
        joining.Clear();
    }

    private void Admit()
    {
        foreach (Component component in joining)
        {
            int index = components.Count;
            // Stops behind equal orders: a 0 joining -1, 0, 5 lands at index 2, after the other 0.
            while (index > 0 && components[index - 1].Kind.Order > component.Kind.Order)
                index--;
            components.Insert(index, component);
        }
        joining.Clear();
    }
}

namespace Wendlow.Engine;

/// <summary>Instantiation through a template's component.</summary>
public static class ComponentCopies
{
    extension<T>(T template) where T : Component
    {
        /// <summary>Instantiates the component's object and returns the matching component of the copy.</summary>
        public T Instantiate(SceneObject? parent = null) => template.CounterpartOn(template.Object.Instantiate(parent));

        public T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
            template.CounterpartOn(template.Object.Instantiate(position, rotation, parent));

        private T CounterpartOn(SceneObject copy)
        {
            int index = 0;
            while (template.Object.Components[index] != template)
                index++;
            return (T)copy.Components[index];
        }
    }
}

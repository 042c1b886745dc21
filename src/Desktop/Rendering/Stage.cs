namespace Wendlow.Desktop.Rendering;

/// <summary>Everything there is to draw at this moment, gathered once for all the passes.</summary>
internal sealed class Stage
{
    public StaticScenery Scenery { get; } = new();
    public List<Model> Models { get; } = [];
    public List<BatchRenderer> Batches { get; } = [];

    public void Gather(int mask)
    {
        Models.Clear();
        Batches.Clear();
        Scenery.Refresh();
        for (int i = 0; i < Scenery.Patches.Count; i++)
        {
            StaticScenery.Patch patch = Scenery.Patches[i];
            Models.Add(new Model(patch.Mesh, patch.Mesh.Bounds, null, patch));
        }
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            Renderer renderer = Renderer.All[i];
            try
            {
                if (renderer.IsSeenBy(mask))
                    Add(renderer);
            }
            catch (Exception error)
            {
                Retire(renderer, error);
            }
        }
    }

    /// <summary>Switches off a renderer that has thrown, so that the game goes on without it.</summary>
    public static void Retire(Renderer renderer, Exception error)
    {
        Log.Error($"'{renderer.Object.Name}' cannot be drawn", error);
        renderer.Enabled = false;
    }

    private void Add(Renderer renderer)
    {
        if (renderer is BatchRenderer batch)
            Batches.Add(batch);
        else if (renderer is MeshRenderer { Mesh: { } mesh } model && !StaticScenery.Takes(model))
            Models.Add(new Model(mesh, model.Bounds, model, null));
    }
}

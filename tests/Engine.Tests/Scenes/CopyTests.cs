/*
 * Checks what a copied object keeps, shares and replaces. Each of the first two tests builds a
 * template outside the scene, fills its Gun with references and calls Instantiate; the third
 * clones a data object. References to parts of the template must lead to the matching parts of the
 * copy, while objects outside it stay shared.
 */
namespace Wendlow.Engine.Tests;

public sealed class CopyTests
{
    [Fact]
    public void A_copy_refers_to_its_own_parts_and_shares_what_lies_outside()
    {
        using var run = new EngineRun();
        var template = new SceneObject("gun");
        SceneObject muzzle = template.AddChild("muzzle");
        // The muzzle is referred to from a tuple, a list and a dictionary key, and the gun from
        // inside a plain Part, so redirecting has to reach into all of these. Shell and Data lie
        // outside the template.
        var gun = template.Add(new Gun { Shell = new SceneObject("shell"), Data = new GunData(), Sight = (muzzle, 2f) });
        gun.Muzzles.Add(muzzle);
        gun.Parts[muzzle] = new Part { Holder = gun };
        gun.Heat();

        Gun copy = gun.Instantiate();

        SceneObject ownMuzzle = copy.Object.Child("muzzle")!;
        Assert.Equal([ownMuzzle], copy.Muzzles);
        Assert.Equal((ownMuzzle, 2f), copy.Sight);
        Assert.Same(copy, copy.Parts[ownMuzzle].Holder);
        Assert.Same(gun.Shell, copy.Shell);
        Assert.Same(gun.Data, copy.Data);
        // The template was heated before copying, so this shows that IsHot is not carried over.
        Assert.False(copy.IsHot);
    }

    [Fact]
    public void Wired_listeners_follow_a_copy_and_run_time_ones_do_not()
    {
        using var run = new EngineRun();
        var template = new SceneObject("gun");
        SceneObject muzzle = template.AddChild("muzzle");
        var gun = template.Add(new Gun());
        gun.Fired.Wire(gun.Heat);
        // The lambda holds the muzzle as a captured variable, so the copy's listener has to
        // capture the copy's own muzzle. Otherwise raising the copy's signal would switch off the
        // template's.
        gun.Fired.Wire(() => muzzle.Active = false);
        gun.Fired.Listen(() => Assert.Fail("A run-time listener was copied."));

        Gun copy = gun.Instantiate();
        copy.Fired.Raise();

        Assert.Equal((true, false), (copy.IsHot, copy.Object.Child("muzzle")!.Active));
        Assert.Equal((false, true), (gun.IsHot, muzzle.Active));
    }

    [Fact]
    public void A_cloned_data_object_has_lists_of_its_own()
    {
        var data = new GunData { Name = "Pistol" };

        GunData clone = data.Clone();
        clone.Damages.Add(1f);

        Assert.Empty(data.Damages);
        Assert.Equal("Pistol(Clone)", clone.Name);
    }

    private sealed class GunData : DataObject
    {
        public List<float> Damages { get; } = [];
    }

    private sealed class Part
    {
        public Gun? Holder;
    }

    private sealed class Gun : Component
    {
        public SceneObject? Shell;
        public GunData? Data;
        public (SceneObject? At, float Zoom) Sight;

        public List<SceneObject> Muzzles { get; } = [];
        public Dictionary<SceneObject, Part> Parts { get; } = [];
        public Signal Fired { get; } = new();
        public bool IsHot { get; private set; }

        public void Heat() => IsHot = true;
    }
}

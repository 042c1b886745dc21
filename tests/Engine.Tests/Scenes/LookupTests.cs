/*
 * Checks how objects and components are found by type, path and tag, and what is left of an object
 * once it is destroyed. The first test builds a small tree of Mark components with one inactive
 * branch and queries it from several places; Names turns the results into strings, so that order
 * is compared as well.
 */
namespace Wendlow.Engine.Tests;

public sealed class LookupTests
{
    private interface IMark;

    [Fact]
    public void Lookups_go_self_first_then_depth_first_in_component_order_and_skip_the_inactive_unless_asked()
    {
        using var run = new EngineRun();
        SceneObject root = Scenes.Create("Root");
        root.Tag = "Team";
        Mark own = root.Add(new Mark("own"));
        SceneObject arm = root.AddChild("Arm");
        Mark first = arm.Add(new Mark("arm first"));
        arm.Add(new Mark("arm second"));
        SceneObject hand = arm.AddChild("Hand");
        Mark grip = hand.Add(new Mark("grip"));
        SceneObject leg = root.AddChild("Leg");
        leg.Add(new Mark("leg"));
        // Switched off after its mark is added, so the leg separates the plain lookups from those
        // that include inactive objects.
        leg.Active = false;

        Assert.Same(own, root.InChildren<IMark>());
        Assert.Same(first, arm.InChildren<IMark>());
        Assert.Equal(["own", "arm first", "arm second", "grip"], Names(root.AllInChildren<IMark>()));
        Assert.Equal(["own", "arm first", "arm second", "grip", "leg"], Names(root.AllInChildren<IMark>(includeInactive: true)));
        // Finger has no mark of its own, so the search climbs to the nearest one, on Hand.
        Assert.Same(grip, hand.AddChild("Finger").InParents<Mark>());
        SceneObject foot = leg.AddChild("Foot");
        // Starts below the inactive leg: its mark is passed over and the search goes on to the
        // root.
        Assert.Same(own, foot.InParents<IMark>());
        Assert.Equal("leg", foot.InParents<Mark>(includeInactive: true)?.Name);

        Assert.Same(hand, Scenes.Find("Root/Arm/Hand"));
        Assert.Same(hand, root.Child("Arm/Hand"));
        Assert.Null(Scenes.Find("Root/Leg"));
        Assert.Same(root, Scenes.FindTagged("Team"));
        Assert.Same(own, Scenes.Find<Mark>());

        leg.Tag = "Team";
        // Leg now carries the tag too, but is left out because it is inactive.
        Assert.Equal([root], Scenes.FindAllTagged("Team"));
    }

    [Fact]
    public void A_destroyed_object_keeps_its_name_and_its_place_as_a_key()
    {
        using var run = new EngineRun();
        SceneObject crate = Scenes.Create("Crate");
        SceneObject copy = crate.Instantiate();
        // Both objects become keys while alive, so the lookups at the end work only if hash and
        // equality do not change on destruction.
        var seen = new Dictionary<SceneObject, int> { [crate] = 1, [copy] = 2 };

        crate.Destroy();
        crate.Destroy();
        copy.Destroy(delay: 0.5f);
        run.Step();

        // One frame is enough for the crate, whose second Destroy does no harm, but not for the
        // copy with its delay of half a second.
        Assert.Equal((false, true, "Crate(Clone)"), (crate.Exists(), copy.Exists(), copy.Name));
        run.RunFor(0.5f);
        Assert.Equal((false, "Crate", 1, 2), (copy.Exists(), crate.Name, seen[crate], seen[copy]));
    }

    private static string[] Names(IEnumerable<IMark> marks) => [.. marks.Cast<Mark>().Select(mark => mark.Name)];

    private sealed class Mark(string name) : Component, IMark
    {
        public Mark() : this("") { }

        public string Name => name;
    }
}

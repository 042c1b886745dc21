/*
 * Checks how the container picks bindings, reports failures and injects components. The small
 * private types form a chain in which Soloist needs Wrapper and Wrapper needs an IVoice, so
 * changing which bindings answer for IVoice turns the same types into a working, a broken or a
 * cyclic graph.
 */
namespace Wendlow.Engine.Tests;

public sealed class ContainerTests
{
    private interface IVoice;

    [Fact]
    public void A_wrapper_gets_the_binding_made_for_it_and_everyone_else_gets_the_wrapper()
    {
        var parent = new Container();
        // Bound for Wrapper alone, Plain serves as its inner voice and stays out of the list that
        // Choir receives.
        parent.Add<Plain>().AndInterfaces().For<Wrapper>();
        parent.Add<Wrapper>().AndInterfaces();
        var scene = new Container(parent);
        scene.Add<Choir.Factory>();

        // The song comes from the Create call, while the voices are found through the parent
        // container.
        Choir choir = scene.Get<Choir.Factory>().Create("hymn");

        Assert.Equal("hymn", choir.Song);
        Assert.Same(parent.Get<Wrapper>(), Assert.Single(choir.Voices));
        Assert.IsType<Plain>(scene.Get<Wrapper>().Inner);
    }

    [Theory]
    [InlineData(false, "Nothing is bound as IVoice: Soloist -> Wrapper -> IVoice")]
    [InlineData(true, "Wrapper depends on itself: Soloist -> Wrapper -> Wrapper")]
    public void A_missing_binding_or_a_cycle_names_the_whole_chain(bool cyclic, string message)
    {
        var container = new Container();
        container.Add<Soloist>();
        Binding wrapper = container.Add<Wrapper>();
        // Once Wrapper also answers for IVoice, its own constructor argument leads back to it.
        if (cyclic)
            wrapper.AndInterfaces();

        Assert.Equal(message, Assert.Throws<InjectionException>(() => container.Get<Soloist>()).Message);
    }

    [Fact]
    public void A_bound_component_is_injected_before_it_is_handed_out()
    {
        var container = new Container();
        container.AddInstance(new SceneObject().Add(new Singer()));
        // The range is bound after the singer, so injection cannot be finished while the singer is
        // being added.
        container.AddInstance("alto").Named("range");

        Assert.Equal("alto", container.Get<Singer>().Range);
    }

    private sealed class Plain : IVoice;

    private sealed record Wrapper(IVoice Inner) : IVoice;

    private sealed record Soloist(Wrapper Voice);

    private sealed record Choir(List<IVoice> Voices, string Song)
    {
        public sealed class Factory : Maker<string, Choir>;
    }

    private sealed class Singer : Component
    {
        public string? Range { get; private set; }

        [Injected]
        private void Construct([Named("range")] string range) => Range = range;
    }
}

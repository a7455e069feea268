/*
 * Checks how containers resolve bindings: which one wins, how lists gather across parent and
 * child, how constructors are chosen and what is refused. Stage.Install builds a scene container
 * from a binder callback, and each ChildInstaller on a scene object gets a container below it,
 * reached through its Container property. The small types at the end exist to be bound and
 * resolved.
 */
namespace Engine.Tests;

public sealed class ContainerTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_nearest_last_binding_is_resolved_and_a_list_holds_every_ancestors_items_first()
    {
        var child = new ChildInstaller(binder => binder.Instance<INamed>(new Named("child")));
        var scene = _stage.Install(
            binder =>
            {
                binder.Instance<INamed>(new Named("scene 1"));
                binder.Instance<INamed>(new Named("scene 2"));
            },
            new SceneObject("owner").With(child)
        );

        // For a single value the last binding in the nearest container wins, but a list keeps them
        // all, ancestors first.
        Assert.Equal("scene 2", scene.Resolve<INamed>().Name);
        Assert.Equal("child", child.Container.Resolve<INamed>().Name);
        Assert.Equal(
            ["scene 1", "scene 2", "child"],
            child.Container.Resolve<IReadOnlyList<INamed>>().Select(named => named.Name)
        );
        // Lists look upwards only, so the scene does not see the child's item.
        Assert.Equal(2, scene.Resolve<INamed[]>().Length);
        // An unbound item type gives an empty list, whereas asking for one such item throws.
        Assert.Empty(scene.Resolve<IEnumerable<Unbound>>());
        Assert.Same(child.Container, child.Container.Resolve<Container>());
    }

    [Fact]
    public void A_service_is_made_once_with_the_fullest_constructor_that_bindings_arguments_and_defaults_can_fill()
    {
        var scene = _stage.Install(binder =>
        {
            // Report is bound before the INamed it needs, which works because it is made only when
            // resolved.
            binder.Service<Report>().AndSelf().WithArgument("given");
            binder.Instance<INamed>(new Named("bound"));
        });

        var report = scene.Resolve<Report>();

        // Each value has its own source: the argument, the binding and the parameter's default.
        Assert.Equal(("given", "bound", 7), (report.Note, report.Named?.Name, report.Count));
        Assert.Same(report, scene.Resolve<Report>());
    }

    [Fact]
    public void A_value_for_each_child_is_worked_out_once_per_container_below_and_refused_at_its_own()
    {
        // Both installers bind nothing themselves, so what they resolve must come from the scene's
        // rule.
        var (first, second) = (new ChildInstaller(_ => { }), new ChildInstaller(_ => { }));
        var scene = _stage.Install(
            binder => binder.InEachChild(asking => new Named(asking.Root.Name)),
            new SceneObject("a").With(first),
            new SceneObject("b").With(second)
        );

        Assert.Equal("a", first.Container.Resolve<Named>().Name);
        // Named is a record and equal by value, so only a reference check can show that the
        // factory ran once for this container.
        Assert.Same(first.Container.Resolve<Named>(), first.Container.Resolve<Named>());
        Assert.Equal("b", second.Container.Resolve<Named>().Name);
        // The scene holds the rule but is no child of itself, so it has no value to give.
        Assert.Throws<InvalidOperationException>(scene.Resolve<Named>);
    }

    [Fact]
    public void What_is_unbound_or_needs_itself_is_refused()
    {
        var scene = _stage.Install(binder =>
        {
            binder.Service<Hen>().AndSelf();
            binder.Service<Egg>().AndSelf();
        });

        Assert.Null(scene.ResolveOptional<Unbound>());
        Assert.Throws<InvalidOperationException>(scene.Resolve<Unbound>);
        // Hen needs Egg and Egg needs Hen; the loop must end in an exception, not in endless
        // recursion.
        Assert.Throws<InvalidOperationException>(scene.Resolve<Hen>);
    }

    private interface INamed
    {
        string Name { get; }
    }

    private sealed record Named(string Name) : INamed;

    private sealed class Unbound;

    private sealed class Hen(Egg egg)
    {
        public Egg Egg => egg;
    }

    private sealed class Egg(Hen hen)
    {
        public Hen Hen => hen;
    }

    /// <summary>
    /// Offers three constructors to choose from. The empty one can always be filled but is the
    /// shortest, and the last has as many parameters as the middle one but needs Unbound, which
    /// nothing binds. Only the middle one yields "given", "bound" and 7 together.
    /// </summary>
    private sealed class Report
    {
        public Report() => Note = "empty";

        public Report(string note, INamed named, int count = 7) => (Note, Named, Count) = (note, named, count);

        public Report(string note, INamed named, Unbound unbound) => Note = unbound.ToString()!;

        public string Note { get; }
        public INamed? Named { get; }
        public int Count { get; }
    }

    /// <summary>
    /// Lets a test write a child container's bindings inline.
    /// </summary>
    private sealed class ChildInstaller(Action<Binder> install) : ObjectInstaller
    {
        public override void Install(Binder binder) => install(binder);
    }
}

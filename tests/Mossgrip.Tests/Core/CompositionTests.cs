/*
 * Checks which components the DI container binds and when it injects them, using small node trees
 * in a game with no scene content. The texts given to ExpectError are assertions too: disposing
 * the game fails the test if one of them was never logged.
 */
using Mossgrip.Core.Widgets;

namespace Mossgrip.Tests.Core;

public sealed class CompositionTests
{
    [Fact]
    public void Services_of_active_nodes_are_bound_once_and_injected_before_creation()
    {
        using var game = TestGame.Bare();
        game.ExpectError("Attempt Double building bindedType = " + typeof(Oven).FullName);
        game.ExpectError($"Type comp.GetType() = {typeof(Baker).FullName} Is not marked as AutoBind");
        var (oven, baker) = (new Oven { Enabled = false }, new Baker());

        // The hidden node's oven comes first yet is not injected, while the first active node's
        // is, although disabled. The second node's oven only adds the double-building error.
        game.Add(new Node("root").With(new DI(), baker).With(
            new Node("hidden").Hidden().With(new Oven()),
            new Node("first").With(oven, new ButtonFX()),
            new Node("second").With(new Oven())));

        Assert.Same(oven, baker.OvenAtCreation);
    }

    [Fact]
    public void A_scenes_service_takes_the_place_of_its_destroyed_forerunner()
    {
        using var game = TestGame.Empty();
        // The old oven must be unbound on destruction, or the new one would log an unexpected
        // double binding.
        game.Add(new Node("old").With(new AutoChildRegistrator(), new Oven())).DestroyNow();
        var oven = game.Add(new Node("new").With(new AutoChildRegistrator(), new Oven())).Require<Oven>();

        Assert.Same(oven, game.Add(new Baker()).OvenAtCreation);
    }

    [Fact]
    public void Without_a_root_nothing_is_bound_but_templates_are_still_built()
    {
        using var game = TestGame.Bare();
        game.ExpectError(" Container == null");
        game.ExpectError("DO not Use DI installer before Initialization");
        game.Add(new Node("services").With(new AutoChildRegistrator(), new Oven()));

        var made = DI.Instantiate(() => new Node("baker").With(new Baker()));

        Assert.True(made.IsActiveInTree);
        Assert.Null(made.Require<Baker>().OvenAtCreation);
    }

    [AutoBind]
    private sealed class Oven : Component;

    private sealed class Baker : Component
    {
        [Inject] private readonly Oven? oven = null;

        public Oven? OvenAtCreation { get; private set; }

        /// <summary>
        /// Copies the field at creation, so an injection that came later would leave null here.
        /// </summary>
        protected override void OnCreate() => OvenAtCreation = oven;
    }
}

/*
 * Checks how a component singleton finds, creates and gives up its one instance. The first access
 * takes a component already in the scene or else creates an object for it, and either way moves it
 * to the persistent scene. Once that object is destroyed or the application quits, access returns
 * null instead of creating another. The tests use Keeper, an empty singleton of their own.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Singletons;

namespace Umbervault.Game.Tests.Core.Singletons;

public class ComponentSingletonTests : GameTest
{
    public sealed class Keeper : ComponentSingleton<Keeper>;

    /// <summary>
    /// The plus sign is how .NET writes a nested type's full name, which the log messages contain.
    /// </summary>
    const string TypeName = "Umbervault.Game.Tests.Core.Singletons.ComponentSingletonTests+Keeper";

    [Fact]
    public void The_first_access_creates_a_lasting_object_and_later_ones_return_it()
    {
        var keeper = Keeper.Instance!;
        Assert.Same(keeper, Keeper.Instance);
        Assert.Equal("(singleton) " + TypeName, keeper.Name);
        Assert.Equal(SceneLoader.PersistentScene, keeper.SceneObject.Scene);
        Assert.Contains(Logged, l => l.Text.StartsWith("[Singleton] An instance of " + TypeName + " is needed in the scene"));
    }

    [Fact]
    public void First_asked_for_while_a_template_is_built_it_is_still_made_live_and_the_build_goes_on()
    {
        Keeper keeper;
        SceneObject row;
        // Objects made inside this scope become templates, as row does. The singleton must step
        // out of it and then restore it, or row would come out live.
        using (TemplateScope.Begin())
        {
            keeper = Keeper.Instance!;
            row = new SceneObject("Row");
        }

        Assert.Equal(SceneLoader.PersistentScene, keeper.SceneObject.Scene);
        Assert.True(keeper.SceneObject.ActiveInHierarchy);
        Assert.Equal(ObjectKind.Template, row.Kind);
        Assert.Same(keeper, Keeper.Instance);
    }

    [Fact]
    public void A_singleton_whose_object_was_destroyed_is_not_created_again()
    {
        SceneObject.DestroyImmediate(Keeper.Instance!.SceneObject);

        Assert.Null(Keeper.Instance);
        Assert.Null(Keeper.Instance);
        Assert.Empty(SceneObject.FindObjectsOfType<Keeper>());
        // One warning for each of the two accesses above.
        Assert.Equal(2, Warnings.Count(w => w == "[Singleton] Instance '" + TypeName +
            "' already destroyed on application quit. Won't create again - returning null."));

        // Only creation is blocked: a component added by other code is still picked up.
        var made = new SceneObject("Made elsewhere").AddComponent<Keeper>();
        Assert.Same(made, Keeper.Instance);
    }

    [Fact]
    public void Quitting_stops_creation_too()
    {
        // Created first, so the null below comes from quitting and not from a lookup that never
        // worked.
        _ = Keeper.Instance;
        Application.Quit();
        Assert.Null(Keeper.Instance);
    }

    [Fact]
    public void A_component_already_in_the_scene_is_taken_and_kept_across_loads()
    {
        var placed = new SceneObject("Placed").AddComponent<Keeper>();

        Assert.Same(placed, Keeper.Instance);
        Assert.Contains("[Singleton] Using instance already created: Placed of " + TypeName, Logged.Select(l => l.Text));
        Assert.Equal(SceneLoader.PersistentScene, placed.SceneObject.Scene);
    }

    [Fact]
    public void Two_components_in_the_scene_are_an_error_and_one_of_them_is_used()
    {
        var first = new SceneObject("First").AddComponent<Keeper>();
        var second = new SceneObject("Second").AddComponent<Keeper>();

        // Either one will do, so the test doesn't depend on search order.
        Assert.Contains(Keeper.Instance, new[] { first, second });
        Assert.Contains("[Singleton] Something went really wrong  - there should never be more than 1 singleton! " +
            "Reopening the scene might fix it.", Errors);
    }
}

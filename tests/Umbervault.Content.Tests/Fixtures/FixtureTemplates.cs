/*
 * Builds small object trees by path: three of the four templates go through Make and differ only
 * in the icon name and in whether their parts are bound, while Broken builds nothing and throws.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Tests.Fixtures;

/// <summary>Templates for the tests: a whole one, one that leaves a part unbound, one naming a missing sprite, one that fails.</summary>
public static class FixtureTemplates
{
    public static int BrokenRuns { get; set; }

    [Template("Fixture/Panel")]
    static SceneObject Panel() => Make("icon_coin", bindAll: true);

    [Template("Fixture/Unbound")]
    static SceneObject Unbound() => Make("icon_coin", bindAll: false);

    [Template("Fixture/Strange_Icon")]
    static SceneObject StrangeIcon() => Make("icon_missing", bindAll: true);

    [Template("Fixture/Broken")]
    static SceneObject Broken()
    {
        // Counted before the throw, so a failed run still shows; the count is static and carries
        // over until it is set back.
        BrokenRuns++;
        throw new InvalidOperationException("no paint left");
    }

    static SceneObject Make(string icon, bool bindAll)
    {
        var root = new SceneObject("Root");
        var view = root.AddComponent<PanelView>();
        var title = new SceneObject("Title");
        title.Transform.SetParent(root.Transform);
        view.title = title;
        view.button = title.AddComponent<Marker>();
        // With bindAll false the array ends in null, and title is cleared below while its object
        // stays in the tree.
        view.items = bindAll ? [view.button] : [view.button, null!];
        view.icon = icon;
        if (!bindAll) view.title = null;
        return root;
    }
}

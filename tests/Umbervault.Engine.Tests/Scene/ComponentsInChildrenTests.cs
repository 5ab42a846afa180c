using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Scene;

public class ComponentsInChildrenTests : EngineTest
{
    /// <summary>
    /// Health bars and their buff icons are looked through every frame of a raid, so the searches must find what
    /// they did, depth first and inactive objects only when asked, and make no garbage on the way.
    /// </summary>
    [Fact]
    public void Searching_a_tree_finds_its_components_depth_first_and_allocates_nothing()
    {
        SceneObject bar = new("Bar"), track = new("Track"), fill = new("Fill"), hidden = new("Hidden"), icon = new("Icon");
        track.Transform.SetParent(bar.Transform);
        fill.Transform.SetParent(track.Transform);
        hidden.Transform.SetParent(track.Transform);
        icon.Transform.SetParent(bar.Transform);
        hidden.SetActive(false);
        var probes = new[] { track, fill, hidden, icon }.Select(o => o.AddComponent<Probe>()).ToList();
        var found = new List<Probe>(8);

        bar.GetComponentsInChildren(found);
        Assert.Equal([probes[0], probes[1], probes[3]], found);
        found.Clear();
        bar.GetComponentsInChildren(found, includeInactive: true);
        Assert.Equal(probes, found);
        Assert.Same(probes[0], bar.GetComponentInChildren<Probe>());
        Assert.Same(probes[2], hidden.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Null(hidden.GetComponentInChildren<Probe>());

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            found.Clear();
            bar.GetComponentsInChildren(found, includeInactive: true);
            // Nothing of the kind anywhere: the whole tree is walked.
            bar.GetComponentInChildren<Camera>(includeInactive: true);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

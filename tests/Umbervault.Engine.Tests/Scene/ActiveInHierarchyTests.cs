using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Scene;

public class ActiveInHierarchyTests : EngineTest
{
    /// <summary>
    /// Each step changes one switch or parent somewhere above the leaf after the leaf was last asked, so a remembered
    /// answer that missed the change shows as the wrong one.
    /// </summary>
    [Fact]
    public void The_answer_follows_every_switch_and_move_above_an_object()
    {
        SceneObject root = new("Root"), middle = new("Middle"), leaf = new("Leaf"), other = new("Other");
        middle.Transform.SetParent(root.Transform);
        leaf.Transform.SetParent(middle.Transform);
        var steps = new (string Step, Action Change, bool Leaf, bool Middle)[]
        {
            ("all on", () => { }, true, true),
            ("the root off", () => root.SetActive(false), false, false),
            ("the middle off too", () => middle.SetActive(false), false, false),
            ("the root on again", () => root.SetActive(true), false, false),
            ("the leaf moved to another root", () => leaf.Transform.SetParent(other.Transform), true, false),
            ("that root off", () => other.SetActive(false), false, false),
            ("the leaf back under the middle, switched on", () => { leaf.Transform.SetParent(middle.Transform); middle.SetActive(true); }, true, true),
            ("the leaf itself off", () => leaf.SetActive(false), false, true),
            ("the leaf on, its middle destroyed", () => { leaf.SetActive(true); leaf.Transform.SetParent(root.Transform); SceneObject.DestroyImmediate(middle); }, true, false),
        };
        foreach (var (step, change, leafActive, middleActive) in steps)
        {
            change();
            Assert.True(leafActive == leaf.ActiveInHierarchy, $"leaf after {step}");
            Assert.True(middleActive == middle.ActiveInHierarchy, $"middle after {step}");
        }
    }

    /// <summary>
    /// Objects born or filled in while something above them is off: each is asked first while hidden, so a stale
    /// answer from that ask would keep it hidden (or showing) after the switch that follows.
    /// </summary>
    [Fact]
    public void Objects_made_or_filled_under_a_switched_off_parent_follow_its_later_switches()
    {
        Probe.Journal.Clear();
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Row");
            new SceneObject("Badge").Transform.SetParent(template.Transform, false);
        }
        var list = new SceneObject("List");
        list.SetActive(false);

        var row = SceneObject.Instantiate(template, list.Transform);
        var badge = row.Transform.GetChild(0).SceneObject;
        Assert.False(row.ActiveInHierarchy, "a row made under the hidden list");
        Assert.False(badge.ActiveInHierarchy, "its badge");
        var probe = badge.AddComponent<Probe>();
        probe.Label = "badge";
        Assert.Empty(Probe.Journal);

        list.SetActive(true);
        Assert.True(row.ActiveInHierarchy, "the row once the list shows");
        Assert.True(badge.ActiveInHierarchy, "its badge once the list shows");
        Assert.Contains("badge.enable", Probe.Journal);

        var later = SceneObject.Instantiate(template, list.Transform);
        Assert.True(later.Transform.GetChild(0).SceneObject.ActiveInHierarchy, "a row made while the list shows");
        list.SetActive(false);
        Assert.False(later.Transform.GetChild(0).SceneObject.ActiveInHierarchy, "that row's badge once the list hides");
        Assert.False(template.ActiveInHierarchy, "the template, which lives in no scene");
    }
}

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
}

using Umbervault.Engine.Scene;

namespace Umbervault.Content.Quests.Older;

/// <summary>Shows its word while the reward grids of the selected quest's detail hold nothing, and hides it once they do.</summary>
public sealed class EmptyRewardsWord : Component
{
    public Transform[] Grids { get; set; } = [];
    public SceneObject? Word { get; set; }

    protected override void OnLateUpdate()
    {
        bool empty = true;
        foreach (var grid in Grids)
            for (int i = 0; i < grid.ChildCount && empty; i++)
                if (grid.GetChild(i).SceneObject.ActiveSelf) empty = false;
        if (Word is { } word && word.ActiveSelf != empty) word.SetActive(empty);
    }
}

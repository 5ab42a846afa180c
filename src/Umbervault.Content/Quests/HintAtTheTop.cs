using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Quests;

namespace Umbervault.Content.Quests;

/// <summary>
/// Holds the home screen's quest hint in the top bar at any window shape: as far under the screen's top as on a
/// screen of the design's height, level with the player's card and the stores pinned to the upper corners.
/// </summary>
public sealed class HintAtTheTop : Component
{
    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Place();

    void Place()
    {
        if (GetComponentInParent<UiRoot>() is not { } root) return;
        float y = UIQuestHint.PlaceY(root.ActiveHeight);
        if (Transform.LocalPosition.Y != y) Transform.LocalPosition = Transform.LocalPosition with { Y = y };
    }
}

using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Quests;

namespace Umbervault.Content.Quests;

/// <summary>
/// The scroll bar of a quest page's list. The page places bars only in the rows around the view, so the list's
/// length is its quests' count times the row pitch, not what stands under its grid. The bar may stand on the well
/// around the list rather than on the list itself.
/// </summary>
public sealed class QuestListThumb : Component
{
    public Sprite? Thumb { get; set; }
    public Panel? View { get; set; }

    /// <summary>Where the thumb stands across the list: in the margin right of the bars.</summary>
    public float X { get; set; }

    [NonSerialized] UIQuestSubPanel? ui;
    [NonSerialized] QuestSubPanelView? page;

    protected override void OnLateUpdate()
    {
        if (Thumb is not { } thumb || View is not { } view) return;
        ui ??= GetComponentInParent<UIQuestSubPanel>();
        page ??= GetComponentInParent<QuestSubPanelView>();
        if (ui is null || page is null) return;
        int count = ui.questType switch
        {
            QuestModel.QuestType.dungeon => page.dungeonQuests.Count,
            QuestModel.QuestType.daily => page.dailyQuests.Count,
            _ => page.guildQuests.Count,
        };
        var origin = thumb.Transform.Parent is { } holder && holder != Transform ? holder.InverseTransformPoint(Transform.Position) : default;
        ScrollThumb.Place(thumb, view, count * (float)ui.cellHeight, view.BaseClipRegion.W, X, origin);
    }
}

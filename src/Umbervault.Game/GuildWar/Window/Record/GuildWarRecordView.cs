/*
 * Shows the guild's past wars as rows cloned from a template and forwards a click on a row's
 * report button as a RecordClickDetailClick notification carrying that war. CreateGuildWarRecord
 * runs a full rebuild: it destroys the old rows, creates and fills new ones, sorts the list and
 * then reorders the scene objects to match. The back button only hides the panel, so the rows
 * remain until the next fill.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Window.Record;

/// <summary>The guild's past wars, newest first; each opens that war's battle report.</summary>
public sealed class GuildWarRecordView : BaseComponet
{
    public Button? backButton;
    public Transform? grid;
    public SceneObject? recordItem;
    /// <summary>
    /// Holds the rows made by the last fill, in display order once CreateGuildWarRecord has
    /// finished.
    /// </summary>
    [NonSerialized] public List<GuildWarRecordItem> guildWarRecordItems = [];

    protected override void OnCreate()
    {
        if (GuildWarController.instance is { } window) AddNotify(window.OnNotification);
        backButton?.OnClick.Add(OnClickBack);
    }

    protected override void OnDestroy()
    {
        if (GuildWarController.instance is { } window) RemoveNotify(window.OnNotification);
        backButton?.OnClick.Remove(OnClickBack);
    }

    public void OnClickBack() => Show(false);

    public void DetailClick(GuildBattleHistory history) => Notify(GuildWarEventArgs.GetInstance([GuildWarEventArgs.Action.RecordClickDetailClick, history]));

    /// <summary>Replaces the entries by one per war, latest first.</summary>
    public void CreateGuildWarRecord(List<GuildBattleHistory> histories)
    {
        // Rows whose scene object is already gone are skipped, and the list is cleared afterwards
        // so that no destroyed row reaches the sort.
        foreach (var item in guildWarRecordItems)
            if (item.SceneObject is { IsDestroyed: false } row) SceneObject.DestroyImmediate(row);
        guildWarRecordItems.Clear();
        CreateGuildWarRecords(histories);
        guildWarRecordItems.Sort(SortGuildBattleHistoryItemsByTimeDescending);
        // Sorting the list does not move anything on screen. Moving each row to the end in list
        // order does: after the last one, the sibling order equals the list order.
        foreach (var item in guildWarRecordItems) item.Transform.SetAsLastSibling();
    }

    void CreateGuildWarRecords(List<GuildBattleHistory> histories)
    {
        foreach (var history in histories)
        {
            // Without a usable template no later row could be made either, so the fill ends here
            // with the rows it has.
            if (CreateRecordItem() is not { } item) return;
            item.SetGuildWarRecord(history);
            // Each fill works on new rows, so the handler is attached once per row.
            item.detailOnClick += DetailClick;
            guildWarRecordItems.Add(item);
        }
    }

    public GuildWarRecordItem? CreateRecordItem()
    {
        if (recordItem is null) return null;
        var row = SceneObject.Instantiate(recordItem, grid, worldPositionStays: false);
        row.SetActive(true);
        return row.GetComponent<GuildWarRecordItem>();
    }

    /// <summary>
    /// Comparing b to a turns the order round: with a finished at 100 and b at 200 the result is
    /// positive and a goes after b. A row without a history counts as 0. List.Sort is not stable,
    /// so wars with equal times may come in either order.
    /// </summary>
    public static int SortGuildBattleHistoryItemsByTimeDescending(GuildWarRecordItem a, GuildWarRecordItem b) =>
        (b.guildBattleHistory?.finishTime ?? 0).CompareTo(a.guildBattleHistory?.finishTime ?? 0);
}

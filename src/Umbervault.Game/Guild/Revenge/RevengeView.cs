/*
 * Draws guild revenge posts as rows and passes taps on in one of two ways. OnCreate looks once for
 * an open guild window: if there is one, Close and Revenge raise guild notifications, otherwise
 * they invoke onClose and onRevenge, which GuildRevengeController sets. SetRevengeDatas rebuilds
 * the rows from a list, and each row hands itself back to Revenge when tapped.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Guild.Revenge;

/// <summary>The revenge list's drawing: one row a post, and what its close and row buttons ask for.</summary>
public sealed class RevengeView : BaseComponet
{
    public UIRevenge? uI;

    [NonSerialized] public Action? onClose;
    [NonSerialized] public Action<GuildRevenge>? onRevenge;

    /// <summary>The guild window that hears the close and row buttons; none outside it, where the two actions above answer.</summary>
    [NonSerialized] public GuildMainController? window;

    protected override void OnCreate()
    {
        if (GuildMainController.instance is not { } open) return;
        window = open;
        AddNotify(open.OnNotification);
    }

    protected override void OnStart() => uI?.closeButton?.OnClick.Add(Close);

    protected override void OnDestroy()
    {
        uI?.closeButton?.OnClick.Remove(Close);
        if (window is not null) RemoveNotify(window.OnNotification);
    }

    public void SetRevengeDatas(List<GuildRevenge> list)
    {
        if (uI?.barGrid is not { } grid || uI.barPrefab is not { } prefab) return;
        // Runs from the last child down, because each immediate destroy shrinks the grid and a
        // rising index would skip rows. An empty list therefore just leaves the grid empty.
        for (int i = grid.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.GetChild(i).SceneObject);
        foreach (var revenge in list)
        {
            var row = UiTools.AddChild(grid.SceneObject, prefab);
            row.SetActive(true);
            var bar = row.GetComponent<RevengeBarView>() ?? row.AddComponent<RevengeBarView>();
            bar.SetRenvergeData(revenge);
            bar.SetButtonAction(Revenge);
        }
    }

    public void Close()
    {
        if (window is not null) Notify(GuildEventArgs.GetInstance([GuildEventArgs.Action.ReturnClick]));
        else onClose?.Invoke();
    }

    public void Revenge(RevengeBarView bar)
    {
        // A row carries its post only after SetRenvergeData, so a tap on an unfilled one is
        // dropped.
        if (bar.revengeData is not { } data) return;
        if (window is not null) Notify(GuildEventArgs.GetInstance([GuildEventArgs.Action.RevengeClick, data]));
        else onRevenge?.Invoke(data);
    }
}

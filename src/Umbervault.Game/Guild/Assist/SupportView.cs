/*
 * Draws the assistance panel and reports its two buttons as guild events. On creation it also
 * subscribes the guild window, if one is open, and GuildSupportController checks that same field
 * to decide whether to answer the buttons itself. SetSupportDatas and ClearSupportDatas replace
 * the rows and switch the empty-list label, while the honor and time labels are set separately.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Assist;

/// <summary>The assistance panel's drawing: the request rows, today's honor against the maximum and the reset countdown.</summary>
public sealed class SupportView : BaseComponet
{
    public UISupport? uI;

    /// <summary>The guild window that hears this panel's buttons; none over the home, where the panel answers them itself.</summary>
    [NonSerialized] public GuildMainController? window;

    protected override void OnCreate()
    {
        // Decided once, at creation: with no guild window open, window stays null and the panel's
        // own controller answers the buttons.
        if (GuildMainController.instance is not { } open) return;
        window = open;
        AddNotify(open.OnNotification);
    }

    protected override void OnStart()
    {
        uI?.closeButton?.OnClick.Add(Close);
        uI?.infoButton?.OnClick.Add(SupportOthers);
    }

    protected override void OnDestroy()
    {
        uI?.closeButton?.OnClick.Remove(Close);
        uI?.infoButton?.OnClick.Remove(SupportOthers);
        // Uses the window remembered at creation, not the current instance, so the handler is
        // removed from the same controller it was added for.
        if (window is not null) RemoveNotify(window.OnNotification);
    }

    /// <summary>The close button: whoever drives the panel leads back.</summary>
    public void Close() => Notify(GuildEventArgs.GetInstance([GuildEventArgs.Action.ReturnClick]));

    /// <summary>The help-all button.</summary>
    public void SupportOthers() => Notify(GuildEventArgs.GetInstance([GuildEventArgs.Action.SupportOthersClick]));

    /// <summary>
    /// The two halves are separate labels: 30 of 200 is written as "30" and "/200".
    /// </summary>
    public void SetHonorLabel(int value, int maxValue)
    {
        if (uI?.infoContentLLabel is { } left) left.Text = value.ToString(CultureInfo.InvariantCulture);
        if (uI?.infoContentRLabel is { } right) right.Text = "/" + maxValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The time to the daily reset; a reset already past reads 0, never a negative time.</summary>
    public void SetTimeLabel(long milliseconds)
    {
        if (uI?.infoTimeLabel is { } label) label.Text = CommonFunction.MillisecondTimeToString(Math.Max(0, milliseconds));
    }

    public void SetSupportDatas(List<GuildAssistRequest> list)
    {
        // Without a grid or a row prefab nothing is touched, not even the rows already shown.
        if (uI?.barGrid is not { } grid || uI.barPrefab is not { } prefab) return;
        Clear(grid);
        foreach (var request in list)
        {
            var row = UiTools.AddChild(grid.SceneObject, prefab);
            row.SetActive(true);
            // The component does more than draw: Clear recognises a row by it, so each row must
            // carry one.
            var bar = row.GetComponent<SupportBarView>() ?? row.AddComponent<SupportBarView>();
            // Must come before SetSupportData, which needs the widgets and formats found here.
            bar.Initial();
            bar.SetSupportData(request);
        }
        uI.barGridEmptyLabel?.SetActive(list.Count == 0);
    }

    /// <summary>
    /// Shows the empty label even when there is no grid to clear.
    /// </summary>
    public void ClearSupportDatas()
    {
        if (uI?.barGrid is { } grid) Clear(grid);
        uI?.barGridEmptyLabel?.SetActive(true);
    }

    public void SetInfoButtonEnabled(bool enabled)
    {
        if (uI?.infoButton is not { } button) return;
        // The object may carry more than one Button component, so each is switched. The gray look
        // is set separately and only where a UIGrayView exists.
        foreach (var each in button.SceneObject.GetComponents<Button>()) each.Enabled = enabled;
        button.SceneObject.GetComponent<UIGrayView>()?.SetGray(!enabled);
    }

    static void Clear(Transform grid)
    {
        // Runs from the last child to the first, because destroying a child shifts the later ones
        // down. Going upwards, removing child 0 would move child 1 into its place and skip it.
        // Children without a SupportBarView are left in the grid.
        for (int i = grid.ChildCount - 1; i >= 0; i--)
            if (grid.GetChild(i).SceneObject.GetComponent<SupportBarView>() is not null) SceneObject.DestroyImmediate(grid.GetChild(i).SceneObject);
    }
}

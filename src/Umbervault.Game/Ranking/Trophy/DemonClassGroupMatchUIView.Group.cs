using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Ranking.Windows;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Ranking.Trophy;

// The league group's rows and the row action window beside them.
public sealed partial class DemonClassGroupMatchUIView
{
    /// <summary>
    /// The group by trophies, most first, equal counts sharing a place and the next count taking the next place
    /// (100, 100, 90 are 1, 1, 2). The first three places have their own row looks; the player's row says so.
    /// </summary>
    public void SetGroupMatch(List<DaemonClassGroupMatch>? list)
    {
        foreach (var row in groupMatchItemViews)
            if (row is { IsDestroyed: false }) SceneObject.DestroyImmediate(row.SceneObject);
        groupMatchItemViews.Clear();
        if (list is not { Count: > 0 } || demonClassGroupTable is null) return;
        var sorted = list.OrderByDescending(entry => entry.trophyQuantity).ToList();
        int previous = sorted[0].trophyQuantity, ranking = 1;
        string me = UserData.instance.userAccountInfo?.userID ?? "";
        for (int i = 0; i < sorted.Count; i++)
        {
            var entry = sorted[i];
            if (entry.trophyQuantity != previous)
            {
                previous = entry.trophyQuantity;
                ranking++;
            }
            if (GetDemonClassItemTemplate(ranking) is not { } template) continue;
            // Made under the table, so a pressable row takes its own scale as its resting one.
            var copy = UiTools.AddChild(demonClassGroupTable.SceneObject, template.SceneObject);
            copy.Name = i.ToString(CultureInfo.InvariantCulture);
            var row = copy.GetComponent<GroupMatchItemView>()!;
            row.SetData(entry);
            row.SetPlayerInfoAction(openInteractiveView);
            row.SetRanking(ranking);
            if (entry.userId == me)
            {
                row.SetIsMe(true);
                SetMyRank(ranking);
            }
            copy.SetActive(true);
            groupMatchItemViews.Add(row);
        }
        demonClassGroupTable.Reposition();
    }

    /// <summary>The mail and visit buttons beside the tapped row.</summary>
    public void openInteractiveView(GroupMatchItemView row)
    {
        closeInteractiveWindow();
        if (interactiveWindowTemplate is null || Transform.Parent is not { } parent) return;
        var window = SceneObject.Instantiate(interactiveWindowTemplate.SceneObject);
        window.Transform.SetParent(parent, false);
        window.Transform.LocalPosition = Vector3.Zero;
        window.Transform.LocalScale = Vector3.One;
        window.SetActive(true);
        var ui = window.GetComponent<UIInteractiveWindow>()!;
        if (ui.windowRoot is { } root) root.Position = row.Transform.Position;
        buttonContents[0].SetAction(SendMailAction);
        buttonContents[1].SetAction(Visit);
        (window.GetComponent<InteractiveWindowView>() ?? window.AddComponent<InteractiveWindowView>()).SetButtons(buttonContents);
        interactiveWindowGo = window;
        groupMatchView = row;
    }

    public void closeInteractiveWindow()
    {
        if (EngineObject.IsAlive(interactiveWindowGo)) SceneObject.Destroy(interactiveWindowGo!);
        interactiveWindowGo = null;
    }

    public void SendMailAction()
    {
        if (groupMatchView?.groupMatch is not { } entry) return;
        // The letter's dialog opens in the pop-up's place; left open, the pop-up would cover the dialog's corner.
        closeInteractiveWindow();
        sendMailAction?.Invoke(entry.userId, entry.userName);
    }

    /// <summary>Behind the loading page, to the group member's dungeon.</summary>
    public void Visit()
    {
        if (groupMatchView?.groupMatch is not { } entry) return;
        closeInteractiveWindow();
        LoadingPage.Instance.FadeIn(() => RankingVisits.Visit(entry.userId, null));
    }
}

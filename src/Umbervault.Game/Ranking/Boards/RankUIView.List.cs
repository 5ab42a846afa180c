/*
 * Fills the board's scrolling list with bars for the rows near the visible window and takes them
 * back as they scroll away. SetSubPanelActive(true) makes the first fill through UpdateIndex;
 * while the scroll view has vertical momentum, OnUpdate repeats UpdateIndex and then
 * UpdateRankBar. RowAt turns whichever answer SetRankData stored into one common Row, so the
 * filling code is the same for each kind of board. Clicks arrive at BarClickAction, which opens
 * the action window for a player or calls barAction for a guild.
 */
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Ranking.Windows;
using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Game.Ranking.Boards;

// The scrolling list: bars placed by place number, only near the visible window, recycled when far away.
public sealed partial class RankUIView
{
    /// <summary>
    /// The answer has to be stored with SetRankData before switching on, since UpdateIndex reads it
    /// right away. UpdateIndex only adds bars, so a previous board's bars must first go through
    /// ResetSubPanel, which switching off does.
    /// </summary>
    public void SetSubPanelActive(bool on)
    {
        subPanelParentTransform?.SceneObject.SetActive(on);
        if (on) UpdateIndex();
        else ResetSubPanel();
    }

    /// <summary>How far below the list's top a place lies: the first three bars are taller than the rest.</summary>
    public float GetPosY(int place)
    {
        // With the default sizes a top bar takes 88 + 8 = 96 and a later one 72 + 8 = 80, so place
        // 1 lies at 0, place 3 at 192, place 4 at 288 and place 10 at 768. Places count from 1.
        float top = topThreeBarSize + topThreeBarPadding, rest = barSize + barPadding;
        return place <= 3 ? (place - 1) * top : 3 * top + (place - 4) * rest;
    }

    /// <summary>Gives a bar to every row near the visible window that has none yet.</summary>
    public void UpdateIndex()
    {
        if (scrollViewPanel is null || rankBarTable is null) return;
        var clip = scrollViewPanel.FinalClipRegion;
        // Row numbers are estimated from barSize alone: with clip.Y at -720 and clip.W at 360, top
        // is 10 and count is 5, so a fill offset of 2 tries indexes 8 to 16.
        int top = (int)(-clip.Y / barSize), count = (int)(clip.W / barSize);
        for (int index = top - rankBarFillOffset; index < count + top + rankBarFillOffset; index++)
        {
            // RowAt gives null for indexes before the first or past the last row, so the loop
            // bounds need no clamping.
            if (RowAt(index) is not { } row || usedRankBar.Any(bar => Shows(bar, row.Record))) continue;
            var pool = row.Guild ? unusedGuildRankBar : unusedIndividualRankBar;
            var bar = row.Place switch
            {
                1 => row.Guild ? guildRankBar1st : individualRankBar1st,
                2 => row.Guild ? guildRankBar2nd : individualRankBar2nd,
                3 => row.Guild ? guildRankBar3rd : individualRankBar3rd,
                _ => pool.FirstOrDefault() ?? Grow(row.Guild),
            };
            if (bar is null) continue;
            row.Fill(bar);
            bar.view?.SetHighlighted(row.Place == OwnPlace);
            bar.SceneObject.Name = "Info " + index;
            bar.Transform.SetParent(rankBarTable.Transform, false);
            bar.Transform.LocalPosition = new Vector3(0, -GetPosY(row.Place), 0);
            bar.SceneObject.SetActive(true);
            usedRankBar.Add(bar);
            // This changes nothing for a fixed or newly grown bar, as neither is in the pool.
            pool.Remove(bar);
        }
    }

    // A pool that runs dry grows by one bar, so a fast scroll never leaves a row without one.
    RankBarController? Grow(bool guild)
    {
        // The new bar enters a pool only later, through Recycle. SetRankbarType could not reach it
        // before it existed, so it takes the remembered icon here.
        var bar = CreateRankUI(guild ? guildRankBarTemplate : individualRankBarTemplate);
        if (bar?.view?.uI?.scoreSprite is { } sprite && scoreIcon is { } icon) sprite.SpriteName = icon;
        return bar;
    }

    /// <summary>
    /// Falls to 0 when no answer is stored, which matches no row as places count from 1.
    /// </summary>
    long OwnPlace => rankData?.userPlace ?? guildTrophyRankData?.guildPlace ?? guildCrownRankData?.guildPlace ?? 0;

    sealed record Row(object Record, int Place, bool Guild, Action<RankBarController> Fill);

    /// <summary>
    /// The first stored answer decides alone: an index past its end gives null and does not go on
    /// to the next kind.
    /// </summary>
    Row? RowAt(int index)
    {
        if (index < 0) return null;
        if (rankData is { } personal)
            return index < personal.personalTrophyRankingInfoList.Count && personal.personalTrophyRankingInfoList[index] is { } p
                ? new Row(p, p.place, false, bar => bar.RefreshRankData(p)) : null;
        if (guildTrophyRankData is { } guilds)
            return index < guilds.guildTrophyRankingInfoList.Count && guilds.guildTrophyRankingInfoList[index] is { } g
                ? new Row(g, g.place, true, bar => bar.RefreshRankData(g)) : null;
        if (guildCrownRankData is { } crowns)
            return index < crowns.guildCrownRankingInfoList.Count && crowns.guildCrownRankingInfoList[index] is { } c
                ? new Row(c, c.place, true, bar => bar.RefreshRankData(c)) : null;
        return null;
    }

    /// <summary>
    /// Compares the entry objects themselves, not their places, so an entry of a newer answer
    /// counts as not shown even at the same place.
    /// </summary>
    static bool Shows(RankBarController bar, object record) =>
        ReferenceEquals(bar.rankData, record) || ReferenceEquals(bar.guildRankData, record) || ReferenceEquals(bar.guildCrownRankData, record);

    /// <summary>Bars that scrolled far out of the window go back to their pool (the first three to the pool holder).</summary>
    public void UpdateRankBar()
    {
        if (scrollViewPanel is null) return;
        var clip = scrollViewPanel.FinalClipRegion;
        // With the defaults the reach is 72 * 2 = 144: for clip.Y at -720 and clip.W at 360, bars
        // with y from -1224 to -576 stay.
        float reach = barSize * rankBarClipFactor;
        // Recycle removes from usedRankBar, so the loop walks a copy.
        foreach (var bar in usedRankBar.ToArray())
        {
            float y = bar.Transform.LocalPosition.Y;
            if (y <= clip.Y + reach && y >= clip.Y - clip.W - reach) continue;
            Recycle(bar);
        }
    }

    void Recycle(RankBarController bar)
    {
        // Place and ShowsGuild choose the pool, so they are read before Clear. The fixed bars of
        // places 1 to 3 never join a pool, or they could be handed out for other places.
        if (bar.Place >= 4) (bar.ShowsGuild ? unusedGuildRankBar : unusedIndividualRankBar).Add(bar);
        if (barPool is not null) bar.Transform.SetParent(barPool, false);
        usedRankBar.Remove(bar);
        bar.Clear();
    }

    protected override void OnUpdate()
    {
        UpdateResetTime();
        if (scrollView is null || scrollView.CurrentMomentum.Y == 0) return;
        UpdateIndex();
        UpdateRankBar();
    }

    public void ResetSubPanel()
    {
        // Movement is stopped first, so that leftover momentum or a spring does not carry the list
        // away from the start position restored below.
        scrollView?.StopMoving();
        scrollView?.DisableSpring();
        foreach (var bar in usedRankBar.ToArray()) Recycle(bar);
        rankBarTable?.Reposition();
        if (scrollViewPanel is not null)
        {
            scrollViewPanel.Transform.LocalPosition = scrollViewPanelResetLocalPos;
            scrollViewPanel.ClipOffset = scrollViewPanelResetClipOffset;
        }
        if (rankBarTable is not null) rankBarTable.Transform.LocalPosition = rankBarGridResetLocalPos;
    }

    /// <summary>A player's row offers its actions beside it; a guild's row goes to the controller.</summary>
    public void BarClickAction(RankBarController bar)
    {
        if (bar.rankData is not null) OpenInteractiveWindow(bar);
        else if (bar.ShowsGuild) barAction?.Invoke(bar);
    }

    public void OpenInteractiveWindow(RankBarController bar)
    {
        // The player's own highlighted row offers no actions.
        if (bar.view is { isHighlighted: true } || bar.rankData is not { } row) return;
        CloseInteractiveWindow();
        if (interactiveWindowTemplate is null || Transform.Parent is not { } parent) return;
        var window = SceneObject.Instantiate(interactiveWindowTemplate.SceneObject);
        window.Transform.SetParent(parent, false);
        window.Transform.LocalPosition = Vector3.Zero;
        window.Transform.LocalScale = Vector3.One;
        window.SetActive(true);
        var ui = window.GetComponent<UIInteractiveWindow>()!;
        if (ui.windowRoot is { } root && bar.view?.uI?.extendTrans is { } anchor) root.Position = anchor.Position;
        // Inviting is offered only when this player may manage the guild and the row's player has
        // none; otherwise the window keeps its own mail and visit buttons.
        if (UserData.instance.HasGuildManagePermissions() && row.guildId.Length == 0 && row.guildName.Length == 0)
        {
            // The indexes follow the order built in OnCreate: mail, visit, invite. These actions
            // look up the handler at the click, while the other branch keeps the one set when the
            // window opened.
            buttonContents[0].SetAction(() => barSendMailAction?.Invoke(bar));
            buttonContents[1].SetAction(() => barVisitAction?.Invoke(bar));
            buttonContents[2].SetAction(() => barInviteAction?.Invoke(bar));
            (window.GetComponent<InteractiveWindowView>() ?? window.AddComponent<InteractiveWindowView>()).SetButtons(buttonContents);
        }
        else
        {
            if (ui.sendMailButton is { } mail && barSendMailAction is { } send)
            {
                mail.OnClick.Clear();
                mail.OnClick.Add(() => send(bar));
            }
            if (ui.visitButton is { } visit && barVisitAction is { } go)
            {
                visit.OnClick.Clear();
                visit.OnClick.Add(() => go(bar));
            }
        }
        interactiveWindow = ui;
    }

    public void CloseInteractiveWindow()
    {
        // The window may already have been destroyed elsewhere while the field still refers to it.
        if (EngineObject.IsAlive(interactiveWindow)) SceneObject.Destroy(interactiveWindow!.SceneObject);
        interactiveWindow = null;
    }
}

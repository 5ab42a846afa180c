/*
 * Shows long quest lists with a limited set of bars that move between unusedBars and usedBars.
 * Fill gives bars to the rows near the clip region, and TakeBack frees those that scrolled away or
 * whose quest left the list. A bar is matched to its row by the quest object it holds, not by id.
 * After a claim, Receive animates the claimed bars, drops their quests from the list and slides
 * the others into the gaps.
 */
using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Quests;

// The pooled list: which rows get bars, taking bars back, and the receive animation after a claim.
public sealed partial class QuestSubPanelView
{
    /// <summary>
    /// The list is kept, not copied, and Receive later removes claimed quests from it, so callers
    /// pass one they can spare.
    /// </summary>
    public void SetQuests(List<DungeonMission> list)
    {
        dungeonQuests = list;
        FillAndTakeBack();
    }

    public void SetQuests(List<DailyMission> list)
    {
        dailyQuests = list;
        FillAndTakeBack();
        SetDailyEmptyNotify(list.Count == 0);
    }

    public void SetQuests(List<GuildMission> list)
    {
        guildQuests = list;
        FillAndTakeBack();
    }

    // The clip region's y is the list's top edge, going negative as the list scrolls down.
    (float y, float height) Visible()
    {
        var region = uI?.scrollViewPanel?.FinalClipRegion ?? default;
        return (region.Y, region.W);
    }

    void Fill<T>(List<T> list, Action<QuestBarController, T> give) where T : class
    {
        if (list.Count == 0 || uI?.questBarGrid is not { } grid) return;
        var (y, height) = Visible();
        float h = RowHeight;
        // With a row height of 100, y at -250, height 400 and offset 1, first is 2 and rows is 4,
        // so indexes 1 to 6 are tried. Both casts cut off fractions, and the offset makes up for
        // partly visible rows.
        int first = (int)(-y / h), rows = (int)(height / h), offset = uI.reportBarFillOffset;
        for (int index = first - offset; index < first + rows + offset; index++)
        {
            if (index < 0 || index >= list.Count) continue;
            var quest = list[index];
            // A quest already on a bar is skipped, so repeated calls while scrolling add only
            // missing rows and leave existing bars where they are.
            if (usedBars.Exists(bar => Holds(bar, quest))) continue;
            // No bar is created here: once the pool is empty, the remaining rows wait for a later
            // call.
            if (unusedBars.Count == 0) return;
            var next = unusedBars[0];
            unusedBars.RemoveAt(0);
            give(next, quest);
            next.SceneObject.Name = "Info " + index;
            next.Transform.SetParent(grid, worldPositionStays: false);
            next.Transform.LocalPosition = new Vector3(0, -index * h, 0);
            usedBars.Add(next);
        }
    }

    /// <summary>
    /// Gives null when the bar holds no quest or one of another kind.
    /// </summary>
    static T? HeldBy<T>(QuestBarController bar) where T : class => (bar.dungeonQuest as T) ?? (bar.dailyQuest as T) ?? (bar.guildQuest as T);

    static bool Holds(QuestBarController bar, object quest) =>
        ReferenceEquals(bar.dungeonQuest, quest) || ReferenceEquals(bar.dailyQuest, quest) || ReferenceEquals(bar.guildQuest, quest);

    void TakeBack<T>(List<T> list, Func<QuestBarController, T?> held) where T : class
    {
        var (y, height) = Visible();
        float m = RowHeight * (uI?.reportBarClipFactor ?? 1);
        // Loops over a copy because Release removes from usedBars.
        foreach (var bar in usedBars.ToList())
        {
            float at = bar.Transform.LocalPosition.Y;
            // With y at -250, height 400 and a margin of 200, bars from -50 down to -850 stay. A
            // band narrower than the rows Fill reaches would take bars back just after they were
            // given out.
            if (at <= y + m && at >= y - height - m && held(bar) is { } quest && list.Contains(quest)) continue;
            Release(bar);
        }
    }

    void Release(QuestBarController bar)
    {
        bar.Clear();
        if (uI?.barPool is { } pool) bar.Transform.SetParent(pool, worldPositionStays: false);
        usedBars.Remove(bar);
        unusedBars.Add(bar);
    }

    /// <summary>Every bar back to the pool and the list scrolled back to its start.</summary>
    public void Reset()
    {
        if (uI?.gridScrollView is { } scroll)
        {
            // Momentum and spring are stopped first, or they could go on moving the panel after
            // its start position is restored.
            scroll.CurrentMomentum = Vector3.Zero;
            if (scroll.GetComponent<Engine.Widgets.SpringPanel>() is { } spring) spring.Enabled = false;
        }
        foreach (var bar in usedBars.ToList()) Release(bar);
        if (uI?.scrollViewPanel is { } panel)
        {
            panel.Transform.LocalPosition = scrollViewPanelResetPosition;
            // Position and clip offset are restored together, since Fill and TakeBack work out the
            // visible rows from the clip region.
            panel.ClipOffset = scrollViewPanelResetClipOffset;
        }
        if (uI?.questBarGrid is { } grid) grid.LocalPosition = questBarGridResetPosition;
    }

    public void PlayBarReceiveAnimation(List<DungeonMission> quests, Action? finAction) => Play(quests.Cast<object>().ToList(), dungeonQuests, finAction, true);

    public void PlayBarReceiveAnimation(List<DailyMission> quests, Action? finAction) => Play(quests.Cast<object>().ToList(), dailyQuests, finAction, false);

    public void PlayBarReceiveAnimation(List<GuildMission> quests, Action? finAction) => Play(quests.Cast<object>().ToList(), guildQuests, finAction, false);

    void Play<T>(List<object> quests, List<T> list, Action? finAction, bool dungeon) where T : class =>
        currentAniCoroutine = StartRoutine(Receive(quests, list, finAction, dungeon));

    IEnumerator Receive<T>(List<object> quests, List<T> list, Action? finAction, bool dungeon) where T : class
    {
        // Only quests on a bar right now take part; a claimed quest out of view stays in the list
        // until the next SetQuests.
        var receiving = usedBars.Where(bar => quests.Exists(q => Holds(bar, q))).ToList();
        foreach (var bar in receiving) bar.view?.PlayReceiveAnimation();
        yield return Wait.PhysicsStep;
        while (receiving.Exists(bar => bar.view?.IsPlayingReceiveAnimation() == true)) yield return null;
        if (dungeon) yield return Wait.PhysicsStep;
        foreach (var bar in receiving)
        {
            // The quest is read before Release, which clears the bar. Removing it is what shifts
            // the indexes used below.
            if (HeldBy<T>(bar) is { } quest) list.Remove(quest);
            Release(bar);
        }
        float h = RowHeight;
        var moving = usedBars.ToList();
        foreach (var bar in moving)
        {
            var quest = HeldBy<T>(bar);
            int i = quest is null ? 0 : list.IndexOf(quest);
            // If B is claimed from A, B, C, then C drops from index 2 to 1 and slides from -2h to
            // -h.
            bar.view?.SetSpringPosition(new Vector3(0, -i * h, 0));
        }
        while (moving.Exists(bar => bar.view?.IsTweeningPosition() == true)) yield return null;
        yield return Wait.PhysicsStep;
        // Cleared before the action runs, so an animation started inside it keeps its own handle.
        // The action runs even when no bar matched.
        currentAniCoroutine = null;
        finAction?.Invoke();
    }
}

/*
 * Turns clicks on the tab bar into notifications and draws the bar from the state it is told.
 * OnCreate hooks the buttons and OnDestroy unhooks them; each click handler goes through
 * NotifyEvent, which sends one shared event object. Nothing is selected by the click itself: the
 * look changes only when UpdateTabState or a single tab's update method is called, and these end
 * in Tab.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Quests.Older;

/// <summary>The older quest window's tab bar: three tabs with their pages and "new" badges, and the close button.</summary>
public sealed class QuestUIView : BaseComponet
{
    public SceneObject? NormalSelectTab, NormalSelectNew, NormalLabel, NormalLabel_Unselect, NormalPage;
    public Button? NormalSelectButton;
    public SceneObject? DailySelectTab, DailySelectNew, DailyLabel, DailyLabel_Unselect, DailyPage;
    public Button? DailySelectButton;
    public SceneObject? GuildSelectTab, GuildSelectNew, GuildLabel, GuildLabel_Unselect, GuildPage;
    public Button? GuildSelectButton;
    public Button? CloseButton;

    protected override void OnCreate()
    {
        CloseButton?.OnClick.Add(OnClose);
        NormalSelectButton?.OnClick.Add(OnNormal);
        DailySelectButton?.OnClick.Add(OnDaily);
        GuildSelectButton?.OnClick.Add(OnGuild);
    }

    /// <summary>
    /// Removes the same handlers OnCreate added, one for one; a button hooked there needs its line
    /// here too, or it would keep calling into a destroyed view.
    /// </summary>
    protected override void OnDestroy()
    {
        CloseButton?.OnClick.Remove(OnClose);
        NormalSelectButton?.OnClick.Remove(OnNormal);
        DailySelectButton?.OnClick.Remove(OnDaily);
        GuildSelectButton?.OnClick.Remove(OnGuild);
    }

    void OnClose() => NotifyEvent(QuestEventArgs.Events.Close);

    void OnNormal() => NotifyEvent(QuestEventArgs.Events.SelectNormalTab);

    void OnDaily() => NotifyEvent(QuestEventArgs.Events.SelectDailyTab);

    void OnGuild() => NotifyEvent(QuestEventArgs.Events.SelectGuildTab);

    public void NotifyEvent(QuestEventArgs.Events e)
    {
        // The event object is shared, so nowEvent has to be set before Notify, and a receiver
        // should read it during the call: the next click overwrites it.
        QuestEventArgs.Instance.nowEvent = e;
        Notify(QuestEventArgs.Instance);
    }

    /// <summary>
    /// At most one comparison is true, so one page at most is shown; a state that belongs to none
    /// of the three tabs hides all three pages.
    /// </summary>
    public void UpdateTabState(QuestStateBase.StateID state)
    {
        UpdateNormalTab(state == QuestStateBase.StateID.NormalQuestState, false);
        UpdateDailyTab(state == QuestStateBase.StateID.DailyQuestState, false);
        UpdateGuildTab(state == QuestStateBase.StateID.GuildQuestState, false);
    }

    public void UpdateNormalTab(bool show, bool tip) => Tab(show, tip, QuestService.Instance.showNormalTip, NormalSelectTab, NormalPage, NormalLabel, NormalLabel_Unselect, NormalSelectNew);

    public void UpdateDailyTab(bool show, bool tip) => Tab(show, tip, QuestService.Instance.showDailyTip, DailySelectTab, DailyPage, DailyLabel, DailyLabel_Unselect, DailySelectNew);

    public void UpdateGuildTab(bool show, bool tip) => Tab(show, tip, QuestService.Instance.showGuildTip, GuildSelectTab, GuildPage, GuildLabel, GuildLabel_Unselect, GuildSelectNew);

    // The badge follows the service's flag whatever it was asked.
    static void Tab(bool show, bool tip, bool flag, SceneObject? selected, SceneObject? page, SceneObject? label, SceneObject? unselected, SceneObject? badge)
    {
        // The two labels are opposites: a selected tab shows label and hides unselected, any other
        // tab the reverse.
        selected?.SetActive(show);
        page?.SetActive(show);
        label?.SetActive(show);
        unselected?.SetActive(!show);
        badge?.SetActive(tip);
        badge?.SetActive(flag);
    }
}

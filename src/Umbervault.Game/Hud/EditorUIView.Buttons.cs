/*
 * Turns taps on the home screen's buttons into notifications. Clicks pairs each button with its
 * handler, and HookButtons walks that one table both to attach the handlers, from OnCreate, and to
 * detach them, from OnDestroy. A handler only wraps its action in a NormalEventArgs and passes it
 * to Notify, for the HudLinks.MainHandler that OnCreate adds.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Events;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Hud;

// The feature buttons: each raises its action to the main game controller, which the flow answers.
public partial class EditorUIView
{
    /// <summary>
    /// A button field does nothing on a tap until it also has a row in Clicks. buttonGuild is read
    /// in OnCreate too, for the grey views beneath it.
    /// </summary>
    public Button? buttonPlayerInfo, buttonChatroom, buttonRanking, buttonMail, buttonGuild, buttonBarracks, buttonBattle;
    public Button? buttonNews, guildSupportNotifyButton, buttonMission, buttonItem, buttonSetting, buttonBuilding;
    public Button? buttonAddWorker, buttonAddShield, buttonDec, buttonEdit, buttonPost;

    /// <summary>The camera follows a unit of the home dungeon.</summary>
    public Button? ActoreViewSwitch;

    (Button? Button, System.Action Click)[] Clicks() =>
    [
        (buttonPlayerInfo, OnPlayerInfo), (buttonChatroom, OnChatroom), (buttonRanking, OnRanking), (buttonMail, OnMail),
        (buttonGuild, OnGuild), (buttonBarracks, OnBarracks), (buttonBattle, OnBattle), (buttonNews, OnNews),
        (guildSupportNotifyButton, OnGuildSupport), (buttonMission, OnMission), (buttonItem, OnItem),
        (buttonSetting, OnSetting), (buttonBuilding, OnBuilding), (buttonAddWorker, OnAddWorker), (buttonDec, OnDecoration),
        (buttonEdit, OnEdit), (buttonAddShield, OnAddShield), (buttonPost, OnPost), (ActoreViewSwitch, OnActorView),
        (watchAdButton, OnWatchAd),
    ];

    /// <summary>
    /// Clicks builds fresh delegates on each call; detaching relies on delegates for the same
    /// method on the same object being equal.
    /// </summary>
    void HookButtons(bool hook)
    {
        foreach (var (button, click) in Clicks())
        {
            // An unassigned button is skipped, so a screen without it still hooks the rest.
            if (button is null) continue;
            if (hook) button.OnClick.Add(click);
            else button.OnClick.Remove(click);
        }
    }

    void Raise(Action action) => Notify(NormalEventArgs.GetInstance([action]));

    // These two carry one empty slot: no unit is named, so the flow picks one.
    void RaiseWithSlot(Action action) => Notify(NormalEventArgs.GetInstance([action, null!]));

    void OnPlayerInfo() => Raise(Action.PlayerClick);
    void OnChatroom() => Raise(Action.ChatroomClick);
    void OnRanking() => Raise(Action.RankingClick);
    void OnMail() => Raise(Action.MailClick);
    void OnGuild() => Raise(Action.GuildClick);
    void OnBarracks() => Raise(Action.BarracksClick);
    void OnBattle() => Raise(Action.BattleClick);
    void OnNews() => Raise(Action.NewsClick);
    void OnGuildSupport() => Raise(Action.GuildSupportClick);
    void OnMission() => Raise(Action.MissionClick);
    void OnItem() => Raise(Action.ItemClick);
    void OnSetting() => Raise(Action.SettingClick);
    void OnBuilding() => Raise(Action.BuildClick);
    void OnAddWorker() => Raise(Action.AddWorkerClick);
    void OnDecoration() => Raise(Action.DecorationClick);
    void OnEdit() => Raise(Action.EditClick);
    void OnAddShield() => Raise(Action.AddShieldClick);
    void OnPost() => Raise(Action.PostClick);
    /// <summary>
    /// The arguments are two long here, [ActoreViewClick, null], against one above; whoever reads
    /// the second must accept null.
    /// </summary>
    void OnActorView() => RaiseWithSlot(Action.ActoreViewClick);
    void OnWatchAd() => RaiseWithSlot(Action.WatchAdClick);
}

using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Ranking.Invasion;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Dungeon;

// The feature windows of the home dungeon, each from its template path. Their close buttons raise CloseClick,
// which returns the panel state of the game flow to the state before it.
public partial class MainGameView
{
    public const string BarrackPath = "UI/BarrackPanel/Panel_Barracks";
    public const string HatcheryPath = "UI/Hatchery/Hatchery";
    public const string TrainingRoomPath = "UI/TrainingRoom/Panel_TrainingRoom";
    public const string BattleSelectPath = "UI/BattleSelect/Panel_BattlePVPPVE";
    public const string SettingsPath = "UI/Setting/Panel_Setting";
    public const string MailBoxPath = "UI/Mail/Panel_MailBox";
    public const string QuestPath = "UI/Quest/Panel_Quest";
    public const string BackpackPath = "UI/Backpack/Panel_Backpack";
    public const string PlayerInfoPath = "UI/PlayerInfo/PanelPersonalInfo";
    public const string GuildPath = "UI/Guild/Guild";
    public const string GuildWarPath = "UI/GuildWar/GuildWar";
    public const string TrophyPath = "UI/Trophy/Panel_Trophy";
    public const string GuildSupportPath = "UI/Guild/Panel_GuildSupport";
    public const string DemonClassChangePath = "UI/Trophy/Panel_DemonClassChange";
    public const string LevelUpNotifyPath = "UI/EditMain/Panel_UpgradeNotify_Build";
    public const string BattleSelectMusic = "Audios/Effect/bgm002";

    /// <summary>The main view of the open shop, when there is one.</summary>
    [NonSerialized] public StoreUIView? fromView;

    void Close() => Raise(NormalEventArgs.Action.CloseClick);

    public SceneObject? CreateBarrackUI() => CreateBarrackUI(Close);

    /// <summary>The barracks with a close action of the caller's (the arena lobby and the guild-war states pass their own).</summary>
    public SceneObject? CreateBarrackUI(Action close) => OpenWindow(BarrackPath, close);

    /// <summary>
    /// The hatchery. Its garrison choice arrives through <see cref="CloseHatcheryGarrison"/>, followed by
    /// <paramref name="closeUIAction"/> when one is given.
    /// </summary>
    public SceneObject? CreateHatcheryUI(Action? closeUIAction) => OpenWindow(HatcheryPath, closeUIAction ?? Close);

    public SceneObject? CreateTrainingRoomUI() => OpenWindow(TrainingRoomPath, Close);

    /// <summary>
    /// The battle select window, with its music; its opponent search and invasion choice go to the flow. A content
    /// set without that window opens the challenger invasion window alone in its place.
    /// </summary>
    public SceneObject? CreateBattleSelectUI() => CreateBattleSelectUI(BattleSelectEventArgs.Action.SearchOpponent);

    /// <summary>The battle select window on its challenger invasion page.</summary>
    public SceneObject? CreateChallengerInvasionUI() => CreateBattleSelectUI(BattleSelectEventArgs.Action.ChallengerInvasion);

    SceneObject? CreateBattleSelectUI(BattleSelectEventArgs.Action firstPage)
    {
        AudioPlay.Instance.PlayBGM(BattleSelectMusic);
        if (!AssetBundleManager.Instance.HasAssetBundle(ResourcePaths.BundleNameOf(BattleSelectPath))) return CreateInvasionWindow();
        var window = OpenWindow(BattleSelectPath, Close);
        if (window?.GetComponent<BattleSelectController>() is { } select)
        {
            select.SetSearchOpponent(() => Raise(NormalEventArgs.Action.FightSearchOpponent));
            select.SetChallengerInvasion(level => Raise(NormalEventArgs.Action.ChallengerInvasionClick, level));
            select.SetIsTeachStatus(false);
            select.SetFirstPage(firstPage);
        }
        return window;
    }

    /// <summary>The challenger invasion window: a defended stage goes to the flow as ChallengerInvasionClick.</summary>
    SceneObject? CreateInvasionWindow() =>
        ChallengerInvasionUIController.Open(panel, level => Raise(NormalEventArgs.Action.ChallengerInvasionClick, level), Close)?.SceneObject;

    public SceneObject? CreateSettingsUI() => OpenWindow(SettingsPath, Close);

    /// <summary>The mailbox; its report rows' buttons become the flow's revenge, guild revenge, replay and share actions.</summary>
    public SceneObject? CreateMailBoxUI()
    {
        var window = OpenWindow(MailBoxPath, Close);
        window?.GetComponent<Social.Mail.MailController>()?.Initial(ReportRowClicked);
        return window;
    }

    // The mailbox's own button values are those the report actions take.
    void ReportRowClicked(Social.Mail.MailReportController row, Social.Mail.MailReportController.ButtonType button) =>
        MailReportButtonAction(row, (MailReportButton)button);

    public SceneObject? CreateQuestUI() => OpenWindow(QuestPath, CloseQuests);

    // The quest window may have changed what the red dots show.
    void CloseQuests()
    {
        RefreshHomeNotify();
        Close();
    }

    public SceneObject? CreateBackpackUI() => OpenWindow(BackpackPath, Close);

    public SceneObject? CreatePlayerInfoUI() => OpenWindow(PlayerInfoPath, Close);

    /// <summary>The guild screen; the main view listens to it for the revenges started from its list.</summary>
    public SceneObject? CreateGuildGUI()
    {
        var window = OpenPooledWindow(GuildPath, Close);
        window?.GetComponent<Guild.Controller.GuildMainController>()?.AddNotify(OnNotification);
        return window;
    }

    public SceneObject? CreateGuildWarUI() => OpenPooledWindow(GuildWarPath, Close);

    /// <summary>The trophy window, opened once its close is wired.</summary>
    public SceneObject? CreateTrophyUI()
    {
        var window = OpenPooledWindow(TrophyPath, Close);
        window?.GetComponent<Ranking.Trophy.TrophyUIController>()?.Open();
        return window;
    }

    public SceneObject? CreateGuildSupportUI() => OpenWindow(GuildSupportPath, Close);

    /// <summary>The panel announcing a new league rank, unwired.</summary>
    public SceneObject? CreateDemonClassChangeUI() => OpenPooledWindow(DemonClassChangePath, null);

    /// <summary>
    /// The notice of a finished upgrade, unwired, over the windows already open: the building panel's models stay
    /// behind it.
    /// </summary>
    public SceneObject? CreateLevelUpNotifyView()
    {
        var notice = OpenWindow(LevelUpNotifyPath, null);
        if (notice is not null) UiTools.BringWindowToFront(notice);
        return notice;
    }

    /// <summary>
    /// The shop: its close raises CloseClick, a chosen building raises BuildButtonClick with its data, its settings
    /// request raises SettingClick. Opened on <paramref name="defaultView"/> unless that is None.
    /// </summary>
    public SceneObject? CreateStoreUI(StoreEventArgs.ViewAction defaultView)
    {
        var shop = StoreMainController.Open(panel, defaultView, CloseStoreEvent, GetBuildingEvent, () => Raise(NormalEventArgs.Action.SettingClick));
        fromView = shop?.storeUI;
        return shop?.SceneObject;
    }
}

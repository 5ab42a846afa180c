using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Quests;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.Effects;
using Umbervault.Game.UI.Widgets;
using Umbervault.Game.Units.View;
using BuildingLinks = Umbervault.Game.Dungeon.Controller.HudLinks;

namespace Umbervault.Game.Hud;

/// <summary>
/// The home screen over the player's own dungeon: the feature buttons with their red dots, the player and resource
/// bars, the chat line, the advert button, the wall and view switches, and the selected building's bar and panel.
/// It decides nothing: every tap goes to the main game controller as a notification, and the flow calls back.
/// </summary>
public partial class EditorUIView : BaseComponet, IFlyTargets
{
    public const string PrefabPath = "UI/EditMain/EditorScenes_2";
    public const string InState = "In", OutState = "Out", EndState = "End";
    public const string ItemButtonPath = "Button_Build/Button_Item";
    public const string ProtectZero = "0:00:00";

    public BuildingInfoUIView? buidingInfoUIView;
    public SwitchViewModeView? switchView;
    public UserInfoUIView? userInfoView;
    public LevelUpUIView? levelUpUIView;

    /// <summary>On while wall editing is off.</summary>
    public Toggle? wallToggle;

    public SceneObject? m_DungeonProtect;
    public Label? m_DungeonProtectLabel;
    public Label? labelMessage;

    [field: NonSerialized] public UIGrayView[] listGuildGray { get; private set; } = [];
    [NonSerialized] public AnimatorPlay? aniPlay;

    /// <summary>True until the wall toggle has changed once: its own start-up report shows no tip.</summary>
    [NonSerialized] public bool ShowWallTips = true;

    [field: NonSerialized] public Transform? itemTrans { get; private set; }

    protected override void OnCreate()
    {
        m_DungeonProtect?.SetActive(true);
        if (m_DungeonProtectLabel is not null) m_DungeonProtectLabel.Text = ProtectZero;
        listGuildGray = buttonGuild is null ? [] : [.. buttonGuild.SceneObject.GetComponentsInChildren<UIGrayView>(includeInactive: false)];
        HookButtons(true);
        wallToggle?.OnChange.Add(OnWallToggleChanged);
        ListenForNotices(true);
        Social.ChatroomService.setEditorUIViewMessageAction += SetChatMessage;
        AddNotify(HudLinks.MainHandler);
        aniPlay = new AnimatorPlay(GetComponent<Animator>());
        SceneObject.FindObjectOfType<LoadingPageNew>()?.FadeOutWithBar();
        if (MainGameView.instance is { } main) main.editorView = this;
        BuildingLinks.updateView = UpdateView;
        BuildingLinks.updateRoomShowBtn = ShowBuildingButtons;
    }

    protected override void OnDestroy()
    {
        HookButtons(false);
        wallToggle?.OnChange.Remove(OnWallToggleChanged);
        ListenForNotices(false);
        Social.ChatroomService.setEditorUIViewMessageAction -= SetChatMessage;
        if (MainGameView.instance is { } main && ReferenceEquals(main.editorView, this)) main.editorView = null;
        if (ReferenceEquals(BuildingLinks.updateView?.Target, this)) BuildingLinks.updateView = null;
        if (ReferenceEquals(BuildingLinks.updateRoomShowBtn?.Target, this)) BuildingLinks.updateRoomShowBtn = null;
    }

    // What a building asks of the home screen: the bar with the given buttons, no top-level mark.
    void ShowBuildingButtons(IReadOnlyList<ButtonType> buttons, BuildingModel model) =>
        buidingInfoUIView?.UpdateRoomShowBtn(buttons, model, false, false);

    /// <summary>True while the screen has slid out of the way of a window over the home.</summary>
    [field: NonSerialized] public bool IsOut { get; private set; }

    // The quest hint was on show when the screen slid out, so it comes back with it.
    [NonSerialized] bool hintWasShown;

    // Showing again refreshes the red dots and slides the screen in. A screen that slid out for a window and is
    // shown again under it (a panel that hid the whole layer closing) stays out, at the end of its slide.
    protected override void OnEnable()
    {
        if (IsOut)
        {
            aniPlay?.Play(OutState, 1);
            return;
        }
        RefreshNotify();
        aniPlay?.Play(InState);
    }

    // The quest hint stands on the main panel, outside this screen, so it is hidden with it (and when it is cleared
    // away for a battle, a visit or the layout editor); the home's editing state shows it again.
    protected override void OnDisable() => QuestService.Instance.SetQuestHintDisplay(false);

    /// <summary>
    /// Slides in (the red dots refreshed first, the quest hint back when it went with the screen) or out (the quest
    /// hint hidden first); the layer stays. Sliding out again while out changes nothing.
    /// </summary>
    public override void Show(bool show)
    {
        var quests = QuestService.Instance;
        if (!show)
        {
            if (!IsOut) hintWasShown = quests.GetQuestHintDisplay();
            quests.SetQuestHintDisplay(false);
            IsOut = true;
            aniPlay?.Play(OutState);
            return;
        }
        bool wasOut = IsOut;
        IsOut = false;
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        else OnEnable();
        if (wasOut && hintWasShown) quests.RefreshUI();
        hintWasShown = false;
    }

    public override void Visible(bool value) => Show(value);

    /// <summary>
    /// Whether a quest hint redrawn now waits for the screen: while it is out, the hint stays hidden and comes back
    /// with it when <paramref name="show"/> asked for it; while it is in, the hint shows as asked.
    /// </summary>
    public bool HoldsQuestHint(bool show)
    {
        if (!IsOut) return false;
        hintWasShown = show;
        return true;
    }

    /// <summary>The slide-in has finished.</summary>
    public bool IsInAniOver() => aniPlay?.IsAniName(EndState) ?? false;

    /// <summary>The gold, stone and soul bars count up from zero.</summary>
    public void PlayIntoView() => userInfoView?.playNumFromZero();

    /// <summary>The guild-war button looks usable only with a guild.</summary>
    public void UpdateView(bool isGuild)
    {
        foreach (var sprite in listGuildGray) sprite.SetGray(!isGuild);
    }

    public void UpdateBtnView(bool value) => userInfoView?.SetAllBtnsActive(value);

    public void UpdateUserInfoView(UserData playerData) => userInfoView?.UpdateUserInfoView(playerData);

    public Transform? GetCoinTran() => userInfoView?.GetCoinTrans();
    public Transform? GetStoneTran() => userInfoView?.GetStoneTran();
    public Transform? GetSoulTran() => userInfoView?.GetSoulTran();
    public Transform? GetJewelTran() => userInfoView?.GetJewelTran();

    /// <summary>The backpack button, found once and kept.</summary>
    public Transform? GetItemTran() => itemTrans ??= userInfoView?.CachedTransform?.Find(ItemButtonPath);

    public void EnableViewModeChange(bool open) => switchView?.EnableViewModeChange(open);

    /// <summary>Shows the selected building's bar: its name, level and costs, and the listed buttons.</summary>
    public void UpdateRoomShowBtn(IReadOnlyList<ButtonType>? list, BuildingModel bm, bool isCreate, bool isUpLevel)
    {
        if (buidingInfoUIView is null) return;
        buidingInfoUIView.UpdateNameLevelView(bm);
        buidingInfoUIView.SceneObject.SetActive(true);
        buidingInfoUIView.UpdateRoomShowBtn(list, bm, false, isUpLevel);
    }

    public void CloseRoomShowBtn() => buidingInfoUIView?.SceneObject.SetActive(false);
}

using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Hud;

/// <summary>
/// The screen over another player's dungeon: that player's bar (a tap opens their information), the player's own
/// stores, the chat line, the view switch, the way home, and the selected building's bar and information panel
/// as the visit flow fills them. Its buttons act themselves; the flow drives the building parts.
/// </summary>
public partial class VisitUIView : BaseComponet
{
    public const string PrefabPath = "UI/EditMain/Visit";
    public const string PlayerInfoPath = MainGameView.PlayerInfoPath;

    public BuildingInfoUIView? buidingInfoUIView;
    public UserInfoUIView? userInfoView;
    public LevelUpUIView? levelUpUIView;
    public Button? buttonBattle, buttonChatroom, playerInfoBtn;
    public SwitchViewModeView? switchView;

    [NonSerialized] public SceneObject? playerInfoView;
    [NonSerialized] public UserGameData? playerInfoData;
    [NonSerialized] public string playerUserID = "";

    protected override void OnCreate()
    {
        AddNotify(HudLinks.MainHandler);
        buttonBattle?.OnClick.Add(OnGoHome);
        buttonChatroom?.OnClick.Add(OnChatroom);
        playerInfoBtn?.OnClick.Add(OpenPlayerInfo);
        // Only the player bar shows the visited player; the stores show the player's own from the start.
        userInfoView?.initResourceView();
    }

    protected override void OnDestroy()
    {
        buttonBattle?.OnClick.Remove(OnGoHome);
        buttonChatroom?.OnClick.Remove(OnChatroom);
        playerInfoBtn?.OnClick.Remove(OpenPlayerInfo);
        ClosePlayerInfo();
    }

    public void UpdateUserInfo(VisitModel vm)
    {
        playerInfoData = vm.GetUserGameData();
        playerUserID = vm.GetUserID();
        userInfoView?.UpdateUserInfoView(vm);
    }

    /// <summary>The selected building's bar with its name, level and the listed buttons.</summary>
    public void UpdateRoomShowBtn(IReadOnlyList<ButtonType>? showBtnArray, BuildingModel bm, bool isCreate, bool isUpLevel)
    {
        if (buidingInfoUIView is null) return;
        buidingInfoUIView.UpdateNameLevelView(bm);
        buidingInfoUIView.SceneObject.SetActive(true);
        buidingInfoUIView.UpdateRoomShowBtn(showBtnArray, bm, isCreate, isUpLevel);
    }

    public void CloseRoomShowBtn() => buidingInfoUIView?.SceneObject.SetActive(false);

    /// <summary>Home behind the loading page: an open information window goes first.</summary>
    public void OnGoHome()
    {
        ClosePlayerInfo();
        MainGameController.instance?.ShowLoadingAndToRun(ResourceService.ReturnToEdit);
    }

    public void OnChatroom() => MainGameView.instance?.ShowChatroomUI();
}

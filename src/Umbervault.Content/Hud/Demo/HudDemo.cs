/*
 * Answers the home screen's notifications and the demo keys in place of the game flow.
 * HudDemoScene fills the public fields and routes notifications to OnNotification, while OnUpdate
 * refreshes the advert button and reads the keys each frame. Buttons and keys meet in the same
 * methods: Press opens the panel for the selected building, Upgrade raises its level, and Select
 * redraws its buttons. The selected index points into both buildings and models, so the two lists
 * must stay the same length and in the same order.
 */
using Umbervault.Engine;
using Umbervault.Engine.Input;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Content.Hud.Demo;

/// <summary>
/// Plays the game flow's part for the home screen's development scene: it answers the screen's notifications
/// (opening the building panel, the upgrade notice and the announcement frame, turning the view, timing the
/// advert) and the keys 1 to 5 (select a building), I, U, N, P (panel, upgrade, notice, page), X and G (gains).
/// </summary>
public sealed class HudDemo : Component
{
    /// <summary>
    /// Added to the unscaled clock after each advert: one watched at 10 seconds makes the next
    /// available at 100.
    /// </summary>
    public const float AdvertWaitSeconds = 90;

    public EditorUIView? hud;
    public Transform? rig;
    public Transform? uiRoot;
    public List<BuildingStruct> buildings = [];

    /// <summary>The model of each building, in the same order.</summary>
    public List<BuildingModel> models = [];
    public HudDemoStage stage;

    /// <summary>
    /// -1 means that no building is selected yet.
    /// </summary>
    [NonSerialized] int selected = -1;
    [NonSerialized] int advertsLeft = 3;
    /// <summary>
    /// Starts at zero, so the first advert needs no wait.
    /// </summary>
    [NonSerialized] double advertReadyAt;
    [NonSerialized] bool staged;
    [NonSerialized] SceneObject? notice, post;

    /// <summary>
    /// Null when nothing is selected or the index lies outside the list; callers test for that
    /// before acting.
    /// </summary>
    BuildingModel? Selected => selected >= 0 && selected < models.Count ? models[selected] : null;

    public void OnNotification(object? sender, EventArgs e)
    {
        var args = (NormalEventArgs)e;
        var action = args.GetAction();
        // The arguments are shared: read the payload before anything else notifies.
        object? data = args.model is { Length: > 1 } m ? m[1] : null;
        // The guards matter: a close from a sender other than the two named, or a camera turn
        // without a bool, falls through to the tip at the end. Wall editing and closing the notice
        // are accepted silently.
        switch (action)
        {
            case Action.BuildingFuncClick: Press(data as string ?? ""); break;
            case Action.CloseClick when sender is LevelUpUIView panel: panel.CloseView(); break;
            case Action.CloseClick when sender is PostView: ClosePost(); break;
            case Action.OnUpgradeClick: Upgrade(); break;
            case Action.PostClick: OpenPost(); break;
            case Action.RotateCameraClick when data is bool mode: Turn(mode); break;
            case Action.WatchAdClick: WatchAdvert(); break;
            case Action.EditWallClick or Action.CloseLevelUpNotifyView: break;
            default: MessageService.ShowTip(action + ": its window opens here."); break;
        }
    }

    void Press(string button)
    {
        if (Selected is not { } building) return;
        // A name that is no ButtonType becomes null and so reaches the default case, which shows a
        // tip with the name.
        switch (Enum.TryParse<ButtonType>(button, out var type) ? type : (ButtonType?)null)
        {
            case ButtonType.Button_Information: hud?.levelUpUIView?.UpdateInfoView(building); break;
            case ButtonType.Button_Upgrade: hud?.levelUpUIView?.UpdateLevelUpView(building); break;
            default: MessageService.ShowTip(button + ": the flow acts on it here."); break;
        }
    }

    /// <summary>
    /// Closes any open panel first, since it shows the previously selected building, then lists the
    /// buttons for the new one. Calling it again with the same index refreshes the buttons after a
    /// change.
    /// </summary>
    public void Select(int index)
    {
        selected = index;
        if (hud is null || Selected is not { } building) return;
        hud.levelUpUIView?.CloseView();
        hud.UpdateRoomShowBtn(HudDemoButtons.For(buildings[selected], building), building, false, building.IsMaxLv());
        hud.buidingInfoUIView?.SetInstantJewelLabel(12);
    }

    void Upgrade()
    {
        hud?.levelUpUIView?.CloseView();
        if (selected < 0) return;
        var record = buildings[selected];
        // The level goes up before the model and the unlocks are read, so an upgrade from 2 to 3
        // looks up what level 3 unlocks. The notice appears only if that list has entries.
        record.LV++;
        models[selected].SetInitBuildingState(record);
        if (HudUnlocks.GetBuildingLockDataList(record.BuildingID, record.LV).Count > 0) ShowNotice(models[selected]);
        Select(selected);
    }

    public void ShowNotice(BuildingModel building)
    {
        // Only one notice at a time. The field isn't cleared when the notice goes, so being alive
        // decides, not being non-null.
        if (EngineObject.IsAlive(notice) || uiRoot is null) return;
        notice = Game.Flow.ResourceService.CreateSceneObject(LevelUpNotifyView.PrefabPath, uiRoot, false);
        notice?.GetComponent<LevelUpNotifyView>()?.ShowView(building);
    }

    public void OpenPost()
    {
        if (EngineObject.IsAlive(post) || uiRoot is null) return;
        post = Game.Flow.ResourceService.CreateSceneObject(PostView.PrefabPath, uiRoot, false);
        var frame = post?.GetComponent<PostView>();
        frame?.SetTitleText(Game.Data.Localization.Get(Game.Text.AnnouncementTitle));
        frame?.SetCloseAction(ClosePost);
    }

    /// <summary>
    /// Reached both from the view's close action and from its CloseClick notification; clearing the
    /// field makes a second call do nothing.
    /// </summary>
    void ClosePost()
    {
        if (EngineObject.IsAlive(post)) PoolManager.Instance?.Delete(post);
        post = null;
    }

    void Turn(bool mode)
    {
        // The mode is stored as 1 or 0 even when there is no rig to turn.
        LocalDataService.SaveIntData(Game.Core.Shared.Constants.Key.ViewMode, mode ? 1 : 0);
        if (rig is not null) rig.LocalRotation = Rotations.Euler(0, mode ? -45 : 0, 0);
    }

    void WatchAdvert()
    {
        // Refused when none of the three adverts is left or the wait is still running.
        if (advertsLeft <= 0 || Engine.Runtime.Time.UnscaledSeconds < advertReadyAt) return;
        advertsLeft--;
        advertReadyAt = Engine.Runtime.Time.UnscaledSeconds + AdvertWaitSeconds;
        if (UserData.instance.userOwnedResources?.jewels is { } jewels) jewels.value += 5;
    }

    protected override void OnUpdate()
    {
        // Milliseconds left, never below zero: 30 seconds before the time gives 30000, and any
        // moment after it gives 0.
        long wait = (long)Math.Max(0, (advertReadyAt - Engine.Runtime.Time.UnscaledSeconds) * 1000);
        hud?.SetAdButton(advertsLeft, wait);
        // Waits for the screen's entrance to finish, then plays the chosen stage once; the flag is
        // what stops it repeating on later frames.
        if (!staged && hud is not null && hud.IsInAniOver())
        {
            staged = true;
            hud.PlayIntoView();
            HudDemoStages.Play(this, stage);
        }
        Keys();
    }

    void Keys()
    {
        // Key 1 selects index 0, key 2 index 1 and so on, stopping at the shorter of the list and
        // five keys.
        for (int i = 0; i < Math.Min(buildings.Count, 5); i++)
            if (GameInput.GetKeyDown(KeyCode.Alpha1 + i)) Select(i);
        if (GameInput.GetKeyDown(KeyCode.I)) Press(nameof(ButtonType.Button_Information));
        if (GameInput.GetKeyDown(KeyCode.U)) Press(nameof(ButtonType.Button_Upgrade));
        if (GameInput.GetKeyDown(KeyCode.N) && Selected is { } building) ShowNotice(building);
        if (GameInput.GetKeyDown(KeyCode.P)) OpenPost();
        if (GameInput.GetKeyDown(KeyCode.X) && UserData.instance.userOwnedResources?.exp is { } exp) exp.value += 400;
        if (GameInput.GetKeyDown(KeyCode.G) && UserData.instance.userOwnedResources?.gold is { } gold) gold.value += 1500;
    }
}

/*
 * Turns touches on the guild mine into camera moves and digs. A tap casts a ray to find a brick,
 * keeps it in digItemView and opens a box; confirming sends the request, and the reply updates the
 * mine and the player's resources. digItemView doubles as the lock: while it is set further taps
 * are ignored, so each way out of a dig has to clear it.
 */
using System.Globalization;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.GuildMine;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Guild.Mine;

// Taps on bricks and the dig they ask for. While a dig box is open, other taps are ignored.
public sealed partial class GuildMineController
{
    public const string MineLevelKey = "{MineLV}";

    /// <summary>World units the camera moves per screen pixel of a drag.</summary>
    public const float DragScale = 0.02f;

    /// <summary>
    /// Titles and contents are indexed by mineralID - 1, so mineral 1 uses entry 0 and mineral 3
    /// entry 2; both arrays must keep the same order.
    /// </summary>
    static readonly string[] mineralVeinslvTitle = [Text.GuildMineTitle1, Text.GuildMineTitle2, Text.GuildMineTitle3];
    static readonly string[] mineralVeinslvContent = [Text.GuildMineContent1, Text.GuildMineContent2, Text.GuildMineContent3];

    /// <summary>
    /// The camera's local position before its first drag, the fixed centre of the range it may move
    /// in.
    /// </summary>
    [NonSerialized] Vector3? cameraHome;

    public override void OnNotification(object? sender, EventArgs e)
    {
        // The first two model entries must be the action and the gesture; further entries are
        // ignored and other events dropped.
        if (e is not NormalEventArgs { model: [NormalEventArgs.Action action, Gesture gesture, ..] }) return;
        if (action == NormalEventArgs.Action.OnTouchUp) GetDataFromRayHit(gesture.Position);
        // A drag over the mine's screen is the screen's, so the view stays where the player left it.
        else if (action is NormalEventArgs.Action.OnDrag or NormalEventArgs.Action.OnDragNoCheck && !GestureInput.IsPointerOverUI(gesture.Position))
            MoveCamera(gesture.DeltaPosition);
    }

    /// <summary>The brick under the pointer, when no dig box is open; a dug one opens nothing.</summary>
    public void GetDataFromRayHit(Vector2 screen)
    {
        if (!IsAlive(mainCamera) || !SceneObject.ActiveInHierarchy || digItemView is not null) return;
        var ray = mainCamera!.ScreenPointToRay(screen);
        if (!PhysicsWorld.Raycast(ray, out var hit, float.PositiveInfinity, Layers.GetMask(TouchLayer)) || hit.SceneObject.Tag != WallTag) return;
        // The collider may sit on a child of the brick, so the parents are searched when the hit
        // object has no view.
        digItemView = hit.SceneObject.GetComponent<GuildMineItemView>() ?? hit.SceneObject.GetComponentInParent<GuildMineItemView>();
        // Cleared again for a dug brick or one without data, or the lock would block later taps
        // though no box is open.
        if (digItemView?.guildMineData is not { isDug: false }) digItemView = null;
        else ShowDigMessage();
    }

    /// <summary>
    /// Moves the mine's own camera with the pointer, never the mine itself, and keeps it over the grid.
    /// </summary>
    public void MoveCamera(Vector2 delta)
    {
        if (!IsAlive(mainCamera) || mineProbabilitySetting is not { } row) return;
        var cam = mainCamera!.Transform;
        // Taken only once; taking it again later would let the allowed range drift along with the
        // camera.
        cameraHome ??= cam.LocalPosition;
        // Subtracting makes the ground follow the pointer, and screen Y becomes Z. A drag of 100
        // pixels to the right moves the camera 2 units to the left; with a size of 10 it stops 5
        // units from home.
        var moved = cam.LocalPosition - new Vector3(delta.X, 0, delta.Y) * DragScale;
        float reach = row.size / 2f;
        var home = cameraHome.Value;
        cam.LocalPosition = new Vector3(Math.Clamp(moved.X, home.X - reach, home.X + reach), home.Y, Math.Clamp(moved.Z, home.Z - reach, home.Z + reach));
    }

    public void ShowDigMessage()
    {
        if (digItemView?.guildMineData is not { } data || data.mineralID is < 1 or > 3) return;
        var title = CommonFunction.StringFormat(Localization.Get(mineralVeinslvTitle[data.mineralID - 1]), MineLevelKey, lv.ToString(CultureInfo.InvariantCulture)) ?? "";
        var content = Localization.Get(mineralVeinslvContent[data.mineralID - 1]);
        var boxes = UIMgr.instance.GetViewModel<Vm_MessageBox>(true);
        // Mineral 1 gets a box with a plain dig button; 2 and 3 get one whose confirm button
        // carries the price and the resource's icon.
        if (data.mineralID == 1)
            boxes?.CreateMessageBox(new MessageBox_PatternB.MessageContent
            {
                Title = title, Content = content, CancelBtnString = Localization.Get(Text.ShopCancel), ConfirmBtnString = Localization.Get(Text.GuildMineDig),
                Confirm_OnClick = ConfirmDig, Cancel_OnClick = CancelDig,
            }, clickBGClose: true);
        else
            boxes?.CreateMessageBox(new MessageBox_PatternC.MessageContent
            {
                Title = title, Content = content, ConfirmBtnString = data.getSpentNum().ToString(CultureInfo.InvariantCulture),
                resourceTypeIconName = Constants.UISpriteName.GetResourceSpriteName(data.getResourceType()),
                Confirm_OnClick = ConfirmDig, Cancel_OnClick = CancelDig,
            }, clickBGClose: true);
    }

    public void CancelDig() => digItemView = null;

    /// <summary>Digs the chosen brick. Nothing is checked or spent before the server's answer.</summary>
    public void ConfirmDig()
    {
        // Item and data are captured here, so the reply works on this brick whatever the field
        // holds by then. The field stays set while the request is under way, which keeps other
        // taps out.
        if (digItemView is not { guildMineData: { } data } item) return;
        GuildMineService.Instance.SendDigReq(data.mineralID, data.id, mineSeed, ack =>
        {
            // The mine may have been destroyed while the reply was on its way.
            if (!IsAlive(this)) return;
            if (ack.process != Process.Success)
            {
                // A refused dig spends nothing; the lock is released and the view built anew.
                digItemView = null;
                InitMineView();
                return;
            }
            Treasure.GuildTreasuryModel.Instance.AddTreasuryCount();
            guildMineUIView?.RefreshTreasuryCount();
            mineDig.Add(data.id);
            var owned = UserData.instance.userOwnedResources;
            // Brings the local balance in line with the dig: mineral 2 costs honour, mineral 3
            // jewels, and mineral 1 deducts nothing.
            if (data.mineralID == 2) owned?.honorPoint?.Spend(data.getSpentNum());
            else if (data.mineralID == 3) owned?.jewels?.Spend(data.getSpentNum());
            // Marked as dug so that GetDataFromRayHit turns the brick away from now on.
            data.isDug = true;
            if (IsAlive(item)) item.SceneObject.SetActive(false);
            digItemView = null;
        });
    }
}

/*
 * Drives the home map from the keyboard. Each frame OnUpdate handles the camera keys first, then
 * the decoration keys, and then looks up the building under the pointer once and hands it to the
 * select, break, fire and explosion keys. Without a rig the camera keys do nothing, and without a
 * map view the decoration keys do nothing. What lasts between frames is the place reached in each
 * decoration slot, the selected building view and whether the wall marks are lit.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.DevTools.HomeMap;

/// <summary>
/// The keys of the home map's workbench: pan, zoom and turn the view, try each decoration on the live map, and
/// act on the cell under the pointer: select its building, break its rock, set it burning or blow it up.
/// </summary>
public sealed class HomeMapBench : BaseComponet
{
    public const float KeyPanSpeed = 12;

    /// <summary>
    /// Only describes the keys: OnUpdate and Camera test the key codes themselves, so a changed key
    /// must be changed in both places.
    /// </summary>
    public static readonly (KeyCode Key, string Does)[] Keys =
    [
        (KeyCode.V, "switch the view"), (KeyCode.Q, "quarter turn"), (KeyCode.Z, "zoom in"), (KeyCode.X, "zoom out"),
        (KeyCode.P, "post-processing"), (KeyCode.Alpha1, "next wall look"), (KeyCode.Alpha2, "next floor"),
        (KeyCode.Alpha3, "next throne"), (KeyCode.Alpha4, "next lamps"), (KeyCode.Alpha5, "next bridge"), (KeyCode.Alpha6, "next air"),
        (KeyCode.S, "select what is under the pointer"), (KeyCode.D, "break the rock under the pointer"),
        (KeyCode.F, "set it burning"), (KeyCode.E, "blow it up"), (KeyCode.L, "light the cells where rock may be set"),
    ];

    /// <summary>
    /// Slot i answers to the key Alpha1 + i and counts in picked[i], so a type added here also
    /// needs a longer picked array and an entry in Keys.
    /// </summary>
    static readonly DecorationType[] Cycled =
        [DecorationType.Wall, DecorationType.Floor, DecorationType.DungeonThrone, DecorationType.WallLamp, DecorationType.Bridge, DecorationType.Scene];

    public MapView? mapView;
    public CameraManager? rig;
    [NonSerialized] readonly int[] picked = new int[6];
    [NonSerialized] BuildingView? selected;
    [NonSerialized] bool lit;

    protected override void OnUpdate()
    {
        if (rig is not null) Camera(rig);
        for (int i = 0; i < Cycled.Length; i++)
            if (GameInput.GetKeyDown(KeyCode.Alpha1 + i)) NextDecoration(i);
        var under = Under();
        if (GameInput.GetKeyDown(KeyCode.S)) Select(under);
        if (GameInput.GetKeyDown(KeyCode.D) && under is WallController wall) wall.SetBroken();
        if (GameInput.GetKeyDown(KeyCode.F)) under?.buildView?.GetBuildingEffect()?.ShowFire(true);
        if (GameInput.GetKeyDown(KeyCode.E)) under?.buildView?.GetBuildingEffect()?.ShowExpolsion(true);
        if (GameInput.GetKeyDown(KeyCode.L)) LightWallCells(lit = !lit);
    }

    /// <summary>As wall editing does: every free cell where rock would cut no path shows its mark.</summary>
    public static void LightWallCells(bool on)
    {
        if (MainGameModel.GetCurrentMapModel() is not { } map) return;
        // With on false the placement test is skipped and each listed node has its light switched
        // off.
        foreach (var check in map.GetCheckNodeList())
            check.SetFloorLight(on && map.IsCanBuildingWall(check.row, check.col, MapModel.wallCollider));
    }

    void Camera(CameraManager camera)
    {
        var step = Vector3.Zero;
        if (GameInput.GetKey(KeyCode.UpArrow)) step.Z += 1;
        if (GameInput.GetKey(KeyCode.DownArrow)) step.Z -= 1;
        if (GameInput.GetKey(KeyCode.RightArrow)) step.X += 1;
        if (GameInput.GetKey(KeyCode.LeftArrow)) step.X -= 1;
        // The arrows give a direction in the axes of the camera's parent, whose rotation turns it
        // into world axes. Unscaled time keeps the pace when game time is slowed or paused: a
        // frame of 0.02 seconds asks for 0.24 units.
        if (step != Vector3.Zero)
            camera.Move(Vector3.Transform(step, camera.Transform.Parent?.Rotation ?? Quaternion.Identity) * (KeyPanSpeed * Time.UnscaledDeltaTime));
        if (GameInput.GetKeyDown(KeyCode.V))
        {
            int next = MainGameModel.GetViewModeSave() ? 0 : CameraManager.DiagonalViewMode;
            LocalDataService.SaveIntData(Constants.Key.ViewMode, next);
            camera.CheckViewMode();
        }
        if (GameInput.GetKeyDown(KeyCode.Q)) Turn(camera);
        if (GameInput.GetKeyDown(KeyCode.Z)) CameraManager.ZoomInByTween(0);
        if (GameInput.GetKeyDown(KeyCode.X)) CameraManager.ZoomOutByTween(1);
        if (GameInput.GetKeyDown(KeyCode.P)) camera.SwitchPostEffectEnabled();
    }

    // Apart from the frame's own method: a lambda there would make its captured rig an allocation every frame.
    static void Turn(CameraManager camera) => camera.LookRotateTargetByTween(1, _ => camera.Notify3DUI());

    /// <summary>The next decoration of a type from the table, or back to the type's default after the last.</summary>
    void NextDecoration(int slot)
    {
        if (mapView is null) return;
        var rows = Data.Tables.StaticTableData.instance.GetDecorationSettingList()?.FindAll(d => d.type == Cycled[slot]) ?? [];
        // Counts through the table rows plus one place for the default. With 3 rows the presses
        // give 1, 2, 3, 0, meaning rows 0, 1, 2 and then the default; with no rows the result
        // stays 0 and nothing changes.
        picked[slot] = (picked[slot] + 1) % (rows.Count + 1);
        if (picked[slot] == 0)
        {
            // On the wrap the last row is the one chosen before, so it is passed again with false
            // where the other presses pass true.
            if (rows.Count > 0) mapView.decView.ChangeDecoration(rows[^1].id, false);
            return;
        }
        mapView.decView.ChangeDecoration(rows[picked[slot] - 1].id, true);
    }

    void Select(BuildingController? under)
    {
        // The old selection is released first, so choosing an empty cell just clears it, and
        // choosing the same building again still ends with it selected.
        selected?.UpdateSelectView(false);
        selected?.SetBuildView(false, true);
        selected = under?.GetComponent<BuildingView>();
        selected?.UpdateSelectView(true);
        selected?.SetBuildView(true, true);
    }

    /// <summary>
    /// Gives null when the pointer's ray meets no ground or no map is current, so callers must
    /// allow for it.
    /// </summary>
    static BuildingController? Under()
    {
        if (AddressConversion.GetRayToLayer(AddressConversion.groundLayerMask) is not { } ground) return null;
        var cell = AddressConversion.PositionToAddress(ground.Point + new Vector3(0.5f, 0, 0.5f), 1, 1);
        return MainGameModel.GetCurrentMapModel()?.GetBuildingController(cell.row, cell.col);
    }
}

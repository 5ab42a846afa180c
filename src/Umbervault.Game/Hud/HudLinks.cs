using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Hud;

/// <summary>
/// What the home screen's views reach beyond themselves: the main game controller that takes their notifications,
/// the visited player, the stored view mode and the backpack's speed-up items. The visit flow installs the visited
/// guild when it builds its screen.
/// </summary>
public static class HudLinks
{
    /// <summary>The stored view mode; 1 turns the camera rig to -45 degrees.</summary>
    public const string ViewModeKey = "ViewMode";

    static EventHandler? handler;

    static HudLinks() => EngineRuntime.Resetting += () =>
    {
        handler = null;
        VisitedGuildId = null;
    };

    /// <summary>
    /// The handler every view adds to its observers when made: the main game controller's, unless another one
    /// stands in for the flow (a development scene).
    /// </summary>
    public static EventHandler? MainHandler
    {
        get => handler ?? MainGameController.GetEventHandler();
        set => handler = value;
    }

    /// <summary>The visited player's guild id (empty without a guild) while a visit is on show.</summary>
    public static Func<string>? VisitedGuildId { get; set; }

    public static bool IsVisit() => MainGameModel.GlobalGameState == GameState.Visiting;

    /// <summary>The stored view mode, 1 unless the player chose 0.</summary>
    public static bool GetViewModeSave() => LocalDataService.GetIntData(ViewModeKey, 1) == 1;

    /// <summary>The amount of the first speed-up stack in the backpack; 0 without one.</summary>
    public static int SpeedUpItemAmount()
    {
        var tables = StaticTableData.instance;
        var stack = UserData.instance.userBackPackData?.Find(p => tables.GetItemSetting(p.itemId)?.itemType == ItemType.SpeedUp);
        return stack?.amount ?? 0;
    }
}

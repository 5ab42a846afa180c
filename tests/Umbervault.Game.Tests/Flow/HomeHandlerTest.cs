/*
 * Prepares the home scene in its constructor, in an order that later steps rely on: tables, tip
 * templates, the pool's loader and texts come first, then the components on the main root, then
 * one frame that starts the controller. After that frame the map is set again and the call log
 * emptied, so each test begins in a settled scene. Derived tests reach the states through State,
 * read the log in Calls and the shown texts in Tips, and use the static helpers to fill player
 * data and tables.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.Dungeon;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.Tests.Units;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Flow;

/// <summary>
/// A dungeon (<see cref="DungeonTest"/>) whose main scene root also carries the view, the sender and a probe
/// controller, with the tips' templates, a troop kind whose units the pool can make, and the flow's texts.
/// </summary>
public abstract class HomeHandlerTest : DungeonTest
{
    /// <summary>
    /// The probes write into this same list object, so it is cleared between steps and never
    /// replaced.
    /// </summary>
    protected readonly List<string> Calls = [];
    protected readonly ProbeController Controller;

    protected HomeHandlerTest()
    {
        FlowScene.SetConstants(("DungeonAwaits", "0"));
        UnitTest.FillUnitTables();
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        // The earlier loader is kept and still serves every path but the troop's, so the fixture's
        // own prefabs go on loading.
        var content = PoolManager.Instance!.SetResourceLoadFun!;
        var troop = TroopTemplate();
        PoolManager.Instance.SetResourceLoadFun = path => path == "Prefab/Attacker/Hy307/Hy307" ? troop : content(path);
        // The nested literals such as {"{BuildingLV}"} put the placeholder, braces included, into
        // the text. It is filled only when a tip is made.
        Localization.LoadCSV($"""
            key,EN
            {Text.FlowNoGuild},no guild
            {Text.FlowMaintenanceSoon},maintenance soon
            {Text.FlowGuildInHall},in the hall
            {Text.FlowGuildHallToBuild},build a hall
            {Text.FlowGuildHallLocked},hall at {"{BuildingLV}"}
            {Text.FlowAllBuildingsBusy},all busy
            {Text.FlowNoGuildHall},no hall
            {Text.FlowTroopMaxLevel},top level
            {Text.UnlockNeedsBuilding},raise {"{BuildingName}"} to {"{BuildingLV}"}
            {Text.BuildingThroneName},Throne
            """);
        var root = MainGameModel.instance!.SceneObject;
        root.AddComponent<MainGameView>();
        root.AddComponent<NetController>();
        // The probes are handed over through this static field, so it must be set before
        // AddComponent makes the controller.
        ProbeController.pending = (Probes, Calls);
        Controller = root.AddComponent<ProbeController>();
        Frames(1);
        // The scene's start built the player's (empty) dungeon; the tests work on the fixture's map.
        MainGameModel.instance.SetUserMapModel(Map);
        // Drops the entries from the start-up frame, so tests see only the calls they cause.
        Calls.Clear();
    }

    /// <summary>
    /// The base constructor reads this property, so an override runs before the derived
    /// constructor's body and must not depend on anything set there.
    /// </summary>
    protected virtual StateID[] Probes => [StateID.EditoringInitState, StateID.EditoringState, StateID.EditoringOtherPanelState,
        StateID.EditoringSelectBuildState, StateID.EditoringUpgradeState, StateID.EditoringActorViewState,
        StateID.EditoringGuildFightState, StateID.MapEditSetState];

    protected Probe State(StateID id) => Controller.State(id);

    protected static IReadOnlyList<string> Tips => ShownTips.Normal;

    static SceneObject TroopTemplate()
    {
        // The scope stays open until the method returns, so the object and all its components are
        // made as a template and not as a live unit.
        using var scope = TemplateScope.Begin();
        var template = new SceneObject("Hy307");
        template.AddComponent<HybridModel>();
        template.AddComponent<HybridView>();
        template.AddComponent<PathRequester>();
        template.AddComponent<BraveController>();
        return template;
    }

    /// <summary>The player's resources, each starting at <paramref name="start"/>.</summary>
    protected static UserOwnedResourcesData Resources(int start)
    {
        // The returned object is the one UserData now holds, so a test sees payments through it.
        // Gold, stones and souls have a maximum of 100,000, far above the sums used; jewels and
        // exp are made without one.
        var owned = UserData.instance.userOwnedResources = new UserOwnedResourcesData();
        owned.gold = new ResourcesValueWithMaxValue(start, 100_000, false);
        owned.stones = new ResourcesValueWithMaxValue(start, 100_000, false);
        owned.souls = new ResourcesValueWithMaxValue(start, 100_000, false);
        owned.jewels = new ResourcesValue(start);
        owned.exp = new ResourcesValueLong(start);
        return owned;
    }

    /// <summary>
    /// Replaces the whole level table, so a level that is not listed has no row afterwards. The
    /// prefab name ends in the level, as in "Hy307_2".
    /// </summary>
    protected static void LevelRows(params (long id, int lv)[] rows) =>
        Tables.SetHybridLevelSettingList([.. rows.Select(r => new HybridLevelSetting { id = r.id, lv = r.lv, hp = 80, prefab = "Hy307_" + r.lv })]);

    static Game.Data.Tables.StaticTableData Tables => Game.Data.Tables.StaticTableData.instance;
}

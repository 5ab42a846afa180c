using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Links;

/// <summary>
/// What the mode entries ask of the battle rules: the battle models they build before a switch (each with its
/// own map), the record taken out of a replay, the figures the battle reports carry, the flow's own replay recorder and the
/// projectile player. Each answer is the battle rules' own unless a test or development scene puts another in.
/// </summary>
public static class BattleLinks
{
    /// <summary>An attack or revenge on the opponent of the search answer.</summary>
    public static Func<SearchBattleOpponentACK, BattleModel>? newBattle;

    /// <summary>A battle on the given buildings and decorations: a replay's or the home dungeon's for an invasion.</summary>
    public static Func<List<BuildingStruct>, List<Decoration>, BattleModel>? newBattleOfMap;

    /// <summary>A guild-war battle: the defender, and for scouting the defenders, the attacks left and whether they are the player's own team.</summary>
    public static Func<DefenderInfo, List<GuildBattleDefendSituation>?, int, bool, BattleModel>? newGuildBattle;

    /// <summary>The map of a battle model.</summary>
    public static Func<BattleModel, MapModel?>? mapOf;

    /// <summary>The replay's record: its map, decorations and result taken out of its first action.</summary>
    public static Func<RecordModel, RecordModel>? initLoad;

    /// <summary>The buildings and decorations a replay record holds.</summary>
    public static Func<RecordModel, (List<BuildingStruct> map, List<Decoration> decorations)>? mapOfRecord;

    /// <summary>Adds the flow's replay recorder to the controller's object.</summary>
    public static Func<SceneObject, Component?>? addControllerRecord;

    /// <summary>What the battle reports read of a battle model.</summary>
    public static Func<BattleModel, Net.BattleOutcome>? outcomeOf;

    /// <summary>Destroys every child of the projectile player.</summary>
    public static Action? clearFlyItems;

    static BattleLinks()
    {
        Install();
        EngineRuntime.Resetting += Install;
    }

    static void Install()
    {
        newBattle = static ack => new BattleModel(ack);
        newBattleOfMap = static (map, decorations) => new BattleModel(map, decorations);
        newGuildBattle = static (defender, defenders, attacks, isTeam) =>
            new BattleModel(defenders is null ? new GuildFightData(defender) : new GuildFightData(defender, defenders, attacks, isTeam));
        mapOf = static battle => battle.mapModel;
        initLoad = static record => record.InitLoad(record) ?? record;
        mapOfRecord = static record => (record.listMap, record.listDec);
        addControllerRecord = static owner => owner.AddComponent<ControllerRecord>();
        outcomeOf = static battle => battle.ToOutcome();
        clearFlyItems = static () => Battle.Projectiles.FlyItemManager.Instance.DestoryAllChild();
        // The units ask the running battle for its attackers and for the screen's marker and camera cuts.
        Units.FightLinks.loadAttackers = static () => MainGameModel.GetBattleModel()?.GetAtkPlayer()?.LoadResource() ?? [];
        Units.FightLinks.setFightTarget = static target => Screens.BattleScreens.Current.SetFightTarget(target);
        Units.FightLinks.createCameraItem = static (path, at, scale) => Dungeon.View.ViewService.CreateCameraItem(path, at, scale);
    }

    public static MapModel? MapOf(BattleModel? battle) => battle is null ? null : mapOf?.Invoke(battle);

    /// <summary>The battle's figures; empty ones while the battle rules have none to give.</summary>
    public static Net.BattleOutcome OutcomeOf(BattleModel battle) => outcomeOf?.Invoke(battle) ?? new Net.BattleOutcome();

    public static void ClearFlyItems() => clearFlyItems?.Invoke();
}

using System.Text;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Battle;

/// <summary>
/// One battle against a dungeon (an attack, a revenge, a guild-war attack, the tutorial's attack or a replay): the
/// defender's map, both sides with the attacker's cards, the deployed and the defending units, the battle's hurt
/// objects, the fight clock and the outcome. It decides when the battle ends, feeds the fight screen, and turns the
/// deployed and killed units into the records the battle-end requests carry.
/// </summary>
public partial class BattleModel
{
    public const string FightTimeKey = ConstantKeys.BattleTime;

    /// <summary>The battle room of the report being avenged, set by the revenge flow; empty outside a revenge.</summary>
    public static string RevengeRoomId = "";

    /// <summary>The last guild-war target; it outlives its battle.</summary>
    public static GuildFightData? guildDefenderInfo;

    static BattleModel() => EngineRuntime.Resetting += () =>
    {
        RevengeRoomId = "";
        guildDefenderInfo = null;
    };

    /// <summary>The troop button selected for the next deployment.</summary>
    public FightSoliderItem? selectItem;

    /// <summary>The one building every troop goes in at, wherever the finger is; none where a touch picks the spot.</summary>
    public BuildingController? entry;

    public ResultData resultData = null!;
    public MapModel? mapModel;
    public ActorController? lastActor;
    public BuildingController? lastBuilding;
    public List<ActorController> putAttackList = [];
    public DevilController? putDevil;
    public List<ActorController>? listDef;
    public List<ActorController> defDieList = [];
    public readonly List<IHurtObject> allHurtObject = [];
    public long FIGHT_TIME_MILLI_SECOND;
    public long fightEndTimeMillisecond;
    public long countDownRemainTimeMillisecond;

    /// <summary>Raised with the deployed demon's skill cool-down progress, 0 to 1.</summary>
    public event Action<float>? onCDChange;

    /// <summary>An attack or revenge on the opponent of a search answer.</summary>
    public BattleModel(SearchBattleOpponentACK ack)
    {
        Init();
        var opponent = ack.battleOpponent;
        mapModel = new MapModel(opponent?.dungeonDeployList ?? [], opponent?.decorationList ?? []);
        Log.Warning(DescribeOpponent(opponent));
        SetDefenderData(ack);
    }

    /// <summary>A guild-war attack on the target, which becomes the last guild-war target.</summary>
    public BattleModel(GuildFightData guildDefenderInfo)
    {
        Init();
        mapModel = new MapModel(guildDefenderInfo.defender.dungeonDeployList, guildDefenderInfo.defender.decorationList);
        BattleModel.guildDefenderInfo = guildDefenderInfo;
    }

    /// <summary>A battle on the given buildings and decorations (a replay).</summary>
    public BattleModel(List<BuildingStruct> maplist, List<Decoration> decList)
    {
        Init();
        mapModel = new MapModel(maplist, decList);
    }

    /// <summary>The tutorial's battle.</summary>
    public BattleModel() => Init();

    public void Init()
    {
        putDevil = null;
        resultData = new ResultData { destructionStage = 0, battleResult = BattleResult.Fighting };
        resultData.destructionStageShow.Clear();
        allHurtObject.Clear();
        putAttackList = [];
        defDieList = [];
        FIGHT_TIME_MILLI_SECOND = StaticTableData.instance.GetConstantValue<int>(FightTimeKey) * 1000L;
    }

    static string DescribeOpponent(DefenderInfo? opponent)
    {
        var text = new StringBuilder();
        text.AppendFormat("對戰玩家 : {0}, ID : {1}", opponent?.userName, opponent?.userId);
        foreach (var devil in opponent?.userDevils ?? [])
        {
            var name = StaticTableData.instance.GetDevilSetting(devil.devilId)?.name ?? 0;
            text.AppendLine().AppendFormat("玩家魔將 : {0} , 狀態 : {1}", Localization.Get(name.ToString(System.Globalization.CultureInfo.InvariantCulture)), devil.status);
        }
        return text.ToString();
    }

    public void SetAttackerData(Data.Player.UserData user) => resultData.atkPlayer = new AttackerPlayerData(user);

    public void SetDefenderData(SearchBattleOpponentACK ack) => resultData.SetDefPlayer(new DefenderPlayerData(ack));

    public void SetGuildDefenderData(DefenderInfo defender) => resultData.SetDefPlayer(new DefenderPlayerData(defender));

    public AttackerPlayerData? GetAtkPlayer() => resultData.atkPlayer;

    public DefenderPlayerData? GetDefPlayer() => resultData.defPlayer;

    public void SelectPutMonster(FightSoliderItem? item) => selectItem = item;

    /// <summary>A demon of the id at level 1.</summary>
    public static Units.DevilData GetDevilData(int id) => new(id, 1);
}

using Umbervault.Game.Data.Player;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Battle;

/// <summary>
/// The attacking side: its name, rank and throne level, its amounts (the player's own, so plunder moves them on
/// screen during the battle) with their values at the start, the demon card and the soldier cards.
/// </summary>
public partial class AttackerPlayerData
{
    /// <summary>The tutorial attack's troop: its kind and number of deployments.</summary>
    public const long TeachTroopId = 130307;
    public const int TeachTroopCount = 10;

    public string name = "";
    public IResourcesValueWithMaxValue<int>? gold, stones, souls;
    public DevilFightData? devilFightData;
    public List<HybridFightData> hybridFightDataList = [];
    public int dungeonThreonLevel;
    public int rank;
    public int battleStartGold, battleStartStones, battleStartSouls;

    /// <summary>The player's side, with a card per entry of the battle list, in order.</summary>
    public AttackerPlayerData(UserData user)
    {
        name = user.GetUserName();
        var owned = user.userOwnedResources;
        gold = owned?.gold;
        stones = owned?.stones;
        souls = owned?.souls;
        battleStartGold = gold?.value ?? 0;
        battleStartStones = stones?.value ?? 0;
        battleStartSouls = souls?.value ?? 0;
        rank = user.GetRank();
        dungeonThreonLevel = user.GetDungeonData()?.LV ?? 0;
        if (user.GetAttackDevil() is { } devil) devilFightData = new DevilFightData(devil);
        foreach (var entry in user.GetBattleHybridList ?? []) hybridFightDataList.Add(new HybridFightData(entry));
    }

    /// <summary>An empty side, filled from a record or for the tutorial.</summary>
    public AttackerPlayerData() { }

    /// <summary>The tutorial's cards: its demon at level 1 and ten of its troop at level 1.</summary>
    public void InitTeach()
    {
        devilFightData = new DevilFightData(new UserDevil { devilId = UserData.TeachDevilId, level = 1 });
        hybridFightDataList = [new HybridFightData(TeachTroopId, 1, TeachTroopCount)];
    }

    /// <summary>Deployments left on the demon card and every soldier card.</summary>
    public long GetRemainPutCount()
    {
        long left = devilFightData?.GetRemainPutCount() ?? 0;
        foreach (var card in hybridFightDataList) left += card.GetRemainPutCount();
        return left;
    }

    /// <summary>Each amount becomes its value at the start plus the plunder.</summary>
    public void UpdatePlunderData(int gold, int stones, int souls)
    {
        if (this.gold is not null) this.gold.value = battleStartGold + gold;
        if (this.stones is not null) this.stones.value = battleStartStones + stones;
        if (this.souls is not null) this.souls.value = battleStartSouls + souls;
    }

    /// <summary>
    /// Makes every attacking unit of the battle, inactive and set to attack, in the order that hands out battle
    /// object numbers: the demon, then each card's units, each summoner directly followed by its three soldiers.
    /// </summary>
    public List<ActorController> LoadResource()
    {
        var units = new List<ActorController>();
        if (devilFightData is { } devil && Create(devil.GetPrefabName()) is { } demon)
        {
            demon.GetComponent<DevilModel>()?.SetData(devil.devilData);
            units.Add(demon);
        }
        foreach (var card in hybridFightDataList)
            for (int i = 0; i < card.availableFightCount; i++)
            {
                if (CreateHybrid(card) is not { } unit) continue;
                units.Add(unit);
                if (!unit.IsSummon()) continue;
                var summoned = HybridFightData.GetSummonFightData();
                for (int j = 0; j < summoned.availableFightCount; j++)
                    if (CreateHybrid(summoned) is { } soldier) units.Add(soldier);
            }
        return units;
    }

    static ActorController? CreateHybrid(HybridFightData card)
    {
        var unit = Create(card.GetPrefabName());
        unit?.GetComponent<HybridModel>()?.SetData(card.hybridData);
        return unit;
    }

    static ActorController? Create(string prefab)
    {
        var unit = ActorService.CreateRoleObject(prefab, ActorState.Atk);
        unit?.SceneObject.SetActive(false);
        return unit;
    }
}

using System.Collections;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.DevTools.AutoPlay;

// The army steps: troops for the free army room, paid to finish, and a demon revived and set to guard.
public sealed partial class AutoPlayManagerComponent
{
    public const string BarracksObjectName = "Panel_Barracks";

    public void ToBarracksRoom()
    {
        if (userData is null || userData.GetPreBattleHybridList is { Count: > 0 }) return;
        if (userData.GetCurrentMaxCost() - userData.GetBattleHybridListCost() < 1) return;
        Raise(NormalEventArgs.Action.BarracksClick);
        CreateHybrid();
    }

    void CreateHybrid()
    {
        barrackRoom = new SceneObject(BarracksObjectName);
        createHybridDict.Clear();
        var unlocked = AchievementModel.Instance.GetUnlockedHybrids();
        allUnLockHybridSetting = [.. (StaticTableData.instance.GetHybridSettingList() ?? [])
            .Where(h => unlocked.Contains(h.id)).OrderBy(h => h.cost).ThenBy(h => h.id)];
        int free = userData!.GetCurrentMaxCost() - userData.GetBattleHybridListCost();
        foreach (var (id, count) in CheckRemainingCost(free, allUnLockHybridSetting, LevelRow, SpendLocally)) createHybridDict[id] = count;
        trainingPageService = barrackRoom.GetComponent<TrainingPageService>() ?? barrackRoom.AddComponent<TrainingPageService>();
        if (trainingPageService is not null) TolmicThread.Start(SendHybridService());
    }

    HybridLevelSetting? LevelRow(HybridSetting kind)
    {
        int level = userData?.userHybridData?.unlockedHybrids.FirstOrDefault(u => u.hybridId == kind.id)?.level ?? 1;
        return StaticTableData.instance.GetHybridLevelSetting(kind.id, level);
    }

    bool SpendLocally(HybridSetting kind, HybridLevelSetting row)
    {
        if (!CanPay(ownedResourcesData, kind.produceResourceType, row.produceResource)) return false;
        var owned = kind.produceResourceType switch
        {
            Resource.ResourceType.Soul => ownedResourcesData?.souls,
            Resource.ResourceType.Stone => ownedResourcesData?.stones,
            _ => ownedResourcesData?.gold,
        };
        owned?.Spend(row.produceResource);
        return true;
    }

    /// <summary>
    /// Troops for the free army room, cheapest kinds first, pass after pass while some kind still fits the room
    /// left and can be paid; each choice is paid on the spot by <paramref name="pay"/>.
    /// </summary>
    public static List<(long Id, int Count)> CheckRemainingCost(int remaining, IReadOnlyList<HybridSetting> kinds,
        Func<HybridSetting, HybridLevelSetting?> levelRow, Func<HybridSetting, HybridLevelSetting, bool> pay)
    {
        var counts = new List<(long Id, int Count)>();
        bool chose = true;
        while (remaining > 0 && chose)
        {
            chose = false;
            foreach (var kind in kinds)
            {
                // A kind that takes no room would fill an endless army.
                if (kind.cost < 1 || remaining < kind.cost || levelRow(kind) is not { } row || !pay(kind, row)) continue;
                int at = counts.FindIndex(c => c.Id == kind.id);
                if (at < 0) counts.Add((kind.id, 1));
                else counts[at] = (kind.id, counts[at].Count + 1);
                remaining -= kind.cost;
                chose = true;
            }
        }
        return counts;
    }

    IEnumerator SendHybridService()
    {
        foreach (var (id, count) in createHybridDict)
        {
            trainingPageService?.NotifyServerAddTraingingHybrid(id, count);
            yield return wait1Second.Restart();
        }
        if (userData?.GetRespawningHybridList is not { Count: > 0 }) yield break;
        yield return null;
        ConfirmInstant();
    }

    /// <summary>The jewels to finish the training queue, or none when nothing is due or the jewels fall short.</summary>
    public static int? FinishPrice(long remainingSeconds, int jewels)
    {
        int price = CommonFunction.CalculateTimeToJewels(remainingSeconds);
        return price < 1 || price > jewels ? null : price;
    }

    public void ConfirmInstant()
    {
        if (userData is null || FinishPrice(userData.GetTrainingHybridTotalRemainTime(), ownedResourcesData?.jewels?.value ?? 0) is not { } jewels) return;
        NetworkManager.instance.SendRequest(CMD_ID.PayToFinishAllRespawingHybrid,
            new PayToFinishAllRespawingHybridREQ { requiredJewels = jewels, PayToFinishMeans = PayToFinishMeans.PayByJewels }, command =>
            {
                var answer = Serializer.Deserialize<PayToFinishAllRespawingHybridACK>(command.Data ?? []);
                if (answer.userHybridData is { } troops) userData.SetAllHybridList(troops);
                ownedResourcesData?.jewels?.Spend(jewels);
                if (barrackRoom is not null) SceneObject.DestroyImmediate(barrackRoom);
                barrackRoom = null;
                Raise(NormalEventArgs.Action.CloseClick);
            });
    }

    /// <summary>Step 7: a demon is set up when none guards or one lies dead; otherwise the set-up is done at once.</summary>
    public void CheckDevil(AutoPlaySingle single)
    {
        var dead = userData?.GetChangingDevil().Where(d => d.status == DevilStatus.DEAD).ToList() ?? [];
        if (userData?.GetAttackDevil() is null || dead.Count > 0)
        {
            Log.Info("DevilSetting");
            TolmicThread.Start(DevilSetting(() => single.devilSettingFinsih = true, () => single.devilSettingFailed = true));
        }
        else single.devilSettingFinsih = true;
    }

    /// <summary>
    /// Revives the dead demons the souls cover and, with no guard left, sets a random normal demon to guard.
    /// When a guard is needed but no demon is free to take the post, <paramref name="failed"/> runs instead, so the
    /// pass ends without attacking.
    /// </summary>
    public IEnumerator DevilSetting(Action finishAction, Action failed)
    {
        var devils = userData?.userDevilData ?? [];
        var allDevil = devils.Where(d => d.status == DevilStatus.NORMAL).ToList();
        var allDeadDevil = devils.Where(d => d.status == DevilStatus.DEAD).ToList();
        // No demon at all: the set-up ends without reporting, and the pass waits at the attack until stopped.
        if (allDevil.Count == 0 && allDeadDevil.Count == 0) yield break;
        ChangeFlow(StateID.EditoringOtherPanelState, [OtherPanel.Hatchery]);
        foreach (var devil in allDeadDevil)
        {
            int price = StaticTableData.instance.GetDevilLevelSetting(devil.devilId, devil.level)?.revivalSoul ?? int.MaxValue;
            if (ownedResourcesData?.souls?.IsEnough(price) != true) break;
            HatcheryService.Instance.InstantReviveDevil(devil.devilId, Revived);
            yield return wait1Second.Restart();
        }
        if (userData?.GetAttackDevil() is not null)
        {
            finishAction();
            yield break;
        }
        if (Pick(allDevil.Count) is not { } index)
        {
            failed();
            yield break;
        }
        var chosen = allDevil[index];
        chosen.status = DevilStatus.ATTACK;
        HatcheryService.Instance.GarrisonDevil(chosen.devilId, command =>
        {
            var devil = Serializer.Deserialize<ToWarDevilACK>(command.Data ?? []).userDevil;
            userData?.SetUserDevilData(devil);
            if (devil is not null) Raise(NormalEventArgs.Action.CloseStationed, devil);
            finishAction();
        });
    }

    void Revived(Command command)
    {
        var answer = Serializer.Deserialize<PayToReviveDevilACK>(command.Data ?? []);
        userData?.SetUserDevilData(answer.userDevil);
        if (answer.userGameAssets is { } assets) userData?.UpdateUserGameData(assets);
        HatcheryService.Instance.isSendService(false);
    }
}

using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// The layout plans' link to the game server: which plans hold which role, loading and saving one plan, making a
/// plan the home or the guild-war defence, and the defence's demon.
/// </summary>
public sealed class PanelEditService : SingletonInstanceBase
{
    static PanelEditService? _instance;

    public static PanelEditService Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<PanelEditService>(true)!;

    public override void UnloadSingleton() => _instance = null;

    /// <summary>28005: the active and guild-war plan numbers and the defending demon; an empty answer reads as all zero.</summary>
    public void GetLayoutSettingReq(Action<GetUserDungeonLayoutSettingACK>? action) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetUserDungeonLayoutSetting, null, cmd =>
            action?.Invoke(Serializer.Deserialize<GetUserDungeonLayoutSettingACK>(cmd.Data ?? [])));

    /// <summary>28004: one plan; none when the slot holds no saved plan.</summary>
    public void GetLayoutData(int layoutID, LayoutType getLayoutType, Action<GetUserDungeonLayoutACK?>? action) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetUserDungeonLayout, new GetUserDungeonLayoutREQ { layoutPlan = layoutID, layoutType = getLayoutType }, cmd =>
            action?.Invoke(cmd.Data is { Length: > 0 } body ? Serializer.Deserialize<GetUserDungeonLayoutACK>(body) : null));

    /// <summary>
    /// 28001: saves a plan of the kind shown now. The answer files the plan under the kind it was sent with, so a
    /// tab switched meanwhile cannot put it among the other kind's plans.
    /// </summary>
    public void SetUserDungeonLayoutReq(List<Decoration> decoList, List<BuildingStruct> buildingList, int layoutID, Action? finishAction)
    {
        NetworkLoading.instance?.Show(true);
        var kind = PanelEditModel.instance?.NowLayoutType ?? LayoutType.DUNGEON;
        SendSetLayoutREQ(decoList, UserData.instance.ConverToLayoutStruct(buildingList), layoutID, kind, _ =>
        {
            finishAction?.Invoke();
            PanelEditModel.instance?.SetLayoutACKDictData(new PanelEditDungeonData
            {
                layoutPlan = layoutID, UserDungeonDeployList = buildingList, decorationList = decoList,
            }, kind);
            NetworkLoading.instance?.Show(false);
        });
    }

    public void SendSetLayoutREQ(List<Decoration> decoList, List<LayoutStruct> layoutStructList, int layoutID, LayoutType setLayoutType, Action<Command>? ackCB)
    {
        var request = new SetUserDungeonLayoutREQ { layoutPlan = layoutID, layoutType = setLayoutType };
        request.decorationList.AddRange(decoList);
        request.layoutStructList.AddRange(layoutStructList);
        NetworkManager.instance.SendRequest(CMD_ID.SetUserDungeonLayout, request, ackCB);
    }

    /// <summary>28002: makes the dungeon plan the home.</summary>
    public void SetUsingLayoutReq(int layoutID) =>
        NetworkManager.instance.SendRequest(CMD_ID.SetActiveLayout, new SetActiveLayoutREQ { layoutPlan = layoutID }, null);

    /// <summary>28003: makes the guild plan the guild-war defence.</summary>
    public void SetGuildLayout(int layoutID) =>
        NetworkManager.instance.SendRequest(CMD_ID.SetGuildBattleLayout, new SetGuildBattleLayoutREQ { layoutPlan = layoutID }, null);

    /// <summary>14012: the demon that defends the guild-war plan.</summary>
    public void SetGuildDevilReq(long id) =>
        NetworkManager.instance.SendRequest(CMD_ID.SetGuildBattleDevil, new SetGuildBattleDevilREQ { devilId = id }, null);
}

using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Guild;

// Push 19047: guild members helped the player's builders. The helped record is found by its uid among the
// player's own buildings, never on a map that might be someone else's; the experience of a finished job comes
// with its confirming tap, not here.
public static partial class GuildService
{
    public const string UserNameKey = "{UserName}";

    public static void GetGuildAssistACK(Command cmd) => ApplyAssist(Serializer.Deserialize<GuildAssistNotify>(cmd.Data ?? []));

    public static void ApplyAssist(GuildAssistNotify push)
    {
        MessageService.ShowTip(CommonFunction.StringFormat(Localization.Get(Text.GuildHelped), UserNameKey, push.assisterName) ?? "");
        bool shortened = false;
        foreach (var request in push.requests)
            if (request.guildAssistType == GuildAssistType.BuildingConstructAssist) shortened |= ShortenBuilding(request);
        if (!shortened) return;
        // Earlier ends change the quest hint and the reminders planned for the old ones. A hint that a window has
        // put away stays away: redrawing it would bring it back over that window.
        if (Quests.QuestService.Instance.GetQuestHintDisplay()) ServiceLinks.RefreshQuestHint();
        PushNotificationService.Instance.ResetPushNotification();
    }

    static bool ShortenBuilding(GuildAssistRequest request)
    {
        var player = UserData.instance;
        var uid = BuildingUidOf(request.assistTargetParameterKey);
        if (player.GetUserDungeonData().Find(b => b.BuildingUID == uid) is not { } record) return false;
        record.EndTime -= request.assistReduceDateLength;
        player.UpdateBuildingStruct(record);

        var home = MainGameModel.IsEdit() ? MainGameModel.instance?.mapModel : null;
        var building = home?.buildingArray.Find(bc => bc.buildModel.buildingState?.BuildingUID == uid);
        if (building is null)
        {
            // Away from home the home map is rebuilt from this list when the player returns.
            if (MainGameController.instance?.mapList.Find(b => b.BuildingUID == uid) is { } listed) listed.EndTime = record.EndTime;
            return true;
        }
        var shown = building.GetBuildingSturct();
        shown.EndTime = record.EndTime;
        if (player.IsTimeUp(shown.EndTime))
        {
            building.UpdateBuilding(shown, true);
            building.OnNotification(NetController.instance, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingPayUpLeveled]));
        }
        else
        {
            building.buildModel.SetInitBuildingState(shown);
            AchievementModel.Instance.UpdateAchievementState(UnLockType.BuildingLevelUp, shown.BuildingID, shown.LV);
        }
        return true;
    }

    /// <summary>The building uid before the "_" of an assist key; 0 when missing or not a number.</summary>
    public static int BuildingUidOf(string key) =>
        int.TryParse(key.Split('_')[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var uid) ? uid : 0;
}

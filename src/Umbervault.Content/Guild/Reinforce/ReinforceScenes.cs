using Umbervault.Content.Guild.Extras;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Reinforce;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Guild.Reinforce;

/// <summary>
/// The development scenes "guild-reinforce", the request list with its message input, and "guild-reinforce-troops",
/// the troop-sending panel with a request for troops and the kinds that could go, which no play reaches.
/// </summary>
public static class ReinforceScenes
{
    [SceneBuilder("guild-reinforce", Development = true)]
    static void List() => PanelStand.Build("guild-reinforce", (parent, close) =>
    {
        var view = GuildReinforcementPanel.OpenList(parent, close);
        view?.OpenRequestMsgInput();
        return view?.SceneObject;
    });

    [SceneBuilder("guild-reinforce-troops", Development = true)]
    static void Troops() => PanelStand.Build("guild-reinforce-troops", (parent, close) =>
    {
        // The stand's player has the troops of the army stands, so the kinds to send read as a player's would:
        // those the barracks has opened with their price, the others greyed.
        Army.ArmyShowcase.Recruit();
        var view = GuildReinforcementPanel.OpenTroops(parent, close);
        if (view is null) return null;
        var kinds = StaticTableData.instance.GetHybridSettingList() ?? [];
        view.SetReinforceHybrids([.. kinds.Take(3).Select(h => new UserHybrid { hybridId = h.id, level = 1, count = 2 })]);
        view.SetAvailableHybrids([.. kinds.Take(6)]);
        view.onSend = button => Log.Info("Send " + button.hybridSetting?.id);
        return view.SceneObject;
    });
}

using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Guild.Controller;

/// <summary>
/// The guild's pages that live in features of their own (revenge list, assistance, reinforcement, treasure house,
/// mine). Each opens by one call, made under the guild window with the way back to the guild's page,
/// and answers the page's object; a feature that is not built in answers none, and the guild window says so.
/// </summary>
public static class GuildPages
{
    public delegate SceneObject? Open(Transform window, object? message, Action back);

    public static Open? revenge, support, reinforcement, reinforcementList, treasury, mine;

    static GuildPages()
    {
        Install();
        EngineRuntime.Resetting += Install;
    }

    // Each page's way in.
    static void Install()
    {
        reinforcementList = static (window, _, back) => Reinforce.GuildReinforcementPanel.OpenList(window, back)?.SceneObject;
        reinforcement = static (window, _, back) => Reinforce.GuildReinforcementPanel.OpenTroops(window, back)?.SceneObject;
        revenge = static (window, message, back) => Revenge.GuildRevengeController.Open(window, RevengeList(message), back)?.SceneObject;
        support = static (window, message, back) => Assist.GuildSupportController.Open(window, AssistRequests(message), back)?.SceneObject;
        treasury = static (window, _, back) => Treasure.TreasureHouseController.Open(window, back)?.SceneObject;
        mine = static (window, _, back) => Mine.GuildMinePanel.Open(window, back, ToTreasury)?.SceneObject;
    }

    static void ToTreasury() => GuildMainController.instance?.PerformTransition(StateID.Treasury);

    /// <summary>The payload the revenge page opens with.</summary>
    public static GetGuildRevengeListACK? RevengeList(object? message) => message as GetGuildRevengeListACK;

    /// <summary>The payload the assistance page opens with.</summary>
    public static GetGuildAssistRequestACK? AssistRequests(object? message) => message as GetGuildAssistRequestACK;
}

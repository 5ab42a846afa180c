using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Guild.Controller;

/// <summary>
/// How the guild window makes its pages that live in features of their own (revenge list, assistance,
/// reinforcement, treasure house, mine): each is made under the window with the way back to the guild's page,
/// empty, and answers the page's object; the window's getters keep what they make, and the screen that shows a page
/// fills it. A feature that is not built in answers none, and the guild window says so.
/// </summary>
public static class GuildPages
{
    public delegate SceneObject? Open(Transform window, Action back);

    public static Open? revenge, support, reinforcement, reinforcementList, treasury, mine;

    static GuildPages()
    {
        Install();
        EngineRuntime.Resetting += Install;
    }

    // Each page's way in.
    static void Install()
    {
        reinforcementList = static (window, back) => Reinforce.GuildReinforcementPanel.OpenList(window, back)?.SceneObject;
        reinforcement = static (window, back) => Reinforce.GuildReinforcementPanel.OpenTroops(window, back)?.SceneObject;
        revenge = static (window, back) => Revenge.GuildRevengeController.Make(window, back)?.SceneObject;
        support = static (window, back) => Assist.GuildSupportController.Make(window, back)?.SceneObject;
        treasury = static (window, back) => Treasure.TreasureHouseController.Make(window, back)?.SceneObject;
        mine = static (window, back) => Mine.GuildMinePanel.Open(window, back, ToTreasury)?.SceneObject;
    }

    static void ToTreasury() => GuildMainController.instance?.PerformTransition(StateID.Treasury);

    /// <summary>The payload the revenge page opens with.</summary>
    public static GetGuildRevengeListACK? RevengeList(object? message) => message as GetGuildRevengeListACK;

    /// <summary>The payload the assistance page opens with.</summary>
    public static GetGuildAssistRequestACK? AssistRequests(object? message) => message as GetGuildAssistRequestACK;
}

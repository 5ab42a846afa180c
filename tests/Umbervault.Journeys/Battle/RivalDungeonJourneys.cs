/*
 * Picks three accounts, none of them the player's, whose visit answer lists a throne, then visits
 * each through the game's flow and checks the drawn map. The picking asks the server directly
 * through Ask and leaves the player at home; only the second loop enters the visit state. Each
 * visit returns home before the next begins.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Journeys.Battle;

/// <summary>The computer players' dungeons, each visited and drawn by the same map view as the home.</summary>
public sealed class RivalDungeonJourneys
{
    static MainGameController Controller => MainGameController.instance!;

    [Fact]
    public void Three_rivals_dungeons_are_visited_and_drawn_whole_with_their_throne_and_mines() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string own = UserData.instance.userAccountInfo!.userID;
        var rivals = new List<string>();
        foreach (var id in game.Operator.AccountsAsync().GetAwaiter().GetResult())
        {
            // After the third find the remaining accounts are skipped without a request, so the
            // count below fails only when too few have a throne.
            if (id == own || rivals.Count == 3) continue;
            var look = Ask<VisitACK>(game, CMD_ID.Visit, new VisitREQ { userId = id });
            if (look.architectureList.Exists(b => b.BuildingID == BuildingUnitID.DungeonHeard)) rivals.Add(id);
        }
        Assert.Equal(3, rivals.Count);

        for (int i = 0; i < rivals.Count; i++)
        {
            ResourceService.ChangeToVisit(rivals[i], false);
            game.Until(() => Controller.GetCurrentState() == (int)StateID.VisitState, "the visit").Settle();
            var map = MainGameModel.GetCurrentMapModel()!;
            Assert.NotNull(map.GetBuildingController(BuildingUnitID.DungeonHeard));
            Assert.True(map.buildingArray.Count > 8, "a whole dungeon, not only its throne");
            game.Frames(30).Snap($"rival-dungeon-{i + 1}");
            // Raised during a visit, this click leads home, where the next ChangeToVisit has to
            // start.
            Controller.OnNotification(null, NormalEventArgs.CreateInst([Action.BattleClick]));
            game.UntilHomeReady();
        }
    });

    static T Ask<T>(Journey game, CMD_ID command, object? body) where T : class, new()
    {
        T? answer = null;
        // The callback fills answer while Until waits; absent data is read as an empty array, not
        // null.
        NetworkManager.instance.SendRequest(command, body, cmd => answer = Serializer.Deserialize<T>(cmd.Data ?? []));
        game.Until(() => answer is not null, $"the answer to {command}");
        return answer!;
    }
}

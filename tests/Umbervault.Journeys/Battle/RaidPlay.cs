using Umbervault.Engine.Input;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Social.Mail;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>A raid as the player plays it by pointer: an army given on the server, the raid button, cards put down by taps, the mailbox's replay.</summary>
internal static class RaidPlay
{
    /// <summary>The demon of the test battle, which every account may lead.</summary>
    public const long Demon = 120001;

    static bool InBattle => Current is (int)StateID.FightDetectState or (int)StateID.FightingState;

    /// <summary>The army (and the demon at its head) is given on the server; the player logs in again to find it.</summary>
    public static void Arm(Journey game, IReadOnlyList<UserHybrid> troops, bool demon, int demonLevel = 1, long demonId = Demon)
    {
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveTroopsAsync(me, troops).GetAwaiter().GetResult());
        if (demon) Assert.True(game.Operator.SetAttackingDevilAsync(me, demonId, demonLevel).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered();
        // A computer player's raid while away is reported first.
        game.Frames(30);
        if (SceneObject.FindObjectOfType<Game.Startup.LoginReport.LoginReportView>() is { SceneObject.ActiveInHierarchy: true } raids)
            game.Tap(raids.uILoginReport!.confirmButton!.SceneObject).Until(() => !raids.SceneObject.ActiveInHierarchy, "the raid report to close").Frames(20);
        game.UntilHomeReady();
    }

    /// <summary>
    /// The raid button and its search; scouting stands once the enemy dungeon is drawn and uncovered. The search
    /// meets one of the computer players nearest the player's throne, as its account falls out, unless
    /// <paramref name="highest"/> asks for the one of the highest throne, the same dungeon every time.
    /// </summary>
    public static FightUIView Search(Journey game, bool highest = false)
    {
        if (highest) Assert.NotNull(game.Operator.MatchTopComputerPlayerAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult());
        game.Tap(game.HomeButton(Game.Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is { IsActiveAndEnabled: true }, "the choice of battle").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject);
        var detect = (FightDetectState)Controller.fsm!.GetState((int)StateID.FightDetectState)!;
        game.Until(() => Current == (int)StateID.FightDetectState && detect.checkRoadFinish
            && !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the scouting").Settle().Frames(30);
        return game.Part<FightUIView>();
    }

    public static List<FightSoliderItem> Cards(FightUIView hud) => hud.detectAndBattleView!.tempButtonList.ToList();

    /// <summary>The card is tapped, then the finger held on the spot until every unit of the card is down or the battle is over.</summary>
    public static void PutDown(Journey game, FightSoliderItem card, Vector2 spot)
    {
        if (card.GetRemainPutCount() <= 0 || !InBattle) return;
        game.Tap(card.button!.SceneObject).MoveTo(spot);
        GameInput.FeedButton(0, true);
        for (int frames = 0; card.GetRemainPutCount() > 0 && InBattle; frames++)
        {
            if (frames == 30 * 30) throw new JourneyFailedException($"A finger held 30 s put down only {card.GetPutCount()} of {card.GetID()}");
            Run(game, 1);
        }
        GameInput.FeedButton(0, false);
        game.Settle();
    }

    /// <summary>A standing room, no mine, that a tap can reach in the present view.</summary>
    public static (RoomController Room, Vector2 Spot)? RoomInView()
    {
        foreach (var room in MainGameModel.GetCurrentMapModel()!.buildingArray.OfType<RoomController>())
        {
            if (room.IsDie() || room.IsResource()) continue;
            try { return (room, Journey.OpenSpotOf(room)); }
            catch (JourneyFailedException) { }
        }
        return null;
    }

    /// <summary>Where a tap reaches the building in the present view; none when it is hidden or covered.</summary>
    public static Vector2? SpotOf(BuildingController building)
    {
        try { return Journey.OpenSpotOf(building); }
        catch (JourneyFailedException) { return null; }
    }

    /// <summary>The mailbox's attack reports, and the row of that battle.</summary>
    public static MailReportController AttackReport(Journey game, string room)
    {
        game.Tap(game.HomeButton(Game.Text.HudMail)).Until(() => SceneObject.FindObjectOfType<MailUIView>() is { IsActiveAndEnabled: true }, "the mailbox").Settle().Frames(20);
        game.Tap(game.Part<MailUIView>().AttackTabButton!.SceneObject)
            .Until(() => game.Part<MailController>().AttackView!.uIMailReportUI!.grid!.ChildCount > 0, "the attack reports").Frames(20);
        var grid = game.Part<MailController>().AttackView!.uIMailReportUI!.grid!;
        return Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<MailReportController>()!)
            .FirstOrDefault(r => r.mailReport!.roomId == room) ?? throw new JourneyFailedException($"No attack report of room {room}");
    }
}

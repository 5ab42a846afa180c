using Umbervault.Engine.Rendering;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Journeys.GuildWar;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// A guild-war attack from the war map, at 4:3, 16:9 and 21:9 in both languages: it opens on the defender's dungeon
/// with the first mine that takes troops clear of the screen's edges. The jump there keeps no pan bounds, so a mine
/// by the map's edge is framed whole, clear of the fight screen, over as much of the dug-out dungeon as that allows,
/// with the defender's throne whole and clear of the fight screen too.
/// </summary>
public sealed class LooksWarAttackJourneys
{
    [Theory]
    [MemberData(nameof(LooksDungeonJourneys.Shapes), MemberType = typeof(LooksDungeonJourneys))]
    public void A_war_attack_opens_on_the_defenders_dungeon(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-war-attack-{language}-{width}x{height}");
        var faults = new List<string>();
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveTroopsAsync(me, [new UserHybrid { hybridId = SharedUi.PointerRaid.Grunt, level = 1, count = 3 }]).GetAwaiter().GetResult());
        game.JoinComputerGuild();
        game.SkipTo(GuildBattleStatus.ApplicationAccepting);
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        game.SkipTo(GuildBattleStatus.BattleStarting).OpenWar();
        var (_, enemy) = WarAttackJourneys.UntilMap(game);
        var target = enemy[0];
        game.Settle().Frames(20).Tap(target.eventListener!.SceneObject).Until(() => target.attackButton!.SceneObject.ActiveInHierarchy, "the attack button");
        game.Tap(target.attackButton!.SceneObject).UntilState(StateID.GuildFightingState, "the attack")
            .Until(() => !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the attack uncovered")
            .Until(() => CameraManager.instance is { } rig && !Engine.Tweens.ObjectTween.IsRunning(rig.SceneObject), "the view at rest").Frames(10);
        LookSteps.Look(game, "war-attack-opening", faults);
        // The destruction figure and its stars stand on their shade, wherever the defender's rooms lie under them.
        faults.AddRange(ScreenCheck.Unshaded(SceneObject.FindObjectOfType<Game.Hud.Battle.FightUIView>()!.detectAndBattleView!.damageView!.SceneObject, "war-attack-opening"));
        if (MainGameModel.GetCurrentMapModel()?.GetPutAreaBuild(0) is not { } mine || Camera.Main is not { } camera)
            faults.Add("war-attack: no mine takes troops, or no camera");
        // The mine stands clear of the screen's edges, where the fight's bars and buttons are, to be tapped.
        else if (camera.WorldToScreenPoint(mine.Transform.Position) is var seen
                 && (seen.Z <= 0 || MathF.Abs(seen.X / Screen.Width - 0.5f) > 0.4f || MathF.Abs(seen.Y / Screen.Height - 0.5f) > 0.4f))
            faults.Add($"war-attack: the first mine stands at {seen} on the screen, by its edge");
        DungeonCheck.MapInEveryThird(faults, "war-attack-opening");
        // The jump keeps no pan bounds: the first mine, its sign lit, stands whole on the screen and clear of the fight
        // screen, over a view that shows the defender's dug-out dungeon rather than the rock round the mine.
        DungeonCheck.FirstMineWhole(faults, "war-attack-opening", inTheOpen: true, LeastDugOut(width / (float)height));
        // The defender's throne, where the troops are headed, stands whole on the screen and clear of every piece of
        // the fight screen, the destruction figure's shade at the right side's middle among them.
        if (MainGameModel.GetCurrentMapModel()?.dungeonHeard is not { } throne) faults.Add("war-attack-opening: the defender has no throne");
        else faults.AddRange(DungeonCheck.InTheOpenOfTheFightScreen(throne.SceneObject, "war-attack-opening"));
        // The guild's chat line at the top right, level with the clock, stands over none of the defender's rooms and
        // traps, whose top edges it would hide, where the opening found a view that does so: it takes one only where
        // that shows as much dug out and gives up no other room to the fight screen's pieces or the screen's edge.
        if (CameraManager.instance?.SceneObject.GetComponent<DungeonFraming>() is not { WarOpeningUnderChatLine: { } underChat })
            faults.Add("war-attack-opening: the opening found no view with the mine and the throne in the open");
        else if (underChat == 0 && Camera.Main is { } seenBy)
            DungeonCheck.RoomsDrawnClearOf(faults, "war-attack-opening", seenBy, "the guild's chat line", Game.GuildWar.Fight.GuildFightScreens.Fight!.guildUIView!.buttonChat!.SceneObject);
        // Past the map the rock reaches to the screen's edges: no void shows.
        DungeonCheck.NoVoid(faults, "war-attack-opening");
        // A view farther out, for the chat line, gives up none of the defender's mines and gold vault that the first
        // view with the throne in the open shows whole and clear of the fight screen: none is cut at the foot or put
        // under "Attacks left" for it. The first view is looked at last, the camera left there.
        if (CameraManager.instance is { } rig && rig.SceneObject.GetComponent<DungeonFraming>() is { WarOpeningFirstView: { } firstView })
        {
            var (opened, rate) = (MinesAndVaultsInTheOpen(), rig.currentRate);
            rig.currentRate = firstView.Rate;
            rig.UpdateZoomViewByRate(firstView.Rate);
            rig.MoveToByTween(firstView.At, 0, false, null, Engine.Tweens.Ease.Linear);
            game.Until(() => !Engine.Tweens.ObjectTween.IsRunning(rig.SceneObject), "the first view").Frames(3);
            foreach (var room in MinesAndVaultsInTheOpen().Except(opened))
                faults.Add($"war-attack-opening: the {room.SceneObject.Name} at {room.Transform.Position}, whole and in the open in the first view at rate {firstView.Rate:0.00}, is cut or under a piece at rate {rate:0.00}");
        }
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>
    /// The share of the screen the war attack's opening shows dug out, by the screen's width over its height, the
    /// narrowest shape first: the defender's first mine stands out at the map's corner, and its guild-war plan opens
    /// the mine into a yard with rooms along the way in, so the view of the most of the dungeon with the mine whole
    /// and clear of the fight screen shows about 0.32 of a 4:3 screen dug out, 0.36 of 16:9 and 0.40 of 21:9. The
    /// throne in the dungeon's middle comes clear of the fight screen with the mine only from farther out, at every
    /// shape: on the narrower screens more rock then shows round the dungeon, about 0.26 of 4:3 and 0.30 of 16:9,
    /// while 21:9 still shows about 0.40.
    /// </summary>
    static readonly (float Aspect, float Share)[] LeastDugOutShares = [(4f / 3, 0.24f), (16f / 9, 0.28f), (21f / 9, 0.37f)];

    // The defender's mines and gold vaults that stand whole on the screen and clear of every piece of the fight screen.
    static List<RoomController> MinesAndVaultsInTheOpen() =>
        [.. (MainGameModel.GetCurrentMapModel()?.buildingArray ?? []).OfType<RoomController>()
            .Where(room => (room is ResourceController || room.IsGoldRoom()) && !DungeonCheck.InTheOpenOfTheFightScreen(room.SceneObject, "").Any())];

    static float LeastDugOut(float aspect) => DungeonCheck.ByShape(LeastDugOutShares, aspect);
}

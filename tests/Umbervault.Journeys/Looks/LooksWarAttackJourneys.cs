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
/// with the first mine that takes troops in the middle of the screen. The jump there keeps no pan bounds, so a mine
/// by the map's edge is framed whole, with the dark past the edge beside it, until the first drag.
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
        if (MainGameModel.GetCurrentMapModel()?.GetPutAreaBuild(0) is not { } mine || AddressConversion.GetCenterRayToGround() is not { } centre)
            faults.Add("war-attack: no mine takes troops, or the screen's middle meets no ground");
        else if (Vector3.Distance(centre.Point with { Y = 0 }, mine.Transform.Position with { Y = 0 }) > 0.5f)
            faults.Add($"war-attack: the view stands at {centre.Point}, not on the first mine at {mine.Transform.Position}");
        ScreenCheck.AssertNone(faults);
    }, width, height, language);
}

using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Hud.Battle;
using Umbervault.Journeys.SharedUi;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// A raid from the choice of battle through scouting and the fight to its result, at 4:3 and 21:9 in both
/// languages: words whole, readable and inside the window.
/// </summary>
public sealed class LooksRaidJourneys
{
    [Theory]
    [MemberData(nameof(LookSteps.Shapes), MemberType = typeof(LookSteps))]
    public void A_raid_reads_whole_from_the_choice_of_battle_to_its_result(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-raid-{language}-{width}x{height}");
        var faults = new List<string>();
        // The army is given on the server; the new start into the language finds it.
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveTroopsAsync(me, [new UserHybrid { hybridId = PointerRaid.Grunt, level = 1, count = 3 }]).GetAwaiter().GetResult());
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);

        game.Tap(game.HomeButton(Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is { IsActiveAndEnabled: true }, "the choice of battle").Frames(30, drawn: false);
        LookSteps.Look(game, "battle-select", faults);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject);
        Battle.RaidByHandJourneys.UntilScouting(game);
        LookSteps.Look(game, "scouting", faults);
        // Past the map the rock reaches to the screen's edges: no void shows.
        DungeonCheck.NoVoid(faults, "scouting");
        // The view opens on a mine that the pan bounds may hold at the screen's side: the turn and follow buttons there
        // leave every mine that takes troops in the open.
        if (SceneObject.FindObjectOfType<FightUIView>()?.switchView?.Transform.Parent?.Parent is not { } tools) faults.Add("scouting: no turn and follow buttons");
        else DungeonCheck.MinesClearOf(faults, "scouting", "the turn and follow buttons", tools.SceneObject);
        // The first mine, its sign lit, stands whole on the screen and clear of every piece of the scouting screen,
        // though it lies at a map corner that the pan bounds would hold under the left column, and opens on the
        // opponent's dug-out rooms rather than on rock.
        DungeonCheck.FirstMineWhole(faults, "scouting", inTheOpen: true, LeastScoutingShare);

        // The troops go down in the common window shape, where the mines lie in reach, and the fight is seen in this one.
        game.Resize(1280, 720);
        PointerRaid.Deploy(game);
        game.Resize(width, height);
        PointerRaid.Play(game, 20);
        LookSteps.Look(game, "battle", faults);
        DungeonCheck.TroopsTall(faults, "battle");
        FightCardsEven(faults);
        // The destruction figure stands in the middle of its block, under the caption and over the stars.
        var damage = SceneObject.FindObjectOfType<FightUIView>()!.detectAndBattleView!.damageView!;
        faults.AddRange(ScreenCheck.OffCentre(damage.destructionRate!.Transform.Parent!.SceneObject, damage.SceneObject, "battle"));
        faults.AddRange(ScreenCheck.Unshaded(damage.SceneObject, "battle"));
        // The player ends the raid rather than watch the clock run out.
        game.Tap(SceneObject.FindObjectOfType<FightUIView>()!.detectAndBattleView!.giveUpBattleButton!.SceneObject).Frames(10, drawn: false);
        if (SceneObject.FindObjectOfType<Game.UI.MessageBox.MessageBox_PatternBView>() is { IsActiveAndEnabled: true } ask) game.Tap(ask.confirmButton!.SceneObject);
        PointerRaid.PlayUntil(game, () => Journey.FlowState == (int)Game.Flow.States.StateID.FightResultState, "the battle's result");
        game.Settle().UntilDisplays(Text.ResultReturnHome).Frames(60, drawn: false);
        LookSteps.Look(game, "result", faults);
        // The title and the loot stand in the middle of the result panel, whichever words the language gives them.
        var result = SceneObject.FindObjectOfType<BattleResultUIView>()!;
        var panel = result.Transform.Find("Panel")!.SceneObject;
        var title = result.winTitleObj is { ActiveInHierarchy: true } ? result.winTitleObj : result.loseTitleObj!;
        faults.AddRange(ScreenCheck.OffCentre(title, panel, "result"));
        faults.AddRange(ScreenCheck.OffCentre(result.plunderInfoView!.Transform.GetChild(1).SceneObject, panel, "result"));
        game.Tap(Text.ResultReturnHome).UntilHomeReady();
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>
    /// The notice of a destruction stage reached comes up the moment the fight is on, the view still where the scouting
    /// opened it: it stands where it reads, over neither the mines the troops come out of nor the throne's room they head
    /// for, which the opening keeps clear of the place it rests in (the other rooms may lie under it as under any piece of
    /// the fight's screen: whichever computer opponent is met, its rooms fill the screen). The home fought at each shape
    /// is one whose opening shows a mine or the throne's room where the tips rest over the home, at the top's middle.
    /// </summary>
    [Theory]
    [MemberData(nameof(NoticeShapes))]
    public void The_stage_notice_leaves_the_fight_in_view(int width, int height, string language, string opponent) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-raid-notice-{opponent}-{language}-{width}x{height}");
        var faults = new List<string>();
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveTroopsAsync(me, [new UserHybrid { hybridId = PointerRaid.Grunt, level = 1, count = 3 }]).GetAwaiter().GetResult());
        Assert.True(game.Operator.MatchComputerPlayerAsync(me, opponent).GetAwaiter().GetResult());
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        PointerRaid.Start(game);
        Battle.RaidByHandJourneys.UntilScouting(game);
        Assert.Equal(opponent, Game.Flow.MainGameModel.GetBattleModel()?.GetDefPlayer()?.data?.battleOpponent?.userId);
        // One grunt put down at the mine the view opened on starts the fight with the view unmoved.
        var hud = SceneObject.FindObjectOfType<FightUIView>()!;
        var mine = Game.Flow.MainGameModel.GetCurrentMapModel()!.GetPutAreaBuild(0)!;
        game.Tap(hud.detectAndBattleView!.tempButtonList[0].button!.SceneObject);
        game.TapAt(Journey.ScreenOf(mine.Transform.Position));
        PointerRaid.PlayUntil(game, () => Journey.FlowState == (int)Game.Flow.States.StateID.FightingState, "the fight");
        var result = Game.Flow.MainGameModel.GetBattleModel()!.resultData;
        // The first stage's notice, raised as the fight raises it when its destruction reaches the stage.
        result.destructionStage = 1;
        Game.UI.Tips.MessageService.ShowTip(result.GetPROTECT_TIME());
        PointerRaid.PlayUntil(game, () => Journey.Displays(result.GetPROTECT_TIME()), "the stage's notice");
        PointerRaid.Play(game, 15);
        var camera = Engine.Rendering.Camera.Main!;
        var notice = SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>().Single(t => t.label?.Text == result.GetPROTECT_TIME());
        var body = notice.Transform.Find("Body")!.SceneObject;
        Console.Error.WriteLine($"notice: drawn at {UiTools.ScreenRect(body)} on the {width}x{height} screen");
        DungeonCheck.MinesClearOf(faults, "notice", "the stage's notice", body);
        var face = UiTools.ScreenRect(body);
        if (Game.Flow.MainGameModel.GetCurrentMapModel()!.dungeonHeard is { } throne && DungeonCheck.Seen(throne.Transform, camera, drawnOnly: true) is { } drawn && drawn.Overlaps(face))
            faults.Add($"notice: the throne's room, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}, stands under the stage's notice at {face.X:0}, {face.Y:0} to {face.XMax:0}, {face.YMax:0}");
        game.Snap("notice");
        ScreenCheck.AssertNone(faults);
    }, width, height, language, opponent);

    /// <summary>
    /// The shapes, each with the computer homes fought there: 2KGYJ754 opens with its mine Mi002_4 at the top's middle,
    /// AE4KLTWF with its throne's room there, at every one of them.
    /// </summary>
    public static TheoryData<int, int, string, string> NoticeShapes => new()
    {
        { 1024, 768, "EN", MineUnderTheTop }, { 1024, 768, "EN", ThroneUnderTheTop },
        { 1280, 720, "EN", MineUnderTheTop }, { 1280, 720, "EN", ThroneUnderTheTop },
        { 1680, 720, "TC", MineUnderTheTop }, { 1680, 720, "TC", ThroneUnderTheTop },
    };

    const string MineUnderTheTop = "2KGYJ754", ThroneUnderTheTop = "AE4KLTWF";

    /// <summary>
    /// The least share of the screen the scouting opening shows dug out, at any shape: whichever computer opponent is
    /// met, its first mine opens into a yard with rooms along its way in, so the view over the mine at the map's edge
    /// shows 0.15 to 0.21 of the screen dug out, where a lone tunnel through the rock showed 0.10.
    /// </summary>
    const float LeastScoutingShare = 0.13f;

    /// <summary>
    /// The fight's cards read tidily: the destruction figure stands in the middle over its stars, the opponent's name
    /// (and guild, when it has one) in the middle of its card rather than over an empty line, and the loot's pills
    /// down the left make one even column.
    /// </summary>
    static void FightCardsEven(List<string> faults)
    {
        var fight = SceneObject.FindObjectOfType<FightUIView>()!.detectAndBattleView!;
        var damage = fight.damageView!.SceneObject;
        faults.AddRange(ScreenCheck.OffCentre(damage.Transform.Find("Percent")!.SceneObject, damage, "battle"));
        var battle = fight.battleView!;
        // Computer opponents have no guild: their name alone stands in the card's middle.
        var name = battle.labelName!;
        if (battle.leaguenName?.Text is { Length: 0 } && name.Transform.Parent?.Parent is { } card)
        {
            float off = UiTools.ScreenRect(name.SceneObject).Center.Y - UiTools.ScreenRect(card.SceneObject).Center.Y;
            if (Math.Abs(off) > 4) faults.Add($"battle: the opponent's name stands {off:0} pixels off the middle of its card, over an empty line");
        }
        var loot = battle.defenderResourceInfoView!;
        var widths = new[] { loot.goldValueView, loot.stonesValueView, loot.soulsValueView }.Select(p => UiTools.ScreenRect(p!.SceneObject).Width).ToList();
        if (widths.Max() - widths.Min() > 2) faults.Add($"battle: the loot's pills are {string.Join(", ", widths.Select(w => w.ToString("0")))} pixels wide, a ragged column");
    }
}

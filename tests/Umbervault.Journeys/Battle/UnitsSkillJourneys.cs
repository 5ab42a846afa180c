using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Ranking;
using Umbervault.Game.Ranking.Invasion;
using Umbervault.Game.Units;
using Umbervault.Journeys.Tutorial;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// The demons' skills as the player uses them: in an invasion a skill picked from the bar is held on the floor,
/// dragged over the challengers and let go; in a raid the demon's card, held, tells what its skill does.
/// </summary>
public sealed class UnitsSkillJourneys
{
    static ChallengerInvasionUIController? Window => SceneObject.FindObjectOfType<ChallengerInvasionUIController>();

    /// <summary>Plays on the wall clock until the condition holds, failing if the defence ends first.</summary>
    static void Defend(Journey game, Func<bool> condition, string what, int maxFrames = 30 * 300)
    {
        for (int frames = 0; !condition(); frames += 5)
        {
            if (frames > maxFrames || MainGameModel.braveInvasionData is { battleResult: not Game.Battle.BattleResult.Fighting })
                throw new JourneyFailedException($"The defence never came to {what}: souls {MainGameModel.braveInvasionData?.soulCount} after {frames} frames");
            game.Play(5);
        }
    }

    /// <summary>A living challenger whose spot on screen is open floor under no bar, if any.</summary>
    static ActorController? OpenChallenger() => MainGameModel.GetBattleModel()?.putAttackList
        .Where(u => !u.IsDie() && u.IsActiveAndEnabled)
        .FirstOrDefault(u => Journey.ScreenOf(u.Transform.Position) is var p && p.X > 80 && p.Y > 80 && p.X < Screen.Width - 80 && p.Y < Screen.Height - 80
            && UiInput.Raycast(p) is null && UiInput.Raycast(p + new Vector2(-90, -60)) is null);

    [Fact]
    public void In_an_invasion_a_skill_held_dragged_over_the_challengers_and_let_go_hits_them_and_goes() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // A keeper some days on: the tutorial's demon on guard with its cannon, and a throne that holds the first stage.
        string account = Game.Startup.Login.AccountService.GetSavedUserID();
        game.Operator.HandTutorialEndAsync(account).GetAwaiter().GetResult();
        game.Operator.RaiseThroneAsync(account, 5).GetAwaiter().GetResult();
        Ranking.Relogin.Again(game);
        game.Tap(game.HomeButton(Game.Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetBraveButton() is not null, "the choice of battle").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetBraveButton()!.SceneObject)
            .Until(() => Window?.challengerInvasionUIView?.challengerInvasionLevelButton.Count > 0, "the invasion window").Frames(20);
        game.Tap(Window!.challengerInvasionUIView!.challengerInvasionLevelButton[0].defensiveButton!.SceneObject)
            .UntilState(StateID.BraveInvasionState, "the invasion battle");

        // The souls of the fallen pay for the skill; then a challenger must stand where the floor can be touched.
        var battle = MainGameModel.braveInvasionData!;
        var fight = SceneObject.FindObjectOfType<BraveUIView>()!.fightUI!;
        var skill = fight.listSkillButton[0];
        int cost = skill.braveSkill!.skillData.skillCost;
        Defend(game, () => battle.soulCount >= cost && OpenChallenger() is not null, "souls for the skill and a challenger in sight");
        int souls = battle.soulCount;
        int fallen() => MainGameModel.GetBattleModel()!.putAttackList.Count(u => u.IsDie());
        int fallenBefore = fallen();
        game.Tap(skill.buttonClick!.SceneObject).Frames(2);
        Assert.Same(skill.braveSkill, battle.selectSkill);

        // Held beside the challenger, dragged onto it, let go.
        var target = OpenChallenger()!;
        var from = Journey.ScreenOf(target.Transform.Position) + new Vector2(-90, -60);
        game.MoveTo(from);
        GameInput.FeedButton(0, true);
        game.Settle();
        var held = game.Until(() => SceneObject.FindObjectOfType<SkillController>() is not null, "the held skill", maxFrames: 30).Part<SkillController>();
        for (int step = 1; step <= 8; step++)
            game.MoveTo(Vector2.Lerp(from, Journey.ScreenOf(target.Transform.Position), step / 8f));
        game.Until(() => held.attackList.Contains(target), "the challenger inside the skill's area", maxFrames: 30).Snap("held-over-challengers");
        var inside = held.attackList.OfType<ActorController>().ToDictionary(u => u, u => u.GetHp());
        GameInput.FeedButton(0, false);
        game.Settle();

        // The skill strikes everyone inside, is paid for (a challenger falling meanwhile pays its souls), and is gone a little later.
        Assert.InRange(battle.soulCount, souls - cost, souls - cost + 5 * (fallen() - fallenBefore));
        Assert.Null(battle.selectSkill);
        game.Play(10).Snap("struck");
        Defend(game, () => !Journey.Alive(held), "the skill to go", 30 * 5);
        Assert.All(inside, pair => Assert.True(pair.Key.IsDie() || pair.Key.GetHp() < pair.Value, $"{pair.Key.SceneObject.Name} inside the area was not hit"));
        Assert.Null(SceneObject.FindObjectOfType<SkillController>());
    });

    [Fact]
    public void Holding_the_demons_card_in_a_raid_tells_what_its_skill_does() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        RaidPlay.Arm(game, [new Protocol.Messages.Player.UserHybrid { hybridId = 130307, level = 1, count = 2 }], demon: true);
        var hud = RaidPlay.Search(game);
        var card = (FightDevilItem)RaidPlay.Cards(hud).Single(c => c.IsDevil());
        RaidPlay.PutDown(game, card, RaidByHandJourneys.MineSpot(game));
        Run(game, 30);

        game.Hold(card.button!.SceneObject);
        game.Until(() => UiTooltip.IsVisible, "the skill's tooltip", maxFrames: 60).Frames(15).Snap("skill-tooltip");
        var skill = Game.Data.Tables.StaticTableData.instance.GetSkillSetting(card.devil!.devilData.GetSkill2ID())!;
        string name = Game.Data.Localization.Get(skill.name.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Its name, then what it does: the words of the skill's row, each of its placeholders a figure of this
        // demon's skill level (the stomp's damage among them).
        string does = Game.Data.Localization.Get(skill.description.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Contains("{SkillAtk}", does, StringComparison.Ordinal);
        var row = Game.Data.Tables.StaticTableData.instance.GetSkillLevelSetting(card.devil!.devilData.GetSkill2ID(), card.devil.devilData.GetSkill2LV())!;
        string pattern = "^" + System.Text.RegularExpressions.Regex.Replace(System.Text.RegularExpressions.Regex.Escape(name + "\n" + does), @"\\\{[A-Za-z_0-9]+}", "[0-9.]+") + "$";
        string shown = UiTooltip.Instance!.Text!.Text;
        Assert.Matches(pattern, shown);
        Assert.Contains($" {row.atk} ", shown, StringComparison.Ordinal);
        game.Release().Frames(15);
        Assert.False(UiTooltip.IsVisible, "the tooltip stays after the finger lifts");
    });
}

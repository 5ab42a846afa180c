/*
 * Copies the home plan into a guild-war slot, puts it to use for the war, picks a defending demon
 * and checks that both choices outlast a relaunch. The operator first raises the throne and gives
 * the demon, and a relaunch follows before the plans open. The defender's displayed name is the
 * value carried across the final restart, after which the plan screen is opened anew and its
 * controllers are fetched again.
 */
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Devil;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Journeys.LayoutEdit;

/// <summary>The home plan copied to a guild-war slot, made the war plan and given a defending demon.</summary>
public sealed class WarPlanJourneys
{
    const long FirstDemon = 120001;

    static string Says(string key) => Game.Data.Localization.Get(key);

    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    /// <summary>
    /// A missing loading view gives null, and null compared with 0.01 is false, so having no view
    /// counts as not veiled.
    /// </summary>
    static bool Veiled => Game.Core.UI.NetworkLoading.instance?.view?.tweenAlpha?.Value > 0.01f;

    static Journey OpenPlans(Journey game) => game.Tap(game.HomeButton("Plans"))
        .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
        .Frames(10);

    [Fact]
    public void A_copied_war_plan_and_its_defender_are_kept_after_a_restart() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.RaiseThroneAsync(me, 4).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveDevilAsync(me, FirstDemon).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        OpenPlans(game);
        var bar = PanelEditSetController.instance!.editSetViewNew!;
        var grid = PanelEditGridController.instance!;

        // Copy is tapped while the home plan is selected, and the guild tab is opened afterwards
        // to choose where the copy goes.
        game.Tap(bar.CopyBtn!.SceneObject).Tap(bar.GuildTabBtn!.SceneObject).Frames(5).Snap("copy");
        // Ten frames pass before the veil is tested, since Veiled is also false when no veil has
        // come up yet.
        game.Tap(grid.guildItemView[0].SceneObject).UntilDisplays(Says(Game.Text.PlanCopyContent)).Tap(Says(Game.Text.Confirm))
            .Frames(10).Until(() => !Veiled, "the copy saved").Frames(10);
        Assert.False(grid.guildItemView[0].isEmpty);
        Assert.True(File.Exists(PanelEditModel.instance!.PicturePath(1, LayoutType.GUILD)));

        game.Tap(bar.UseGuildBtn!.SceneObject).Frames(5);
        Assert.True(grid.guildItemView[0].isGuild);
        var defender = grid.devilSetView!;
        game.Tap(defender.setDevilBtn!.SceneObject).Frames(10).Snap("defenders");
        // The plan already defends the war: the tip that says so stands clear of the plans' title plate, the frame's
        // edge and the tabs under the title.
        var faults = Looks.ScreenCheck.TipsClearOfPlates("defenders").ToList();
        // A fault needs overlap on both axes, and the comparisons are strict: a tip ending at x
        // 200 beside a tab starting at 200 is accepted. The results join the plate faults, so one
        // assertion covers both.
        foreach (var tip in SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>().Where(t => t.SceneObject.ActiveInHierarchy))
            foreach (var tab in new[] { bar.DungeonTabBtn!, bar.GuildTabBtn! })
                if (Engine.Widgets.UiTools.ScreenRect(tip.Transform.Find("Body")!.SceneObject) is var pill && Engine.Widgets.UiTools.ScreenRect(tab.SceneObject) is var at
                    && pill.X < at.XMax && at.X < pill.XMax && pill.Y < at.YMax && at.Y < pill.YMax)
                    faults.Add($"defenders: the tip at {pill} lies over the tab {tab.SceneObject.Name} at {at}");
        Looks.ScreenCheck.AssertNone(faults);
        var first = grid.guildDevilView!.grid!.Transform.GetChild(0).SceneObject.GetComponent<PanelDevilView>()!;
        // The picker's entry names its demon in the player's language, as the plan's defender does.
        Assert.Equal(DevilPortrait.NameOf(first.userDevil!), first.NameLocalize!.Text);
        game.Tap(first.SceneObject).Frames(5).Snap("defended");
        // The name is read from the screen rather than fixed in the test, and it must differ from
        // the no-defender text, or the check after the restart would prove nothing.
        string shown = defender.devilNameLabel!.Text;
        Assert.NotEqual(Says(Game.Text.PlanNoDefender), shown);

        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        OpenPlans(game);
        // The relaunch replaced the plan screen, so the grid held from before must not be read
        // here.
        grid = PanelEditGridController.instance!;
        Assert.True(grid.guildItemView[0].isGuild);
        Assert.Equal(shown, grid.devilSetView!.devilNameLabel!.Text);
    });
}

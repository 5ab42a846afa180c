using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Quests;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Journeys.Army;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The hatchery (idle, asking a summon's price, hatching, a second summon turned down, a demon sent out to guard, the egg hatched for jewels and a demon sent out beside its tips), quests (also turned down to a goal in the thousands),
/// leagues, settings and backpack at 4:3 and 21:9 in both languages: words whole, readable and inside the window.
/// </summary>
public sealed class LooksWindowsJourneys
{
    const long Vesper = 120003, Grimmaw = 120001;

    [Theory]
    [MemberData(nameof(LookSteps.Shapes), MemberType = typeof(LookSteps))]
    public void The_hatchery_quests_leagues_and_settings_read_whole(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-windows-{language}-{width}x{height}");
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveBuildingAsync(me, BuildingUnitID.Hatchery, 3).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveDevilAsync(me, Vesper).GetAwaiter().GetResult());
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        LookSteps.LookAtWindows(game, faults, (Text.HudMissions, "quests"), (Text.HudRanking, "leagues"), (Text.HudSettings, "settings"), (Text.HudBackpack, "backpack"));
        GoldQuestReadsWithThousandsMarks(game, faults);
        DemonUpgradeJourneys.OpenHatchery(game);
        // The hatchery's keeper types out why nothing hatches; the picture waits for the last word.
        game.Frames(120, drawn: false);
        LookSteps.Look(game, "hatchery", faults);
        foreach (var card in SceneObject.FindObjectsOfType<DevilPanelView>())
            faults.AddRange(ScreenCheck.FillsBesideThePortrait(card.SceneObject.GetComponent<Widget>()!, card.headSprite!.Transform.Parent!.SceneObject.GetComponent<Widget>()!, $"hatchery {card.devilData?.GetName()}"));
        // A demon summoned: its price asked, then the egg's timer beside the two ways to hurry it.
        var grimmaw = SceneObject.FindObjectsOfType<DevilPanelController>().First(p => p.GetSetting?.id == Grimmaw);
        game.Tap(grimmaw.devilPanelView!.soulCostButton!.SceneObject)
            .Until(() => HatcheryController.instance!.upgradeUIView is { IsActiveAndEnabled: true }, "the summon view").Frames(30, drawn: false);
        LookSteps.Look(game, "summon-view", faults);
        // The notice that the egg warms comes with the server's answer, which a busy machine is slow to give: the
        // second demon is asked for once it shows, so the two tips stand as a player sees them.
        string hatching = Game.Core.Utilities.CommonFunction.StringFormat(Game.Data.Localization.Get(HatcheryController.SummonStartedText),
            DevilPanelController.DevilNameKey, grimmaw.devilData!.GetName()) ?? "";
        game.Tap(HatcheryController.instance!.upgradeUIView!.costButton!.SceneObject)
            .Until(() => HatcheryController.instance!.settingDevil is not null && HatcheryController.instance.upgradeUIView is not { IsActiveAndEnabled: true }, "the summon")
            .UntilDisplays(hatching);
        // A second demon asked for while the egg warms is turned down: the refusal, of two lines in English, and the
        // notice that the egg is warming stand together in the band over the cards, whole and clear at every shape.
        string refusal = Game.Data.Localization.Get(HatcheryController.SummonRunsText);
        var other = SceneObject.FindObjectsOfType<DevilPanelController>()
            .First(p => p.GetSetting?.id is not Grimmaw and not Vesper && p.devilPanelView?.soulCostButton is { SceneObject.ActiveInHierarchy: true });
        game.Tap(other.devilPanelView!.soulCostButton!.SceneObject).UntilDisplays(refusal).Until(LookSteps.TipsAtFullSize, "the refusal to punch in");
        LookSteps.AssertTipsShown("refused", hatching, refusal);
        game.Resize(1280, 720);
        faults.AddRange(ScreenCheck.TipsClearAtEveryShape(game, "refused"));
        game.Resize(width, height);
        // The notice that the egg is warming and the refusal fade first.
        game.Until(() => !Journey.Displays(refusal), "the refusal to fade").Frames(150, drawn: false);
        LookSteps.Look(game, "summoning", faults);
        // The ways to hurry the egg and to stand the guard down read at the button size beside the stage.
        faults.AddRange(HurryAndGuard().SelectMany(side => ScreenCheck.CaptionsAtFullSize(side, "summoning")));
        // A demon sent out to guard: its tip, over a window that fills a 16:9 or 21:9 screen, stands clear of the
        // souls, the jewels and the cards.
        var vesper = SceneObject.FindObjectsOfType<DevilPanelController>().First(p => p.GetSetting?.id == Vesper);
        game.Tap(vesper.devilPanelView!.garrsionButton!.SceneObject)
            .Until(() => UserData.instance.userDevilData?.Find(d => d.devilId == Vesper)?.status == Protocol.Messages.Player.DevilStatus.ATTACK, "the demon sent out").Frames(10);
        faults.AddRange(HurryAndGuard().SelectMany(side => ScreenCheck.CaptionsAtFullSize(side, "sent-out")));
        game.Resize(1280, 720);
        faults.AddRange(ScreenCheck.TipsClearAtEveryShape(game, "sent-out"));
        // The guard stood down and two other demons tapped at once while the egg warms: the notice and the refusal
        // twice stand together in the band, clear of the cards at every shape. A notice lives too short a while to
        // wait out a look at every shape before the third tip comes, so this one is the guard's, shown afresh.
        game.Until(() => !LookSteps.AnyTipShown(), "the tips to fade");
        string withdrawn = Game.Core.Utilities.CommonFunction.StringFormat(Game.Data.Localization.Get(HatcheryController.WithdrawnText),
            DevilPanelController.DevilNameKey, vesper.devilData!.GetName()) ?? "";
        game.Tap(HatcheryController.instance!.stationedView!.UnGarssionBtn!.SceneObject).UntilDisplays(withdrawn);
        var third = SceneObject.FindObjectsOfType<DevilPanelController>()
            .First(p => p != other && p.GetSetting?.id is not Grimmaw and not Vesper && p.devilPanelView?.soulCostButton is { SceneObject.ActiveInHierarchy: true });
        game.Tap(other.devilPanelView!.soulCostButton!.SceneObject).Tap(third.devilPanelView!.soulCostButton!.SceneObject)
            .Until(() => LookSteps.TipsShown(refusal) == 2, "the refusal twice").Until(LookSteps.TipsAtFullSize, "the refusals to punch in");
        LookSteps.AssertTipsShown("refused-twice", withdrawn, refusal, refusal);
        game.Resize(1280, 720);
        faults.AddRange(ScreenCheck.TipsClearAtEveryShape(game, "refused-twice"));
        game.Resize(width, height);
        // Another demon tapped while the egg warms, the egg then hatched for jewels and its notice put away at once:
        // the refusal and the tip that the demon has crawled out, each of two lines at the home screen's wrap, stand
        // together clear of the cards. The hatch waits on the server, which a busy machine is slow to answer, so the
        // refusal is held as it stands until the two have been looked at, rather than the look racing its fade.
        game.Until(() => !LookSteps.AnyTipShown(), "the tips to fade");
        string hatched = Game.Core.Utilities.CommonFunction.StringFormat(Game.Data.Localization.Get(DevilPanelController.SummonedText),
            DevilPanelController.DevilNameKey, grimmaw.devilData!.GetName()) ?? "";
        game.Tap(other.devilPanelView!.soulCostButton!.SceneObject).UntilDisplays(refusal).Until(LookSteps.TipsAtFullSize, "the refusal to punch in");
        using (LookSteps.HoldTips(refusal))
        {
            game.Tap(HatcheryController.instance!.settingView!.InstantBtn!.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternCView>() is not null, "the jewel price")
                .Tap(game.Part<MessageBox_PatternCView>().confirmButton!.SceneObject).UntilDisplays(hatched)
                .Until(() => DemonUpgradeJourneys.Notice is not null, "the hatched notice").Back().Until(() => DemonUpgradeJourneys.Notice is null, "the notice put away")
                .Until(LookSteps.TipsAtFullSize, "the tips to punch in");
            LookSteps.AssertTipsShown("hatched", refusal, hatched);
            game.Resize(1280, 720);
            faults.AddRange(ScreenCheck.TipsClearAtEveryShape(game, "hatched"));
            game.Resize(width, height);
            // Vesper sent out to guard on top of them: three different tips, two of two lines in English, are more
            // than the band holds at their own size, so in English they share it in smaller words, clear of the
            // cards; in Chinese the three share it as they are. The tip that the demon crawled out is held too, as
            // the refusal is, while the server answers.
            string garrisoned = Game.Core.Utilities.CommonFunction.StringFormat(Game.Data.Localization.Get(HatcheryController.GarrisonedText),
                DevilPanelController.DevilNameKey, vesper.devilData!.GetName()) ?? "";
            using (LookSteps.HoldTips(hatched))
            {
                game.Tap(vesper.devilPanelView!.garrsionButton!.SceneObject).UntilDisplays(garrisoned).Until(LookSteps.TipsAtFullSize, "the tips to punch in");
                game.Resize(1280, 720);
                faults.AddRange(ScreenCheck.TipsClearAtEveryShape(game, "guard-hatched"));
                game.Resize(width, height);
            }
        }
        DemonUpgradeJourneys.CloseHatchery(game);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    static IEnumerable<SceneObject> HurryAndGuard() =>
        new Component?[] { SceneObject.FindObjectOfType<HatcherySettingView>(), SceneObject.FindObjectOfType<HatcheryStationedView>() }.OfType<Component>().Select(c => c.SceneObject);

    /// <summary>
    /// The dungeon quests turned down with the wheel, as a player reads on, until the quest to collect 10,000 gold
    /// stands whole in the list: its goal reads with its thousands mark in both languages.
    /// </summary>
    static void GoldQuestReadsWithThousandsMarks(Journey game, List<string> faults)
    {
        const int CollectGold = 14;
        game.Tap(game.HomeButton(Text.HudMissions)).Until(() => Page() is { SceneObject.ActiveInHierarchy: true }, "the dungeon quests").Frames(60, drawn: false);
        var page = Page()!;
        Transform? Bar() => Enumerable.Range(0, page.questBarGrid!.ChildCount).Select(page.questBarGrid.GetChild)
            .FirstOrDefault(b => b.SceneObject.ActiveSelf && b.SceneObject.GetComponent<QuestBarController>()?.dungeonQuest?.missionId == CollectGold);
        // The pointer rests on the first quest's title, where a player reading the list would turn the wheel.
        var first = Enumerable.Range(0, page.questBarGrid!.ChildCount).Select(page.questBarGrid.GetChild).First(b => b.SceneObject.ActiveSelf && LookSteps.QuestBarShown(page, b));
        game.MoveTo(game.Where(first.SceneObject.GetComponent<UIQuestBar>()!.titleLabel!.SceneObject));
        for (int notch = 0; notch < 40 && (Bar() is not { } shown || !LookSteps.QuestBarShown(page, shown)); notch++) game.Wheel(-1).Frames(20, drawn: false);
        var listed = page.GetComponent<QuestSubPanelView>()!.dungeonQuests;
        var bar = Bar() ?? throw new JourneyFailedException($"The quest to collect gold is not in view: row {listed.FindIndex(q => q.missionId == CollectGold)} of {listed.Count}");
        Assert.True(LookSteps.QuestBarShown(page, bar), "The quest to collect gold stands whole in the list");
        var shownBar = bar.SceneObject.GetComponent<UIQuestBar>()!;
        Assert.Contains("10,000", shownBar.titleLabel!.ShownText);
        Assert.Equal("/10,000", shownBar.progressMaxValueLabel!.ShownText);
        LookSteps.Look(game, "quests-thousands", faults);
        game.Back().Until(() => game.HomeReady && Page() is not { SceneObject.ActiveInHierarchy: true }, "the dungeon after the quests", maxFrames: 600).Frames(20, drawn: false);

        static UIQuestSubPanel? Page() => SceneObject.FindObjectsOfType<UIQuestSubPanel>().FirstOrDefault(p => p.questType == QuestModel.QuestType.dungeon);
    }
}

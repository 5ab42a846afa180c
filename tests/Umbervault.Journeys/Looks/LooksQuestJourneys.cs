using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Quests;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The quest window at 4:3, 16:9 and 21:9 in both languages: every title on the dungeon and daily tabs ends on a word,
/// not a lone number, and stops short of its rewards, which take the title's room as they grow from one to four.
/// </summary>
public sealed class LooksQuestJourneys
{
    const long Vesper = 120003;

    public static TheoryData<int, int, string> Shapes => new()
    {
        { 1024, 768, "EN" }, { 1280, 720, "EN" }, { 2520, 1080, "EN" },
        { 1024, 768, "TC" }, { 1280, 720, "TC" }, { 2520, 1080, "TC" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Quest_titles_end_on_a_word_beside_their_rewards(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-quests-{language}-{width}x{height}");
        // A hatchery raised and a demon summoned make quests that pay in all four slots.
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveBuildingAsync(me, BuildingUnitID.Hatchery, 3).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveDevilAsync(me, Vesper).GetAwaiter().GetResult());
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        game.Tap(game.HomeButton(Text.HudMissions)).Until(() => Page(QuestModel.QuestType.dungeon) is { SceneObject.ActiveInHierarchy: true }, "the dungeon quests").Frames(60, drawn: false);
        LookSteps.Look(game, "dungeon", faults);
        game.Tap(Text.QuestTabDaily).Until(() => Page(QuestModel.QuestType.daily) is { SceneObject.ActiveInHierarchy: true }, "the daily quests").Frames(30, drawn: false);
        LookSteps.Look(game, "daily", faults);
        // Turned down, the daily list's scroll bar goes down with it.
        var daily = Page(QuestModel.QuestType.daily)!;
        var thumb = daily.SceneObject.GetComponentInChildren<Content.Quests.QuestListThumb>()!.Thumb!.SceneObject;
        var (list, before) = (LookSteps.QuestListView(daily), UiTools.ScreenRect(thumb));
        game.MoveTo(new((list.X + list.XMax) / 2, (list.Y + list.YMax) / 2));
        for (int notch = 0; notch < 3; notch++) game.Wheel(-2).Frames(20, drawn: false);
        game.Frames(30, drawn: false);
        LookSteps.Look(game, "daily-scrolled", faults);
        Assert.True(UiTools.ScreenRect(thumb).YMax < before.YMax - 2, $"the scroll bar at {UiTools.ScreenRect(thumb)} went down from {before}");
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    static UIQuestSubPanel? Page(QuestModel.QuestType type) => SceneObject.FindObjectsOfType<UIQuestSubPanel>().FirstOrDefault(p => p.questType == type);
}

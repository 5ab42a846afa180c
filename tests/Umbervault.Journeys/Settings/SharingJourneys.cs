/*
 * Shares a picture from the plan editor and follows it from the tap to the recorded share sheet
 * and gallery, then checks that the daily quest with id 10 rose by one. The quest count is read
 * through the quest window before and after the share. Each reading starts from the ready home and
 * returns to it, so the plan editor has to be left before the second reading.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Sharing;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Quests;
using Umbervault.Game.Startup;

namespace Umbervault.Journeys.Settings;

/// <summary>A picture shared from the game reaches the phone's share sheet, and the day's share quest counts it.</summary>
public sealed class SharingJourneys
{
    const long ShareQuest = 10;

    /// <summary>
    /// Existence is asked first, so Instance is read only when there is a loading page. A page that
    /// exists but is not loading does not count as covering the screen.
    /// </summary>
    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    /// <summary>
    /// The window has to show its dungeon tab before the daily one is tapped. A quest missing from
    /// the daily list reads as 0, so a first share still counts from 0 to 1.
    /// </summary>
    static int SharesCounted(Journey game)
    {
        game.Tap(game.HomeButton("Quests")).Until(() => SceneObject.FindObjectOfType<QuestPanelController>()?.currentTab == QuestModel.QuestType.dungeon, "the quest window");
        var window = SceneObject.FindObjectOfType<QuestPanelController>()!;
        game.Tap(window.view!.uI!.dailyTabButton!.SceneObject).Until(() => window.currentTab == QuestModel.QuestType.daily, "the daily tab").Frames(10);
        int times = QuestModel.Instance.GetDailyFormat(ShareQuest)?.times ?? 0;
        game.Back().Until(() => game.HomeReady, "the dungeon again");
        return times;
    }

    [Fact]
    public void The_plan_s_picture_shared_reaches_the_share_sheet_and_the_daily_share_quest_advances() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        int before = SharesCounted(game);
        game.Tap(game.HomeButton("Plans"))
            .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded").Frames(10);
        // The path is taken before the tap because the wait below looks for the picture at that
        // place.
        var path = PanelEditModel.instance!.GetShareFilePath();
        game.Tap(PanelEditSetController.instance!.editSetViewNew!.ShareBtn!.SceneObject).Until(() => File.Exists(path), "the share picture").Frames(10);
        var card = PanelEditSetController.instance!.shareView!;
        game.Until(() => card.shareBtn!.SceneObject.ActiveSelf, "the card's share button");
        game.Tap(card.shareBtn!.SceneObject).Until(() => PhoneServices.StandIn<RecordingSharing>().Shared.Count > 0, "the share sheet").Frames(10).Snap("shared");
        // One tap must hand over exactly one picture, so a doubled share fails here, as does a
        // second copy in the gallery below.
        var shared = Assert.Single(PhoneServices.StandIn<RecordingSharing>().Shared);
        Assert.Equal(Game.Settings.NativeShare.ImageType, shared.Intent.Type);
        Assert.Single(PhoneServices.StandIn<RecordingSharing>().Gallery);

        // The card is closed first, then the back key leaves the editor for the home that the next
        // count starts from.
        game.Tap(card.closeBtn!.SceneObject).Frames(5).Back().Until(() => game.HomeReady, "the dungeon again").Frames(10);
        Assert.Equal(before + 1, SharesCounted(game));
    });
}

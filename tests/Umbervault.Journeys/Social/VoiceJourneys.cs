/*
 * Plays one voice line through from a fresh home: the permission is refused, then allowed, a pack
 * of microphones is bought, and a line is recorded, sent and played. The steps depend on one
 * another, since the offer shows only once the phone allows recording and the recorder opens only
 * once an item is owned. Waits follow the screen and the item count, while skipped game time
 * drives recording and playback.
 */
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Social;
using Umbervault.Game.Social.Chatroom;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Journeys.Social.ChatSteps;

namespace Umbervault.Journeys.Social;

/// <summary>A voice line from the first tap on the microphone: the phone's permission, the item bought, held, sent and played.</summary>
public sealed class VoiceJourneys
{
    /// <summary>
    /// Looks the box up anew on each use, so it gives the one on screen now; a box that exists but
    /// is disabled counts as none. The refusal and the shop's offer both appear in this type of
    /// box.
    /// </summary>
    static MessageBox_PatternBView? Question => SceneObject.FindObjectOfType<MessageBox_PatternBView>() is { IsActiveAndEnabled: true } box ? box : null;

    [Fact]
    public void The_microphone_asked_refused_and_allowed_then_bought_records_a_line_that_plays_and_counts_down() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var chat = OpenChat(game);
        game.Tap(chat.openRecordViewButton!.SceneObject).UntilDisplays(Localization.Get(Text.ChatMicrophoneReason)).Frames(10).Snap("why");
        game.Tap(Localization.Get(Text.Ok)).Choose("Deny");
        game.Until(() => Question is not null, "the refusal's box").Frames(10).Snap("refused");
        game.Tap(Question!.cancelButton!.SceneObject).Choose("Allow").Frames(10);
        Assert.Null(Question);

        // Allowed, the next tap goes on without asking: there is no microphone yet, so the shop's offer shows.
        game.Tap(chat.openRecordViewButton.SceneObject).Until(() => Question is not null, "the microphone's offer").Frames(10).Snap("offer");
        Assert.False(PhoneSheetShowing());
        // The pack's count and the name after it agree.
        Assert.StartsWith("Buy 5 Speaking Horns for 10 Jewels?", Question!.content!.ShownText, StringComparison.Ordinal);
        int jewels = Game.Data.Player.UserData.instance.userOwnedResources!.jewels!.value;
        game.Tap(Question!.confirmButton!.SceneObject).Until(() => BackpackItems.GetItemAmount(ItemType.Micorphone) > 0, "the microphones bought").Settle().Frames(10);
        Assert.True(Game.Data.Player.UserData.instance.userOwnedResources.jewels.value < jewels, "the microphones cost jewels");
        // Taken after the purchase, as sending uses up one item: with 5 owned here, 4 must remain,
        // both in the backpack and in the count shown.
        int owned = BackpackItems.GetItemAmount(ItemType.Micorphone);

        game.Tap(chat.openRecordViewButton.SceneObject).Until(() => chat.recordView!.ActiveInHierarchy, "the recorder").Frames(5).Snap("recorder");
        // The press stays down until Release, so the skips of 1.2 and 2 seconds add up to about
        // 3.2 seconds of recording. Playback below is given 1 + 4 = 5 seconds, enough for the line
        // to end by itself.
        game.Hold(chat.RecordTrigger!.SceneObject, 0.2f).Skip(TimeSpan.FromSeconds(1.2)).Frames(5);
        Assert.True(VoiceChatService.IsRecording, "holding records");
        game.Skip(TimeSpan.FromSeconds(2)).Frames(5).Snap("recording").Release().Frames(5);
        Assert.False(VoiceChatService.IsRecording);
        game.Tap(chat.sendButton!.SceneObject).Until(() => Cells(chat).OfType<ChatCellVoice>().Any(), "the voice line").Frames(20).Snap("sent");
        Assert.Equal(owned - 1, BackpackItems.GetItemAmount(ItemType.Micorphone));
        // The count shown follows the server's, not the one before the line went out.
        Assert.Equal((owned - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), chat.freeTime!.Text);

        var cell = Cells(chat).OfType<ChatCellVoice>().Last();
        Assert.Equal(MessageType.Voice, cell.chatMessage!.messageType);
        // The length at rest, read before playing: the text must differ from it during playback
        // and return to it at the end.
        string length = cell.textMessage!.Text;
        game.Tap(cell.playButton!.SceneObject).Until(() => cell.isPlayVoice, "the line to play").Skip(TimeSpan.FromSeconds(1)).Frames(5).Snap("playing");
        Assert.True(cell.stopButton!.SceneObject.ActiveSelf);
        Assert.NotEqual(length, cell.textMessage.Text);
        game.Skip(TimeSpan.FromSeconds(4)).Frames(5);
        Assert.True(cell.playButton.SceneObject.ActiveSelf && !cell.isPlayVoice, "the line ends");
        Assert.Equal(length, cell.textMessage.Text);
    });

    static bool PhoneSheetShowing() => Engine.Phone.Sheets.PhoneSheets.IsShowing;
}

/*
 * Sets up five development scenes that differ only in the channel and the extra they pass to
 * Build. Build signs in a pretend player, fills the chat service's world and guild logs, makes the
 * backdrop and the UI roots, and leaves the rest to a ChatStand, which opens the window shortly
 * afterwards. The logs and the last channel live in ChatroomService, so they have to be set before
 * the stand opens anything.
 */
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Social;
using Umbervault.Protocol.Messages;
using static Umbervault.Content.Social.SocialCast;

namespace Umbervault.Content.Social.Chat;

/// <summary>
/// The development scenes "chat", "chat-guild", "chat-actions" (a line's pop-up open), "chat-mail" (writing to a sender) and "chat-record" (the recorder): the chat window over the dungeon, its channels full of believable talk, a
/// voice line and a shared replay among them, some in other scripts and some looking like markup. Closing it
/// opens it again.
/// </summary>
public static class ChatScene
{
    [SceneBuilder("chat", Development = true)]
    static void World() => Build(ChatChannelType.WORLD);

    [SceneBuilder("chat-guild", Development = true)]
    static void Guild() => Build(ChatChannelType.GUILD);

    /// <summary>
    /// Needs at least one world line from sender "r1", because ChatStand opens the pop-up on the
    /// last such row.
    /// </summary>
    [SceneBuilder("chat-actions", Development = true)]
    static void Actions() => Build(ChatChannelType.WORLD, ChatStand.Extra.Actions);

    [SceneBuilder("chat-mail", Development = true)]
    static void Mail() => Build(ChatChannelType.WORLD, ChatStand.Extra.Mail);

    [SceneBuilder("chat-record", Development = true)]
    static void Record() => Build(ChatChannelType.WORLD, ChatStand.Extra.Recorder);

    static void Build(ChatChannelType tab, ChatStand.Extra extra = ChatStand.Extra.None)
    {
        // Without the development assets nothing is made, and the logs stay as they were.
        if (!DevelopmentAssets.Load()) return;
        SignIn();
        Fill();
        // Set ahead of the window, which then finds the scene's channel as the last one used.
        ChatroomService.lastChannelType = tab;
        Shop.ShopScenes.Backdrop();
        // The second root gets 20 against this one's 10; the tooltip goes into this one.
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        // Begin only schedules the opening, so Build returns before the window exists.
        new SceneObject("Chat Stand").AddComponent<ChatStand>().Begin(extra);
    }

    /// <summary>
    /// Lines are added oldest first. The closing numbers fall from 14 to 1, and the voice line, 5 *
    /// 60,000 ms before Start, fits between the 7 and the 3; a new line should keep that order.
    /// </summary>
    static void Fill()
    {
        var world = ChatroomService.worldChatLog;
        world.Add(Line("r1", "Grimfang the Sly", "Who keeps raiding me at dawn? I know it was one of you.", 14));
        world.Add(Line("r2", "Lady Ashmaw", "Three stars on a throne-level five. Bow.", 12));
        world.Add(Line("r3", "火山 Murkwick", "我的陷阱又吃掉一個英雄了。真好吃。", 11));
        world.Add(Line(PlayerId, PlayerName, "Gold mines behind two walls, not one. Trust me.", 9));
        // Tags, brackets and braces must appear as typed, which shows that the cells'
        // SupportEncoding is off.
        world.Add(Line("r4", "Count Scabgrin", "<b>bold</b> [u]claims[/u] {UserName} — I write what I like, and the chat shows it plainly.", 7));
        world.Add(new ChatMessage { messageType = MessageType.Voice, text = "4.25", voiceId = "clip-demo", senderUserId = "r2", userName = "Lady Ashmaw", createdTime = Start - 5 * 60_000L });
        world.Add(Line("r5", "Бабушка Гниль", "Кто оставил кучу камней у моих ворот? Я найду вас. Всех. По одному, медленно, с фонарём и очень длинной ложкой для супа.", 3));
        world.Add(Line("r1", "Grimfang the Sly", "Is the guild war on yet? My demon is bored.", 1));

        var guild = ChatroomService.guildChatLog;
        // A guild notice carries JSON naming an operation instead of a readable sentence, and here
        // it has no sender id.
        guild.Add(new ChatMessage { messageType = MessageType.GuildMessage, text = "{\"Operation\":\"GuildJoin\"}", userName = "Lady Ashmaw", createdTime = Start - 30 * 60_000L });
        guild.Add(Line("r2", "Lady Ashmaw", "Who has troops to spare for a revenge?", 20, GuildId));
        // Has a battle room id and no text, as the replay row brings its own caption.
        guild.Add(new ChatMessage { messageType = MessageType.BattleReplay, battleRoomIdForReplay = "raid-demo", senderUserId = "r2", userName = "Lady Ashmaw", guildId = GuildId, createdTime = Start - 18 * 60_000L });
        guild.Add(Line(PlayerId, PlayerName, "Watching it now. Their walls are paper.", 16, GuildId));
    }
}

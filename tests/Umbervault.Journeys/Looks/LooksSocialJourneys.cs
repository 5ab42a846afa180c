using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Ranking.Profile;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The mailbox, the shop, the chat and the villain's profile at 4:3, 16:9 and 21:9 in both languages: words whole,
/// readable and inside the window, and an empty list saying why.
/// </summary>
public sealed class LooksSocialJourneys
{
    [Theory]
    [MemberData(nameof(LooksDungeonJourneys.Shapes), MemberType = typeof(LooksDungeonJourneys))]
    public void The_mailbox_the_shop_the_chat_and_the_profile_read_whole(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-social-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        LookSteps.LookAtWindows(game, faults, (Text.HudMail, "mailbox"), (Text.HudShop, "shop"));
        // The world channel of a new world, before anybody has spoken: its empty list says why.
        var chat = Social.ChatSteps.OpenChat(game);
        game.Frames(60, drawn: false);
        LookSteps.Look(game, "chat", faults);
        if (Social.ChatSteps.Cells(chat).Count == 0 && chat.emptyTip is not { SceneObject.ActiveInHierarchy: true })
            faults.Add("chat: an empty list with no word of why");
        Social.ChatSteps.CloseChat(game);
        game.Tap(MainGameView.instance!.editorView!.buttonPlayerInfo!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<UIPlayerInfo>() is { progressParent.ActiveSelf: true, loginDaysCountLabel.Text.Length: > 0 }, "the profile's deeds")
            .Frames(60, drawn: false);
        LookSteps.Look(game, "profile", faults);
        game.Back().Until(() => game.HomeReady && SceneObject.FindObjectOfType<UIPlayerInfo>() is not { IsActiveAndEnabled: true }, "the dungeon after the profile", maxFrames: 600);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);
}

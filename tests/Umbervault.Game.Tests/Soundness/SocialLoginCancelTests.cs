/*
 * Starts a sign-in and takes the last choice of each phone sheet for up to 30 frames; the callback
 * must answer false, since a missing answer stays null and fails too.
 */
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Game.Startup.Login;

namespace Umbervault.Game.Tests.Soundness;

public sealed class SocialLoginCancelTests : GameTest
{
    [Fact]
    public void A_sign_in_the_player_cancels_answers_no_and_logs_no_error()
    {
        bool? signedIn = null;
        FacebookService.Login(ok => signedIn = ok);
        for (int i = 0; i < 30 && signedIn is null; i++)
        {
            if (PhoneSheets.Current is { } sheet) PhoneSheets.Answer(sheet.Choices.Count - 1);
            Frames(1);
        }

        Assert.False(signedIn);
        Assert.Empty(Errors);
        Assert.Contains("Login fail: cancelled by the player", Warnings);
    }
}

/*
 * Checks the two sign-in services, SocialNetwork and GameServices, through their shared
 * ISocialLogin interface. Initialise and SignIn each start a call and tick until its callback has
 * run, so the tests can read like plain sequences. A login needs Initialize first, and an account
 * signed in before a runtime reset is known again once Initialize has finished.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Phone.Social;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Phone;

public sealed class SocialLoginTests : EngineFixture
{
    /// <summary>
    /// Choice 0 takes the first account, 1 another one, and 2 cancels. Use this only where a sheet
    /// is expected: if the service signs in without asking, Current is null and the helper throws.
    /// </summary>
    static SocialLoginResult SignIn(ISocialLogin login, int choice)
    {
        SocialLoginResult? result = null;
        login.Login(["public_profile", "email", "user_friends"], r => result = r);
        Assert.Contains("email", PhoneSheets.Current!.Text);
        PhoneSheets.Answer(choice);
        TickUntil(() => result is not null);
        return result!;
    }

    static void Initialise(ISocialLogin login)
    {
        bool done = false;
        login.Initialize(() => done = true);
        TickUntil(() => done);
    }

    [Fact]
    public void Signing_in_gives_this_machines_account_which_a_restart_remembers()
    {
        Initialise(PhoneServices.SocialNetwork);
        var result = SignIn(PhoneServices.SocialNetwork, 0);

        Assert.True(result.Success);
        Assert.Matches("^[1-9][0-9]{14}$", result.UserId);
        Assert.Equal(48, result.AccessToken.Length);

        EngineRuntime.Reset(Clock);
        // The remembered account does not count as logged in until Initialize has finished, so
        // this is false straight after the reset.
        Assert.False(PhoneServices.SocialNetwork.IsLoggedIn);
        Initialise(PhoneServices.SocialNetwork);
        Assert.True(PhoneServices.SocialNetwork.IsLoggedIn);
        Assert.Equal(result.UserId, PhoneServices.SocialNetwork.UserId);
        Assert.NotEqual(result.UserId, PhoneServices.GameServices.UserId);
    }

    [Fact]
    public void Another_account_can_be_chosen_and_cancelling_or_logging_out_leaves_none()
    {
        var login = PhoneServices.GameServices;
        Initialise(login);
        string first = SignIn(login, 0).UserId;
        // Signing in again during the same run asks afresh although an account is already held,
        // which is how the player can switch.
        string second = SignIn(login, 1).UserId;
        Assert.NotEqual(first, second);
        Assert.StartsWith("g", second);

        login.Logout();
        Assert.Equal("", login.UserId);
        // Cancelling still runs the callback, with Success false, so the wait in SignIn ends.
        var cancelled = SignIn(login, 2);
        Assert.False(cancelled.Success);
        Assert.False(login.IsLoggedIn);
    }

    [Fact]
    public void The_game_services_sign_a_returning_player_in_without_asking()
    {
        var login = PhoneServices.GameServices;
        Initialise(login);
        string first = SignIn(login, 0).UserId;

        EngineRuntime.Reset(Clock);
        Initialise(login);
        SocialLoginResult? again = null;
        // The account from before the reset is used, so no sheet appears and the result arrives
        // through ticking. Login is called directly because SignIn would fail on the missing
        // sheet.
        login.Login([], r => again = r);
        Assert.False(PhoneSheets.IsShowing);
        TickUntil(() => again is not null);
        Assert.True(again!.Success);
        Assert.Equal(first, again.UserId);
        Assert.NotEmpty(again.AccessToken);

        // Logging out drops the remembered account, so the next login has to ask.
        login.Logout();
        login.Login([], _ => { });
        Assert.True(PhoneSheets.IsShowing);
    }

    [Fact]
    public void A_sign_in_before_initialising_or_during_another_fails_without_asking()
    {
        var results = new List<SocialLoginResult>();
        var login = PhoneServices.SocialNetwork;
        login.Login([], results.Add);
        Tick();
        Initialise(login);
        login.Login([], results.Add);
        // The sheet of the login just above is still open, so this one fails and adds no second
        // sheet. The open login stays unanswered, which leaves two results from three calls.
        login.Login([], results.Add);
        Tick();
        Assert.Single(PhoneSheets.Queued);
        Assert.Equal([false, false], results.Select(r => r.Success));
    }
}

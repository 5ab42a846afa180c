/*
 * Checks AccountService's saved user id and bindings against local storage, and FacebookService's
 * sign-in against the phone's sheets or a scripted provider. Each test gets its own temporary data
 * folder, set in the constructor and deleted on disposal. The storage tests write keys directly or
 * through the service and read them back; the sign-in tests collect callback answers and logged
 * lines.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Phone.Social;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Startup.Login;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Startup;

/// <summary>The account kept on the device: the user id and the bindings, and which binding the login presents.</summary>
public sealed class AccountServiceTests : GameTest
{
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-account-").FullName;

    /// <summary>
    /// Runs after the GameTest constructor, so this path holds over one set there.
    /// </summary>
    public AccountServiceTests() => Application.PersistentDataPath = folder;

    /// <summary>
    /// Each key is the name of its binding type. The order of saving does not decide: with GOOGLE
    /// saved before WE_CHAT, WE_CHAT still wins. GAEM_CENTER alone gives NONE, as it is not among
    /// the bindings presented.
    /// </summary>
    [Theory]
    [InlineData(new[] { "FACEBOOK", "GOOGLE" }, BindingType.FACEBOOK)]
    [InlineData(new[] { "GOOGLE", "WE_CHAT" }, BindingType.WE_CHAT)]
    [InlineData(new[] { "GOOGLE" }, BindingType.GOOGLE)]
    [InlineData(new[] { "GAEM_CENTER" }, BindingType.NONE)]
    [InlineData(new string[0], BindingType.NONE)]
    public void The_binding_presented_is_the_first_saved_of_social_network_wechat_and_game_services(string[] saved, BindingType expected)
    {
        foreach (string key in saved) LocalDataService.SaveStringData(key, "id-" + key);
        Assert.Equal(expected, AccountService.GetSavedAccountBindingType());
    }

    [Fact]
    public void An_account_is_saved_with_its_binding_and_forgotten_whole()
    {
        AccountService.SaveAccountInfo(new UserAccountInfo
        {
            userID = "K7QZ2M4P",
            bindingInfo = new BindingInfo { bindingType = BindingType.GOOGLE, thirdPartId = "g123" },
        });
        // A second binding goes in beside the first: the GOOGLE id must still read g123
        // afterwards.
        AccountService.SaveAccountBindingInfo(new BindingInfo { bindingType = BindingType.GAEM_CENTER, thirdPartId = "gc9" });
        Assert.Equal("K7QZ2M4P", AccountService.GetSavedUserID());
        Assert.Equal("g123", AccountService.GetSavedAccountBindingInfo(BindingType.GOOGLE)!.thirdPartId);

        // A record without an id or with the empty binding leaves what is saved.
        AccountService.SaveAccountInfo(new UserAccountInfo { bindingInfo = new BindingInfo() });
        Assert.Equal("K7QZ2M4P", AccountService.GetSavedUserID());
        Assert.Null(AccountService.GetSavedAccountBindingInfo(BindingType.NONE));

        // Deleting must clear the user id and the binding of every type, GAEM_CENTER included, so
        // the check walks the whole enum.
        AccountService.DeleteSavedAccountInfo();
        Assert.Equal("", AccountService.GetSavedUserID());
        Assert.All(Enum.GetValues<BindingType>(), type => Assert.Null(AccountService.GetSavedAccountBindingInfo(type)));
    }

    [Fact]
    public void A_binding_key_holding_nothing_is_no_binding()
    {
        LocalDataService.SaveStringData("FACEBOOK", "");
        Assert.Null(AccountService.GetSavedAccountBindingInfo(BindingType.FACEBOOK));
        Assert.Equal(BindingType.NONE, AccountService.GetAccountBindingType());
    }

    [Fact]
    public void A_social_login_under_way_answers_every_caller_once_with_its_one_result()
    {
        var heard = new List<string>();
        Action<bool> first = ok => heard.Add("first " + ok), second = ok => heard.Add("second " + ok);
        FacebookService.Login(first);
        // One frame passes so that the later calls meet a sign-in already under way; they must
        // join it and not queue a second sheet.
        Frames(1);
        FacebookService.Login(first);
        FacebookService.Login(second);
        Assert.Single(PhoneSheets.Queued);

        PhoneSheets.Answer(0);
        Frames(1);
        // The first callback was handed in twice but is heard once, and the callbacks answer in
        // the order they joined.
        Assert.Equal(["first True", "second True"], heard);
        Assert.NotEmpty(FacebookService.GetUserID());
        Assert.NotEmpty(FacebookService.GetAccessToken());

        FacebookService.Logout();
        // Asking for the id after logout gives an empty string and also logs the error checked
        // next.
        Assert.Equal("", FacebookService.GetUserID());
        Assert.Contains("Facebook 沒登入就取值,有問題!!!", Errors);
    }

    /// <summary>
    /// A null user id stands for no result at all; two empty values count as a missing dictionary,
    /// while just one empty value gives the line about the missing id or token.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Login fail: result is null")]
    [InlineData("", "", "Login fail: resultDictionary is null")]
    [InlineData("u-1", "", "Login fail: no user_id or no access_token")]
    [InlineData("", "t-1", "Login fail: no user_id or no access_token")]
    public void A_social_login_answer_without_its_values_fails_with_its_own_line(string? userId, string? token, string line)
    {
        // The result claims success in each case that has one, so the failure must come from the
        // missing values and not from the flag.
        var answer = userId is null ? null : new SocialLoginResult(true, userId, token!, "");
        PhoneServices.SocialNetwork = new AnsweringLogin(answer);
        bool? signedIn = null;
        // No frames are run here, because AnsweringLogin calls back inside Login itself.
        FacebookService.Login(ok => signedIn = ok);

        Assert.False(signedIn);
        Assert.Equal([line], Errors);
    }

    /// <summary>A sign-in service that is ready at once and answers every sign-in with the one result.</summary>
    sealed class AnsweringLogin(SocialLoginResult? answer) : ISocialLogin
    {
        public string ProviderName => "Test";
        public bool IsInitialized => true;
        public void Initialize(Action? done) => done?.Invoke();
        public bool IsLoggedIn => false;
        public string UserId => "";
        public string AccessToken => "";
        /// <summary>
        /// The null-forgiving mark lets the null answer through to the caller, which the first case
        /// needs.
        /// </summary>
        public void Login(IReadOnlyList<string> permissions, Action<SocialLoginResult> done) => done(answer!);
        public void Logout() { }
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Phone.Social;

/// <summary>
/// A sign-in answered on a sheet. The player continues with this machine's account, switches to another one (to try
/// an account that is already bound elsewhere) or cancels. The account and whether it is signed in are remembered
/// between runs, as the real services remember them; access tokens are new for every sign-in. A sign-in that asks
/// for no permissions (the device's game services) while signed in is answered at once, without a sheet.
/// </summary>
public sealed class StandInSocialLogin(string providerName, string memoryKey, string idPrefix, int idDigits) : ISocialLogin
{
    const int Switch = 1, Cancel = 2;

    bool signingIn;

    public string ProviderName { get; } = providerName;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => IsInitialized && StandInMemory.GetString(memoryKey + ".signed-in") == "yes";

    public string UserId => IsLoggedIn ? Account : "";

    public string AccessToken { get; private set; } = "";

    string Account => StandInMemory.GetOrCreate(memoryKey + ".account", NewId);

    public void Initialize(Action? done)
    {
        IsInitialized = true;
        if (IsLoggedIn && AccessToken.Length == 0) AccessToken = StandInMemory.RandomHex(24);
        if (done is not null) MainThread.Post(done);
    }

    public void Login(IReadOnlyList<string> permissions, Action<SocialLoginResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (!IsInitialized)
        {
            MainThread.Post(() => done(SocialLoginResult.Failed($"{ProviderName} is not initialised")));
            return;
        }
        if (signingIn)
        {
            MainThread.Post(() => done(SocialLoginResult.Failed("a sign-in is already under way")));
            return;
        }
        if (permissions.Count == 0 && IsLoggedIn)
        {
            // The device's game services ask for nothing and sign a returning player in without a word.
            AccessToken = StandInMemory.RandomHex(24);
            var account = new SocialLoginResult(true, Account, AccessToken, "");
            MainThread.Post(() => done(account));
            return;
        }
        signingIn = true;
        string asks = permissions.Count > 0 ? $"Umbervault asks for: {string.Join(", ", permissions)}." : "Umbervault asks to sign you in.";
        // The account's id is long; it goes in the message, where it has room, rather than on the button.
        PhoneSheets.Show(new PhoneSheetRequest(ProviderName, $"{asks}\n\nSigned in on this machine as {Account}.",
            ["Continue as this account", "Use another account", "Cancel"], choice => Answered(choice, done), Cancel));
    }

    public void Logout()
    {
        StandInMemory.SetString(memoryKey + ".signed-in", "no");
        AccessToken = "";
    }

    void Answered(int choice, Action<SocialLoginResult> done)
    {
        signingIn = false;
        if (choice == Cancel)
        {
            done(SocialLoginResult.Failed("cancelled by the player"));
            return;
        }
        if (choice == Switch) StandInMemory.SetString(memoryKey + ".account", NewId());
        StandInMemory.SetString(memoryKey + ".signed-in", "yes");
        AccessToken = StandInMemory.RandomHex(24);
        done(new SocialLoginResult(true, Account, AccessToken, ""));
    }

    string NewId() => idPrefix + StandInMemory.RandomDigits(idDigits);
}

using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Social;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Startup.Login;

/// <summary>
/// The social network's login: initialise its SDK, sign in with read permissions, sign out, and the signed-in
/// account's user id and access token. A sign-in under way answers every caller waiting for it at once.
/// </summary>
public static class FacebookService
{
    public static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    static FacebookService() => EngineRuntime.Resetting += () =>
    {
        facebookLoginReslut = null;
        requestingLogin = false;
        user_id = "";
        access_token = "";
    };

    static Action<bool>? facebookLoginReslut;
    static bool requestingLogin;
    static string user_id = "";
    static string access_token = "";

    static ISocialLogin Sdk => PhoneServices.SocialNetwork;

    /// <summary>Signs in; <paramref name="callback"/> hears the outcome once, however often it was handed in.</summary>
    public static void Login(Action<bool>? callback)
    {
        if (callback is not null)
        {
            facebookLoginReslut -= callback;
            facebookLoginReslut += callback;
        }
        if (!Sdk.IsInitialized)
        {
            Sdk.Initialize(OnFaceBookInitComplete);
            return;
        }
        if (requestingLogin) return;
        requestingLogin = true;
        Sdk.Login(ReadPermissions, LoginACK);
    }

    static void OnFaceBookInitComplete() => Login(null);

    static void LoginACK(SocialLoginResult? result)
    {
        requestingLogin = false;
        user_id = "";
        access_token = "";
        bool success = false;
        if (result is null) Log.Error("Login fail: result is null");
        // The player's own cancel, or the service's refusal, is an answer and no fault of the game.
        else if (!string.IsNullOrEmpty(result.Error)) Log.Warning("Login fail: " + result.Error);
        // An answer with neither value carries nothing at all; one with a single value lacks the other.
        else if (string.IsNullOrEmpty(result.UserId) && string.IsNullOrEmpty(result.AccessToken))
            Log.Error("Login fail: resultDictionary is null");
        else if (string.IsNullOrEmpty(result.UserId) || string.IsNullOrEmpty(result.AccessToken))
            Log.Error("Login fail: no user_id or no access_token");
        else
        {
            user_id = result.UserId;
            access_token = result.AccessToken;
            success = true;
        }
        ExecuteFacebookLogin(success);
    }

    static void ExecuteFacebookLogin(bool success)
    {
        var waiting = facebookLoginReslut;
        facebookLoginReslut = null;
        waiting?.Invoke(success);
    }

    public static void Logout()
    {
        if (Sdk.IsInitialized && Sdk.IsLoggedIn) Sdk.Logout();
        facebookLoginReslut = null;
        requestingLogin = false;
    }

    public static bool IsFacebookLogin() => Sdk.IsInitialized && Sdk.IsLoggedIn;

    public static string GetUserID() => LoggedInValue(user_id);

    public static string GetAccessToken() => LoggedInValue(access_token);

    static string LoggedInValue(string value)
    {
        if (IsFacebookLogin()) return value;
        Log.Error("Facebook 沒登入就取值,有問題!!!");
        return "";
    }
}

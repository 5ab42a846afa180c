namespace Umbervault.Engine.Phone.Social;

/// <summary>The outcome of a sign-in: the account's id and access token, or why there is none.</summary>
public sealed record SocialLoginResult(bool Success, string UserId, string AccessToken, string Error)
{
    public static SocialLoginResult Failed(string error) => new(false, "", "", error);
}

namespace Umbervault.Engine.Phone.Sharing;

/// <summary>What is handed to the system share sheet: the action, the content type, the picture's URI and a text.</summary>
public sealed record ShareIntent(string Action, string Type, string StreamUri, string? Text)
{
    public const string SendAction = "android.intent.action.SEND";
}

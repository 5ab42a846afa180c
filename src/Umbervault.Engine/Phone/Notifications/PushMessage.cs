namespace Umbervault.Engine.Phone.Notifications;

/// <summary>A push message that arrived while the game runs: who sent it and its data.</summary>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data);

namespace Umbervault.Engine.Phone.Permissions;

/// <summary>A recorded opening of the device settings page: the intent's action, data, category and flags.</summary>
public sealed record SettingsPageRequest(string Action, string DataUri, string Category, int Flags);

namespace Umbervault.Engine.Phone.Sharing;

/// <summary>A share the stand-in was asked to start: the intent and the share sheet's title.</summary>
public sealed record SharedItem(ShareIntent Intent, string ChooserTitle);

using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Social.Mail;

/// <summary>The mailbox's own pictures (content/sprites/social) and the game's it names.</summary>
[ResourceName(ResourceKind.Sprite)]
public static class MailSprites
{
    public const string Unread = "mail_unread";
    public const string Read = "mail_read";
    public const string Lock = "icon_lock";
    public const string Unlock = "icon_unlock";
    public const string Star = "icon_star";
    public const string Trophy = "hud_trophy";
}

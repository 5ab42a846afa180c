/*
 * Holds the names of the chat's sprites, which the templates pass to the kit when they make
 * bubbles, notices and icons; a name changed here has to match a sprite resource.
 */
using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Social.Chat;

/// <summary>The chat's own pictures (content/sprites/social).</summary>
[ResourceName(ResourceKind.Sprite)]
public static class ChatSprites
{
    public const string Bubble = "chat_bubble";
    public const string SelfBubble = "chat_bubble_self";
    public const string EnemyBubble = "chat_bubble_enemy";
    public const string Notice = "chat_notice";
    public const string Microphone = "icon_mic";
    public const string Play = "icon_play";
    public const string Stop = "icon_stop";
    public const string Send = "icon_send";
    public const string Chat = "hud_chat";
}

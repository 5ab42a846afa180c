/*
 * Holds the sprite names the settings templates hand to the kit's picture builders; the music,
 * sound and language pictures serve both the settings panel and the earlier set-up panel.
 */
using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Settings;

/// <summary>The settings windows' own pictures (content/sprites/settings).</summary>
[ResourceName(ResourceKind.Sprite)]
public static class SettingsSprites
{
    public const string Music = "settings_music";
    public const string Sound = "settings_sound";
    public const string Language = "settings_language";
    public const string EffectsOff = "Button_PostEffectOff";
    public const string Effects1 = "Button_PostEffect01";
    public const string Effects2 = "Button_PostEffect02";
    public const string Effects3 = "Button_PostEffect03";
}

/*
 * Shows one language row and passes its tap, with the row itself, to whichever handler was last
 * assigned.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Choosers;

/// <summary>One language of the chooser: its name and the mark of the chosen one.</summary>
public sealed class GuildLanguageItemView : GuildPanel
{
    public Button? languageButton;
    public Label? languageLabel;
    public Engine.Scene.SceneObject? selectedEffect;

    [NonSerialized] public Action<GuildLanguageItemView>? onClick;

    /// <summary>
    /// Null until SetGuildLanguage runs; the chooser finds and confirms rows by this setting.
    /// </summary>
    public GuildLanguageSetting? guildLanguageSetting { get; private set; }

    /// <summary>
    /// The handler is looked up at the tap, so it may be set after hooking.
    /// </summary>
    protected override void Hook() => On(languageButton, () => onClick?.Invoke(this));

    public void SetGuildLanguage(GuildLanguageSetting setting)
    {
        guildLanguageSetting = setting;
        if (languageLabel is not null) languageLabel.Text = GuildLook.LanguageName(setting);
    }

    public void Select(bool selected) => selectedEffect?.SetActive(selected);
}

/*
 * Shows the founding form and reports what the player does with it, holding no choices of its own.
 * Hook turns button clicks and typing into guild actions, which the Create state handles, and that
 * state calls back into the setters here with the values to display. Init fills the whole form at
 * once through the same setters that later changes use. Widgets that are not set are skipped.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Guild.Create;

/// <summary>The founding page: the name, the language, the flag, the entry threshold and the jewel price.</summary>
public sealed class CreateView : GuildPanel
{
    public Button? languageButton, changeFlagButton, addThresholdButton, subThresholdButton, createButton, backButton;
    public InputField? guildNameInput;
    public Label? guildNameNameWarningTip, thresholdLabel, illegalLabel, createGemLabel, languageLabel;
    public Sprite? flagSprite;

    protected override void Hook()
    {
        OnRaise(languageButton, GuildEventArgs.Action.SelectLanguageClick);
        OnRaise(changeFlagButton, GuildEventArgs.Action.SelectFlagClick);
        OnRaise(createButton, GuildEventArgs.Action.ConfirmClick);
        OnRaise(addThresholdButton, GuildEventArgs.Action.AddThresholdClick);
        OnRaise(subThresholdButton, GuildEventArgs.Action.MinusThresholdClick);
        OnRaise(backButton, GuildEventArgs.Action.ReturnClick);
        // Attached directly rather than through On, which takes only buttons, so the base class
        // does not record this hook and OnDestroy has to remove it.
        guildNameInput?.OnChange.Add(NameChanged);
    }

    /// <summary>
    /// Sends the full current text, not the change; a missing input field yields an empty name.
    /// </summary>
    void NameChanged() => Raise(GuildEventArgs.Action.InputChange, guildNameInput?.Value ?? "");

    protected override void OnDestroy()
    {
        guildNameInput?.OnChange.Remove(NameChanged);
        // The base call detaches the recorded button handlers and the guild window's listener, so
        // it must not be dropped.
        base.OnDestroy();
    }

    public void Init(string defaultGuildName, long defaultGuildLanguage, long defaultGuildFlag, int defaultTrophyLimit, int createGuildCost)
    {
        illegalLabel?.SceneObject.SetActive(false);
        if (guildNameInput is not null) guildNameInput.Value = defaultGuildName;
        SetGuildLanguage(defaultGuildLanguage);
        SetGuildFlag(defaultGuildFlag);
        UpdateThresholdLabel(defaultTrophyLimit);
        if (createGemLabel is not null) createGemLabel.Text = Amounts.Of(createGuildCost);
    }

    /// <summary>
    /// Looks the name up by id, for the default value; a pick in the chooser already has the name
    /// and uses the string overload.
    /// </summary>
    public void SetGuildLanguage(long id) => SetGuildLanguage(GuildLook.LanguageName(id));

    public void SetGuildLanguage(string name)
    {
        if (languageLabel is not null) languageLabel.Text = name;
    }

    public void SetGuildFlag(long id) => SetGuildFlag(GuildLook.FlagSprite(id));

    public void SetGuildFlag(string sprite)
    {
        if (flagSprite is not null) flagSprite.SpriteName = sprite;
    }

    /// <summary>No threshold reads "None".</summary>
    public void UpdateThresholdLabel(int value)
    {
        // A value of 0 gives the localized word, while 1200 gives "1200" without separators in any
        // culture.
        if (thresholdLabel is not null) thresholdLabel.Text = value == 0 ? Localization.Get(Text.NoneWord) : value.ToString(CultureInfo.InvariantCulture);
    }

    public void SetGuildNameLengthLimit(int limit)
    {
        // Caps typing in the input itself; the Create state does not check the length again before
        // sending.
        if (guildNameInput is not null) guildNameInput.CharacterLimit = limit;
    }

    public void SetGuildNameNameWarningTip(string text)
    {
        if (guildNameNameWarningTip is not null) guildNameNameWarningTip.Text = text;
    }
}

/*
 * Shows one table language as a button and reports a tap as a ChangeSelect event carrying its row;
 * the tap leaves the mark alone, which changes in UpdateSelectedState.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Settings;

/// <summary>One language of the language window: its own name, never translated, and the mark when chosen.</summary>
public sealed class SelectLanguageItem : BaseComponet
{
    public Button? LanguageButton;
    public Label? LanguageLabel;
    public SceneObject? SelectedEffect;

    [NonSerialized] public LanguageSetting? languageSetting;

    protected override void OnCreate() => LanguageButton?.OnClick.Add(OnLanguageItemClick);

    public void SetLanguage(LanguageSetting row)
    {
        languageSetting = row;
        if (LanguageLabel is not null) LanguageLabel.Text = row.name;
    }

    /// <summary>
    /// Rows match by localization code, not by object, so an equal row from another lookup still
    /// counts; a null selection turns the mark off.
    /// </summary>
    public void UpdateSelectedState(LanguageSetting? selected) =>
        SelectedEffect?.SetActive(selected is not null && languageSetting?.localizationCode == selected.localizationCode);

    public void OnLanguageItemClick()
    {
        // The event object is shared, so both fields are set before Notify.
        var args = SelectLanguageEventArgs.Instance;
        args.nowEvent = SelectLanguageEventArgs.Events.ChangeSelect;
        args.selectLanguage = languageSetting;
        Notify(args);
    }
}

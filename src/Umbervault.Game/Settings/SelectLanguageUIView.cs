/*
 * Builds the language rows from a template and turns the window's buttons into events. Row taps go
 * straight to the listener given to CreateLanguageSelectionButton, while the confirm, cancel and
 * close buttons report through this view's own Notify. The view keeps no selection of its own:
 * UpdateItems is told the chosen row and passes it to each item.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Settings;

/// <summary>The language window's view: one row per language of the table, the confirm, cancel and close buttons.</summary>
public sealed class SelectLanguageUIView : BaseComponet
{
    public const string PrefabPath = "UI/Setting/Panel_Language";

    public Button? closeButton, yseButton, noButton;
    public Transform? languageGrid;
    public SelectLanguageItem? languageItemTemplate;

    [NonSerialized] public SelectLanguageItem[] languageButtonList = [];

    protected override void OnCreate()
    {
        closeButton?.OnClick.Add(OnCloseClick);
        noButton?.OnClick.Add(OnNoClick);
        yseButton?.OnClick.Add(OnYesClick);
    }

    protected override void OnDestroy()
    {
        closeButton?.OnClick.Remove(OnCloseClick);
        noButton?.OnClick.Remove(OnNoClick);
        yseButton?.OnClick.Remove(OnYesClick);
    }

    /// <summary>Rows anew, one per table row in order, each reporting to <paramref name="listener"/>.</summary>
    public void CreateLanguageSelectionButton(List<LanguageSetting> rows, EventHandler listener)
    {
        // The old rows go at once, so a rebuild never shows them beside the new ones.
        foreach (var old in languageButtonList) if (old is not null) SceneObject.DestroyImmediate(old.SceneObject);
        var made = new List<SelectLanguageItem>();
        if (languageItemTemplate is { } template)
        {
            foreach (var row in rows)
            {
                var copy = SceneObject.Instantiate(template.SceneObject, languageGrid ?? Transform);
                copy.Transform.LocalScale = template.Transform.LocalScale;
                var item = copy.GetComponent<SelectLanguageItem>()!;
                item.SetLanguage(row);
                item.AddNotify(listener);
                // The template is hidden after the first build, so a copy made in a later one
                // starts hidden and must be switched on.
                copy.SetActive(true);
                made.Add(item);
            }
            template.SceneObject.SetActive(false);
        }
        // Without a template the list ends up empty and UpdateItems does nothing.
        languageButtonList = [.. made];
    }

    public void UpdateItems(LanguageSetting? selected)
    {
        foreach (var item in languageButtonList) item.UpdateSelectedState(selected);
    }

    public void NotifyEvent(SelectLanguageEventArgs.Events e)
    {
        // Only the event kind is set; selectLanguage in the shared object still holds what the
        // last row tap put there, so listeners should not read it for these events.
        SelectLanguageEventArgs.Instance.nowEvent = e;
        Notify(SelectLanguageEventArgs.Instance);
    }

    public void OnCloseClick() => NotifyEvent(SelectLanguageEventArgs.Events.SelectCancel);
    public void OnYesClick() => NotifyEvent(SelectLanguageEventArgs.Events.SelectOk);
    public void OnNoClick() => NotifyEvent(SelectLanguageEventArgs.Events.SelectCancel);
}

/*
 * Handles the choice of a language and asks before storing it. onClick finds the row by id in
 * _displayLanguageData, hides the panel and opens a message box; confirming stores the key and
 * raises onChangeLanguage, while cancelling shows the panel again. Init, run on start, needs both
 * the grid and the row template, and logs an error and stops without them. The owner follows the
 * panel through its two events.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Settings.Setup;

/// <summary>
/// The older set-up panel's language list: one row per entry of its mapping (which nothing fills), sorted; a row
/// of another language asks, then stores the row's key under "Language" and reports the key stored before.
/// </summary>
public sealed partial class PanelSelectLanguage : Component
{
    public const string LanguageKey = "Language";

    /// <summary>
    /// These four are localization keys, turned into words only when the box opens.
    /// </summary>
    public string _titleKey = "50341";
    public string _contentKey = "60071";

    // The confirming button reads "confirm" and the other "cancel", as in every other box.
    public string _btnConfirmKey = "50039";
    public string _btnCancelKey = "50040";

    public SceneObject? _btnTemplate;

    [NonSerialized] Grid? _gridCache;
    [NonSerialized] public Dictionary<int, LanguageData> _languageMapping = [];
    [NonSerialized] public List<LanguageData> _displayLanguageData = [];
    [NonSerialized] public string? _languageText;

    public event Action? onClose;
    public event Action<string>? onChangeLanguage;

    /// <summary>The first grid among the children, looked up once.</summary>
    public Grid? _grid => _gridCache ??= GetComponentInChildren<Grid>(includeInactive: true);

    protected override void OnStart() => Init();

    public void Init()
    {
        if (_languageMapping.Count > 0) return;
        if (_grid is not { } grid)
        {
            Log.Error("找不到語言選單界面Grid ! 無法設定選單按鈕");
            return;
        }
        if (_btnTemplate is null)
        {
            Log.Error("語言選單界面按鈕prefab為空!");
            return;
        }
        // Counts down so that removing a child cannot shift one still to be visited.
        for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(grid.Transform.GetChild(i).SceneObject);
        _displayLanguageData = [.. _languageMapping.Values.OrderBy(l => l.sort)];
        foreach (var language in _displayLanguageData)
        {
            var row = SceneObject.Instantiate(_btnTemplate, grid.Transform);
            row.Transform.LocalScale = Vector3.One;
            if (row.GetComponentInChildren<Label>() is { } label) label.Text = language.name;
            row.SetActive(true);
        }
        grid.RepositionNow = true;
    }

    public void onClick(int id)
    {
        string stored = LocalDataService.GetStringData(LanguageKey);
        // An id not in the list, or the language already stored, ends here without a question.
        if (_displayLanguageData.Find(l => l.id == id) is not { } row || row.key == stored) return;
        SceneObject.SetActive(false);
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!.CreateMessageBox(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(_titleKey),
            Content = Localization.Get(_contentKey),
            ConfirmBtnString = Localization.Get(_btnConfirmKey),
            CancelBtnString = Localization.Get(_btnCancelKey),
            Confirm_OnClick = () =>
            {
                // Stored before the event is raised, so a listener that reads the store finds the
                // new key while its argument carries the old one. Going from "a" to "b" saves "b"
                // and reports "a".
                LocalDataService.SaveStringData(LanguageKey, row.key);
                Enabled = false;
                onChangeLanguage?.Invoke(stored);
            },
            Cancel_OnClick = () => SceneObject.SetActive(true),
        }, clickBGClose: true);
    }

    public void OnClose()
    {
        // Raised before hiding: PanelSetup attaches onEnableUI here, so the set-up panel is back
        // before this one goes.
        onClose?.Invoke();
        SceneObject.SetActive(false);
    }
}

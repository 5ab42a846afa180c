/*
 * Runs the language window from building its rows to restarting the game. OnCreate has the view
 * make one row per table language, then starts a state machine with a single state, and events
 * from the rows, the view and this component reach it through OnNotification. The marked language
 * is kept in the shared SettingsModel, not in the rows: marking writes it there and redraws from
 * it, and confirming reads the same field.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Settings.FSM;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Settings;

/// <summary>
/// Runs the language window: a tapped row is marked, and confirming another language than the one in use asks
/// once more, then stores its code and restarts the game in it.
/// </summary>
public sealed class SelectLanguageController : BaseComponet
{
    public const string ConfirmTitleKey = "50292", ConfirmKey = "60071";
    public const string ShareUIRootName = "ShareUIRoot";

    /// <summary>
    /// The static field would outlive an engine reset and keep pointing at the old window, so the
    /// reset clears it.
    /// </summary>
    static SelectLanguageController() => EngineRuntime.Resetting += () => instance = null;

    public static SelectLanguageController? instance;

    public SelectLanguageUIView? view;

    [NonSerialized] public FSMSystem<SelectLanguageController>? fsm;
    [NonSerialized] public SettingsModel? model;

    protected override void OnCreate()
    {
        instance = this;
        view ??= GetComponent<SelectLanguageUIView>();
        view?.AddNotify(OnNotification);
        view?.CreateLanguageSelectionButton(StaticTableData.instance.GetLanguageSettingList() ?? [], OnNotification);
        AddNotify(OnNotification);
        model = SettingsModel.Instance;
        // The model outlives the window, so a mark left by an earlier, cancelled opening is put
        // back to the current language here.
        model.UpdateSelectLanguage();
        fsm = new FSMSystem<SelectLanguageController>();
        fsm.AddState(StateClasses.Create(StatePrefixes.SelectLanguageState, this, (int)SelectLanguageState.StateID.WaitSelected));
        fsm.Start();
    }

    protected override void OnDestroy()
    {
        // If another window has already put itself in the field, this one's end must not clear it.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public override void OnNotification(object? sender, EventArgs e) => fsm?.OnNotification(sender, e);

    public void UpdateSelectItem() => view?.UpdateItems(model?.selectLanguage);

    public void SetSelectedLanguage(Protocol.Tables.General.LanguageSetting? row)
    {
        // The model is written first because UpdateSelectItem redraws from it.
        if (model is not null) model.selectLanguage = row;
        UpdateSelectItem();
    }

    /// <summary>The confirmation box; without the shared interface root nothing is asked.</summary>
    public void SetupSelectLanguage()
    {
        UIMgr.instance.ClearViewModel<Vm_MessageBox>();
        if (SceneObject.Find(ShareUIRootName) is null) return;
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!.CreateMessageBox(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(ConfirmTitleKey),
            Content = Localization.Get(ConfirmKey),
            ConfirmBtnString = Localization.Get(Text.Confirm),
            CancelBtnString = Localization.Get(Text.Cancel),
            Confirm_OnClick = ConfirmSetLanguage,
        }, clickBGClose: true);
    }

    public void ConfirmSetLanguage()
    {
        UIMgr.instance.ClearViewModel<Vm_MessageBox>();
        // With no row marked nothing is stored, but the window still closes and the game still
        // restarts.
        if (model?.selectLanguage is { } row) SettingsService.SaveLanguageCode(row.localizationCode);
        OnClose();
        CommonService.ReStartGame();
    }

    public void OnClose() => SettingsService.CloseSelectLanguageDialog();
}

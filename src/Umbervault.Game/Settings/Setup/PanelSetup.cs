using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Startup.Login;

namespace Umbervault.Game.Settings.Setup;

/// <summary>
/// The set-up panel of an earlier settings design, kept though no screen opens it: sound and music switches stored
/// only when it closes, the language named from its mapping (which nothing fills), the privacy and service pages
/// in the phone's browser, and the language list and account panel it loads on first use.
/// </summary>
public sealed partial class PanelSetup : Component
{
    public const string LanguagePanelPath = "Prefab\\UI\\System\\Panel_Language";
    public const string AccountPanelPath = "Prefab/UI/System/Panel_AccountUI";
    public const string PrivacyPage = "pages/privacy-en.html";

    public Sprite? _audioOn, _audioOff, _BGMOn, _BGMOff;
    public Label? _labelLanguage;

    [NonSerialized] public PanelSelectLanguage? _panelSelectLanguage;
    [NonSerialized] public SceneObject? _configUIPanel;
    [NonSerialized] public Dictionary<int, LanguageData> _languageMapping = [];
    [NonSerialized] public string? _languageText;

    public event Action<string>? eventChangeLanguage;

    protected override void OnEnable() => Init();

    protected override void OnDestroy()
    {
        if (EngineObject.IsAlive(_panelSelectLanguage)) SceneObject.Destroy(_panelSelectLanguage!);
    }

    public void Init()
    {
        SetPair(_audioOn, _audioOff, LocalDataService.GetIntData(nameof(SettingID.Audio), 0) > 0);
        SetPair(_BGMOn, _BGMOff, LocalDataService.GetIntData(nameof(SettingID.BGM), 0) > 0);
        string stored = LocalDataService.GetStringData(nameof(SettingID.Language));
        if (_labelLanguage is not null) _labelLanguage.Text = _languageMapping.Values.FirstOrDefault(l => l.code == stored)?.name ?? "";
    }

    static void SetPair(Sprite? on, Sprite? off, bool isOn)
    {
        if (on is not null) on.Enabled = isOn;
        if (off is not null) off.Enabled = !isOn;
    }

    public void ToggleAudio() => SetPair(_audioOn, _audioOff, !(_audioOn?.Enabled ?? false));

    public void ToggleBGM() => SetPair(_BGMOn, _BGMOff, !(_BGMOn?.Enabled ?? false));

    /// <summary>Hides the panel and stores the two switches as they show.</summary>
    public void CloseUI()
    {
        SceneObject.SetActive(false);
        LocalDataService.SaveIntData(nameof(SettingID.Audio), _audioOn?.Enabled == true ? 1 : 0);
        LocalDataService.SaveIntData(nameof(SettingID.BGM), _BGMOn?.Enabled == true ? 1 : 0);
    }

    public void OpenPrivacyWeb() => PhoneServices.Urls.Open(LoginAddresses.Resolve(PrivacyPage));

    public void OpenServiceWeb() => PhoneServices.Urls.Open(LoginAddresses.Resolve(LoginAddresses.FanPagePath));

    public void ShowHelp() { }

    public void ShowHerosInZEMP() { }

    public void onEnableUI() => SceneObject.SetActive(true);

    /// <summary>The language list, loaded on first use beside the panel; it shows and the panel hides.</summary>
    public void SelectLanguage()
    {
        if (!EngineObject.IsAlive(_panelSelectLanguage))
        {
            // The path is written with back slashes; the bundles name paths with forward ones.
            if (TemplateAssets.Load(LanguagePanelPath.Replace('\\', '/')) is not { } template)
            {
                Log.Error("無法讀取 Panel_SelectLanguage");
                return;
            }
            var list = SceneObject.Instantiate(template, Transform.Parent);
            list.Transform.LocalScale = Vector3.One;
            _panelSelectLanguage = list.GetComponent<PanelSelectLanguage>();
            if (_panelSelectLanguage is null)
            {
                Log.Error("無法取得 component PanelSelectLanguage");
                SceneObject.Destroy(list);
                return;
            }
            _panelSelectLanguage.onClose += onEnableUI;
            _panelSelectLanguage.onChangeLanguage += text => eventChangeLanguage?.Invoke(text);
        }
        _panelSelectLanguage!.SceneObject.SetActive(true);
        SceneObject.SetActive(false);
    }

    /// <summary>The account panel, loaded on first use beside the set-up panel; it shows and the set-up panel closes.</summary>
    public void OpenConfigUIPanel()
    {
        try
        {
            if (!EngineObject.IsAlive(_configUIPanel))
            {
                var template = TemplateAssets.Load(AccountPanelPath) ?? throw new InvalidOperationException(AccountPanelPath + " is missing");
                var parent = Transform.Parent ?? throw new InvalidOperationException("the set-up panel has no parent");
                _configUIPanel = SceneObject.Instantiate(template, parent);
            }
            _configUIPanel!.SetActive(true);
            CloseUI();
        }
        catch (InvalidOperationException failure)
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "錯誤 ! => PanelSetup.OpenConfigUIPanel : {0}", failure.Message));
        }
    }
}

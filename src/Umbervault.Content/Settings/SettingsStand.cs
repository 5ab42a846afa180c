using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Game.Settings;

namespace Umbervault.Content.Settings;

/// <summary>
/// Keeps the settings panel open in a development scene, as the home's settings button would open it: its close
/// and the back key open a fresh one. The language scene opens the language window over it, the reminders scene its reminders tab.
/// </summary>
public sealed class SettingsStand : Component
{
    [NonSerialized] Transform? parent;
    [NonSerialized] bool withLanguage, onReminders;
    [NonSerialized] SceneObject? panel;

    public void Begin(Transform uiRoot, bool languageWindow, bool reminders = false)
    {
        parent = uiRoot;
        withLanguage = languageWindow;
        onReminders = reminders;
        Invoke(nameof(Open), 0.1f);
    }

    void Open()
    {
        panel = ResourceService.CreateSceneObject(SettingsUIView.PrefabPath, parent, true);
        if (panel is null)
        {
            Log.Error("The settings panel's template is missing");
            return;
        }
        panel.GetComponent<SettingsUIView>()?.SetCloseAction(Closed);
        if (withLanguage) Invoke(nameof(OpenLanguage), 0.3f);
        if (onReminders) Invoke(nameof(ShowReminders), 0.2f);
    }

    void ShowReminders() => panel?.GetComponent<SettingsUIView>()?.OnPushTabClick();

    void OpenLanguage() => SettingsService.ShowSelectLanguageDialog();

    void Closed()
    {
        if (EngineObject.IsAlive(panel)) SceneObject.Destroy(panel!);
        Invoke(nameof(Open), 0.5f);
    }
}

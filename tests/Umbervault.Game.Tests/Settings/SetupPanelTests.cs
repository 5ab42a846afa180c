/*
 * Exercises the setup panel, loaded from its template under the UI root, and checks when its
 * choices reach local storage. The constructor needs the temporary folder, UI roots and localized
 * texts in place before it creates the panel, and Dispose restores the data path before deleting
 * the folder.
 */
using Umbervault.Content.Settings;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Settings.Setup;
using Umbervault.Game.Tests.UI.Support;

namespace Umbervault.Game.Tests.Settings;

public sealed class SetupPanelTests : GameTest
{
    /// <summary>
    /// Captured before the constructor body redirects the path.
    /// </summary>
    readonly string previousDataFolder = Engine.Runtime.Application.PersistentDataPath;
    readonly PanelSetup panel;

    public SetupPanelTests()
    {
        Engine.Runtime.Application.PersistentDataPath = Directory.CreateTempSubdirectory("umbervault-setup-").FullName;
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        Localization.LoadCSV("key,EN\n50039,Confirm\n50040,Cancel\n50341,Language\n60071,Restart?\n");
        var root = SceneObject.Find(UIMgr.UIRootName)!.Transform;
        panel = SceneObject.Instantiate(TemplateAssets.Load(SetupTemplates.SetupPath)!, root).GetComponent<PanelSetup>()!;
        Frames(1);
    }

    public override void Dispose()
    {
        string folder = Engine.Runtime.Application.PersistentDataPath;
        base.Dispose();
        Engine.Runtime.Application.PersistentDataPath = previousDataFolder;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_switches_are_stored_only_when_the_panel_closes()
    {
        panel.ToggleAudio();
        Assert.False(LocalDataService.HasData("Audio"));
        panel.CloseUI();
        // Closing writes both keys, although just the audio switch was flipped. The -1 fallback
        // separates a stored 0 from a missing key.
        Assert.Equal((1, 0), (LocalDataService.GetIntData("Audio", -1), LocalDataService.GetIntData("BGM", -1)));
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Another_language_asks_with_confirm_on_the_confirming_button_and_reports_the_key_stored_before()
    {
        LocalDataService.SaveStringData("Language", "EN");
        panel.SelectLanguage();
        Frames(1);
        var list = panel._panelSelectLanguage!;
        string? reported = null;
        panel.eventChangeLanguage += text => reported = text;
        // The row is added by hand so that the click on id 2 finds a language whose key differs
        // from the stored EN.
        list._displayLanguageData.Add(new PanelSelectLanguage.LanguageData { id = 2, sort = 1, name = "繁體中文", key = "TC" });
        list.onClick(2);
        var box = Assert.Single(QueuedBoxes.All);
        Assert.Equal("Confirm", box.ButtonText());
        box.PressConfirm();
        // Storage already holds the new key, while the event carries the one it replaced.
        Assert.Equal(("TC", "EN"), (LocalDataService.GetStringData("Language"), reported));
    }
}

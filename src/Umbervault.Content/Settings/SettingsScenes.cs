using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Settings;

/// <summary>
/// The development scenes "settings", "settings-reminders", "language" and "setup-panels": the settings panel over a torch-lit stretch of dungeon for a
/// made-up lord bound to the social network, its reminders tab, and the language window opened over it.
/// </summary>
public static class SettingsScenes
{
    [SceneBuilder("settings", Development = true)]
    static void Panel() => Build(language: false);

    [SceneBuilder("language", Development = true)]
    static void Language() => Build(language: true);

    [SceneBuilder("settings-reminders", Development = true)]
    static void Reminders() => Build(language: false, reminders: true);

    /// <summary>The earlier set-up panel, placed by hand as nothing in the game opens it.</summary>
    [SceneBuilder("setup-panels", Development = true)]
    static void Setup()
    {
        if (!DevelopmentAssets.Load()) return;
        Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        if (Game.Core.Assets.TemplateAssets.Load(SetupTemplates.SetupPath) is { } template)
            SceneObject.Instantiate(template, ui.Transform);
    }

    static void Build(bool language, bool reminders = false)
    {
        if (!DevelopmentAssets.Load()) return;
        UserData.instance.SetUserAccountInfo(new UserAccountInfo
        {
            userID = "20481537",
            bindingInfo = new BindingInfo { bindingType = BindingType.FACEBOOK, thirdPartId = "5512098834" },
        });
        UserData.SetApplicationVersion("1.4.2");
        Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        new SceneObject("Settings Stand").AddComponent<SettingsStand>().Begin(ui.Transform, language, reminders);
    }

    static void Backdrop() => Shop.ShopScenes.Backdrop((c, r) => c == 4 && r < 6, [new(2.2f, 0, 7.2f), new(11.8f, 0, 7.2f), new(7.5f, 0, 2.2f)]);
}

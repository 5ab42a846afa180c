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

    static void Backdrop()
    {
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        view.Transform.LocalPosition = new Vector3(7, 11, -4.5f);
        view.Transform.LocalRotation = Engine.Maths.Rotations.Euler(55, 0, 0);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 42;
        camera.BackgroundColor = Color.FromHex("07050a");
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI);

        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.62f, 0.6f, 0.76f);
        sun.Intensity = 0.95f;
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(50, 25, 0);

        var dungeon = new SceneObject("Dungeon");
        CaveBuilder.Build("Cave", 15, 10, (c, r) => c == 0 || r == 0 || c == 14 || r == 9 || (c == 4 && r < 6) ? 1 + (c + r) % 2 : 0, dungeon.Transform);
        foreach (var at in (Vector3[])[new(2.2f, 0, 7.2f), new(11.8f, 0, 7.2f), new(7.5f, 0, 2.2f)])
            Torch.Standing(dungeon.Transform, at, (int)at.X);
    }
}

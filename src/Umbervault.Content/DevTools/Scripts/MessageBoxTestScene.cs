using Umbervault.Content.Scenes;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Game.DevTools.Scripts;

namespace Umbervault.Content.DevTools.Scripts;

/// <summary>
/// The development scene "message-box-test": the keyboard's message-box trial. A, B, V and C queue a box of their
/// pattern; Space shows the next one.
/// </summary>
public static class MessageBoxTestScene
{
    public const string Name = "message-box-test";

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        var root = InterfaceStage.Create();
        var keys = Make.Words(Make.Child(root.SceneObject, "Keys"), Ui.Words("A, B, V, C: queue a box      Space: show the next"),
            KitFonts.Heading, KitColors.Parchment, bold: true).Shadowed(2);
        keys.Transform.LocalPosition = new Vector3(0, -280, 0);
        new SceneObject("Message Box Test").AddComponent<MessageBoxTest>();
    }
}

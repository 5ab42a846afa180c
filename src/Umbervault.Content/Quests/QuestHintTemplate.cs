/*
 * Builds the home screen's quest hint as one sprite with a name label and two buttons, and hands
 * the label and buttons to the UIQuestHint component that the root carries. Size and place come
 * from UIQuestHint, so a change there moves and resizes what is built here.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Quests;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Quests;

/// <summary>The home screen's quest hint: a scroll of parchment under the player bar naming one quest, with claim or go.</summary>
public static class QuestHintTemplate
{
    const int Width = UIQuestHint.Width, Height = UIQuestHint.Height;

    [Template(UIQuestHint.PrefabPath)]
    static SceneObject Hint()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("QuestHint");
        root.Transform.LocalPosition = UIQuestHint.Place;
        Make.Sprite(root, KitSprites.Tooltip, Width, Height, sliced: true).Depth = 20;
        var hint = root.AddComponent<UIQuestHint>();
        root.AddComponent<HintUnderWindows>();
        root.AddComponent<HintAtTheTop>();
        var name = Make.Child(root, "Name");
        hint.questNameLabel = Make.Words(name, Words(""), KitFonts.Small + 1, KitColors.Parchment, bold: true);
        hint.questNameLabel.Overflow = LabelOverflow.ShrinkContent;
        hint.questNameLabel.MaxLineCount = 2;
        hint.questNameLabel.Alignment = TextAlignment.Left;
        // At this width, centred 60 left of the middle, the name runs from 10 inside the left edge
        // to 130 short of the right one, which keeps it clear of the buttons.
        hint.questNameLabel.SetSize(Width - 140, Height - 12);
        hint.questNameLabel.Depth = 21;
        name.Transform.LocalPosition = new Vector3(-60, 0, 0);
        // Both buttons take the same place and are left active here. The key decides the field: 0
        // fills receiveButton, anything else gotoButton.
        foreach (var (button, key) in new[] { (PrimaryButton(Text.QuestClaim).Named("Receive"), 0), (SecondaryButton(Text.QuestGo).Named("GoTo"), 1) })
        {
            Make.Adopt(root, button);
            button.Transform.LocalPosition = new Vector3(Width / 2 - 64, 0, 0);
            button.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
            UiTools.AdjustDepth(button, 22);
            if (key == 0) hint.receiveButton = button.GetComponent<Button>();
            else hint.gotoButton = button.GetComponent<Button>();
        }
        return root;
    }
}

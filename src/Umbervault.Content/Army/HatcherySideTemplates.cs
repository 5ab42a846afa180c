/*
 * Builds the two cards of the hatchery's left column and fills the fields of their views. Each
 * card holds two alternatives for the same space: progress or a spoken line in InProgress, an
 * occupied or an empty slot in Guard. Both methods leave the card in its waiting state, with the
 * progress and the occupied page switched off, and the views hold the references needed to swap
 * them. The two cards share the stage size and the action width, so their columns line up.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Shop;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>The hatchery's left side: the demon in the egg with its timer and the two ways to hurry it, and the guard slot.</summary>
internal static class HatcherySideTemplates
{
    /// <summary>
    /// Also read by HatcheryTemplates, which derives the width of the souls bar and the left edge
    /// of the tip band from it, so a change here moves those too.
    /// </summary>
    public const int Width = 328;
    const int StageWidth = 120, StageHeight = 150, InProgressHeight = 232;
    /// <summary>
    /// What is left beside the stage inside the card's margins: 328 - 120 = 208, less two wide
    /// margins and the one-unit gap of the row.
    /// </summary>
    const int ActionWidth = Width - 2 * Spacing.Wide - StageWidth - Spacing.Unit;

    /// <summary>
    /// An action beside the stage: as wide as the column, its words held in from the face's edges by a unit rather
    /// than the kit's wider padding, so "Stand Down" and "Speed Up" print at the button size.
    /// </summary>
    static SceneObject Action(SceneObject button) => button.Size(ActionWidth).Padded(Insets.Symmetric(Spacing.Unit, 0));

    /// <summary>
    /// The view and its controller share the card's root. The progress column takes part in the row
    /// layout beside the stage, while the speaker is a separate child of the root, placed by hand
    /// over the same area.
    /// </summary>
    public static SceneObject InProgress()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("InProgress");
        Make.Sprite(root, KitSprites.Card, Width, InProgressHeight, sliced: true);
        var view = root.AddComponent<HatcherySettingView>();
        root.AddComponent<HatcherySettingController>();
        var stage = ArmyParts.Stage("Stage", StageWidth, StageHeight, out var holder, out _, out _);
        view.devilTrans = holder;
        // The flourish is as wide as the stage and starts inactive, so nothing is drawn behind the
        // demon until the view sets it off.
        view.CompleteAnim = HatcheryFlourish.Build(stage, StageWidth);
        // The "Reached" and "Upgrading" rows are bound separately because they are alternatives,
        // one level against a before and after. Both are left on here for the view to choose. The
        // spacer pushes the two buttons to the bottom of the column.
        var progress = Column(
                ArmyParts.Line("Status", KitFonts.Heading, KitColors.TitleGold, ActionWidth, out view.SettingStatusLabel, bold: true),
                Row(Note(Text.LevelPrefix), ArmyParts.Line("Level", KitFonts.Heading, KitColors.TitleGold, 40, out view.DemonSettingDownLvLabel, bold: true, TextAlignment.Left))
                    .Named("Reached").Arrange(MainAlign.Center, CrossAlign.Center).Gap(2).Bind(out view.SettingDownView),
                Row(
                    Note(Text.LevelPrefix),
                    ArmyParts.Line("Before", KitFonts.Body, KitColors.Parchment, 40, out view.beforeLvLabel, alignment: TextAlignment.Right),
                    Note(Words("→")),
                    ArmyParts.Line("After", KitFonts.Body, KitColors.TitleGold, 40, out view.afterLvLabel, bold: true, TextAlignment.Left))
                .Named("Upgrading").Arrange(MainAlign.Center, CrossAlign.Center).Gap(4).Bind(out view.UpgradingView),
                ArmyParts.Line("Time", KitFonts.Heading, KitColors.Parchment, ActionWidth, out view.SettingTimeLabel, bold: true),
                Spacer(),
                // The words alone: beside the hourglass they had to shrink past reading.
                ArmyParts.Greyable(Action(SecondaryButton(Text.HurryItems)).Named("SpeedUp").Bind(out view.SpeedUpBtn)),
                Action(PrimaryButton(Text.HurryJewels, Game.Core.Shared.Constants.UISpriteName.JEWEL)).Named("Instant").Bind(out view.InstantBtn))
            .Arrange(MainAlign.Start, CrossAlign.Center).Gap(4);
        progress.Bind(out view.SettingView);
        var body = Row(stage, progress).Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Unit);
        Make.Adopt(root, body);
        Make.Inside(body.GetComponent<Widget>()!, root, Insets.All(Spacing.Wide));
        // The speaker's line stands beside the empty stage, where the progress would be.
        const int speakerWidth = ActionWidth;
        var speaker = Make.Child(root, "Speaker");
        Make.Box(speaker, speakerWidth, StageHeight);
        // Coordinates run from the card's centre, so this aligns the box with the inner right and
        // top edges. The margins cancel out in X: 164 - Wide - (104 - Wide - Unit / 2) = 60 + Unit
        // / 2. Y is 116 - 75 - Wide = 41 - Wide.
        speaker.Transform.LocalPosition = new Vector3(Width / 2f - Spacing.Wide - speakerWidth / 2f, InProgressHeight / 2f - Spacing.Wide - StageHeight / 2f, 0);
        var speak = speaker.AddComponent<SpeakUIView>();
        speak.labelSpeak = Make.Wrapping(Make.Child(speaker, "Line"), Text.HatcherySpeaker, KitFonts.Body, KitColors.ParchmentMuted, speakerWidth, TextAlignment.Center);
        speak.labelSpeak.Depth = 4;
        // The stage beside the line is not left bare: an egg waits in its straw until a demon is summoned.
        var nest = Picture(ArmySprites.Nest, 96, 112).Named("Nest");
        Make.Adopt(speaker, nest);
        // The nest is a child of the speaker, so it vanishes together with the line, but its
        // position must then be given relative to the speaker. The first terms are the stage's
        // centre in the card, -164 + Wide + 60, and subtracting the speaker's X converts it. Y is
        // 0 because the speaker is as tall as the stage and level with it.
        nest.Transform.LocalPosition = new Vector3(-Width / 2f + Spacing.Wide + StageWidth / 2f - speaker.Transform.LocalPosition.X, 0, 0);
        nest.GetComponent<Widget>()!.Depth = 4;
        // Needs labelSpeak to be set already, since the typewriter goes on the label's own object.
        speak.typeEffect = speak.labelSpeak.SceneObject.AddComponent<Typewriter>();
        view.speakUIView = speak;
        progress.SetActive(false);
        return root;
    }

    /// <summary>
    /// The stage belongs to the occupied page, so the empty page hides the demon's place as well. A
    /// tap on the demon is wired to the view here, whereas the stand-down button is only bound.
    /// </summary>
    public static SceneObject Guard()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("Guard");
        Make.Sprite(root, KitSprites.Card, Width, 224, sliced: true);
        var view = root.AddComponent<HatcheryStationedView>();
        var stage = ArmyParts.Stage("Stage", StageWidth, StageHeight, out var holder, out _, out var tap);
        view.devilTrans = holder;
        tap.OnClick.Add(view.DevilClick);
        var occupied = Row(
                stage,
                Column(
                    Note(Text.HatcheryGuardSlot),
                    ArmyParts.Line("Level", KitFonts.Heading, KitColors.TitleGold, ActionWidth, out view.DemonLvLabel, bold: true).Bind(out view.LvGo),
                    Note(Text.DemonTopLevel).Named("TopLevel").Bind(out view.LvMaxGo),
                    Spacer(),
                    Action(DangerButton(Text.HatcheryWithdraw)).Named("StandDown").Bind(out view.UnGarssionBtn))
                .Arrange(MainAlign.Start, CrossAlign.Center).Gap(Spacing.Unit))
            .Named("Occupied").Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Unit);
        var empty = Column(
                Title(Text.HatcheryGuardSlot, KitFonts.Heading),
                Paragraph(Text.HatcheryNoGuard, TextAlignment.Center))
            .Named("Empty").Gap(Spacing.Unit);
        // Both pages occupy one area held in from the card's edges, so exactly one should be on at
        // a time; the card starts with the empty one.
        var pages = Pages(occupied, empty);
        Make.Adopt(root, pages);
        Make.Inside(pages.GetComponent<Widget>()!, root, Insets.All(Spacing.Wide));
        view.GarssionView = occupied;
        view.NeedGarrisonView = empty;
        occupied.SetActive(false);
        return root;
    }
}

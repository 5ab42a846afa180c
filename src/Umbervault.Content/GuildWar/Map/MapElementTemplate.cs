using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.Camera;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar.Map;

/// <summary>
/// A defender on the war map: its keep (coloured by side, grey once beaten, a ruin at three stars), the stars won,
/// its name and tag, the scout and attack buttons under it and the crossed swords of an attack under way.
/// </summary>
public static class MapElementTemplate
{
    public const int ChessSize = 64;

    // Heights in the place, from its middle: the keep and its stars above, the name below them, and the scout and
    // attack buttons under the name's last line. A two-line name still leaves the buttons on the plate.
    const float KeepAt = 42, StarsAt = 84, NameTop = -2, ButtonsAt = -49;

    // The scout and attack buttons stand a cell apart at four fifths of their size, both ButtonMost wide: a pair of
    // one width, each wide enough for its word in either language.
    const int ButtonCell = 180, ButtonMost = 136;
    const float ButtonsScale = 0.8f;

    // Their words print no smaller than the names over them, though the buttons stand at four fifths: the kit's
    // button type would read smaller than a name. The buttons keep their size and give the words their inner room,
    // so the longer of them still fits whole at the larger type.
    const int CaptionSize = (int)(KitFonts.Body / ButtonsScale) + 1, CaptionPadding = Spacing.Wide;

    /// <summary>How far across the chosen keep's two buttons reach at the most, in the place's units.</summary>
    public const int ButtonsSpan = (int)((ButtonCell + ButtonMost) * ButtonsScale);

    [Template(GuildWarMapView.ElementPath)]
    static SceneObject Element()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("GuildWarMapElement");
        Make.Box(root, 120, MapTemplates.PlaceHeight);
        var view = root.AddComponent<GuildWarMapElementView>();

        // The selection: a frame round the keep alone, clear of the name under it, and the scout and attack buttons
        // under the name.
        var select = Make.Child(root, "Select");
        var frame = Make.Child(select, "Frame");
        Make.Sprite(frame, KitSprites.SlotSelected, ChessSize + 16, ChessSize + 16, sliced: true);
        frame.Transform.LocalPosition = new Vector3(0, KeepAt, 0);
        select.SetActive(false);

        var chess = Make.Child(root, "Chess");
        view.chess = Make.Sprite(chess, "GuildWarChess_Blue_05", ChessSize, ChessSize);
        chess.Transform.LocalPosition = new Vector3(0, KeepAt, 0);
        // The tap area is a widget of its own: a button re-sprites its target, and the keep's picture changes with the stars.
        var hit = Make.Child(root, "Hit");
        Make.Box(hit, ChessSize + 16, ChessSize + 16);
        hit.Transform.LocalPosition = new Vector3(0, KeepAt, 0);
        hit.AddComponent<WidgetCollider>();
        view.eventListener = hit.AddComponent<Button>();
        view.zoomCamera = hit.AddComponent<UIZoomCamera>();

        // The stars won sit on the top of the keep's frame, the tag beside them at its corner.
        var stars = Row(Star(), Star(), Star()).Named("Stars").Gap(2);
        Make.Adopt(root, stars);
        stars.Transform.LocalPosition = new Vector3(0, StarsAt, 0);
        view.guildWarStarsView = stars.AddComponent<GuildWarStarsView>();
        view.guildWarStarsView.guildWarStarViews = [.. stars.GetComponentsInChildren<GuildWarStarView>()];
        stars.SetActive(false);
        var tag = Make.Child(root, "Tag");
        // At the size of the names, so the tag still reads when the whole map is shown.
        // It ends short of the stars, and a longer tag reaches further out.
        view.number = Make.Words(tag, default, KitFonts.Body, KitColors.TitleGold, bold: true).Shadowed(1.5f);
        view.number.Pivot = UiPivot.Right;
        tag.Transform.LocalPosition = new Vector3(-(ChessSize / 2 + 6), StarsAt, 0);

        var name = Make.Child(root, "Name");
        // The whole map shows at once, at under half size: names are set larger, never shrunk past reading. A long
        // one takes a second line down from its top, and only a name too long even for two is cut with an ellipsis.
        view.nameLabel = Make.Words(name, default, KitFonts.Body, KitColors.Parchment, bold: true).Shadowed(2f);
        view.nameLabel.Overflow = LabelOverflow.ClampContent;
        view.nameLabel.MaxLineCount = 2;
        view.nameLabel.Pivot = UiPivot.Top;
        view.nameLabel.SetSize(MapTemplates.PlaceWidth - 6, 56);
        name.Transform.LocalPosition = new Vector3(0, NameTop, 0);

        // A grid, not a stack: the attack button's holder drops out on the own map.
        var buttons = Make.Child(select, "Buttons");
        Make.Box(buttons, 360, 48);
        Make.Adopt(buttons, SecondaryButton(Text.WarScout).Size(ButtonMost).Named("Detect").Bind(out view.detectButton));
        Make.Adopt(buttons, Row(PrimaryButton(Text.WarAttack).Size(ButtonMost).Named("Attack").Bind(out view.attackButton)).Named("AttackHolder"));
        buttons.Transform.LocalPosition = new Vector3(0, ButtonsAt, 0);
        buttons.Transform.LocalScale = new Vector3(ButtonsScale, ButtonsScale, 1);
        foreach (var button in new[] { view.detectButton!, view.attackButton! })
        {
            button.SceneObject.GetComponent<Stack>()!.Padding = Insets.Symmetric(CaptionPadding, 0);
            button.SceneObject.GetComponentInChildren<Label>()!.FontSize = CaptionSize;
        }
        view.buttonGrid = buttons.AddComponent<Grid>();
        (view.buttonGrid.CellWidth, view.buttonGrid.CellHeight, view.buttonGrid.Pivot) = (ButtonCell, 48, UiPivot.Center);
        view.attackButtonGrayView = view.attackButton!.SceneObject.AddComponent<UIGrayView>();
        view.select = select;
        var under = root.AddComponent<UnderTheName>();
        (under.NameLabel, under.Below, under.Across) = (view.nameLabel, [buttons.Transform], buttons.Transform);
        under.Sides = [.. new[] { view.detectButton, view.attackButton }.Select(b => b?.SceneObject.GetComponentInChildren<Widget>()).OfType<Widget>()];

        var vfx = Make.Child(root, "UnderAttack");
        Make.Sprite(vfx, WarPieces.Swords, 44, 44);
        vfx.Transform.LocalPosition = new Vector3(34, KeepAt + 24, 0);
        view.vfx_Animator = vfx.AddComponent<Animator>();
        view.vfx_Animator.Controller = UnderAttack();
        return root;
    }

    static SceneObject Star()
    {
        var star = Make.Object("Star");
        Make.Box(star, 20, 20);
        var empty = Make.Child(star, "Empty");
        Make.Sprite(empty, WarPieces.StarEmpty, 20, 20);
        var full = Make.Child(star, "Full");
        Make.Sprite(full, WarPieces.Star, 20, 20);
        full.SetActive(false);
        var view = star.AddComponent<GuildWarStarView>();
        (view.background, view.foreground) = (empty, full);
        return star;
    }

    /// <summary>Hidden at rest; "Start" pulses the swords while the attack runs, "End" shrinks them away.</summary>
    static AnimatorController UnderAttack()
    {
        var controller = new AnimatorController("GuildWarMapElement");
        var rest = controller.AddState("Rest", Scale("Rest", false, (0, 0f)));
        controller.AddState(GuildWarMapElementView.StartState, Scale(GuildWarMapElementView.StartState, true, (0, 1f), (0.35f, 1.25f), (0.7f, 1f)));
        controller.AddState(GuildWarMapElementView.EndState, Scale(GuildWarMapElementView.EndState, false, (0, 1.3f), (0.3f, 0f))).Then(rest);
        controller.DefaultState = rest;
        return controller;
    }

    static AnimationClip Scale(string name, bool loop, params (float Time, float Size)[] keys) =>
        new AnimationClip(name) { Loop = loop }.Curve("", TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Size, k.Size, 1)))]);
}

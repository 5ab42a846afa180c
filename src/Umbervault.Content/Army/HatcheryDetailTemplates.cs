/*
 * Builds the widget trees of two windows and stores references to their labels, buttons, pages and
 * grids in the fields of the view components, through out parameters and Bind. Upgrade and Info
 * take the same path: Window creates the window and hands its view to a callback that lays a stage
 * beside a column of tabs and pages. Finish then names and hides the window, a row template is
 * parked in it, and Going attaches the closing animation. Finish and Going look up the child
 * called "Frame", so they can run only on a window that is already built. The class keeps no state
 * of its own.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.Hatchery;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>
/// The two views over the hatchery for one demon: what a summon or upgrade gives and costs, and the demon's
/// information; each with its model, a values page and a skills page. Both wait hidden.
/// </summary>
internal static class HatcheryDetailTemplates
{
    /// <summary>
    /// The stage and the side column take 220 + 500 = 720 of the window's 800, leaving 80 for the
    /// gap between them and the margins, so widening one means narrowing the other or raising
    /// Width. RowHeight also sets the height of the scrolling pages, which is five rows and two
    /// units.
    /// </summary>
    const int Width = 800, Height = 500, StageWidth = 220, StageHeight = 340, Side = 500, RowHeight = 40, SkillHeight = 110;
    // A skill card inside its scrolling well, clear of the well's edges and its thumb.
    const int SkillWidth = Side - 4 * Spacing.Unit;

    /// <summary>
    /// The layout callback fills the view's fields while Window runs; the steps after it need the
    /// finished window. Finish receives the view's closeButton field itself as its out argument, so
    /// the view component must already sit on the window when that call is made.
    /// </summary>
    public static SceneObject Upgrade()
    {
        var window = Window<HatcheryUpgradeUIView>(Words(""), view =>
        {
            var stage = ArmyParts.Stage("Stage", StageWidth, StageHeight, out view.devilTrans, out view.devilShowRange, out view.devilMoveBtn);
            // The arrow and the next level's number are bound apart from the current level, as
            // nextLvGo and nextLvIcon, so both can be hidden while the current level stays.
            // Despite its name, nextLvIcon is the line holding the number. The two pages are bound
            // the same way, as infoViewGo and skillViewGo, for the tabs to switch between.
            return Row(
                stage,
                Column(
                    ArmyParts.Line("Name", KitFonts.Title, KitColors.TitleGold, Side, out view.devilNameLabel, bold: true, TextAlignment.Left),
                    Row(
                        Note(Text.LevelPrefix),
                        ArmyParts.Line("Current", KitFonts.Heading, KitColors.Parchment, 40, out view.currentLevelLabel, bold: true),
                        Note(Words("→")).Named("Arrow").Bind(out view.nextLvGo),
                        ArmyParts.Line("Next", KitFonts.Heading, KitColors.TitleGold, 40, out view.nextLevelLabel, bold: true).Bind(out view.nextLvIcon))
                    .Arrange(MainAlign.Start).Gap(4),
                    Tabs(out view.infoBtn, out view.skillBtn, out view.infoSelectGo, out view.infoUnSelectGo, out view.skillSelectGo, out view.skillUnSelectGo),
                    Pages(
                        ValueRows(out view.upgradeValueGrid).Bind(out view.infoViewGo),
                        SkillPage(out view.skillScrollView, AttackSkill(out view.atkSkillView), InvasionSkill(out view.braveSkillView)).Bind(out view.skillViewGo)).Grow(),
                    Row(
                        Picture(ArmySprites.ProduceTime, Spacing.SmallIcon),
                        ArmyParts.Line("Time", KitFonts.Body, KitColors.Parchment, 160, out view.costTimeLabel, alignment: TextAlignment.Left),
                        Spacer(),
                        ArmyParts.PriceButton("Cost", KitSprites.PrimaryButton, out view.costButton, out view.costIconSprite, out view.costLabel, out view.redCostLabel, 180))
                    .Size(Side))
                .Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Unit).Grow())
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Padding);
        }, Width, Height, closeButton: false);
        Finish(window, "UpgradeView", out window.GetComponent<HatcheryUpgradeUIView>()!.closeButton);
        view(window).itemView = ValueRowTemplate(window);
        view(window).panelAnimator = Going(window);
        return window;

        static HatcheryUpgradeUIView view(SceneObject w) => w.GetComponent<HatcheryUpgradeUIView>()!;
    }

    /// <summary>
    /// Follows the steps of Upgrade but shows a single level, so it has no arrow, no next figures
    /// and no price row. Its skills page is a plain column of two blocks instead of a scrolling
    /// well.
    /// </summary>
    public static SceneObject Info()
    {
        var window = Window<HatcheryInfoView>(Words(""), view =>
        {
            var stage = ArmyParts.Stage("Stage", StageWidth, StageHeight, out view.devilTrans, out view.devilShowRange, out view.devilMoveBtn);
            // SkillBlock's figure means something different in each call: the attack block puts it
            // in atkTimeLabel, the invasion block in bravEnergyLabel. The attack block passes no
            // icon and so discards the picture, which would be null.
            return Row(
                stage,
                Column(
                    Row(
                        ArmyParts.Line("Name", KitFonts.Title, KitColors.TitleGold, 360, out view.nameLabel, bold: true, TextAlignment.Left),
                        Note(Text.LevelPrefix),
                        ArmyParts.Line("Level", KitFonts.Heading, KitColors.Parchment, 48, out view.lvLabel, bold: true, TextAlignment.Left))
                    .Arrange(MainAlign.Start).Gap(4),
                    ArmyParts.Words("Description", KitFonts.Body, KitColors.ParchmentMuted, Side, 2, out view.devilInfoLabel, TextAlignment.Left),
                    Tabs(out view.infoBtn, out view.skillBtn, out view.infoSelectGo, out view.infoUnSelectGo, out view.skillSelectGo, out view.skillUnSelectGo),
                    Pages(
                        InfoRows(out view.infoGrid).Bind(out view.infoViewGo),
                        Column(
                            SkillBlock(Text.SkillAttack, out view.atkNameLocalize, out view.atkTimeLabel, out view.atkInfoLabel, null, out _),
                            SkillBlock(Text.SkillInvasion, out view.braveNameLocalize, out view.bravEnergyLabel, out view.braveInfoLabel, ArmySprites.Ad, out view.braveIcon))
                        .Named("Skills").Gap(Spacing.Unit).Bind(out view.skillViewGo)).Grow())
                .Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Unit).Grow())
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Padding);
        }, Width, Height, closeButton: false);
        Finish(window, "InfoView", out window.GetComponent<HatcheryInfoView>()!.closeBtn);
        window.GetComponent<HatcheryInfoView>()!.infoItemView = InfoRowTemplate(window);
        window.GetComponent<HatcheryInfoView>()!.panelAnimator = Going(window);
        return window;
    }

    /// <summary>
    /// Completes either window in place and returns its corner button through close, which the
    /// callers point at a field of their view. A window without a child named "Frame" fails here
    /// with a null reference.
    /// </summary>
    static void Finish(SceneObject window, string name, out Button? close)
    {
        window.Name = name;
        using var scope = TemplateScope.Begin();
        var frame = window.Transform.Find("Frame")!.SceneObject;
        close = ArmyParts.CornerClose(frame);
        // The corner button is already on the frame when the depths are adjusted, and hiding comes
        // last. Row templates are parked only after this method has returned.
        UiTools.AdjustDepth(window, 30);
        window.SetActive(false);
    }

    /// <summary>
    /// Builds the two tabs and passes their parts straight through to the view's fields. The order
    /// of the out parameters matters: button, lit object and dim object of a tab share types with
    /// those of the other, so a swapped pair would still compile.
    /// </summary>
    static SceneObject Tabs(out Button? info, out Button? skill, out SceneObject? infoOn, out SceneObject? infoOff, out SceneObject? skillOn, out SceneObject? skillOff)
    {
        var values = Tab(Text.TabValues, out info, out infoOn, out infoOff);
        var skills = Tab(Text.TabSkills, out skill, out skillOn, out skillOff);
        return Row(values, skills).Arrange(MainAlign.Start).Gap(Spacing.Unit);
    }

    /// <summary>
    /// One tab is a pressable face with two alternative children over it, on and off. Neither is
    /// hidden here, so whoever holds the references must show one and hide the other.
    /// </summary>
    static SceneObject Tab(string caption, out Button? button, out SceneObject? on, out SceneObject? off)
    {
        using var scope = TemplateScope.Begin();
        var obj = Make.Object("Tab");
        Make.Sprite(obj, KitSprites.Tab, 150, 40, sliced: true);
        button = Make.Pressable(obj, hoverScale: 1.03f);
        var lit = Make.Child(obj, "On");
        Make.Sprite(lit, KitSprites.TabOn, 150, 40, sliced: true).Depth = 1;
        on = lit;
        // The off state has no sprite, only an empty box of the tab's size, so showing it leaves
        // the plain face visible. The caption belongs to neither child and has depth 2, above the
        // lit sprite's 1, so it stays readable in both states.
        var dim = Make.Child(obj, "Off");
        Make.Box(dim, 150, 40);
        off = dim;
        Make.Words(Make.Child(obj, "Caption"), caption, KitFonts.Body, KitColors.Parchment, bold: true).Shadowed(2).Depth = 2;
        return obj;
    }

    static SceneObject ValueRows(out Grid? grid) => Rows("Values", out grid);

    /// <summary>The skills before and after, one card under the other in a well that scrolls when they outgrow it.</summary>
    static SceneObject SkillPage(out ScrollView? scroll, params SceneObject[] skills)
    {
        // The well has the size of the values page, so switching tabs does not change the layout.
        // Two cards need 2 * (110 + Unit) = 220 + 2 * Unit against a height of 200 + 2 * Unit,
        // which is 20 too much, and so the page has to scroll.
        var list = List(Text.NoneWord, SkillHeight + Spacing.Unit).Named("Skills").Size(Side, 5 * RowHeight + 2 * Spacing.Unit);
        var kit = list.GetComponent<UI.Kit.Parts.KitList>()!;
        ArmyParts.GridOn(kit);
        // The cards keep the order of the arguments. They are moved under the list's content with
        // their local placement kept, so they are placed relative to the well and not to where
        // they were built.
        foreach (var skill in skills) skill.Transform.SetParent(kit.Content!, worldPositionStays: false);
        scroll = kit.Scroll;
        return list;
    }

    /// <summary>The view's going on close, on its own frame.</summary>
    static Animator Going(SceneObject window)
    {
        using var scope = TemplateScope.Begin();
        var animator = window.AddComponent<Animator>();
        // The animator sits on the window while the clip scales the frame, so the frame's name
        // serves as the curve's path from the window down. Renaming the frame after this point
        // would leave the path pointing at nothing.
        animator.Controller = HatcheryClips.Window(window.Transform.Find("Frame")!.SceneObject.Name);
        return animator;
    }

    static SceneObject InfoRows(out Grid? grid) => Rows("Values", out grid);

    /// <summary>
    /// Makes an empty list five rows high and returns its grid through the out parameter; the rows
    /// themselves come later from the parked template.
    /// </summary>
    static SceneObject Rows(string name, out Grid? grid)
    {
        var list = List(Text.NoneWord, RowHeight).Named(name).Size(Side, 5 * RowHeight + 2 * Spacing.Unit);
        var kit = list.GetComponent<UI.Kit.Parts.KitList>()!;
        grid = ArmyParts.GridOn(kit);
        return list;
    }

    /// <summary>
    /// The row is 40 - 4 = 36 high, which leaves 4 of the list's row height as space between
    /// neighbours. InfoRowTemplate uses the same height for the same reason.
    /// </summary>
    static SceneObject ValueRowTemplate(SceneObject window) => Park(window, ArmyRows.Value(Side, RowHeight - 4, 200, 90));

    static SceneObject InfoRowTemplate(SceneObject window) => Park(window, ArmyRows.Strip("InfoRow", Side, RowHeight - 4, row =>
    {
        var item = row.AddComponent<HatcheryInfoItemView>();
        // The name and value take 240 + 140 = 380 of the 500, and the icon, the gaps and the
        // spacer share the other 120. The spacer pushes the value to the right edge.
        return Row(
                Picture("Icon_Hp", Spacing.Icon - 4).Bind(out item.iconSprite),
                ArmyParts.Line("Name", KitFonts.Body, KitColors.ParchmentMuted, 240, out item.nameLabel, alignment: TextAlignment.Left),
                Spacer(),
                ArmyParts.Line("Value", KitFonts.Body, KitColors.Parchment, 140, out item.valueLabel, bold: true, TextAlignment.Right))
            .Arrange(MainAlign.Start).Gap(Spacing.Unit);
    }));

    /// <summary>
    /// Keeps a row template in the window without showing it and returns that same row for the
    /// view's field. The shelf is created on first use and found again by name afterwards, so
    /// further rows would share it.
    /// </summary>
    static SceneObject Park(SceneObject window, SceneObject row)
    {
        var shelf = window.Transform.Find("Shelf")?.SceneObject ?? Make.Child(window, "Shelf");
        // Switched off before the row is adopted, so the row does not appear under an active shelf
        // even for a moment.
        shelf.SetActive(false);
        Make.Adopt(shelf, row);
        return row;
    }

    /// <summary>
    /// The card compares the skill before and after: cool-downs side by side in the head row, the
    /// two descriptions one above the other, with the current one muted.
    /// </summary>
    static SceneObject AttackSkill(out HatcheryUpgradeSkillView? skill)
    {
        using var scope = TemplateScope.Begin();
        var obj = Make.Object("AttackSkill");
        var view = obj.AddComponent<HatcheryUpgradeSkillView>();
        var body = Column(
                Row(Note(Text.SkillAttack), ArmyParts.Line("Name", KitFonts.Heading, KitColors.TitleGold, 220, out view.nameLocalize, bold: true, TextAlignment.Left), Spacer(),
                    Note(Text.SkillCoolDown), ArmyParts.Line("Cd", KitFonts.Body, KitColors.Parchment, 44, out view.currentCDTimeLabel), Note(Words("→")),
                    ArmyParts.Line("NextCd", KitFonts.Body, KitColors.TitleGold, 44, out view.nextCDTimeLabel)).Size(SkillWidth).Gap(4),
                ArmyParts.Words("Now", KitFonts.Small, KitColors.ParchmentMuted, SkillWidth, 2, out view.currentInfoLabel, TextAlignment.Left),
                ArmyParts.Words("After", KitFonts.Small, KitColors.Parchment, SkillWidth, 2, out view.nextInfoLabel, TextAlignment.Left))
            .Arrange(MainAlign.Start, CrossAlign.Start).Gap(2);
        Make.Adopt(obj, body);
        // The card gets its own box before the body is fitted inside it, since the fitting
        // measures against that box. With insets of 0 the body covers the whole card.
        Make.Box(obj, SkillWidth, SkillHeight);
        Make.Inside(body.GetComponent<Widget>()!, obj, Insets.All(0));
        skill = view;
        return obj;
    }

    /// <summary>
    /// Built like AttackSkill, but the price in souls is a single figure with no next value; only
    /// the descriptions come in a pair. The picture is bound so that the view can change it.
    /// </summary>
    static SceneObject InvasionSkill(out HatcheryBraveSkillView? skill)
    {
        using var scope = TemplateScope.Begin();
        var obj = Make.Object("InvasionSkill");
        var view = obj.AddComponent<HatcheryBraveSkillView>();
        var body = Column(
                Row(Picture("De001BraveSkill", Spacing.Icon).Bind(out view.iconSprite), Note(Text.SkillInvasion),
                    ArmyParts.Line("Name", KitFonts.Heading, KitColors.TitleGold, 220, out view.nameLocalize, bold: true, TextAlignment.Left), Spacer(),
                    Note(Text.SkillSouls), ArmyParts.Line("Energy", KitFonts.Body, KitColors.Soul, 44, out view.energyLabel, bold: true)).Size(SkillWidth).Gap(4),
                ArmyParts.Words("Now", KitFonts.Small, KitColors.ParchmentMuted, SkillWidth, 2, out view.currentInfoLabel, TextAlignment.Left),
                ArmyParts.Words("After", KitFonts.Small, KitColors.Parchment, SkillWidth, 2, out view.nextInfoLabel, TextAlignment.Left))
            .Arrange(MainAlign.Start, CrossAlign.Start).Gap(2);
        Make.Adopt(obj, body);
        Make.Box(obj, SkillWidth, SkillHeight);
        Make.Inside(body.GetComponent<Widget>()!, obj, Insets.All(0));
        skill = view;
        return obj;
    }

    /// <summary>
    /// The icon is only tested for null: without one the block is text alone and picture stays
    /// null, with one the head row gains a soul before the figure and a skill picture at the front.
    /// </summary>
    static SceneObject SkillBlock(string title, out Label? name, out Label? figure, out Label? info, string? icon, out Sprite? picture)
    {
        using var scope = TemplateScope.Begin();
        picture = null;
        // The attack skill's figure is its cool-down, parchment like any time; the invasion skill's is its price in souls, teal beside the soul.
        var head = Row(Note(title), ArmyParts.Line("Name", KitFonts.Heading, KitColors.TitleGold, 260, out name, bold: true, TextAlignment.Left), Spacer(),
            ArmyParts.Line("Figure", KitFonts.Body, icon is null ? KitColors.Parchment : KitColors.Soul, 60, out figure, bold: true)).Size(Side).Gap(Spacing.Unit);
        if (icon is not null)
        {
            var soul = Picture(Game.Core.Shared.Constants.UISpriteName.SOUL, Spacing.SmallIcon);
            Make.Adopt(head, soul);
            // The row starts with four children: title, name, spacer and figure. The adopted soul
            // makes five, so 5 - 2 = 3 places it just before the figure. Adding a child after the
            // figure would break this count.
            soul.Transform.SetSiblingIndex(head.Transform.ChildCount - 2);
            var pic = Picture("De001BraveSkill", Spacing.Icon);
            picture = pic.GetComponent<Sprite>();
            Make.Adopt(head, pic);
            // Moved to the front last, which shifts the others along by one and keeps the soul
            // beside its figure.
            pic.Transform.SetSiblingIndex(0);
        }
        return Column(head, ArmyParts.Words("Info", KitFonts.Body, KitColors.Parchment, Side, 3, out info, TextAlignment.Left))
            .Arrange(MainAlign.Start, CrossAlign.Start).Gap(4);
    }
}

using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Hud.Battle;
using static Umbervault.Content.Hud.Battle.BattlePieces;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud.Battle;

/// <summary>
/// The result panel over a dimmed dungeon: the title with the stars earned lighting one by one, the destruction,
/// the plunder with trophies, the league bonus, the troops the battle cost and the way home (back to the war after a
/// guild-war attack, which has no plunder). A tap anywhere on the dimming also leads home once the score has counted.
/// </summary>
internal static class ResultTemplate
{
    public const int Width = 600, StarSize = 9 * Spacing.Unit;
    public static readonly string[] StarPaths = ["Panel/Head/Stars/Star1/Lit", "Panel/Head/Stars/Star2/Lit", "Panel/Head/Stars/Star3/Lit"];

    public static SceneObject Panel(out BattleResultUIView? result)
    {
        var root = Make.Object("Result");
        var view = root.AddComponent<BattleResultUIView>();
        result = view;
        Make.Adopt(root, Curtain().Bind(out view.backToMainBGButton));
        var back = PrimaryButton(Text.ResultReturnHome, KitSprites.Back).Bind(out view.backToMainButton).Named("Back");
        view.backToMainButtonLabel = back.Transform.Find("Caption")!.SceneObject.GetComponent<Label>();
        var panel = Frame(
            Head(out view.winTitleObj, out view.loseTitleObj),
            Percent(out view.damageView),
            Counters(Text.ResultPlunder, out view.plunderInfoView, trophies: true, row: true),
            Bonus(out view.bonusView),
            Troops(out view.troopsLostGridList, out view.noTroopsNote, out view.devilButtonTemplate, out view.hybridButtonTemplate),
            back);
        Make.Adopt(root, panel);
        root.AddComponent<Animator>().Controller = BattleClips.Result("BattleResult", "Panel", StarPaths, Titles, [.. States(BattleResultUIView.EndState)]);
        root.SetActive(false);
        return root;
    }

    public static readonly (string Win, string Lose) Titles = ("Panel/Head/Titles/Win", "Panel/Head/Titles/Lose");

    /// <summary>Every outcome state, each ending in its end state: "Lose", "Win1" to "Win3" with their no-bonus forms, and the guild's.</summary>
    public static IEnumerable<(string, int, string)> States(string end, string? guildEnd = null, bool noBonus = true)
    {
        yield return ("Lose", 0, end);
        yield return ("GuildLose", 0, guildEnd ?? end);
        for (int stars = 1; stars <= 3; stars++)
        {
            yield return ("Win" + stars, stars, end);
            if (noBonus) yield return ("Win" + stars + "_NoBouns", stars, end);
            yield return ("GuildWin" + stars, stars, guildEnd ?? end);
        }
    }

    /// <summary>The dimming over the whole screen, which listens for a tap without lighting up.</summary>
    public static SceneObject Curtain()
    {
        var curtain = Make.Object("Curtain");
        var dim = curtain.AddComponent<ColorRect>();
        dim.Color = KitColors.Curtain;
        dim.SetSize(8000, 8000);
        curtain.AddComponent<Floating>();
        curtain.AddComponent<WidgetCollider>();
        var tap = curtain.AddComponent<Button>();
        tap.HoverColor = tap.PressedColor = KitColors.Curtain;
        return curtain;
    }

    /// <summary>A slate panel holding its parts in a column, named "Panel" for the animation.</summary>
    public static SceneObject Frame(params SceneObject[] parts)
    {
        var panel = Make.Object("Panel");
        Make.Sprite(panel, KitSprites.Panel, Width, 400, sliced: true);
        panel.AddComponent<UI.Shared.TipsStandClear>();
        var stack = Make.Stack(panel, StackAxis.Vertical, Spacing.Unit + 4);
        stack.Padding = Insets.Symmetric(Spacing.Padding, Spacing.Padding);
        stack.MinSize = new Vector2(Width, 0);
        foreach (var part in parts)
        {
            Make.Adopt(panel, part);
            UiTools.AdjustDepth(part, 1);
        }
        return panel;
    }

    /// <summary>"Victory" in gold or "Defeat" in bone, over the three stars.</summary>
    public static SceneObject Head(out SceneObject? win, out SceneObject? lose, string? victory = null)
    {
        var titles = Pages(
            Row(Picture(BattleHudSprites.Swords, 6 * Spacing.Unit), Title(victory ?? Text.ResultVictory, 40).Named("Words")).Gap(Spacing.Unit).Arrange(MainAlign.Center).Named("Win"),
            Row(Picture(BattleHudSprites.Skull, 6 * Spacing.Unit), Title(Text.ResultDefeat, 40).Named("Words")).Gap(Spacing.Unit).Arrange(MainAlign.Center).Named("Lose"))
            .Named("Titles");
        win = titles.Transform.Find("Win")!.SceneObject;
        lose = titles.Transform.Find("Lose")!.SceneObject;
        lose.Transform.Find("Words")!.SceneObject.GetComponent<Label>()!.Color = KitColors.ParchmentMuted;
        var stars = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            stars[i] = Star(StarSize, out _).Named("Star" + (i + 1));
            // The middle star stands a little higher, as on a crown.
            if (i == 1) Make.Flex(stars[i]).Align = CrossAlign.Start;
        }
        var row = Row(stars).Gap(Spacing.Unit).Arrange(MainAlign.Center, CrossAlign.End).Named("Stars").Size(height: StarSize + Spacing.Wide);
        return Column(titles, row).Gap(4).Named("Head");
    }

    /// <summary>The destruction as a big percentage, without stars of its own.</summary>
    public static SceneObject Percent(out DamageUIView? view, string? caption = null)
    {
        // The sign follows its figure straight on ("67%"), as the fight's own counter writes it.
        var percent = Row(
                Figure(Words("0"), KitFonts.Title, KitColors.TitleGold).Bind(out Label rate),
                Figure(Words("%"), KitFonts.Heading, KitColors.TitleGold))
            .Gap(0).Named("Percent").Align(CrossAlign.Center);
        var block = Row(CaptionLabel(caption ?? Text.BattleDestruction, KitFonts.Body), percent)
            .Gap(6).Named("Destruction").Align(CrossAlign.Center);
        var damage = block.AddComponent<DamageUIView>();
        damage.destructionRate = rate;
        damage.destoryRate = Count(rate.SceneObject, 1, format: "");
        damage.destoryRate.Method = Engine.Widgets.Tweens.TweenMethod.Linear;
        view = damage;
        return block;
    }

    static SceneObject Bonus(out BonusUIView? view)
    {
        var row = Row(
                CaptionLabel(Text.ResultLeagueBonus, KitFonts.Small),
                Picture(UiSprites.NoneName, 4 * Spacing.Unit).Bind(out Sprite rank),
                Amount(Protocol.Messages.Player.Resource.ResourceType.Gold, out var gold),
                Amount(Protocol.Messages.Player.Resource.ResourceType.Stone, out var stone),
                Amount(Protocol.Messages.Player.Resource.ResourceType.Soul, out var soul))
            .Gap(Spacing.Unit).Named("Bonus").Align(CrossAlign.Center);
        var bonus = row.AddComponent<BonusUIView>();
        (bonus.labelGold, bonus.labelStone, bonus.labelSoul, bonus.rankIconSprite) = (gold, stone, soul, rank);
        view = bonus;
        return row.Hidden();
    }

    static SceneObject Amount(Protocol.Messages.Player.Resource.ResourceType type, out Label label) =>
        Row(Picture(CurrencyLook.Icon(type), 3 * Spacing.Unit), Figure(Words("0"), KitFonts.Small, CurrencyLook.Tint(type)).Bind(out label)).Gap(2);

    /// <summary>The troops a battle cost, in a centred line, or a word of why the line is empty.</summary>
    public static SceneObject Troops(out Grid? grid, out SceneObject? empty, out SceneObject? devilTemplate, out SceneObject? troopTemplate)
    {
        var holder = Make.Object("Troops");
        Make.Box(holder, Width - 2 * Spacing.Padding, TroopButtons.Card);
        var cells = Make.Child(holder, "Grid");
        grid = cells.AddComponent<Grid>();
        (grid.CellWidth, grid.CellHeight, grid.Pivot) = (TroopButtons.Card + Spacing.Unit, TroopButtons.Card, UiPivot.Center);
        var note = Note(Text.ResultNoTroopsSpent, KitFonts.Body).Named("None");
        note.AddComponent<Floating>();
        Make.Adopt(holder, note.Hidden());
        empty = note;
        var templates = Make.Child(holder, "Templates");
        Make.Adopt(templates, TroopButtons.Devil(health: false).Bind(out devilTemplate));
        Make.Adopt(templates, TroopButtons.Troop(health: false).Bind(out troopTemplate));
        templates.SetActive(false);
        return Column(CaptionLabel(Text.ResultTroopsSpent, KitFonts.Small), holder).Gap(4).Named("Spent");
    }
}

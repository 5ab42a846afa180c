using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Ranking.Invasion;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>One chapter of the invasion window's chapter list: a tab that lights when chosen, with a lock until it opens.</summary>
internal static class InvasionChapterTab
{
    public const int Width = 208;
    public const int Height = 72;
    public const int ToggleGroup = 2001;
    // The tab less its padding, the lock's place and the gap before it.
    const int NameWidth = Width - 2 * Spacing.Wide - 32 - Spacing.Unit;

    public static SceneObject Build()
    {
        using var _ = TemplateScope.Begin();
        // A long name wraps onto a second line rather than shrinking, so every chapter's name stands in one size,
        // small enough that two lines and the chapter's number fit the tab.
        var nameLine = Make.Object("Title");
        var name = Make.Wrapping(nameLine, Words(""), KitFonts.Small, KitColors.TitleGold, NameWidth, TextAlignment.Left).Shadowed(2);
        name.Bold = true;
        name.MaxLineCount = 2;
        var texts = Column(
                Note(Words("")).Bind(out Label title),
                nameLine)
            .Arrange(MainAlign.Center, CrossAlign.Start).Gap(2);
        var tab = Row(texts, Spacer(),
                Pages(Picture(RankingSprites.Lock, 28).Bind(out Sprite locked), Picture(RankingSprites.Soul, 28).Bind(out Sprite open)).Size(32, 32))
            .Named("ChapterItem").Padded(Insets.Symmetric(Spacing.Wide, 0));
        Make.Sprite(tab, KitSprites.Tab, Width, Height, sliced: true);
        var lit = Make.Child(tab, "Lit");
        lit.AddComponent<Floating>();
        var litSprite = Make.Sprite(lit, KitSprites.TabOn, Width, Height, sliced: true);
        Make.Inside(litSprite, tab, Insets.All(0));
        UiTools.AdjustDepth(texts, 2);
        Make.Pressable(tab);
        var toggle = tab.AddComponent<Toggle>();
        toggle.Group = ToggleGroup;
        toggle.ActiveWidget = litSprite;

        var button = tab.AddComponent<ChallengerInvasionChapterButton>();
        button.chapterNames = [name];
        button.chapterTitleNames = [title];
        button.lockObject = locked.SceneObject;
        button.unLockObject = open.SceneObject;
        button.boxCollider = tab.GetComponent<WidgetCollider>();
        button.toggle = toggle;
        title.Color = KitColors.ParchmentMuted;
        return tab;
    }
}

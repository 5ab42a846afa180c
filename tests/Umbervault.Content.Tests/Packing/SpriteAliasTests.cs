/*
 * Packs a sprite with aliases and checks both the finished bundles and the mistakes an alias can
 * cause. The sprite files are put into the fixture's folder first, since Pack sees what is on disk
 * when it runs. The first test then opens the packed bundles through the engine's loader, while
 * the second needs just the problem list.
 */
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Bundles;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Content.Tests.Packing;

/// <summary>A picture that several names ask for is drawn once and packed under each of the names its root lists.</summary>
[Collection(nameof(CleanEngine))]
public sealed class SpriteAliasTests : PackFixture
{
    const string Flag = """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" data-aliases="icon_GuildFlag07 Banner_07"><rect width="9" height="9"/></svg>""";

    [Fact]
    public void The_bundle_loader_finds_the_picture_under_each_alias()
    {
        Put("sprites/badges/Flag_07.svg", Flag);

        Assert.Empty(Pack().Problems);
        Assert.True(AssetBundleManager.Instance.Init(PackagedPaths()));

        Assert.All(new[] { "Flag_07", "icon_GuildFlag07", "Banner_07" },
            name => Assert.Equal(Flag, AssetBundleManager.Instance.LoadAsset<SvgSprite>(ResourcePaths.SpritePath(name))?.Svg));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("icon_coin", "another file already makes the sprite icon_coin")]
    [InlineData("Banner_07", "another file already makes the sprite Banner_07")]
    [InlineData("bad!name", "the alias \"bad!name\" is no sprite name")]
    public void An_alias_another_picture_has_or_that_is_no_name_is_a_mistake(string alias, string mistake)
    {
        Put("sprites/badges/Flag_07.svg", Flag);
        // The alias icon_GuildFlag08 is free, so the single problem must come from the second one.
        // The fixture's own file holds icon_coin, and Flag_07 holds Banner_07 through its aliases.
        Put("sprites/badges/Flag_08.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" data-aliases="icon_GuildFlag08 {alias}"/>""");

        var problems = Pack().Problems;

        Assert.Contains(mistake, Assert.Single(problems).Message);
    }
}

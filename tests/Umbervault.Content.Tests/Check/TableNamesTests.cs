/*
 * Checks the model and picture names in the content tables against the templates and sprites that
 * exist. Both sets of known names are built once, ignore case and are shared by the tests. The
 * model and picture tests pair each row with its name, keep the pairs that no set answers and
 * assert that nothing is left, so one run judges all the rows. The picture test also keeps the
 * list of art still to draw in step with the tables and sprites.
 */
using Umbervault.Content.Core.Functions;
using Umbervault.Content.Core.Packing;
using Umbervault.Game.Arena.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Content.Tests.Check;

/// <summary>
/// The content check of the names tables give to art: every model a building, demon, hybrid or decoration row names
/// is a template (and a demon's or hybrid's unit object too), and every picture an `iconName` or `pictureName` names is a sprite, unless it is still to be drawn.
/// </summary>
public sealed class TableNamesTests
{
    private static readonly ContentSet Content = ContentSet.Repository;

    private static readonly HashSet<string> Templates = new(
        FunctionCatalog.Templates([.. FunctionCatalog.TypesOf(typeof(Core.Templates.Templates).Assembly)]).All.Select(f => f.Path),
        StringComparer.OrdinalIgnoreCase);

    // The sprite files' names with the aliases their pictures list, and the pictures drawn from the models.
    private static readonly HashSet<string> Sprites = new(
        SpritePacker.Pack(Path.Combine(ContentFolder.Content, "sprites"), new PackedContent())
            .Concat(FunctionCatalog.Pictures([.. FunctionCatalog.TypesOf(typeof(Core.Templates.Templates).Assembly)]).All.Select(f => f.Path)),
        StringComparer.OrdinalIgnoreCase);

    [Fact]
    public void Every_model_a_table_names_is_a_template()
    {
        // Demon and hybrid rows are taken twice, because one prefab name leads to two paths, the
        // model and the unit object, and both must be templates. The casts to ProtoRecord give the
        // rows of different tables one type, so that they can be joined.
        IEnumerable<(ProtoRecord Row, string Path)> models = Content.Rows<BuildingLevelSetting>().Select(r => (Row: (ProtoRecord)r, Path: BuildingService.GetViewPrefabPath(r.prefab)))
            .Concat(Content.Rows<DevilLevelSetting>().Select(r => ((ProtoRecord)r, ActorService.GetActorPrefabPath(r.prefab))))
            .Concat(Content.Rows<HybridLevelSetting>().Select(r => ((ProtoRecord)r, ActorService.GetActorPrefabPath(r.prefab))))
            .Concat(Content.Rows<DevilLevelSetting>().Select(r => ((ProtoRecord)r, ActorService.GetActorTemplatePath(r.prefab))))
            .Concat(Content.Rows<HybridLevelSetting>().Select(r => ((ProtoRecord)r, ActorService.GetActorTemplatePath(r.prefab))));
        // A decoration's prefab is matched against the end of a template path. The slash makes it
        // match from the start of a segment: "Rug" is answered by "Deco/Rug" but not by
        // "Deco/OldRug".
        var decorationModels = Content.Rows<DecorationSetting>()
            .Where(r => !Templates.Any(t => t.EndsWith("/" + r.prefab, StringComparison.OrdinalIgnoreCase)));

        var problems = models.Where(m => !Templates.Contains(m.Path)).Select(m => Content.At(m.Row, $"there is no template \"{m.Path}\""))
            .Concat(decorationModels.Select(r => Content.At(r, $"there is no model \"{r.prefab}\"")));

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_picture_a_table_names_is_a_sprite_or_still_to_be_drawn()
    {
        // Rows of all these tables are joined as pairs of row and name, so a problem can point at
        // its row. Empty names are dropped at the end, so a row without a picture is no problem
        // here.
        List<(ProtoRecord Row, string Name)> pictures = Content.Rows<ItemSetting>().Select(r => (Row: (ProtoRecord)r, Name: r.iconName))
            .Concat(Content.Rows<DecorationSetting>().Select(r => ((ProtoRecord)r, r.iconName)))
            .Concat(Content.Rows<BuffLevelSetting>().Select(r => ((ProtoRecord)r, r.iconName)))
            .Concat(Content.Rows<ShieldSetting>().Select(r => ((ProtoRecord)r, r.iconName)))
            .Concat(Content.Rows<RankSetting>().Select(r => ((ProtoRecord)r, r.iconName)))
            .Concat(Content.Rows<DevilLevelSetting>().Select(r => ((ProtoRecord)r, r.iconName)))
            .Concat(Content.Rows<HybridLevelSetting>().Select(r => ((ProtoRecord)r, r.iconName)))
            .Concat(Content.Rows<GuildWarCompetitionSetting>().Select(r => ((ProtoRecord)r, r.iconName)))
            .Concat(Content.Rows<GuildFlagSetting>().Select(r => ((ProtoRecord)r, r.pictureName)))
            // The arena screen names each guild flag by its number.
            .Concat(Content.Rows<GuildFlagSetting>().Select(r => ((ProtoRecord)r, Game.Arena.Battle.GuildArenaMainUIView.FlagName((int)r.id))))
            .Where(p => !string.IsNullOrEmpty(p.Item2)).ToList();

        var missing = pictures.Where(p => !Sprites.Contains(p.Name) && !ArtStillToDraw.Sprites.Contains(p.Name))
            .Select(p => Content.At(p.Row, $"there is no sprite \"{p.Name}\""));
        // A name on the list fails the test as soon as a sprite answers it, so the list cannot go
        // on excusing art that exists.
        var drawnSince = ArtStillToDraw.Sprites.Where(Sprites.Contains).Select(n => $"{n} is drawn now; take it off the list of art still to draw");
        // A listed name must also still be used by some row. If a row's icon changes from a listed
        // name to a new one, the old name is reported here, and the new one above unless it is
        // drawn or listed.
        var unnamed = ArtStillToDraw.Sprites.Where(n => !pictures.Any(p => string.Equals(p.Name, n, StringComparison.OrdinalIgnoreCase)))
            .Select(n => $"no table names {n} any more; take it off the list of art still to draw");

        Assert.Empty(missing.Select(p => p.ToString()).Concat(drawnSince).Concat(unnamed));
    }

    [Fact]
    public void Every_guild_flag_is_a_sprite_under_the_name_the_arena_hud_gives_it_too()
    {
        var flags = Content.Rows<GuildFlagSetting>().ToList();

        // Assert.All passes on an empty list, so without this an empty flag table would go
        // unnoticed.
        Assert.NotEmpty(flags);
        // One name is written out in full, so the test does not rest on FlagName alone.
        Assert.Contains("icon_GuildFlag07", Sprites);
        Assert.All(flags, row => Assert.Contains(GuildArenaMainUIView.FlagName((int)row.id), Sprites));
    }
}

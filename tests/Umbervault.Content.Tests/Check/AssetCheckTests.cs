/*
 * Builds or reads the game's templates, sounds, maps and pictures and fails with a list of what is
 * wrong with them. FunctionCatalog finds the content functions among the assembly's types, and the
 * files on disk come from the content folder. Problems are gathered in a list and asserted empty
 * at the end, so one run names them together instead of stopping at the first.
 */
using Umbervault.Content.Core.Functions;
using Umbervault.Content.Core.Packing;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine;

namespace Umbervault.Content.Tests.Check;

/// <summary>
/// The content check of the game's own templates, sounds, sprites and maps: everything can be made, every name that
/// a template or the code gives resolves and every map is legal. The tables and texts have their own lint.
/// </summary>
[Collection(nameof(CleanEngine))]
public sealed class AssetCheckTests : CleanEngine
{
    static readonly Type[] ContentTypes = [.. FunctionCatalog.TypesOf(typeof(Umbervault.Content.Core.Templates.Templates).Assembly)];

    [Fact]
    public void Every_template_is_made_with_all_its_fields_bound_and_names_only_what_exists()
    {
        var templates = FunctionCatalog.Templates(ContentTypes);
        var sounds = FunctionCatalog.Sounds(ContentTypes);
        var names = new List<NamedResource>();
        // Starts from the problems the catalogue met while collecting the functions, so those fail
        // the test too.
        var problems = new List<string>(templates.Problems);
        foreach (var function in templates.All)
        {
            // A template that cannot be built is noted and skipped, since it has no fields or
            // names to look at; the others are still checked.
            if (TemplateRegistry.Build(function) is not { } template)
            {
                problems.Add($"{function.Path}: cannot be made");
                continue;
            }
            problems.AddRange(TemplateCheck.UnboundFields(template).Select(p => $"{function.Path}: {p}"));
            names.AddRange(ResourceNames.InTemplate(template));
        }
        // Names given in code are gathered from three assemblies, those of the content, the game
        // and the engine, and join the templates' names before the lookup.
        names.AddRange(ResourceNames.InCode([.. ContentTypes, .. FunctionCatalog.TypesOf(typeof(Game.Core.Assets.AssetBundleManager).Assembly),
            .. FunctionCatalog.TypesOf(typeof(EngineObject).Assembly)]));
        // Runs after the loop, once the list of names is complete, and looks them up among the
        // sprites, sounds and templates that exist.
        problems.AddRange(ResourceNames.Missing(names, Sprites(), Paths(sounds), Paths(templates)));

        Assert.Empty(problems);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Every_sound_is_made_and_none_clips() => Assert.Empty(SoundCheck.Problems(FunctionCatalog.Sounds(ContentTypes)));

    [Fact]
    public void Every_map_is_legal()
    {
        // Several rows may share a building id. Grouping keeps the first of each, where a plain
        // ToDictionary would throw on the second.
        var buildings = ContentSet.Repository.Rows<BuildingSetting>().GroupBy(b => b.id).ToDictionary(g => g.Key, g => g.First());
        var problems = new List<ContentProblem>();

        foreach (string map in Files("maps", "*.txt")) MapReader.Read(map, File.ReadAllText(map), buildings, problems);

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_sprite_and_every_picture_drawn_from_the_models_is_a_picture()
    {
        var packed = new PackedContent();

        // The files returned here are handed on to the picture packer, so the sprites have to be
        // packed first; both report into the same packed content.
        var files = SpritePacker.Pack(Path.Combine(ContentFolder.Content, "sprites"), packed);
        CodePacker.PackPictures(FunctionCatalog.Pictures(ContentTypes), files, "content", packed);

        Assert.Empty(packed.Problems);
    }

    /// <summary>
    /// A sprite name may come from an svg file, without folder or extension, or from a picture
    /// function's path. Case is ignored, so Icon and icon are one name.
    /// </summary>
    static HashSet<string> Sprites() => new(Files("sprites", "*.svg").Select(f => Path.GetFileNameWithoutExtension(f))
        .Concat(FunctionCatalog.Pictures(ContentTypes).All.Select(f => f.Path)), StringComparer.OrdinalIgnoreCase);

    static string[] Files(string folder, string pattern)
    {
        string path = Path.Combine(ContentFolder.Content, folder);
        // A folder that does not exist counts as empty, where GetFiles would throw; subfolders are
        // searched too.
        return Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories) : [];
    }

    static HashSet<string> Paths(FunctionCatalog catalog) => new(catalog.All.Select(f => f.Path), StringComparer.OrdinalIgnoreCase);
}

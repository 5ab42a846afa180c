using Umbervault.Content.Core.Functions;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// The content build: packs a content folder (tables, texts, settings, soft-update nodes, sprites, maps) and the templates, sounds and
/// pictures of the content code into bundles, and writes them with their manifest and checksums. Any mistake stops it before
/// anything is written, so the output always holds the last good content.
/// </summary>
public static class ContentPacker
{
    /// <summary>Packs everything; the problems are empty when the output was written.</summary>
    public static PackedContent Pack(string contentFolder, string outputFolder, IReadOnlyCollection<Type> code)
    {
        var packed = new PackedContent();
        var rows = TablePacker.Pack(Path.Combine(contentFolder, "tables"), packed);
        TextPacker.Pack(Path.Combine(contentFolder, "texts"), packed);
        ConfigPacker.Pack(Path.Combine(contentFolder, "config"), packed);
        NodePacker.Pack(Path.Combine(contentFolder, "nodes"), packed);
        var spriteFiles = SpritePacker.Pack(Path.Combine(contentFolder, "sprites"), packed);
        MapPacker.Pack(Path.Combine(contentFolder, "maps"), TablePacker.Rows<BuildingSetting>(rows), packed);
        string source = string.Join(", ", code.Select(t => t.Assembly.GetName().Name).Distinct());
        CodePacker.PackTemplates(FunctionCatalog.Templates(code), source, packed);
        CodePacker.PackSounds(FunctionCatalog.Sounds(code), source, packed);
        CodePacker.PackPictures(FunctionCatalog.Pictures(code), spriteFiles, source, packed);
        if (packed.Problems.Count == 0) ContentWriter.Write(packed, outputFolder);
        return packed;
    }

    /// <summary>The build's entry: <c>CONTENT_FOLDER OUTPUT_FOLDER</c>. Mistakes go out in the form the build shows as errors.</summary>
    public static int Run(string[] args, TextWriter output)
    {
        if (args.Length != 2)
        {
            output.WriteLine("usage: Umbervault.Content CONTENT_FOLDER OUTPUT_FOLDER");
            return 2;
        }
        string content = Path.GetFullPath(args[0]), destination = Path.GetFullPath(args[1]);
        var packed = Pack(content, destination, [.. FunctionCatalog.TypesOf(typeof(ContentPacker).Assembly)]);
        foreach (var problem in packed.Problems) output.WriteLine(problem.ToBuildError());
        if (packed.Problems.Count > 0) return 1;
        output.WriteLine($"Packed {string.Join(", ", packed.Counts.Select(c => $"{c.Value} {c.Key}{(c.Value == 1 ? "" : "s")}"))} into {destination}");
        return 0;
    }
}

namespace Umbervault.Engine.Bundles;

/// <summary>The kind tag of an asset inside a bundle file; the content project may add kinds of its own.</summary>
public readonly record struct AssetKind(string Tag)
{
    public static readonly AssetKind Text = new("text");
    public static readonly AssetKind Bytes = new("bytes");
    public static readonly AssetKind TemplateReference = new("template");
    public static readonly AssetKind SpriteSvg = new("sprite-svg");
    public static readonly AssetKind AudioRecipe = new("audio-recipe");
    public static readonly AssetKind Manifest = new("manifest");

    public override string ToString() => Tag;
}

using System.Text;

namespace Umbervault.Engine.Bundles;

/// <summary>A text or a block of bytes (tables, localized strings, records); either reading of it is available.</summary>
public sealed class TextAsset : Asset
{
    readonly byte[] bytes;
    string? text;

    public TextAsset(string name, byte[] bytes) : base(name) => this.bytes = bytes;

    public TextAsset(string name, string text) : base(name)
    {
        this.text = text;
        bytes = Encoding.UTF8.GetBytes(text);
    }

    public ReadOnlyMemory<byte> Bytes => bytes;

    /// <summary>The bytes as UTF-8, without a byte-order mark.</summary>
    public string Text => text ??= new UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF');
}

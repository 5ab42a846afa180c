/*
 * Collects assets in memory and lays them out as one bundle. The typed add methods turn their
 * input into bytes and go through Add, which checks name and kind before storing. ToArray writes
 * the index and then the payloads, and WriteTo saves that result. Neither changes the list, so
 * more assets can be added and the bundle written again.
 */
using System.Text;
using Umbervault.Engine.Storage;

namespace Umbervault.Engine.Bundles;

/// <summary>Builds a bundle file for the content build: named assets of the known kinds, written in the order added.</summary>
public sealed class BundleWriter(string bundleName)
{
    readonly List<(string Name, AssetKind Kind, byte[] Payload)> assets = [];

    public string BundleName { get; } = bundleName;

    public int Count => assets.Count;

    /// <summary>Adds an asset; the same name may be used once per kind (letter case ignored).</summary>
    public BundleWriter Add(string name, AssetKind kind, ReadOnlySpan<byte> payload)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(kind.Tag);
        // Text "Rules" and bytes "rules" can share a bundle, but a second text named "rules"
        // throws.
        if (assets.Any(a => a.Kind == kind && string.Equals(a.Name, name, StringComparison.OrdinalIgnoreCase)))
            throw new ArgumentException($"Bundle {BundleName} already holds a {kind} asset named {name}", nameof(name));
        // A span cannot be kept in a list, and the copy shields the bundle from later changes to
        // the caller's buffer.
        assets.Add((name, kind, payload.ToArray()));
        return this;
    }

    public BundleWriter AddText(string name, string text) => Add(name, AssetKind.Text, Encoding.UTF8.GetBytes(text));
    public BundleWriter AddBytes(string name, ReadOnlySpan<byte> bytes) => Add(name, AssetKind.Bytes, bytes);
    public BundleWriter AddTemplateReference(string name, string templateName) =>
        Add(name, AssetKind.TemplateReference, Encoding.UTF8.GetBytes(templateName));
    public BundleWriter AddSpriteSvg(string name, string svg) => Add(name, AssetKind.SpriteSvg, Encoding.UTF8.GetBytes(svg));
    public BundleWriter AddAudioRecipe(string name, ReadOnlySpan<byte> data) => Add(name, AssetKind.AudioRecipe, data);
    /// <summary>
    /// Encodes at once, so bundles added to the manifest afterwards are not packed.
    /// </summary>
    public BundleWriter AddManifest(BundleManifest manifest) => Add(manifest.Name, AssetKind.Manifest, manifest.Encode());

    public byte[] ToArray()
    {
        using var buffer = new MemoryStream();
        buffer.Write(BundleFormat.Signature);
        buffer.WriteByte(BundleFormat.Version);
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(BundleName);
            writer.Write(assets.Count);
            foreach (var (name, kind, payload) in assets)
            {
                writer.Write(name);
                writer.Write(kind.Tag);
                writer.Write(payload.Length);
            }
            // The index holds lengths but no offsets, so payloads must follow in its order: after
            // lengths 3 and 5, the third starts 8 bytes in.
            foreach (var asset in assets) writer.Write(asset.Payload);
        }
        return buffer.ToArray();
    }

    /// <summary>Writes the bundle file, replacing an older one in a single step.</summary>
    public void WriteTo(string path) => AtomicFile.WriteAllBytes(path, ToArray());
}

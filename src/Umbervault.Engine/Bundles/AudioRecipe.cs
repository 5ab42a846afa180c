namespace Umbervault.Engine.Bundles;

/// <summary>A sound as the content build made it; the audio back end turns the data into a playable clip.</summary>
public sealed class AudioRecipe(string name, byte[] data) : Asset(name)
{
    readonly byte[] data = data;

    public ReadOnlyMemory<byte> Data => data;
}

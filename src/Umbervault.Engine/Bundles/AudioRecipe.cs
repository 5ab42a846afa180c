namespace Umbervault.Engine.Bundles;

/// <summary>A sound as the content build made it; the audio back end turns the data into a playable clip.</summary>
public sealed class AudioRecipe(string name, ReadOnlyMemory<byte> data) : Asset(name)
{
    public ReadOnlyMemory<byte> Data { get; } = data;
}

namespace Umbervault.Engine.Bundles;

/// <summary>
/// Something read from a bundle or the built-in resources. Assets are plain data: once read they live as long as
/// anything holds them, whether or not their bundle is still open.
/// </summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => $"{Name} ({GetType().Name})";
}

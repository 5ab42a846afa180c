using Umbervault.Content.Core.Packing;

namespace Umbervault.Content;

/// <summary>The content packer's command line, which the build runs after compiling this assembly.</summary>
public static class Program
{
    public static int Main(string[] args) => ContentPacker.Run(args, Console.Out);
}

using Umbervault.Server.Tables;

namespace Umbervault.Server.Tests.Support;

/// <summary>The game tables of this source tree, read once for every test.</summary>
public static class TestTables
{
    public static ServerTables Game { get; } = ServerTables.Load(contentFolder: null);
}

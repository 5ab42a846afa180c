/*
 * Keeps the table catalog in step with the record types of the protocol assembly. One test runs
 * for every catalog entry and checks names, list shape and a pass through CSV and binary form. The
 * other finds the list types by reflection and compares them with the catalog, so a record type
 * added without an entry fails.
 */
using System.Reflection;
using ProtoBuf;
using Umbervault.Protocol.Tables;

namespace Umbervault.Protocol.Tests.Tables;

public class TableCatalogTests
{
    // Records the protocol declares without any table of theirs being shipped.
    private static readonly string[] Unshipped =
    [
        "VirtualNameSetting", "DefaultDungeonLayout", "Trophysetting", "RanodmItemProbabilitySetting",
        "GuildBoxProbabilitySetting", "GuildMineProbabilitySetting", "GuildMineralVeinsLevelSetting",
        "GuildWarHonorPointSetting", "ChallengerAppearLimitSetting",
    ];

    /// <summary>
    /// The cases come from the catalog itself, so a new table is tested without any change here.
    /// </summary>
    public static TheoryData<string> Tables => new(TableCatalog.All.Select(table => table.Name));

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_table_names_its_records_as_the_game_loads_them_and_reads_from_a_csv(string name)
    {
        var table = TableCatalog.Find(name)!;

        Assert.Equal(name, table.RowType.GetCustomAttribute<ProtoContractAttribute>()?.Name);
        Assert.Equal(name + "List", table.ListType.GetCustomAttribute<ProtoContractAttribute>()?.Name);
        // The list record must have a single serialized property, with tag 1 and the name "List".
        var member = Assert.Single(table.ListType.GetProperties(), p => p.IsDefined(typeof(ProtoMemberAttribute)));
        var attribute = member.GetCustomAttribute<ProtoMemberAttribute>()!;
        Assert.Equal((1, "List", typeof(List<>).MakeGenericType(table.RowType)), (attribute.Tag, attribute.Name, member.PropertyType));
        Assert.Equal(table.Source == TableSource.Bundle ? "table-" + name.ToLowerInvariant() : null, table.BundleName);

        // Two rows of untouched defaults go through CSV, then encode, decode and encode again.
        // Comparing bytes avoids relying on equality between records.
        var fresh = (ProtoRecord)Activator.CreateInstance(table.RowType)!;
        var rows = TableCsv.Parse(table.RowType, TableCsv.Write(table.RowType, [fresh, fresh]), name + ".csv");
        Assert.Equal(table.Encode([fresh, fresh]), table.Encode(table.Decode(table.Encode(rows))));
        Assert.Empty(table.Decode(ReadOnlyMemory<byte>.Empty));
    }

    [Fact]
    public void Every_list_record_but_the_unshipped_ones_is_a_table_and_each_table_once()
    {
        var lists = typeof(ProtoRecord).Assembly.GetTypes()
            .Where(type => type.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ITableList<>)))
            .Select(type => type.Name[..^"List".Length]);

        // Except returns distinct names, so a table listed twice in the catalog makes the
        // sequences differ.
        Assert.Equal(lists.Except(Unshipped).Order(), TableCatalog.All.Select(table => table.Name).Order());
        // These counts must be changed together with the catalog when a table is added or removed.
        Assert.Equal((51, 2), (TableCatalog.Bundled.Count, TableCatalog.BuiltIn.Count));
        Assert.DoesNotContain(TableCatalog.LocalizationName, TableCatalog.All.Select(table => table.Name));
    }
}

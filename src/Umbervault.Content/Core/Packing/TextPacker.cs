using System.Text;
using Umbervault.Protocol.Tables;

namespace Umbervault.Content.Core.Packing;

/// <summary>Packs content/texts/*.csv, all files together, into the text table "Localization".</summary>
public static class TextPacker
{
    public static TextSheets Pack(string folder, PackedContent packed)
    {
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.csv") : [];
        var sheets = TextSheets.Read(files, packed.Problems);
        string csv = sheets.ToLocalizationCsv();
        string name = TableCatalog.LocalizationName;
        packed.AddBundle(TableCatalog.BundleNameOf(name), Path.Combine(folder, name), "table")?.AddText(name, csv);
        packed.TableFiles[name + ".txt"] = new UTF8Encoding(false).GetBytes(csv);
        return sheets;
    }
}

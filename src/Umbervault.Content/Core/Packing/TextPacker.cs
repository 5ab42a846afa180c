using System.Text;
using Umbervault.Protocol.Tables;

namespace Umbervault.Content.Core.Packing;

/// <summary>Packs content/texts/*.csv, all files together, into the text table "Localization", and a built-in copy of it.</summary>
public static class TextPacker
{
    public static TextSheets Pack(string folder, PackedContent packed)
    {
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.csv") : [];
        var sheets = TextSheets.Read(files, packed.Problems);
        string csv = sheets.ToLocalizationCsv();
        string name = TableCatalog.LocalizationName;
        packed.AddBundle(TableCatalog.BundleNameOf(name), Path.Combine(folder, name), "table")?.AddText(name, csv);
        byte[] bytes = new UTF8Encoding(false).GetBytes(csv);
        packed.TableFiles[name + ".txt"] = bytes;
        // The application carries a copy, so the screens before the table step can speak.
        packed.BuiltIns[name] = bytes;
        return sheets;
    }
}

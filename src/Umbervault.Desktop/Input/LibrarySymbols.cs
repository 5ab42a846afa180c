using System.Buffers.Binary;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Umbervault.Desktop.Input;

/// <summary>
/// Finds functions that the window library carries but does not export (its event layer's own calls), by reading
/// the symbol table of the loaded library file and adding the address where it was loaded. Only Linux builds keep
/// that table; elsewhere, and for a library stripped of it, nothing is found.
/// </summary>
public static unsafe class LibrarySymbols
{
    const uint SymbolTableSection = 2;
    const int SectionHeaderSize = 64, SymbolSize = 24;

    [StructLayout(LayoutKind.Sequential)]
    struct LoadedObject
    {
        public nint FileName, Base, SymbolName, SymbolAddress;
    }

    /// <summary>The addresses of <paramref name="names"/> in the loaded window library, or null if any is missing.</summary>
    public static nint[]? Find(params string[] names)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
                || !NativeLibrary.TryGetExport(library, "GetWindowHandle", out var exported)
                || !NativeLibrary.TryLoad("libc.so.6", out var libc)
                || !NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr))
                return null;
            LoadedObject found;
            if (((delegate* unmanaged[Cdecl]<nint, LoadedObject*, int>)dladdr)(exported, &found) == 0) return null;
            var path = Marshal.PtrToStringUTF8(found.FileName);
            if (string.IsNullOrEmpty(path) || !File.Exists(path)) return null;
            var offsets = Offsets(File.ReadAllBytes(path), names);
            var loadedAt = found.Base;
            return offsets?.Select(offset => loadedAt + (nint)offset).ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The values of the named symbols in a 64-bit little-endian ELF file's symbol table, or null.</summary>
    public static ulong[]? Offsets(ReadOnlySpan<byte> file, IReadOnlyList<string> names)
    {
        if (file.Length < 64 || !file[..4].SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1) return null;
        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        var wanted = names.Select(Encoding.ASCII.GetBytes).ToArray();
        var found = new ulong?[names.Count];
        for (var i = 0; i < count; i++)
        {
            var header = Slice(file, sections + (long)i * SectionHeaderSize, SectionHeaderSize);
            if (header.IsEmpty) return null;
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableSection) continue;
            var symbols = Slice(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(header[32..]));
            var link = BinaryPrimitives.ReadUInt32LittleEndian(header[40..]);
            var stringsHeader = Slice(file, sections + link * (long)SectionHeaderSize, SectionHeaderSize);
            if (stringsHeader.IsEmpty) return null;
            var strings = Slice(file, (long)BinaryPrimitives.ReadUInt64LittleEndian(stringsHeader[24..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(stringsHeader[32..]));
            for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var symbol = symbols.Slice(at, SymbolSize);
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if (value == 0) continue;
                var name = NameAt(strings, BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                for (var n = 0; n < names.Count; n++)
                    if (found[n] is null && name.SequenceEqual(wanted[n]))
                        found[n] = value;
            }
        }
        return found.All(value => value is not null) ? [.. found.Select(value => value!.Value)] : null;
    }

    static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, long start, long length) =>
        start < 0 || length < 0 || start + length > file.Length ? default : file.Slice((int)start, (int)length);

    static ReadOnlySpan<byte> NameAt(ReadOnlySpan<byte> strings, uint start)
    {
        if (start >= strings.Length) return default;
        var rest = strings[(int)start..];
        var end = rest.IndexOf((byte)0);
        return end < 0 ? default : rest[..end];
    }
}

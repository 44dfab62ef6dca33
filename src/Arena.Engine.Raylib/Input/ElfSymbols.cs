using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Arena.Engine.Raylib.Input;

/// <summary>
/// Finds functions a loaded Linux library holds but does not export, by name, through the symbol
/// table its file keeps: where the library was loaded, plus where the table says the function sits.
/// The load address is checked against two exported functions, so a file that is not the loaded
/// image, or a stripped one, gives no addresses rather than wrong ones.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int FunctionType = 2;
    private const int SymbolSize = 24;

    /// <summary>
    /// The addresses of <paramref name="wanted"/> in the library that exports <paramref name="exports"/>
    /// (names and their addresses as the loader gives them), or null with the reason.
    /// </summary>
    public static nint[]? Find((string Name, nint Address)[] exports, string[] wanted, out string? reason)
    {
        reason = null;
        if (!OperatingSystem.IsLinux())
        {
            reason = "only Linux libraries are read";
            return null;
        }

        if (LibraryFile(exports[0].Address) is not { } path)
        {
            reason = "the library's file is not among the process's mappings";
            return null;
        }

        Dictionary<string, long> table;
        try
        {
            table = ReadFunctions(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or EndOfStreamException)
        {
            reason = $"{path} could not be read: {e.Message}";
            return null;
        }

        if (!table.TryGetValue(exports[0].Name, out var first))
        {
            reason = $"{path} keeps no symbol table";
            return null;
        }

        var loadAddress = exports[0].Address - (nint)first;
        foreach (var (name, address) in exports)
        {
            if (!table.TryGetValue(name, out var value) || loadAddress + (nint)value != address)
            {
                reason = $"{path} does not match the library that was loaded";
                return null;
            }
        }

        var found = new nint[wanted.Length];
        for (var i = 0; i < wanted.Length; i++)
        {
            if (!table.TryGetValue(wanted[i], out var value))
            {
                reason = $"{path} has no function {wanted[i]}";
                return null;
            }

            found[i] = loadAddress + (nint)value;
        }

        return found;
    }

    // The file mapped at the address, from the process's own list of mappings.
    private static string? LibraryFile(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6)
            {
                continue;
            }

            var range = fields[0].Split('-');
            var start = long.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var end = long.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            if (address >= start && address < end)
            {
                return fields[5].Trim();
            }
        }

        return null;
    }

    // Every function of the 64-bit little-endian file's full symbol table, by name.
    private static Dictionary<string, long> ReadFunctions(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = new BinaryReader(file);
        var ident = reader.ReadBytes(6);
        if (ident.Length < 6 || ident[0] != 0x7F || ident[1] != 'E' || ident[2] != 'L' || ident[3] != 'F' || ident[4] != 2 || ident[5] != 1)
        {
            throw new InvalidDataException("not a 64-bit little-endian ELF file");
        }

        file.Position = 0x28;
        var sectionsAt = reader.ReadInt64();
        file.Position = 0x3A;
        var sectionSize = reader.ReadUInt16();
        var sectionCount = reader.ReadUInt16();

        var functions = new Dictionary<string, long>(StringComparer.Ordinal);
        for (var i = 0; i < sectionCount; i++)
        {
            var section = Section(reader, sectionsAt + ((long)i * sectionSize));
            if (section.Type != SymbolTable)
            {
                continue;
            }

            var names = Section(reader, sectionsAt + ((long)section.Link * sectionSize));
            file.Position = names.Offset;
            var text = reader.ReadBytes((int)names.Size);
            file.Position = section.Offset;
            var symbols = reader.ReadBytes((int)section.Size);
            for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var name = BinaryPrimitives.ReadInt32LittleEndian(symbols.AsSpan(at));
                var info = symbols[at + 4];
                var value = BinaryPrimitives.ReadInt64LittleEndian(symbols.AsSpan(at + 8));
                if ((info & 0xF) == FunctionType && value != 0 && name > 0 && name < text.Length)
                {
                    var length = Array.IndexOf(text, (byte)0, name) - name;
                    functions.TryAdd(Encoding.ASCII.GetString(text, name, length < 0 ? text.Length - name : length), value);
                }
            }
        }

        return functions;
    }

    private static (int Type, long Offset, long Size, int Link) Section(BinaryReader reader, long at)
    {
        reader.BaseStream.Position = at + 4;
        var type = reader.ReadInt32();
        reader.BaseStream.Position = at + 24;
        var offset = reader.ReadInt64();
        var size = reader.ReadInt64();
        var link = reader.ReadInt32();
        return (type, offset, size, link);
    }
}

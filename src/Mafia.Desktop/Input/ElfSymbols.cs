using System.Buffers.Binary;
using System.Text;

namespace Mafia.Desktop.Input;

/// <summary>
/// Reads the static symbol table of an ELF64 shared library, so functions it holds but does not
/// export can be found at their load address. The file is mapped, not read: only the pages of
/// its tables are touched, and no name is copied except those asked for.
/// </summary>
internal static class ElfSymbols
{
    /// <summary>The link-time addresses of the named symbols found in the file.</summary>
    public static Dictionary<string, ulong> Read(string file, IReadOnlySet<string> names)
    {
        var found = new Dictionary<string, ulong>();
        if (new FileInfo(file).Length < 64) return found;
        using var mapped = new MappedFile(file);
        string[] wanted = [.. names];
        var bytes = new byte[wanted.Length][];
        for (int i = 0; i < wanted.Length; i++) bytes[i] = Encoding.ASCII.GetBytes(wanted[i]);
        Collect(mapped.Bytes, wanted, bytes, found);
        return found;
    }

    private static void Collect(ReadOnlySpan<byte> data, string[] wanted, byte[][] bytes, Dictionary<string, ulong> found)
    {
        if (data[0] != 0x7F || data[1] != 'E' || data[2] != 'L' || data[3] != 'F' || data[4] != 2) return;
        int sectionTable = checked((int)U64(data, 0x28));
        int entrySize = U16(data, 0x3A), count = U16(data, 0x3C);
        for (int i = 0; i < count; i++)
        {
            int header = checked(sectionTable + i * entrySize);
            if (U32(data, header + 4) != 2) continue; // SHT_SYMTAB
            int symbols = checked((int)U64(data, header + 0x18));
            int size = checked((int)U64(data, header + 0x20));
            int link = checked((int)U32(data, header + 0x28));
            int strings = checked((int)U64(data, checked(sectionTable + link * entrySize) + 0x18));
            for (int s = symbols; s + 24 <= symbols + size; s += 24)
            {
                var rest = data[(strings + (int)U32(data, s))..];
                var name = rest[..rest.IndexOf((byte)0)];
                for (int w = 0; w < wanted.Length; w++)
                    if (name.SequenceEqual(bytes[w])) found[wanted[w]] = U64(data, s + 8);
            }
        }
    }

    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16LittleEndian(data[at..]);
    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32LittleEndian(data[at..]);
    private static ulong U64(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt64LittleEndian(data[at..]);
}

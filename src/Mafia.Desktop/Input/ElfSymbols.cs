using System.Text;

namespace Mafia.Desktop.Input;

/// <summary>
/// Reads the static symbol table of an ELF64 shared library, so functions it holds but does not
/// export can be found at their load address.
/// </summary>
internal static class ElfSymbols
{
    /// <summary>The link-time addresses of the named symbols found in the file.</summary>
    public static Dictionary<string, ulong> Read(string file, IReadOnlySet<string> names)
    {
        var found = new Dictionary<string, ulong>();
        var data = File.ReadAllBytes(file);
        if (data.Length < 64 || data[0] != 0x7F || data[1] != 'E' || data[2] != 'L' || data[3] != 'F' || data[4] != 2)
            return found;
        ulong sectionTable = BitConverter.ToUInt64(data, 0x28);
        int entrySize = BitConverter.ToUInt16(data, 0x3A), count = BitConverter.ToUInt16(data, 0x3C);
        for (int i = 0; i < count; i++)
        {
            int header = checked((int)sectionTable + i * entrySize);
            if (BitConverter.ToUInt32(data, header + 4) != 2) continue; // SHT_SYMTAB
            int symbols = (int)BitConverter.ToUInt64(data, header + 0x18);
            int size = (int)BitConverter.ToUInt64(data, header + 0x20);
            int link = (int)BitConverter.ToUInt32(data, header + 0x28);
            int strings = (int)BitConverter.ToUInt64(data, checked((int)sectionTable + link * entrySize) + 0x18);
            for (int s = symbols; s + 24 <= symbols + size; s += 24)
            {
                int nameAt = strings + (int)BitConverter.ToUInt32(data, s);
                int end = Array.IndexOf(data, (byte)0, nameAt);
                string name = Encoding.ASCII.GetString(data, nameAt, end - nameAt);
                if (names.Contains(name)) found[name] = BitConverter.ToUInt64(data, s + 8);
            }
        }
        return found;
    }
}

using System.Text;

namespace Lanestrike.Core;

/// <summary>
/// A keyless, reversible text encoding: base-64 style six-bit groups over the UTF-8 bytes, with a
/// contiguous printable alphabet and no fill characters. It keeps casual edits of the preference
/// file from reading item counts in the clear; it is obfuscation, not protection.
/// </summary>
public static class LMD5Code
{
    /// <summary>First character of the alphabet: the 64 values map to '0' .. 'o'.</summary>
    private const int Offset = 48;

    public static string Encode(string source)
    {
        if (string.IsNullOrEmpty(source)) return "";
        var bytes = Encoding.UTF8.GetBytes(source);
        var sb = new StringBuilder((bytes.Length * 4 + 2) / 3);
        int i = 0;
        for (; i + 2 < bytes.Length; i += 3)
        {
            int b0 = bytes[i], b1 = bytes[i + 1], b2 = bytes[i + 2];
            sb.Append((char)(Offset + (b0 >> 2)));
            sb.Append((char)(Offset + (((b0 & 3) << 4) | (b1 >> 4))));
            sb.Append((char)(Offset + (((b1 & 15) << 2) | (b2 >> 6))));
            sb.Append((char)(Offset + (b2 & 63)));
        }
        int left = bytes.Length - i;
        if (left == 1)
        {
            int b0 = bytes[i];
            sb.Append((char)(Offset + (b0 >> 2)));
            sb.Append((char)(Offset + ((b0 & 3) << 4)));
        }
        else if (left == 2)
        {
            int b0 = bytes[i], b1 = bytes[i + 1];
            sb.Append((char)(Offset + (b0 >> 2)));
            sb.Append((char)(Offset + (((b0 & 3) << 4) | (b1 >> 4))));
            sb.Append((char)(Offset + ((b1 & 15) << 2)));
        }
        return sb.ToString();
    }

    public static string Decode(string source)
    {
        if (string.IsNullOrEmpty(source)) return "";
        int n = source.Length;
        var bytes = new List<byte>(n * 3 / 4);
        int V(int k) => (source[k] - Offset) & 0xFF;
        int i = 0;
        for (; i + 3 < n; i += 4)
        {
            int a = V(i), b = V(i + 1), c = V(i + 2), d = V(i + 3);
            bytes.Add((byte)(a * 4 + b / 16));
            bytes.Add((byte)(b * 16 + c / 4));
            bytes.Add((byte)(c * 64 + d));
        }
        int rest = n - i;
        if (rest >= 2)
        {
            int a = V(i), b = V(i + 1);
            bytes.Add((byte)(a * 4 + b / 16));
            if (rest == 3) bytes.Add((byte)(b * 16 + V(i + 2) / 4));
        }
        return Encoding.UTF8.GetString(bytes.ToArray());
    }
}

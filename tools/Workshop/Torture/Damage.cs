/*
 * Returns a copy of the input spoiled in one of seven ways, picked at random, and leaves the input
 * itself unchanged. The result can be shorter, longer or, by chance, the same.
 */
using System.Text;

namespace Tidemoor.Workshop;

/// <summary>Spoils a file's bytes in the ways that disks, editors and mischief do.</summary>
sealed class Damage(Random random)
{
    static readonly string[] Splinters =
    [
        "null",
        "[",
        "{",
        "}",
        "\"",
        ",",
        "-1e999",
        "99999999999999999999",
        "\"NaN\"",
        "\\ud800",
        new('[', 5000),
    ];

    public byte[] Of(byte[] whole)
    {
        var bytes = whole.ToArray();
        var at = random.Next(bytes.Length);
        switch (random.Next(7))
        {
            case 0:
                return bytes[..at];
            case 1:
                bytes[at] ^= (byte)(1 << random.Next(8));
                return bytes;
            case 2:
                // Overwrites at least one byte and at most all that remain: with 10 bytes and at
                // 7, 1 to 3 of them.
                random.NextBytes(bytes.AsSpan(at, random.Next(bytes.Length - at) + 1));
                return bytes;
            case 3:
                random.NextBytes(bytes);
                return bytes;
            case 4:
                // A second place after the first drops the stretch between them, one before it
                // repeats that stretch, and the same place changes nothing.
                return [.. bytes[..at], .. bytes[random.Next(bytes.Length)..]];
            case 5:
                // The largest length, as a 7-bit number or as a little-endian one.
                byte[] huge = random.Next(2) == 0 ? [0xFF, 0xFF, 0xFF, 0xFF, 0x07] : [0xFF, 0xFF, 0xFF, 0x7F];
                return [.. bytes[..at], .. huge, .. bytes.Skip(at + huge.Length)];
            default:
                return
                [
                    .. bytes[..at],
                    .. Encoding.UTF8.GetBytes(Splinters[random.Next(Splinters.Length)]),
                    .. bytes[at..],
                ];
        }
    }
}

/*
 * Converts text to Base64 and back, and to a lower-case hexadecimal SHA-256 digest.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vorle;

/// <summary>Encodings and digests of a text's UTF-8 bytes.</summary>
public static class CryptoUtils
{
    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Throws a FormatException for text that is not Base64, so LastFetchedJson checks its text
    /// first.
    /// </summary>
    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static string Sha256Hash(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}

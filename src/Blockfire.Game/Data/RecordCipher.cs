// The cipher of the stored record: two-key Triple DES in ECB mode with PKCS#7 padding, in Base64.
using System.Security.Cryptography;
using System.Text;

namespace Blockfire.Game.Data;

/// <summary>
/// The key is the 16-byte MD5 digest of the pass phrase's UTF-8 bytes, used as a two-key
/// (K1, K2, K1) Triple DES key. The stored text is standard Base64 with padding and no breaks.
/// The key is handed to Triple DES as the equivalent 24 bytes K1 K2 K1, which every crypto
/// backend accepts (some refuse 16-byte keys).
/// </summary>
public sealed class RecordCipher
{
    private readonly byte[] tripleKey;

    private RecordCipher(byte[] key) => tripleKey = [.. key, .. key.AsSpan(0, 8)];

    /// <summary>A cipher for the pass phrase; null (with the reason) when no usable key comes from it.</summary>
    public static RecordCipher? FromPassPhrase(string? passPhrase, out string? error)
    {
        error = null;
        if (string.IsNullOrEmpty(passPhrase))
        {
            error = "no pass phrase is configured";
            return null;
        }
        var key = MD5.HashData(Encoding.UTF8.GetBytes(passPhrase));
        if (TripleDES.IsWeakKey(key))
        {
            error = "the pass phrase gives a weak Triple DES key";
            return null;
        }
        return new RecordCipher(key);
    }

    public string Encipher(string json)
    {
        using var des = TripleDES.Create();
        des.Key = tripleKey;
        return Convert.ToBase64String(des.EncryptEcb(Encoding.UTF8.GetBytes(json), PaddingMode.PKCS7));
    }

    /// <summary>The JSON text of a stored text; false (with the reason) when it is not one of ours.</summary>
    public bool TryDecipher(string stored, out string json, out string? error)
    {
        json = "";
        var bytes = new byte[(stored.Length * 3 + 3) / 4];
        if (!Convert.TryFromBase64String(stored, bytes, out var length))
        {
            error = "the text is not Base64";
            return false;
        }
        try
        {
            using var des = TripleDES.Create();
            des.Key = tripleKey;
            var plain = des.DecryptEcb(bytes.AsSpan(0, length), PaddingMode.PKCS7);
            json = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(plain);
            error = null;
            return true;
        }
        catch (CryptographicException e)
        {
            error = "the cipher text does not decipher (" + e.Message + ")";
            return false;
        }
        catch (ArgumentException e)
        {
            error = "the deciphered bytes are not UTF-8 (" + e.Message + ")";
            return false;
        }
    }

    /// <summary>
    /// The store name of a record key: its MD5 digest decoded as UTF-8 text, each invalid byte
    /// sequence becoming U+FFFD.
    /// </summary>
    public static string DerivedName(string recordKey) =>
        Encoding.UTF8.GetString(MD5.HashData(Encoding.UTF8.GetBytes(recordKey)));
}

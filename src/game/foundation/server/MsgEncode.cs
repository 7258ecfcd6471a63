using System.Security.Cryptography;
using System.Text;

namespace Hearthline.Game;

/// <summary>The cipher of server messages: TripleDES in CBC mode, because that is what the server speaks.</summary>
/// <param name="rgbKey">24 bytes as Base64.</param>
/// <param name="rgbIV">8 bytes as Base64.</param>
public sealed class MsgEncode(string rgbKey, string rgbIV)
{
    private readonly byte[] byteKey = Convert.FromBase64String(rgbKey);
    private readonly byte[] byteIV = Convert.FromBase64String(rgbIV);

    public byte[] Encrypt(string inMsg) => Encipher(inMsg, byteKey, byteIV);

    public string Decrypt(byte[] dataBytes) => Decipher(() => dataBytes, byteKey, byteIV);

    /// <summary>Deciphers Base64 text with the configured key and vector.</summary>
    public string DecryptText(string dataStr) => DecryptText(dataStr, byteKey, byteIV);

    public string EncryptText(string str, byte[] Key, byte[] IV) => Convert.ToBase64String(Encipher(str, Key, IV));

    public string DecryptText(string dataStr, byte[] Key, byte[] IV) =>
        Decipher(() => Convert.FromBase64String(dataStr), Key, IV);

    private static byte[] Encipher(string text, byte[] key, byte[] vector) =>
        WithCipher(key, "加密出错：", mTdes => mTdes.EncryptCbc(Encoding.UTF8.GetBytes(text), vector));

    private static string Decipher(Func<byte[]> data, byte[] key, byte[] vector) =>
        WithCipher(key, "解密出错：", mTdes => Encoding.UTF8.GetString(mTdes.DecryptCbc(data(), vector)));

    private static T WithCipher<T>(byte[] key, string failure, Func<TripleDES, T> work)
    {
        try
        {
            using var cipher = TripleDES.Create();
            cipher.Key = key;
            return work(cipher);
        }
        catch (Exception fault) when (fault is CryptographicException or ArgumentException or FormatException)
        {
            throw new CryptographicException(failure + fault.Message, fault);
        }
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.SaveData;

/// <summary>An AES-256-CBC layer. It keeps a save from being edited in passing; it is no protection for secrets.</summary>
public sealed class EncryptionProcessor : ADataProcessor
{
    /// <summary>The pass phrase from which the key is made.</summary>
    [AllowNull]
    public required string PrimaryKey { get; set => field = value ?? ""; }

    /// <summary>The pass phrase from which the initialisation vector is made.</summary>
    [AllowNull]
    public required string SecondaryKey { get; set => field = value ?? ""; }

    public PaddingMode PaddingMode { get; set; } = PaddingMode.PKCS7;

    public override Stream LoadData(Stream input)
    {
        using var cipher = CreateCipher();
        return new CryptoStream(input, cipher.CreateDecryptor(), CryptoStreamMode.Read);
    }

    public override Stream SaveData(Stream output)
    {
        using var cipher = CreateCipher();
        return new CryptoStream(output, cipher.CreateEncryptor(), CryptoStreamMode.Write);
    }

    /// <summary>Closes the cipher stream, which writes the padded last block if that is still due.</summary>
    public override void CloseStream(Stream stream)
    {
        if (stream is not CryptoStream)
            throw new ArgumentException("EncryptionProcessor can't close a non CryptoStream object");
        stream.Close();
    }

    private Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode;
        cipher.Key = GetEncryptionKey();
        cipher.IV = GetIVData();
        return cipher;
    }

    private byte[] GetEncryptionKey() => SHA256.HashData(Encoding.UTF8.GetBytes(PrimaryKey));

    private byte[] GetIVData() => MD5.HashData(Encoding.UTF8.GetBytes(SecondaryKey));
}

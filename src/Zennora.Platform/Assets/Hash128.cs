using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Zennora.Platform.Assets;

/// <summary>Names one version of some bytes. Written as 32 hexadecimal digits.</summary>
public readonly record struct Hash128(UInt128 Value)
{
    public const int Digits = 32;

    public bool IsValid => Value != 0;

    /// <summary>The first half of the bytes' SHA-256.</summary>
    public static Hash128 Of(ReadOnlySpan<byte> bytes) => new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(bytes)));

    /// <summary>Any other text than 32 digits gives the invalid hash, which no bundle has.</summary>
    public static Hash128 Parse(string? text) =>
        text?.Length == Digits && UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value)
            ? new Hash128(value)
            : default;

    public override string ToString() => Value.ToString("x32");
}

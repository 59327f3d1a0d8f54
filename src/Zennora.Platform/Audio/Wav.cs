/*
 * Stores and loads sound clips as WAV bytes. Read opens the stream once for the header, checks it,
 * and hands the AudioClip a delegate that opens the stream again whenever samples are wanted, so
 * nothing stays open in between. Write lays out the same header, which keeps the fixed offsets
 * used by Read valid.
 */
using System.Buffers.Binary;
using System.IO;
using System.Runtime.InteropServices;

namespace Zennora.Platform.Audio;

/// <summary>How built clips are stored: the plainest WAV file, a fixed header and 16-bit samples.</summary>
public static class Wav
{
    public const string Extension = ".wav";

    /// <summary>
    /// Byte offsets into the header as Write lays it out; a change to either side needs the same
    /// change in the other.
    /// </summary>
    private const int HeaderSize = 44, ChannelsAt = 22, SampleRateAt = 24, DataSizeAt = 40;

    /// <summary>Reads the header now and the samples when they are wanted.</summary>
    public static AudioClip Read(string name, Func<Stream> open)
    {
        var header = ReadPart(open, 0, HeaderSize).AsSpan();
        var channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsAt..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateAt..]);
        var size = BinaryPrimitives.ReadInt32LittleEndian(header[DataSizeAt..]);
        if (!header.StartsWith("RIFF"u8) || channels is not (1 or 2) || sampleRate <= 0 || size < 0)
            throw new InvalidDataException($"'{name}' is not a sound clip.");

        // A frame is one sample for each channel: 176400 bytes in stereo give 176400 / (2 * 2) =
        // 44100 frames. A stream shorter than its header claims fails only when the samples are
        // read.
        return new AudioClip(name, sampleRate, channels, size / (sizeof(short) * channels), () => ReadPart(open, HeaderSize, size));
    }

    public static byte[] Write(ReadOnlySpan<short> samples, int sampleRate, int channels)
    {
        var data = MemoryMarshal.AsBytes(samples);
        var file = new byte[HeaderSize + data.Length];
        // The stream writes straight into the array and cannot grow, so the fields must add up to
        // exactly HeaderSize before the samples.
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // The size of the format chunk.
        writer.Write((short)1); // Uncompressed.
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16); // Bits in a sample.
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file;
    }

    private static byte[] ReadPart(Func<Stream> open, int start, int count)
    {
        using var stream = open();
        var bytes = new byte[count];
        stream.Position = start;
        stream.ReadExactly(bytes);
        return bytes;
    }
}

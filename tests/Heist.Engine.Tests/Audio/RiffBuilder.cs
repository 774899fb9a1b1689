/*
 * Collects chunks in a memory stream through chained calls and puts the RIFF/WAVE header in front
 * of them in Build. Format and Samples both go through Chunk, and chunks land in the order of the
 * calls, which lets a test place data before the format. Sizes follow from the content unless the
 * caller declares another, so a header can lie about its length.
 */
using System.Buffers.Binary;
using System.Text;

namespace Heist.Engine.Tests.Audio;

/// <summary>Writes RIFF/WAVE files chunk by chunk, including odd and broken ones.</summary>
public sealed class RiffBuilder
{
    private readonly MemoryStream _body = new();

    public RiffBuilder Chunk(string id, byte[] content, uint? declaredSize = null)
    {
        _body.Write(Encoding.ASCII.GetBytes(id));
        _body.Write(UInt32(declaredSize ?? (uint)content.Length));
        _body.Write(content);
        // RIFF chunks start at even offsets, so odd content gets a pad byte that the size field
        // leaves out: three bytes declare 3 but take up 4.
        if (content.Length % 2 == 1)
        {
            _body.WriteByte(0);
        }

        return this;
    }

    /// <summary>A format chunk; with <paramref name="subFormat"/>, in the extensible layout.</summary>
    public RiffBuilder Format(int tag, int channels, int sampleRate, int bits, int? subFormat = null)
    {
        var content = new byte[subFormat is null ? 16 : 40];
        var span = content.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span, (ushort)(subFormat is null ? tag : 0xFFFE));
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], sampleRate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(span[12..], (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(span[14..], (ushort)bits);
        if (subFormat is { } sub)
        {
            // The extension's 22 bytes complete the 40-byte chunk (16 + 2 + 22). The sub-format
            // tag at offset 24 opens a GUID whose other bytes stay zero.
            BinaryPrimitives.WriteUInt16LittleEndian(span[16..], 22);
            BinaryPrimitives.WriteUInt16LittleEndian(span[18..], (ushort)bits);
            BinaryPrimitives.WriteUInt16LittleEndian(span[24..], (ushort)sub);
        }

        return Chunk("fmt ", content);
    }

    public RiffBuilder Samples(short[] samples, uint? declaredSize = null)
    {
        var content = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(content.AsSpan(2 * i), samples[i]);
        }

        return Chunk("data", content, declaredSize);
    }

    public byte[] Build(uint? declaredSize = null)
    {
        var file = new MemoryStream();
        file.Write("RIFF"u8);
        // The RIFF size counts the WAVE tag, hence the extra 4, but not the eight bytes before it.
        file.Write(UInt32(declaredSize ?? (uint)(_body.Length + 4)));
        file.Write("WAVE"u8);
        _body.WriteTo(file);
        return file.ToArray();
    }

    private static byte[] UInt32(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        return bytes;
    }
}

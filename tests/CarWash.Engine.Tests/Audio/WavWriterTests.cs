/*
 * Checks the bytes that WavWriter.Encode makes from an AudioClip: the header fields at their fixed
 * offsets, then the 16-bit value a float sample ends up as. Numbers are read explicitly as
 * little-endian, so the result does not depend on the machine. Sample data starts at byte 44,
 * right after the header.
 */
using System.Buffers.Binary;
using System.Text;
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public class WavWriterTests
{
    [Fact]
    public void WritesAMono16BitPcmHeader()
    {
        var bytes = WavWriter.Encode(new AudioClip("tone", new float[100], 22050));
        var span = bytes.AsSpan();
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out its own 4 bytes and the 4-byte tag before it: 244 - 8 = 236 for
        // 100 samples.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));      // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));      // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        // 22050 samples × 1 channel × 2 bytes = 44100.
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));  // bytes per second
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        Assert.Equal(200, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
    }

    /// <summary>
    /// The scale is 32767 both ways, so -1 gives -32767 and not -32768. 0.5 gives 16383.5, which
    /// rounds to 16384. Values beyond full scale are held at the limit, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(7f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    public void ConvertsSamplesWithClamping(float sample, short expected)
    {
        var bytes = WavWriter.Encode(new AudioClip("one", new[] { sample }));
        Assert.Equal(expected, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44)));
    }
}

using System.Buffers.Binary;
using NVorbis;

namespace LanternPost.Engine.Sound;

/// <summary>An Ogg Vorbis file. A short one is decoded when it is first heard and then kept; a long one is decoded as it plays.</summary>
public sealed class OggClip : AudioClip
{
    private const float LongestKept = 6;
    private const int LongestPage = 65_307;

    private readonly string _path;
    private float[]? _kept;

    private OggClip(string path, int channels, long frames)
        : base(Path.GetFileNameWithoutExtension(path), channels, frames) => _path = path;

    /// <summary>Reads the format and the length from the file's two ends, and decodes nothing.</summary>
    /// <exception cref="InvalidDataException">The mixer cannot play the file; the message says why.</exception>
    public static OggClip Load(string path)
    {
        using var file = File.OpenHandle(path);
        Span<byte> head = stackalloc byte[44];
        if (RandomAccess.Read(file, head, 0) < head.Length || !head.StartsWith("OggS"u8) || !head[28..].StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("it is not an Ogg Vorbis file");

        var channels = head[39];
        if (channels is not (1 or 2) || BinaryPrimitives.ReadInt32LittleEndian(head[40..]) != Mixer.SampleRate)
            throw new InvalidDataException($"it must be mono or stereo at {Mixer.SampleRate} Hz");

        var size = RandomAccess.GetLength(file);
        Span<byte> tail = stackalloc byte[(int)Math.Min(size, LongestPage)];
        RandomAccess.Read(file, tail, size - tail.Length);
        return new OggClip(path, channels, FramesUpTo(tail));
    }

    public override ISampleReader Open() => Length <= LongestKept ? new MemoryReader(_kept ??= DecodeAll()) : new Decoder(this);

    // The last page is flagged as such, and its header counts the frames of the whole file.
    private static long FramesUpTo(ReadOnlySpan<byte> tail)
    {
        const int EndOfStream = 4;
        var page = tail[Math.Max(0, tail.LastIndexOf("OggS\0"u8))..];
        var frames = page.Length >= 14 && (page[5] & EndOfStream) != 0 ? BinaryPrimitives.ReadInt64LittleEndian(page[6..]) : 0;
        return frames > 0 ? frames : throw new InvalidDataException("it is empty or cut short");
    }

    private float[] DecodeAll()
    {
        using var decoder = new Decoder(this);
        var samples = new float[Frames * Channels];
        var rest = samples.AsSpan();
        while (decoder.Read(rest) is > 0 and var count)
            rest = rest[count..];
        return samples;
    }

    private sealed class Decoder(OggClip clip) : ISampleReader
    {
        private readonly VorbisReader _vorbis = new(clip._path);
        private long _left = clip.Frames * clip.Channels;

        // The decoder sometimes runs on into the padding of the last block, which would put a loop's stems out of step.
        public int Read(Span<float> samples)
        {
            var count = _left == 0 ? 0 : _vorbis.ReadSamples(samples[..(int)Math.Min(samples.Length, _left)]);
            _left -= count;
            return count;
        }

        public void Dispose() => _vorbis.Dispose();
    }
}

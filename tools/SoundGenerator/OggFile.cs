using LanternPost.SoundGenerator.Signals;
using OggVorbisEncoder;

namespace LanternPost.SoundGenerator;

/// <summary>Writes Ogg Vorbis files; the same samples always give the same bytes.</summary>
internal static class OggFile
{
    private const float Quality = 0.5f;
    private const int Block = 1024;

    /// <summary>The encoder spends this many samples on filling its first window, and they are not in the file.</summary>
    private const int RunUp = 1024;

    public static void Write(string path, float[][] channels)
    {
        using var file = File.Create(path);
        var info = VorbisInfo.InitVariableBitRate(channels.Length, Signal.Rate, Quality);
        var stream = new OggStream(serialNumber: 1);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(force: true);

        // Running up through the sound's own end is just what a loop needs, and every other sound ends in silence.
        var encoder = ProcessingState.Create(info);
        encoder.WriteData(channels, RunUp, channels[0].Length - RunUp);
        for (int at = 0; at < channels[0].Length; at += Block)
        {
            encoder.WriteData(channels, Math.Min(Block, channels[0].Length - at), at);
            WritePackets();
        }

        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}

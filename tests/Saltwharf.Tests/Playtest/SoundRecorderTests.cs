/*
 * Records a short play session to three wave files, then reads them back to check format, length
 * and content. Read checks the header of each file and returns its samples, left and right in
 * turn. Every test instance gets its own temporary folder, which Dispose deletes.
 */
using Saltwharf.Playtest;

namespace Saltwharf.Tests.Playtest;

public sealed class SoundRecorderTests : IDisposable
{
    private const int Frames = 150;
    private readonly string folder = Directory.CreateTempSubdirectory("saltwharf-sound-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheMixAndEachGroupAreWrittenAsLongAsThePlayAsStereoWavesThatAddUp()
    {
        using (var session = new Session(new PlaytestOptions(), () => new MemoryDisk()))
        {
            var recorder = new SoundRecorder(session, folder);
            session.Launch();
            for (int frame = 0; frame < Frames; frame++)
            {
                // A tick may end in SceneReplaced when the scene changes. It still counts as a
                // frame, so the expected length stays at 150 / 60 = 2.5 seconds.
                try
                {
                    session.Tick(default);
                }
                catch (SceneReplaced)
                {
                }
            }

            // The recorder is closed before the session it listens to, and before the files are
            // read.
            recorder.Dispose();
        }

        var (mix, sound, music) = (Read("mix"), Read("sound"), Read("music"));
        int expected = Frames * AudioClip.SampleRate / 60;
        Assert.All([mix, sound, music], wave => Assert.InRange(wave.Length / 2, expected - 2, expected + 1));
        Assert.Contains(sound, sample => sample != 0);
        Assert.Contains(music, sample => sample != 0);
        for (int i = 0; i < mix.Length; i++)
        {
            // Louder sums are skipped, since a mix near full scale need not equal the plain sum.
            // Elsewhere a difference of 2 allows for rounding in three separate files.
            if (Math.Abs(sound[i] + music[i]) < short.MaxValue / 2)
                Assert.InRange(mix[i] - sound[i] - music[i], -2, 2);
        }
    }

    private short[] Read(string name)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(folder, $"{name}.wav"));
        var reader = new BinaryReader(new MemoryStream(file));
        Assert.Equal("RIFF", new string(reader.ReadChars(4)));
        Assert.Equal(file.Length - 8, reader.ReadInt32());
        Assert.Equal("WAVEfmt ", new string(reader.ReadChars(8)));
        // Tuple items are evaluated from left to right, so the reads follow the header's order:
        // 16-bit PCM in stereo, with 2 * 2 = 4 bytes per sample pair.
        Assert.Equal(
            (16, 1, 2, AudioClip.SampleRate, AudioClip.SampleRate * 4, 4, 16),
            (reader.ReadInt32(), reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32(), reader.ReadInt32(),
                reader.ReadInt16(), reader.ReadInt16()));
        Assert.Equal("data", new string(reader.ReadChars(4)));
        int bytes = reader.ReadInt32();
        Assert.Equal(file.Length - 44, bytes);
        return [.. Enumerable.Range(0, bytes / 2).Select(_ => reader.ReadInt16())];
    }
}

/*
 * Serves samples from memory; readers share one array, but each keeps its own place in it.
 */
namespace MorningRoute.Platform.Audio;

/// <summary>A short sound, held in memory as it is played.</summary>
internal sealed class WavSound(string name, WavFile file) : Sound(name, file.Channels, file.Rate, file.Samples.Length / file.Channels)
{
    public override ISampleReader Open() => new Reader(file);

    private sealed class Reader(WavFile file) : ISampleReader
    {
        private int next;

        public int Read(Span<float> samples)
        {
            // Rounds down to whole frames: room for 5 stereo samples yields 4.
            var count = Math.Min(samples.Length, file.Samples.Length - next) / file.Channels * file.Channels;
            for (var i = 0; i < count; i++)
                samples[i] = file.Samples[next++] / 32768f;
            return count;
        }

        /// <summary>
        /// A frame past the end lands on the end, so the next Read returns 0.
        /// </summary>
        public void Seek(long frame) => next = (int)Math.Min(frame * file.Channels, file.Samples.Length);

        public void Dispose()
        {
        }
    }
}

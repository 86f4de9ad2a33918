/*
 * Turns sound clips into pictures without using the Studio. Pages splits the catalogue into long
 * clips with a page each and short ones in groups of 36, and Sheet captions them and waits for
 * their samples. Draw goes column by column: the peak of the column's samples gives the wave, and
 * Spectrum around its middle gives the colours below. Frequency maps rows to a logarithmic scale,
 * Bin maps that to the transform's output and Shade picks the colour.
 */
using NWaves.Transforms;
using SkiaSharp;
using Tumblewick.Art;

namespace Tumblewick.Playtest;

/// <summary>
/// Every sound as a waveform over a spectrogram, from 50 Hz to 16 kHz with a notch at 100 Hz, 1 kHz and 10 kHz.
/// </summary>
public sealed class SoundSheet : IGallerySheet
{
    const int WaveHeight = 44;
    const int SpectrumHeight = 130;
    const int Window = 1024;
    const float Lowest = 50;
    const float Highest = 16000;
    const float DecibelsShown = 65;

    // A clip longer than this, in seconds, gets a wide page of its own.
    const float Long = 10;

    static readonly Color[] Heat = [Color.Hex(0x10121E), Palette.Navy, Palette.Pink, Palette.Yellow, Color.White];

    public IEnumerable<GalleryPage> Pages()
    {
        var clips = SoundCatalogue.Find();
        foreach (var clip in clips.Where(clip => clip.Value.Seconds > Long))
            yield return new($"sounds {clip.Key}", _ => Sheet([clip], width: 1800));
        foreach (var (index, page) in clips.Where(clip => clip.Value.Seconds <= Long).Chunk(36).Index())
            yield return new($"sounds {index + 1}", _ => Sheet(page, width: 300));
    }

    static SKBitmap Sheet(KeyValuePair<string, AudioClip>[] clips, int width) => ContactSheet.Of(
        clips.Select(clip => (
            $"{clip.Key}  {clip.Value.Seconds:0.0#} s{(clip.Value.IsLoop ? "  loop" : "")}",
            Draw(clip.Value.Prepare().Result, width))),
        columns: 6);

    /// <summary>A waveform over a spectrogram, the whole clip across the width.</summary>
    internal static SKBitmap Draw(float[] samples, int width)
    {
        var picture = new SKBitmap(width, WaveHeight + SpectrumHeight);
        picture.Erase(SKColors.Black);
        var transform = new RealFft(Window);
        for (var x = 0; x < width; x++)
        {
            // Neighbouring columns share a bound, so no sample is skipped: 1000 samples over 300
            // columns give 0 to 3, then 3 to 6. The long keeps the product from overflowing on
            // long clips.
            var (from, to) = ((int)((long)samples.Length * x / width), (int)((long)samples.Length * (x + 1) / width));
            // A clip with fewer samples than columns leaves some slices empty, and DefaultIfEmpty
            // makes their peak 0.
            var peak = samples[from..to].Select(MathF.Abs).DefaultIfEmpty().Max();
            for (var y = 0; y < WaveHeight; y++)
            {
                // Mirrored about row 22: a peak of 0.5 fills rows 11 to 33, and silence still
                // draws the middle line.
                if (MathF.Abs(2f * y / WaveHeight - 1) <= peak)
                    picture.SetPixel(x, y, SKColors.MediumAquamarine);
            }

            var spectrum = Spectrum(transform, samples, middle: (from + to) / 2);
            for (var y = 0; y < SpectrumHeight; y++)
            {
                var (low, high) = (Frequency(y), Frequency(y + 1));
                // A row is a notch when a power of ten lies within it. Row 15 runs from about 97
                // to 102 Hz, so it marks 100 Hz.
                var isNotch = x < 6 && (int)MathF.Log10(low) != (int)MathF.Log10(high);
                // The + 1 keeps the range from being empty where low rows fall in one bin. The top
                // row reaches 16 kHz, which stays inside the spectrum while the sample rate is at
                // least 32 kHz.
                var strength = spectrum[Bin(low)..(Bin(high) + 1)].Max();
                picture.SetPixel(x, picture.Height - 1 - y, isNotch ? SKColors.White : Shade(strength));
            }
        }
        return picture;
    }

    static float[] Spectrum(RealFft transform, float[] samples, int middle)
    {
        var slice = new float[Window];
        // Positions before or after the clip count as silence. The cosine fades the slice at its
        // ends, which keeps a tone from smearing over other bins.
        for (var i = 0; i < Window; i++)
            slice[i] = samples.ElementAtOrDefault(middle - Window / 2 + i) * (0.5f - 0.5f * MathF.Cos(MathF.Tau * i / Window));
        var spectrum = new float[Window / 2 + 1];
        transform.MagnitudeSpectrum(slice, spectrum);
        return spectrum;
    }

    static float Frequency(int row) => Lowest * MathF.Pow(Highest / Lowest, (float)row / SpectrumHeight);

    static int Bin(float frequency) => (int)MathF.Round(frequency * Window / AudioClip.SampleRate);

    static SKColor Shade(float strength)
    {
        // A tone of half the full swing is white.
        var decibels = 20 * MathF.Log10(strength / (Window / 8) + 1e-9f);
        // 0 dB and above gives nearly 4, -32.5 dB gives 2, which is pink, and -65 dB and below
        // gives 0. The limit of 0.999 keeps the index + 1 below inside Heat.
        var place = Math.Clamp(1 + decibels / DecibelsShown, 0, 0.999f) * (Heat.Length - 1);
        var color = Color.Lerp(Heat[(int)place], Heat[(int)place + 1], place % 1);
        return (SKColor)new SKColorF(color.R, color.G, color.B);
    }
}

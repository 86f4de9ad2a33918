namespace Tumblewick.Art;

// One state-variable filter, which stays stable while its cut-off glides. Sharpness is its Q: 0.7 is flat, 10 whistles.
public sealed partial class Signal
{
    const int SamplesPerTuning = 16;

    enum Band { Low, Middle, High }

    /// <summary>Keeps what lies below the cut-off: duller, further away.</summary>
    public Signal LowPass(Curve cutOff, float sharpness = 0.7f) => Filter(Band.Low, cutOff, sharpness);

    /// <summary>Keeps what lies above the cut-off: thinner, hissier.</summary>
    public Signal HighPass(Curve cutOff, float sharpness = 0.7f) => Filter(Band.High, cutOff, sharpness);

    /// <summary>Keeps what lies around the centre, and makes up for the loudness that noise loses by it.</summary>
    public Signal BandPass(Curve centre, float sharpness = 1.5f) =>
        Filter(Band.Middle, centre, sharpness) * (1.5f * MathF.Sqrt(sharpness));

    Signal Filter(Band band, Curve frequency, float sharpness)
    {
        var filtered = new float[Samples.Length];
        var damping = 1 / sharpness;
        float tuning = 0, scale = 0, middleState = 0, lowState = 0;
        for (var i = 0; i < filtered.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(frequency.At((float)i / filtered.Length) / Rate, 0.0002f, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var middle = scale * (middleState + tuning * (Samples[i] - lowState));
            var low = lowState + tuning * middle;
            middleState = 2 * middle - middleState;
            lowState = 2 * low - lowState;
            filtered[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle * damping,
                _ => Samples[i] - damping * middle - low,
            };
        }
        return new(filtered, start);
    }
}

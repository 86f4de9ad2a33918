using System.Reflection;

namespace Tumblewick.Engine;

/// <summary>A mono sound, given as the way to make it. It is made off the frame, once, when it is first wanted.</summary>
/// <param name="seconds">Its length, told beforehand so that nobody has to make it to know when it ends.</param>
public sealed class AudioClip(string name, Func<float[]> make, float seconds = float.PositiveInfinity)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() => MakeOrFallSilent(name, make)));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Its end runs into its start without a seam.</summary>
    public bool IsLoop { get; init; }

    /// <summary>
    /// Starts making the clips in an object's fields, such as a level's. With nothing to play them on it does nothing.
    /// </summary>
    public static void PrepareHeldBy(object holder)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        if (Stage.Current.Mixer is null)
            return;
        for (var type = holder.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(own).Where(field => field.FieldType == typeof(AudioClip)))
                (field.GetValue(holder) as AudioClip)?.Prepare();
        }
    }

    /// <summary>Starts making it, if that has not begun.</summary>
    public Task<float[]> Prepare() => samples.Value;

    public override string ToString() => name;

    static float[] MakeOrFallSilent(string name, Func<float[]> make)
    {
        try
        {
            return make();
        }
        catch (Exception exception)
        {
            Log.Error($"The sound {name} could not be made.", exception);
            return [];
        }
    }
}

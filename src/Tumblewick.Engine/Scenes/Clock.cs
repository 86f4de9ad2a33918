namespace Tumblewick.Engine;

/// <summary>Game time. It advances by whole frames, never by the wall clock, so the same input gives the same run.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    long frame;
    double time;
    double physicsOwed;
    float delta = FrameTime;
    float scale = 1;

    /// <summary>0 stops physics, waits and tweens; per-frame calls and real time go on. It counts from the next frame.</summary>
    public static float TimeScale { get => Current.scale; set => Current.scale = value; }

    /// <summary>Scaled seconds that this frame lasts.</summary>
    public static float DeltaTime => Current.delta;

    /// <summary>Scaled seconds since the start.</summary>
    public static double Time => Current.time;

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public static double RealTime => (double)Current.frame / FramesPerSecond;

    public static long Frame => Current.frame;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(Current.physicsOwed / PhysicsStep));

    static Clock Current => Stage.Current.Clock;

    internal void Advance()
    {
        var elapsed = (double)scale / FramesPerSecond;
        frame++;
        time += elapsed;
        physicsOwed += elapsed;
        delta = (float)elapsed;
    }

    /// <summary>Lines the steps up with the frames, so that a scene plays the same however long the last one ran.</summary>
    internal void RestartPhysics() => physicsOwed = 0;

    internal bool TakePhysicsStep()
    {
        if (physicsOwed < PhysicsStep)
            return false;
        physicsOwed -= PhysicsStep;
        return true;
    }
}

using System.Runtime.InteropServices;

namespace Tumblewick.Engine;

/// <summary>
/// Gives off particles of one style, from the moment its node is shown and anew each time that it is shown again.
/// </summary>
public sealed class ParticleEmitter : MeshRenderer
{
    // Turning by this from each particle to the next spreads a stream evenly, with no clumps.
    const float GoldenAngle = 2.39996f;

    readonly ParticleStyle style;
    readonly List<Particle> particles = [];
    readonly ParticleMesh drawing = new();
    (long Frame, int Placement) drawn = (-1, 0);
    bool isEmitting;
    bool isBurstDue;
    float time;
    float bearing;
    int streamed;

    public ParticleEmitter(ParticleStyle style)
    {
        this.style = style;
        CastsShadow = false;
        TakesOutline = false;
        TakesOutline = false;
        Material = new() { IsTransparent = style.Colors.Concat(style.ColorOverLife).Any(color => color.A < 1) };
    }

    public int Count => particles.Count;

    /// <summary>It has particles, or more are to come.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>
    /// The particles as they are now, or none. It is built when it is asked for, so a run with no screen never pays.
    /// </summary>
    public override Mesh? Mesh
    {
        get
        {
            if (particles.Count == 0)
                return null;
            if (drawn != (Clock.Frame, Node.PlacementVersion))
                drawing.Refill(style, CollectionsMarshal.AsSpan(particles), Node, particles.Capacity);
            drawn = (Clock.Frame, Node.PlacementVersion);
            return drawing.Mesh;
        }
    }

    /// <summary>Starts over. The first particles come at the end of the frame, so the node may still be placed.</summary>
    public void Play()
    {
        // Room for all of them is made at once, so that the frames it plays in make no garbage.
        particles.Clear();
        particles.EnsureCapacity(style.MostAlive);
        (isEmitting, isBurstDue, time, streamed) = (true, true, -style.Delay, 0);
    }

    /// <summary>Gives off no more, and lets those in the air live out their lives.</summary>
    public void Stop() => isEmitting = false;

    protected override void OnActivate() => Play();

    protected override void OnDeactivate()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        var live = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in live)
        {
            if (particle.Advance(style, Clock.DeltaTime))
                live[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
        if (isEmitting)
            Emit();
        drawn.Frame = -1;
    }

    void Emit()
    {
        time += Clock.DeltaTime;
        if (time < 0)
            return;
        if (isBurstDue)
        {
            isBurstDue = false;
            bearing = Dice.Effects.Range(0, MathF.Tau);
            for (var i = 0; i < style.Burst; i++)
                particles.Add(Particle.Born(style, Node, bearing + MathF.Tau * i / style.Burst));
        }

        for (; streamed < MathF.Min(time, style.Seconds) * style.PerSecond; streamed++)
        {
            bearing = (bearing + GoldenAngle) % MathF.Tau;
            var particle = Particle.Born(style, Node, bearing);
            // Each is as old as if it had been born on time, between two frames, so that a fast stream has no gaps.
            if (particle.Advance(style, time - streamed / style.PerSecond))
                particles.Add(particle);
        }
        isEmitting = style.PerSecond > 0 && time < style.Seconds;
    }
}

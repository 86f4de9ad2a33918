using ComputeShaderUtility;

namespace Tumblewick.Vacuum;

// What is seen of it. The particles live on the graphics card, which is told only where the ghost is and how it feels.
public sealed partial class Ghost
{
    /// <summary>Replaced at the start by a copy of its own.</summary>
    public required ComputeProgram ghostCompute;

    public required ShaderMaterial material;
    public required Mesh mesh;
    public Color attackCol;
    public int numParticles;
    public float size;
    public float speedMultiplier = 5;
    public float orbitRadiusMultiplier = 1;

    /// <summary>How quickly the particles catch up while it drifts.</summary>
    public float moveToTargetSpeed = 5;

    /// <summary>The same while it lunges or dies.</summary>
    public float attackLungeSpeed = 10;

    ShaderMaterial materialInstance = null!;
    GpuBuffer? particleBuffer, positionBuffer, argsBuffer;

    protected override void OnDestroy() => ComputeHelper.Release(particleBuffer, positionBuffer, argsBuffer);

    static float LeastOf(int rolls) => rolls == 0 ? 1 : MathF.Min(Dice.Effects.Value, LeastOf(rolls - 1));

    void CreateParticles()
    {
        (ghostCompute, materialInstance) = (ghostCompute.Copy(), material.Copy());
        var particles = new Particle[numParticles];
        foreach (ref var particle in particles.AsSpan())
        {
            // Most orbits are small, and small orbits are fast.
            particle.position = Node.Position;
            particle.ellipse = new(0.1f + 0.9f * LeastOf(4), 0.1f + 0.9f * LeastOf(3));
            particle.speed = 0.1f + 0.9f * (1 - Maths.Progress(0.2f, 2, particle.ellipse.X + particle.ellipse.Y));
            particle.iHat = Dice.Effects.OnSphere();
            particle.jHat = Vector3.Cross(particle.iHat, Dice.Effects.OnSphere()).Normalized();
        }
        ComputeHelper.CreateAndSetBuffer(ref particleBuffer, particles, ghostCompute, "particles");
        ComputeHelper.CreateAndSetBuffer<Vector4>(ref positionBuffer, numParticles, ghostCompute, "positions");
        argsBuffer = Instancing.Draw(Node, mesh, materialInstance, positionBuffer);
    }

    void MoveParticles()
    {
        if (!dying)
        {
            var (color, rate) = attacking ? (attackCol, 5) : (material.Color, 2);
            materialInstance.Color = Color.Lerp(materialInstance.Color, color, Maths.Clamp01(rate * Clock.DeltaTime));
        }

        var presence = MathF.Min(timeSinceSpawn, 1) * (1 - Maths.Clamp01(deathT));
        ghostCompute.Set("deltaTime", Clock.DeltaTime);
        ghostCompute.Set("time", (float)Clock.Time);
        ghostCompute.Set("attractorPos", Node.Position);
        ghostCompute.Set("target", Node.Position);
        ghostCompute.Set("numParticles", numParticles);
        ghostCompute.Set("size", size * presence);
        ghostCompute.Set("orbitRadiusMultiplier", orbitRadiusMultiplier * presence);
        ghostCompute.Set("speedMultiplier", speedMultiplier * (deathT + 1));
        ghostCompute.Set("moveToTargetSpeed", dying || attacking ? attackLungeSpeed : moveToTargetSpeed);
        ComputeHelper.Dispatch(ghostCompute, numParticles);
    }

    /// <summary>60 bytes, laid out as the shader expects. It circles in the plane of iHat and jHat.</summary>
    public struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public Vector2 ellipse;
        public float speed;
        public Vector3 iHat;
        public Vector3 jHat;
    }
}

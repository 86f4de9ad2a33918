using ComputeShaderUtility;

namespace Tumblewick.Vacuum;

/// <summary>A carpet of dust that lives on the graphics card, and that the lowered vacuum takes up for good.</summary>
public sealed class DustManager : Component
{
    const int InitDustKernel = 0;
    const int UpdateDustKernel = 1;

    public required ComputeProgram dustCompute;
    public required ShaderMaterial instancedMaterial;
    public required Mesh mesh;
    public required Node vacuumMouth;

    /// <summary>How thickly dust lies, by its red, over the <see cref="spawnRegion"/> as seen from above.</summary>
    public required Texture spawnMap;

    /// <summary>A width and a depth, around the world's origin.</summary>
    public Vector2 spawnRegion;

    public int numParticles;
    public float size;
    public float attractRadius = 1;
    public float attractForce = 10;

    /// <summary>Keeps <see cref="NumConsumed"/> up to date.</summary>
    public bool updateProgress;

    GpuBuffer? particleBuffer, positionBuffer, numParticlesConsumedBuffer, argsBuffer;
    ReadBack? readbackRequest;
    VacuumHead vacuumHead = null!;

    /// <summary>As last read back, which may be a few frames ago. No rule depends on it.</summary>
    public uint NumConsumed { get; private set; }

    public void RequestAsyncReadback()
    {
        readbackRequest?.Dispose();
        readbackRequest = numParticlesConsumedBuffer?.BeginReadBack();
    }

    protected override void OnStart()
    {
        vacuumHead = Scene.Find<VacuumHead>() ?? throw new InvalidOperationException("The dust needs a vacuum.");
        var particles = new Particle[numParticles];
        foreach (ref var particle in particles.AsSpan())
            particle = new() { position = Dice.Effects.InSphere() * 10, alpha = 1 };
        ComputeHelper.CreateAndSetBuffer(ref particleBuffer, particles, dustCompute, "particles", UpdateDustKernel);
        ComputeHelper.CreateAndSetBuffer<Vector4>(ref positionBuffer, numParticles, dustCompute, "positions", UpdateDustKernel);

        using var map = GraphicsCard.Current.NewImage(spawnMap);
        dustCompute.Bind(InitDustKernel, "SpawnMap", map);
        dustCompute.Bind(InitDustKernel, "particles", particleBuffer);
        dustCompute.Bind(InitDustKernel, "positions", positionBuffer);
        dustCompute.Set("numParticles", numParticles);
        dustCompute.Set("spawnRegion", new Vector3(spawnRegion, 0));
        ComputeHelper.Dispatch(dustCompute, numParticles, kernelIndex: InitDustKernel);

        ComputeHelper.CreateAndSetBuffer(
            ref numParticlesConsumedBuffer, [0u], dustCompute, "numParticlesConsumed", UpdateDustKernel);
        RequestAsyncReadback();
        argsBuffer = Instancing.Draw(Node, mesh, instancedMaterial, positionBuffer);
    }

    protected override void OnFrame()
    {
        dustCompute.Set("deltaTime", Clock.DeltaTime);
        dustCompute.Set("attractorPos", Node.Position);
        dustCompute.Set("numParticles", numParticles);
        dustCompute.Set("size", size);
        dustCompute.Set("attractPos", vacuumMouth.Position);
        dustCompute.Set("xAxis", vacuumMouth.Right);
        dustCompute.Set("attractRadius", attractRadius);
        dustCompute.Set("attractForce", vacuumHead.InDustMode ? attractForce : 0);
        ComputeHelper.Dispatch(dustCompute, numParticles, kernelIndex: UpdateDustKernel);

        if (!updateProgress || readbackRequest is not { IsDone: true })
            return;
        NumConsumed = readbackRequest.Read<uint>()[0];
        RequestAsyncReadback();
    }

    protected override void OnDestroy()
    {
        readbackRequest?.Dispose();
        ComputeHelper.Release(particleBuffer, positionBuffer, numParticlesConsumedBuffer, argsBuffer);
    }

    /// <summary>28 bytes, laid out as the shader expects.</summary>
    public struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public float alpha;
    }
}

using Silk.NET.OpenGL;

namespace Tumblewick.Desktop;

/// <summary>What the last frame cost, shadows and interface included.</summary>
/// <param name="LiveObjects">The meshes, textures and frame buffers that the graphics card holds.</param>
/// <param name="ShadowTriangles">Those of <paramref name="Triangles"/> that went into the shadow map.</param>
/// <param name="ShadowRedraws">How often, since the renderer was made, the still part of the shadow map was drawn whole.</param>
public readonly record struct DrawCounts(int DrawCalls, int Triangles, int LiveObjects, int ShadowTriangles, int ShadowRedraws);

/// <summary>Draws the running stage into a buffer. All that it makes goes with the OpenGL context.</summary>
sealed class Renderer
{
    // What is unused for this many drawn frames is freed. A scene load frees it at once.
    const int FramesKept = 600;

    public static readonly Color BarColor = Color.Hex(0x2B3148);

    readonly Gpu gpu;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<(int Width, int Height), FrameBuffer> screens;
    readonly TextureCache textures;
    readonly DrawList scene;
    readonly ShadowMap shadows;
    readonly WorldPass world;
    readonly InterfacePass overlay;
    readonly Survey survey = new();
    readonly List<ScreenQuad> quads = [];
    readonly List<Camera> cameras = [];
    readonly List<Lighting> lightings = [];
    GlCard? card;
    InstancePass? instances;
    (Stage? Stage, int Load) lastScene;
    long frame;
    int shadowTriangles;

    public Renderer(GL gl)
    {
        gpu = new(gl);
        meshes = new(mesh => new(gpu, mesh));
        screens = new(size => FrameBuffer.ForColor(gpu, size.Width, size.Height));
        textures = new(gpu);
        scene = new(meshes);
        shadows = new(gpu);
        var batch = new QuadBatch(gpu);
        world = new(gpu, textures, batch);
        overlay = new(gpu, textures, batch);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public DrawCounts Counts => new(gpu.DrawCalls, gpu.Triangles, gpu.LiveObjects, shadowTriangles, shadows.WholeRedraws);

    /// <summary>Until this is called, nothing newer than OpenGL 3.3 is touched.</summary>
    /// <exception cref="DisplayException">The driver does not offer 4.3.</exception>
    public GraphicsCard OpenCard()
    {
        card ??= new(gpu);
        instances ??= new(gpu, card, meshes);
        return card;
    }

    /// <summary>Draws one frame of that many pixels. The buffer is good until the next call.</summary>
    public FrameBuffer Draw(int width, int height, bool withInterface = true)
    {
        var isNewScene = lastScene != (Stage.Current, Scene.LoadCount);
        lastScene = (Stage.Current, Scene.LoadCount);
        frame++;
        gpu.ResetCounts();
        shadowTriangles = 0;
        textures.Density = (float)width / Screen.Width;
        scene.GatherScene();
        instances?.GatherScene();
        quads.Clear();
        if (withInterface)
            Canvas.Collect(quads);

        var screen = screens[(width, height)];
        Surroundings? around = null;
        if (Camera.FindMain() is { } camera)
            around = DrawWorld(new(camera, width, height), screen, isNewScene);
        else
            screen.Clear(BarColor);

        foreach (var quad in quads)
        {
            if (quad.Texture is RenderTexture texture)
                Refresh(texture, textures.ForInterface(texture), around);
        }
        overlay.Draw(quads, screen);

        var framesKept = isNewScene ? 0 : FramesKept;
        meshes.EndFrame(framesKept);
        textures.EndFrame(framesKept);
        world.EndFrame(framesKept);
        screens.EndFrame(framesKept: 0);
        return screen;
    }

    Surroundings DrawWorld(in View view, FrameBuffer screen, bool isNewScene)
    {
        Scene.Collect(lightings);
        survey.Update(view, scene.Items);
        var light = LightFor(view.Camera);
        var fit = shadows.Fit.Covering(survey.Points, light.ToSun, viewHeight: survey.Distance * view.Spread.Y * 2);
        var before = gpu.Triangles;
        shadows.Update(fit, scene.Items, instances, view.Camera.LayerMask, isNewScene);
        shadowTriangles = gpu.Triangles - before;

        var around = new Surroundings(light, shadows, survey, instances);
        foreach (var item in scene.Items)
        {
            if (item.Material.Texture is RenderTexture texture && view.Sees(item))
                Refresh(texture, textures.ForWorld(texture), around);
        }
        world.Draw(view, scene.Items, around, screen);
        if (view.Camera.Node.Find<IPictureFilter>() is Component { IsRunning: true } and IPictureFilter filter)
            card?.Apply(filter, screen);
        return around;
    }

    // Brings a render texture up to date. Its camera borrows the main camera's light and shadows.
    void Refresh(RenderTexture texture, GpuTexture target, Surroundings? around)
    {
        var buffer = target.Buffer!;
        if (target.DrawnAt == frame || (texture.Subject is not null && target.DrawnAt is not null))
            return;
        target.DrawnAt = frame;
        if (texture.Subject?.Invoke() is { } studio)
        {
            var camera = studio.FindAll<Camera>().First();
            var subject = new DrawList(meshes);
            subject.GatherLoose(studio);
            world.Draw(new(camera, buffer.Width, buffer.Height), subject.Items, Shadowless(camera), buffer);
            target.MakeSmallerCopies(blended: true);
            return;
        }

        Scene.Collect(cameras);
        foreach (var camera in cameras)
        {
            if (camera.Target != texture)
                continue;
            var borrowed = around is { } main ? main with { Light = LightFor(camera) } : Shadowless(camera);
            world.Draw(new(camera, buffer.Width, buffer.Height), scene.Items, borrowed, buffer);
        }
    }

    Daylight LightFor(Camera camera) => Daylight.For(camera, survey.Heading, lightings is [.., var newest] ? newest : null);

    Surroundings Shadowless(Camera camera) =>
        new(Daylight.For(camera, camera.Node.Euler.Y, lighting: null), shadows, Survey: null);
}

/*
 * Renders small sets offscreen and compares single pixels with the colours expected at known
 * points. A test hangs its things under root, which also holds the camera, and AssertColor asks
 * ColorAt to step the scene, capture a picture and read the pixel where the camera places the
 * point. Points are given in root's space, so a set can be moved or scaled as a whole. Further
 * tests count the renderer's live objects and the memory a frame allocates.
 */
using SkiaSharp;
using Tumblewick.Art;
using Tumblewick.Desktop;

namespace Tumblewick.Tests;

/// <summary>Draws small scenes with the real renderer, and looks at the pixels where the game's camera says things are.</summary>
public class RendererTests : StageTest
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    static readonly Material Unlit = new() { IsUnlit = true };

    /// <summary>
    /// Only one quarter differs, so a picture that is upside down or mirrored shows the wrong
    /// colour.
    /// </summary>
    static readonly Texture GreenTopLeft = new(64, 64, canvas =>
    {
        canvas.Clear(SKColors.Blue);
        canvas.DrawRect(0, 0, 32, 32, new() { Color = SKColors.Lime });
    });

    readonly OffscreenRenderer renderer = new();
    readonly Node root = new("Set");
    readonly Camera camera;

    /// <summary>
    /// The camera is a child of root, so moving or scaling the set takes the view along.
    /// </summary>
    public RendererTests() => camera = Scene.Add(root).Add("Camera").Tagged(Camera.MainTag).At(0, 0, -10).Add(new Camera());

    public override void Dispose()
    {
        renderer.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ThingsShowWhereTheCameraSaysTheyAreUnlessTheirLayerIsMasked()
    {
        root.Add(Cube(Red)).At(1.5f, 3, 0);
        // The twin of the cube above, but on the layer that the mask leaves out, so the background
        // shows in its place.
        root.Add(Cube(Red)).At(-1.5f, 3, 0).OnLayer(4);
        root.Add(Sheet(Unlit with { Texture = GreenTopLeft })).At(0, -2, 0);
        root.Add(Sheet(Unlit with { Color = Red.WithAlpha(0.5f) })).At(1, -3, -0.1f);
        (camera.LayerMask, camera.Background) = (~(1 << 4), Color.Black);

        AssertColor(Red, new(1.5f, 3, 0));
        AssertColor(Color.Black, new(-1.5f, 3, 0));
        AssertColor(Green, new(-0.5f, -1.5f, 0));
        AssertColor(Blue, new(0.5f, -1.5f, 0));
        // Here the half-clear red sheet lies over the blue part of the textured one, and the two
        // mix in equal parts.
        AssertColor(new(0.5f, 0, 0.5f), new(0.5f, -2.5f, 0));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(12, 2000)]
    public void AShadowFallsAwayFromTheSunAndLeavesWithItsCaster(float scale, float offset)
    {
        // The second case makes the set 12 times as large and puts it far from the origin; the
        // shadow must still fall at the same points of the set.
        root.At(offset, offset, offset).Scaled(scale).Add(new Lighting { SunDirection = new(1, 1, 0) });
        camera.Node.Looking(new(0, 8, -8), Vector3.Zero);
        root.Add(Model.Build("Floor", m => m.Tile(20, 20, Color.White)));
        var cube = root.Add(Cube(Red)).At(0, 1.5f, 0);
        // The sun stands towards +x at 45 degrees, so a cube 1.5 up throws its shadow 1.5 towards
        // -x. Moved to x = 3, it shades 1.5 instead.
        Assert.Equal((true, false), (IsShaded(-1.5f), IsShaded(1.5f)));

        cube.At(3, 1.5f, 0);
        Assert.Equal((false, true), (IsShaded(-1.5f), IsShaded(1.5f)));

        cube.Hide();
        Assert.False(IsShaded(1.5f));

        // The floor is white, so its red channel alone tells light from shade.
        bool IsShaded(float x) => ColorAt(new(x, 0, 0)).R < 0.85f;
    }

    [Fact]
    public void AnOutlineGoesRoundAllThatANodeHoldsAndBehindWhatIsInFront()
    {
        camera.Node.Add(new OutlineEffect { LineColor = Green, LineIntensity = 1.5f });
        camera.Background = Color.Black;
        var pair = root.Add("Pair");
        pair.Add(Sheet(Unlit with { Color = Red })).At(-1, 0, 0);
        pair.Add(Sheet(Unlit with { Color = Red })).At(0.5f, 0, 0.1f);
        root.Add(Cube(Blue)).At(-1, 1, -2);
        pair.ShowOutline();

        // The left sheet ends at x = -2, so this is just outside the pair, where the line runs.
        AssertColor(Green, new(-2.02f, 0, 0));
        AssertColor(Green, new(0.5f, -1.02f, 0.1f));
        // Just past the left sheet's edge the right one shows behind it, and no line may run
        // between parts of the same node.
        AssertColor(Red, new(0.02f, 0, 0));
        // The line would pass here, above the left sheet, but the blue cube stands in front of it.
        AssertColor(Blue, new(-1, 1.02f, 0));
        pair.HideOutline();
        AssertColor(Color.Black, new(-2.02f, 0, 0));
    }

    [Fact]
    public void BentMeshesFollowTheirBonesAndLinesTheirPoints()
    {
        var shape = Cube(Red).Get<MeshRenderer>().Mesh!;
        var mesh = new Mesh(shape.Vertices, shape.Indices)
        {
            BoneLinks = [.. Enumerable.Repeat(new BoneLink(0, 1, Blend: 0.25f), shape.Vertices.Length)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        Node[] bones = [root.Add("Low"), root.Add("High").At(0, 12, 0)];
        root.Add(new MeshRenderer(mesh) { Material = Unlit, Color = Red, Bones = bones });
        AssertColor(Red, new(0, 3, 0));

        // The line's node is moved, turned and scaled on purpose: the points are meant in the
        // world and must not be changed by it.
        var line = root.Add("Ball").At(1, 2, 3).Turned(40).Scaled(3).Add(new LineRenderer { Width = 0.3f, Material = Unlit });
        (line.Color, camera.Background) = (Green, Color.Black);
        line.SetPoints(new(-2, -1, 0), new(2, -1, 0));
        AssertColor(Green, new(0.5f, -1, 0));
        // Dots 1 apart from x = -2 fall on whole numbers, so 0.5 is a gap and 1 is a dot.
        line.DotSpacing = 1;
        AssertColor(Color.Black, new(0.5f, -1, 0));
        AssertColor(Green, new(1, -1, 0));
    }

    [Fact]
    public void RenderTexturesShowAnotherCamerasViewOrALooseTreeOnAClearGround()
    {
        var view = new RenderTexture(64, 64);
        root.Add("Spy").At(100, 0, -4).Add(new Camera { Target = view, Background = Color.Black });
        // One left of the spy and one up, so it belongs in the upper left quarter of the sheet
        // that shows the spy's view.
        var watched = root.Add(Cube(Red)).At(99, 1, 0);
        root.Add(Sheet(Unlit with { Texture = view })).At(0, 2, 0);
        AssertColor(Red, new(-0.5f, 2.5f, 0));
        watched.Hide();
        AssertColor(Color.Black, new(-0.5f, 2.5f, 0));

        // The cube is up and to the right in its picture; the lower right stays clear and lets the
        // blue sheet behind show through.
        var picture = RenderTexture.Picture(() => Cube(Green).At(1, 1, 0), 64, 64, from: new(0, 0, -8), lookingAt: Vector3.Zero);
        root.Add(Sheet(Unlit with { Texture = picture, IsTransparent = true })).At(0, -2, 0);
        root.Add(Sheet(Unlit with { Color = Blue })).At(0, -2, 0.1f);
        AssertColor(Green, new(0.5f, -1.5f, 0));
        AssertColor(Blue, new(0.5f, -2.5f, 0));
    }

    [Fact]
    public void TheInterfaceIsDrawnUprightBetweenTheSideBarsEvenWithNoCamera()
    {
        camera.Enabled = false;
        AddNode().With(new Canvas()).Add("Card").At(-180, 320).Add(new Image(GreenTopLeft));
        Step();
        using var picture = renderer.Capture(Screen.Width + 200, Screen.MinimumHeight);
        // The extra 200 pixels leave a bar of 100 on each side, which puts the card's centre at
        // 280 across and 320 down. The two pixels, 16 above and 16 below it, lie in the lime and
        // the blue part if the image is upright.
        Assert.Equal(SKColors.Lime, picture.GetPixel(100 + 180 - 16, 320 - 16));
        Assert.Equal(SKColors.Blue, picture.GetPixel(100 + 180 - 16, 320 + 16));
    }

    [Fact]
    public void ASceneLoadFreesWhatTheLastSceneHeld()
    {
        // Root carries the camera, which has to outlive the loads for ColorAt to work.
        Scene.Keep(root);
        Scene.Define(() => Scene.Add(Sheet(Unlit with { Texture = new(8, 8, canvas => canvas.Clear(SKColors.Red)) })));
        var held = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            Scene.Load(0);
            // Called only to have the scene drawn, so that the renderer takes up the new sheet and
            // texture; the colour isn't looked at.
            ColorAt(Vector3.Zero);
            held.Add(renderer.Counts.LiveObjects);
        }
        // A load makes a new texture, so a count that stays the same means the former one was let
        // go.
        Assert.Single(held.Distinct());
    }

    [Fact]
    public void ASteadyFrameMakesNoGarbageAndAResizeKeepsNoOldBuffers()
    {
        root.Add(new Lighting());
        camera.Node.Looking(new(0, 4, -8), Vector3.Zero);
        camera.Node.Add(new OutlineEffect { LineColor = Green });
        root.Add(Model.Build("Floor", m => m.Tile(20, 20, Color.White)));
        root.Add(Cube(Red)).At(-1, 0.5f, 0).ShowOutline();
        Scene.Add(Cast.Player(0)).At(1.5f, 0, 0);
        var view = new RenderTexture(32, 32);
        root.Add("Spy").At(0, 1, -3).Add(new Camera { Target = view });
        root.Add(Sheet(Unlit with { Texture = view })).At(0, 1, 3);
        // A few frames first, so that what is made once is there before anything is counted.
        for (var i = 0; i < 5; i++)
            Draw(540, 960);
        var held = renderer.Counts.LiveObjects;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            Draw(540, 960);
        // Whole-number division: on average under about 100 bytes a frame, for the step and the
        // drawing together.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 20, 0, 100);

        // Ends on the size it began with, so that the count can be compared with the one taken
        // before.
        foreach (var (width, height) in new[] { (720, 1280), (1, 1), (900, 300), (540, 960), (540, 960) })
            Draw(width, height);
        Assert.Equal(held, renderer.Counts.LiveObjects);
    }

    void Draw(int width, int height)
    {
        Step();
        renderer.Draw(width, height);
    }

    /// <summary>
    /// The model is white and shared, so the colour comes from the material alone.
    /// </summary>
    static Node Cube(Color color) =>
        Shown(Model.Cached(m => m.Box(1, 1, 1, Color.White, round: 0)), Unlit with { Color = color });

    static Node Sheet(Material material) => Shown(Model.Cached(m => m.Quad(2, 2, Color.White)), material);

    static Node Shown(Model model, Material material) =>
        new Node().With(new MeshRenderer(model.ToMesh()) { Material = material });

    Color ColorAt(Vector3 pointInSet)
    {
        Step();
        using var picture = renderer.Capture(Screen.Width, Screen.MinimumHeight);
        // The set's point goes to the world and then to the screen. Screen heights grow upwards
        // but picture rows count down, so y is taken from the height.
        var at = camera.WorldToScreen(root.ToWorld(pointInSet));
        var pixel = (SKColorF)picture.GetPixel((int)at.X, (int)(picture.Height - at.Y));
        return new(pixel.Red, pixel.Green, pixel.Blue);
    }

    void AssertColor(Color expected, Vector3 pointInSet)
    {
        var actual = ColorAt(pointInSet);
        // Compares the colours as vectors, with room for rounding and blending.
        AssertNear(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B), tolerance: 0.06f);
    }
}

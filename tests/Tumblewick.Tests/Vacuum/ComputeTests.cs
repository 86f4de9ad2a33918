/*
 * Runs shaders on a graphics card and checks the results against values worked out on the
 * processor. Images are filled from a function of the pixel index, passed through a helper or
 * effect, and read back against what that index should give. Buffers are checked by what they hold
 * after a dispatch. InstanceTests draws one copied square through a camera and reads a pixel of
 * the captured picture.
 */
using ComputeShaderUtility;
using Tumblewick.Vacuum;

namespace Tumblewick.Tests;

/// <summary>Runs kernels and screen effects, and compares what comes back with the same sums done here.</summary>
public class ComputeTests : CardTest
{
    // No whole number of thread groups either way.
    static readonly ImageShape Flat = new(13, 9, ImageFormat.RgbaFloat);

    [Theory]
    [InlineData(100, 1, 1, 2)]
    [InlineData(64, 3, 5, 4)]
    [InlineData(0, 1, 1, 0)]
    public void DispatchCoversTheIterationsWithWholeGroups(int x, int y, int z, int groups)
    {
        // Only the first invocation of a group adds one, so the tally is the number of groups.
        // Sizes round up along each axis: 64, 3 and 5 over groups of 64, 2 and 4 give 1 * 2 * 2 =
        // 4, and an x of 0 gives none.
        var shader = new ComputeProgram(new("count", """
            layout(local_size_x = 64, local_size_y = 2, local_size_z = 4) in;
            layout(std430) buffer tally { int groups; };
            void main() { if (gl_LocalInvocationIndex == 0u) atomicAdd(groups, 1); }
            """));
        var tally = ComputeHelper.CreateAndSetBuffer([0], shader, "tally");
        ComputeHelper.Dispatch(shader, x, y, z);

        using var copy = tally.BeginReadBack();
        // Overwriting the buffer once the copy has begun shows that the copy keeps the value from
        // before.
        tally.Write([-1]);
        Assert.True(SpinWait.SpinUntil(() => copy.IsDone, TimeSpan.FromSeconds(10)));
        Assert.Equal([groups], copy.Read<int>());
    }

    [Fact]
    public void FieldsReachTheShaderByName()
    {
        var shader = new ComputeProgram(new("echo", """
            layout(local_size_x = 1) in;
            layout(std430) buffer echo { vec4 heard[2]; };
            uniform vec4 myItem1_; uniform int myItem2_; uniform float myItem3_; uniform bool myItem4_;
            void main() { heard[0] = myItem1_; heard[1] = vec4(myItem2_, myItem3_, myItem4_, 0); }
            """));
        var echo = ComputeHelper.CreateAndSetBuffer<Vector4>(2, shader, "echo");
        // A tuple's fields are named Item1, Item2 and so on; prefix and suffix turn them into
        // myItem1_ and the like. The Vector2 fills a vec4 with zeros after it, true arrives as 1,
        // and the string must be passed over.
        ComputeHelper.SetParams((new Vector2(1, 2), 3, 4.5f, true, "of no known type"), shader, "my", "_");
        ComputeHelper.Dispatch(shader, 1);
        Assert.Equal([new(1, 2, 0, 0), new(3, 4.5f, 1, 0)], echo.Read<Vector4>());
    }

    [Fact]
    public void BuffersAndTexturesAreKeptWhileTheirShapeFits()
    {
        (GpuBuffer? buffer, GpuImage? texture) = (null, null);
        var made = new List<(GpuBuffer Buffer, GpuImage Texture)>();
        // The second 4 must return the same objects, and the 5 must replace them and release the
        // old ones.
        foreach (var size in new[] { 4, 4, 5 })
        {
            ComputeHelper.CreateStructuredBuffer<Ghost.Particle>(ref buffer, size);
            ComputeHelper.CreateRenderTexture(ref texture, size, 2);
            made.Add((buffer, texture));
        }
        Assert.Equal(made[0], made[1]);
        Assert.False(made[0].Buffer.IsValid || made[0].Texture.IsValid);
        Assert.Equal((5, 60, 5), (made[2].Buffer.Count, made[2].Buffer.Stride, made[2].Texture.Shape.Width));
    }

    [Theory]
    [InlineData(ImageFormat.RgbaFloat)]
    [InlineData(ImageFormat.Rgba8)]
    public void SwizzleAndClear(ImageFormat format)
    {
        // The index stops at 116, so index / 255 fits eight bits exactly as well. After the
        // swizzle red holds alpha's 3, blue holds red's index and alpha holds green's 1.
        var image = ImageOf(Flat with { Format = format }, i => new Vector4(i, 1, 2, 3) / 255);
        ComputeHelper.SwizzleTexture(image, Channel.Alpha, Channel.Zero, Channel.Red, Channel.Green);
        AssertPixels(image, i => new Vector4(3, 0, i, 1) / 255);
        ComputeHelper.ClearRenderTexture(image);
        AssertPixels(image, _ => Vector4.Zero);
    }

    [Fact]
    public void AVolumeIsCopiedWhole()
    {
        GpuImage? target = null;
        ComputeHelper.CreateRenderTexture3D(ref target, 9, "target");
        ComputeHelper.CopyRenderTexture3D(ImageOf(target.Shape, i => new(i)), target);
        AssertPixels(target, i => new(i, 0, 0, 1));
    }

    [Theory]
    [InlineData(-40, 0.5f)]
    [InlineData(3000, 1000)]
    [InlineData(7, 0)]
    public void NormalisingStretchesTheColoursFromZeroToOne(float least, float step)
    {
        // Green and blue hold the least value and red climbs to least + 116 * step, so they go to
        // 0 and red to index / 116, while alpha stays. With a step of 0 there is no range to
        // divide by, and all three colours become 0.
        var image = ImageOf(Flat, i => new(least + i * step, least, least, 0.3f));
        ComputeHelper.NormalizeRenderTexture(image);
        AssertPixels(image, i => new(step == 0 ? 0 : i / (Flat.PixelCount - 1f), 0, 0, 0.3f));
    }

    /// <summary>
    /// A negative half size counts as its absolute value; a sigma of 0 or less leaves the image as
    /// it was.
    /// </summary>
    [Theory]
    [InlineData(2, 1.3f)]
    [InlineData(-3, 2)]
    [InlineData(2, 0)]
    [InlineData(2, -1)]
    public void BlurIsAGaussianMeanOfTheNeighbours(int halfSize, float sigma)
    {
        var image = ImageOf(Flat, i => Pattern(i % Flat.Width, i / Flat.Width));
        GaussianBlur.Blur(image, halfSize, sigma);
        AssertPixels(image, i => sigma > 0 ? Blurred(i % Flat.Width, i / Flat.Width) : Pattern(i % Flat.Width, i / Flat.Width));

        static Vector4 Pattern(int x, int y) => new(x * y % 3, x % 2, y / 4, 1);

        Vector4 Blurred(int x, int y)
        {
            var offsets = Enumerable.Range(-Math.Abs(halfSize), 2 * Math.Abs(halfSize) + 1).ToList();
            var sum = Vector4.Zero;
            foreach (var (dx, dy) in offsets.SelectMany(dx => offsets.Select(dy => (dx, dy))))
            {
                sum += Pattern(Math.Clamp(x + dx, 0, Flat.Width - 1), Math.Clamp(y + dy, 0, Flat.Height - 1))
                    * MathF.Exp(-(dx * dx + dy * dy) / (2 * sigma * sigma));
            }
            // The pattern's alpha is 1 everywhere, so the summed alpha is the sum of the weights,
            // and dividing by it makes a mean.
            return sum / sum.W;
        }
    }

    [Fact]
    public void EffectsRunInOrderSkipGapsAndGiveTheirImagesBack()
    {
        var (source, target) = (ImageOf(Flat, i => new(0, i / 200f, 0, 1)), Card.NewImage(Flat));
        var chain = new PostProcessingManager();
        chain.Filter(source, target);
        AssertPixels(target, i => new(0, i / 200f, 0, 1));

        var (red, grey) = (new ScreenCol { red = 0.5f }, new ScreenCol { greyScale = 1 });
        chain.effects = [null, grey, null];
        chain.Filter(source, target);
        AssertPixels(target, i => new(new Vector3(i / 200f * 0.59f), 1));

        // The order shows in the colour: grey last would level the channels and wipe out the red.
        chain.effects = [grey, red];
        chain.Filter(source, target);
        Assert.All(target.Read(), pixel => Assert.True(pixel.X > pixel.Y + 0.2f));
        // Counted after this chain has run once, so that objects made on first use aren't taken
        // for images it failed to give back.
        var held = Renderer.Counts.LiveObjects;
        chain.Filter(source, target);
        Assert.Equal(held, Renderer.Counts.LiveObjects);
    }

    // The stairs differ in red alone, so only a luminance that is calculated can find them.
    [Theory]
    [InlineData(FXAAEffect.LuminanceMode.Calculate, false, true)]
    [InlineData(FXAAEffect.LuminanceMode.Calculate, true, true)]
    [InlineData(FXAAEffect.LuminanceMode.Green, false, false)]
    [InlineData(FXAAEffect.LuminanceMode.Alpha, false, false)]
    public void SmoothingBringsStairsCloserToTheSlopeTheyStandFor(FXAAEffect.LuminanceMode luminance, bool isRough, bool smooths)
    {
        const int width = 48;
        var stairs = ImageOf(new(width, 16, ImageFormat.RgbaFloat), i => new(MathF.Round(Cover(i)), 0, 0, 1));
        var effect = new FXAAEffect { luminanceSource = luminance, lowQuality = isRough, gammaBlending = true };
        // Where smoothing works, at most 0.6 of the stairs' own error may remain. Green and alpha
        // are flat across the image, so with those the error must stay the same within a
        // thousandth.
        Assert.InRange(Error(effect.Render(stairs)) / Error(stairs), smooths ? 0 : 0.999f, smooths ? 0.6f : 1.001f);

        // How much of a pixel lies beyond a line that moves one row every 8 columns. In column 4,
        // row 3 gives 0, row 4 gives 0.4375 and row 5 gives 1; rounding these makes the stairs.
        static float Cover(int i) => Maths.Clamp01(i / width - 3 - (i % width + 0.5f) / 8);

        static float Error(GpuImage image) => image.Read().Select((pixel, i) => MathF.Abs(pixel.X - Cover(i))).Sum();
    }
}

/// <summary>Swarms drawn with code of their own.</summary>
public class InstanceTests : CardTest
{
    // One copy of a square that fills the screen, painted with the way to the viewer's right.
    [Theory]
    [InlineData("vec3")]
    [InlineData("vec4")]
    public void TheViewersDirectionsReachTheCodeWhicheverWayItDeclaresThem(string type)
    {
        var code = new ShaderCode("facing", $$"""
            #ifdef VERTEX
            uniform {{type}} viewRight;
            out vec3 paint;
            void placeCopy(int copy) { paint = abs(viewRight.xyz); gl_Position = vec4(position.xy, 0.5, 1); }
            #else
            in vec3 paint;
            out vec4 result;
            void main() { result = vec4(paint, 1); }
            #endif
            """);
        var square = new Mesh(
            Array.ConvertAll<Vector3, Vertex>([new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
                corner => new(corner, Vector3.Up, Color.White)),
            [0, 1, 2, 0, 2, 3]);
        using var arguments = Card.NewBuffer(count: 1, stride: 5 * sizeof(uint));
        arguments.Write([6u, 1u, 0u, 0u, 0u]);
        AddNode("Camera").Tagged(Camera.MainTag).With(new Camera());
        AddNode("Swarm").Add(new InstanceRenderer(square, new(code), arguments) { Bounds = new(new(-500), new(500)) });
        Step();

        using var picture = Renderer.CaptureWorld(64, 64);
        // An unturned camera has its right along X, which the shader paints as pure red.
        Assert.Equal((255, 0, 0), (picture.GetPixel(32, 32).Red, picture.GetPixel(32, 32).Green, picture.GetPixel(32, 32).Blue));
    }
}

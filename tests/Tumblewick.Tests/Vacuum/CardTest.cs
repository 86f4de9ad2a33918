/*
 * Puts a stage on an offscreen renderer's card and gives tests helpers to fill images and compare
 * them pixel by pixel.
 */
using Tumblewick.Desktop;

namespace Tumblewick.Tests;

/// <summary>A stage with the real driver's graphics card.</summary>
public abstract class CardTest : StageTest
{
    protected CardTest() : this(new OffscreenRenderer()) { }

    /// <summary>
    /// The renderer comes in as an argument because the base call needs its card before this class
    /// can store it.
    /// </summary>
    CardTest(OffscreenRenderer renderer) : base(new() { GraphicsCard = renderer.OpenCard() }) => Renderer = renderer;

    protected static GraphicsCard Card => GraphicsCard.Current;
    protected OffscreenRenderer Renderer { get; }

    public override void Dispose()
    {
        // The renderer goes after the stage, even when the base call fails the test over a logged
        // error.
        using (Renderer)
            base.Dispose();
    }

    protected static GpuImage ImageOf(ImageShape shape, Func<int, Vector4> pixelAt)
    {
        var image = Card.NewImage(shape);
        image.Write([.. Enumerable.Range(0, shape.PixelCount).Select(pixelAt)]);
        return image;
    }

    protected static void AssertPixels(GpuImage image, Func<int, Vector4> expected, float tolerance = 0.0001f) =>
        Assert.All(image.Read(), (pixel, i) =>
            Assert.True(Vector4.Distance(expected(i), pixel) <= tolerance, $"Expected {expected(i)}, got {pixel}."));
}

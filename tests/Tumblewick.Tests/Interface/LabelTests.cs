/*
 * Measures labels through the quads that Canvas.Collect gathers: how many textures a changing text
 * uses, what it allocates, and whether long text fits its limits.
 */
using Tumblewick.Art;

namespace Tumblewick.Tests;

public sealed class LabelTests : StageTest
{
    [Fact]
    public void A_running_counter_reuses_its_textures_and_makes_no_garbage()
    {
        var label = AddNode().With(new Canvas()).Add(Skin.Lettering("", 40));
        var texts = Enumerable.Range(0, 500).Select(count => $"{count}%").ToArray();
        List<ScreenQuad> quads = [];
        HashSet<Texture?> textures = [];
        // The first round fills the caches and grows the list and set, so that the second measures
        // steady running.
        Count();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        // The limit is 500 bytes for 500 texts, so even one small object per text would break it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, texts.Length);
        // Ten digits and the percent sign make eleven characters, with two textures apiece.
        Assert.Equal(2 * 11, textures.Count);

        void Count()
        {
            foreach (var text in texts)
            {
                label.Text = text;
                Canvas.Collect(quads);
                foreach (var quad in quads)
                    textures.Add(quad.Texture);
            }
        }
    }

    /// <summary>
    /// Without wrapping the text must shrink to one line. With wrapping it takes three lines, or
    /// two smaller ones when the height is only 60.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, 1)]
    [InlineData(true, 1000, 3)]
    [InlineData(true, 60, 2)]
    public void Long_text_stays_within_its_room(bool wraps, float maxHeight, int lines)
    {
        const string text = "Paramètres généraux enregistrés";
        var label = new Label(Skin.Font, text) { MaxWidth = 240, MaxHeight = maxHeight, Wraps = wraps };
        AddNode().With(new Canvas()).Add(label);
        List<ScreenQuad> quads = [];
        Canvas.Collect(quads);
        Assert.Equal(lines, quads.Count);
        Assert.InRange(label.Extent.X, 100, 240.01f);
        Assert.InRange(label.Extent.Y, 10, maxHeight);
    }

    [Fact]
    public void The_font_has_the_accents_of_western_Europe() =>
        Assert.All("àâçéèêëîïôùûüœÉñáíóú¿¡äößãõ", letter => Assert.True(Skin.Font.Has(letter), $"No {letter}."));
}

using Tumblewick.Art;

namespace Tumblewick.Tests;

public class StainTests : StageTest
{
    // However much of it there is, a stain only tints: no channel goes near black, so skin, hair and clothes keep their
    // differences, and the face keeps the expression it wore.
    [Theory]
    [InlineData(0.4f)]
    [InlineData(5)]
    public void AStainTintsTheBodyPartOfTheWayAndLeavesTheFaceAlone(float amount)
    {
        var rig = Scene.Add(Cast.Player(0)).Get<Rig>();
        rig.ShowFace(Faces.Afraid);
        var face = rig.Face.Get<MeshRenderer>().Material;

        rig.Stain(new Color(1, 0, 0), amount);
        var tint = rig.Body.Get<MeshRenderer>().Color;
        Assert.Equal(1, tint.R, 0.001f);
        Assert.InRange(tint.G, 1 - Stains.Most - 0.001f, 0.99f);
        Assert.Equal(tint.G, tint.B, 0.001f);
        Assert.Same(face, rig.Face.Get<MeshRenderer>().Material);

        rig.Clean();
        Assert.Equal(Color.White, rig.Body.Get<MeshRenderer>().Color);
    }

    [Fact]
    public void ASecondStainGoesOverTheFirstWithoutBlackeningHim()
    {
        var rig = Scene.Add(Cast.Player(0)).Get<Rig>();
        rig.Stain(new Color(1, 0, 0), 0.45f);
        rig.Stain(Stains.Soot, 0.45f);

        var tint = rig.Body.Get<MeshRenderer>().Color;
        Assert.InRange(tint.R, 1 - Stains.Most, 0.9f);
        Assert.True(tint.R > tint.G + 0.1f, "the red of the first stain shows through the soot");
        Assert.True(new[] { tint.R, tint.G, tint.B }.Min() >= 1 - Stains.Most - 0.001f);
    }
}

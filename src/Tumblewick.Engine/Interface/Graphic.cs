namespace Tumblewick.Engine;

/// <summary>Something that a canvas draws. It never takes a press by itself.</summary>
public abstract class Graphic : Component, ITintable, IFadable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    internal abstract void Draw(in Surroundings around, List<ScreenQuad> into);
}

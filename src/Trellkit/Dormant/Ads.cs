namespace QuillfenCorp.Trellkit;

/// <summary>The box that would promote the maker's other games. Switched off, it stays out of view and does nothing.</summary>
public sealed class Ads : BaseManager
{
    const float OutOfView = 10000;

    public required UtilsAds utilsAds { get; init; }
    public required Button button { get; init; }
    public AdJson? ad { get; set; }

    public void Hide() { }

    public void Show() { }

    public void Play() { }

    public void RequestAd() { }

    internal static Node Build()
    {
        var canvas = PanelParts.Canvas("KitCrossPromo", KitLayer.Banner);
        var box = canvas.Add("KitCrossPromoBox").Add(new Button { Area = new(220, 260) });
        return canvas.With(new Ads { utilsAds = canvas.Add(new UtilsAds()), button = box });
    }

    protected override void OnCreate()
    {
        CROSSPROMO = this;
        button.Node.LocalPosition = button.Node.LocalPosition with { X = OutOfView };
    }
}

namespace Tumblewick.Game;

/// <summary>Scrolls with the shop's strip past a row of markers, each a page wide and named by its number.</summary>
public sealed class CollisionCheck : Component
{
    public required ChooseCharacter chooseCharacter;
    public required Node[] markers;

    Node? touching;

    protected override void OnLateFrame()
    {
        foreach (var marker in markers)
        {
            if (marker != touching && MathF.Abs(marker.Position.X - Node.Position.X) < chooseCharacter.gap / 2)
                Meet(marker);
        }
    }

    void Meet(Node marker)
    {
        touching = marker;
        if (marker.Name is "1" or "2" or "3" or "4")
            DataManager.windowIndex = int.Parse(marker.Name);
        chooseCharacter.ChangeWindowIndicator();
    }
}

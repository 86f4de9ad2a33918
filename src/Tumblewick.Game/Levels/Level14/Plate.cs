namespace Tumblewick.Game;

/// <summary>A plate in pieces, each a body that is kinematic until it breaks.</summary>
public sealed class Plate : Component
{
    public required Node[] parts;

    public void BreakPlate()
    {
        foreach (var piece in parts)
        {
            var body = piece.Get<Body>();
            body.IsKinematic = false;
            body.AddImpulse(10 * new Vector3(BackOrNot(), BackOrNot(), BackOrNot()));
        }
    }

    // -1 or 0: pieces fly only the way that the plate was going, and out from the wall.
    static int BackOrNot() => Dice.Game.Range(-1, 1);
}

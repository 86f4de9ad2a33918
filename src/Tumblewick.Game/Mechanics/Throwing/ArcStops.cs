namespace Tumblewick.Game;

/// <summary>
/// A throw's arc ends well short of the colliders that stop it, so a real floor would cut it off at the ball. These unseen slabs
/// lie that far behind a surface, and end the arc on it. Give <see cref="Layers"/> to the ball's <see cref="DrawProjection"/>.
/// </summary>
public static class ArcStops
{
    const int Layer = 20;
    const float Breadth = 200;

    public static LayerSet Layers => LayerSet.Of(Layer);

    /// <summary>Ends arcs at the floor or wall that passes through a point and faces that way.</summary>
    public static Node AddArcStop(this Node root, Vector3 point, Vector3 facing)
    {
        var stop = root.Add("ArcStop").OnLayer(Layer).At(point - facing * DrawProjection.ArcClearance);
        stop.LocalRotation = Quaternion.Between(Vector3.Up, facing);
        return stop.WithBoxCollider(new(Breadth, 1, Breadth), center: Vector3.Down / 2);
    }
}

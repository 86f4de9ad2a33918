namespace Tumblewick.Engine;

/// <summary>How a body's mass is spread, taking each solid collider as the box around it, filled evenly.</summary>
static class MassShape
{
    /// <returns>The centre of mass, and the inertia about the body's own axes for a mass of one.</returns>
    public static (Vector3 Center, Vector3 Inertia) Of(List<Collider> colliders)
    {
        var (volume, moment, spread) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in colliders)
        {
            if (collider is not { IsTrigger: false, Form: { PieceCount: > 0 } form })
                continue;
            var size = Vector3.Max(form.Bounds.Size, new(0.02f));
            var share = size.X * size.Y * size.Z;
            var middle = form.Bounds.Center;
            volume += share;
            moment += middle * share;
            spread += (middle * middle + size * size / (form.IsRound ? 20 : 12)) * share;
        }
        if (volume == 0)
            return (Vector3.Zero, Vector3.One);

        var center = moment / volume;
        spread = Vector3.Max(spread / volume - center * center, new(0.00002f));
        var inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        // A needle that spins too easily about its length never settles.
        return (center, Vector3.Max(inertia, new(MeshFitting.Longest(inertia) / 20)));
    }
}

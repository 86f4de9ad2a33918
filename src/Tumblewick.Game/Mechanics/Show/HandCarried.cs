namespace Tumblewick.Game;

/// <summary>
/// On the drawn part of a prop that the level sends across the room in a blink, such as the bottle put back on the chest:
/// it makes the trip as a hand would, in a short hop that leans into the way it goes and settles, and catches up with the
/// prop. At any other time it is drawn where the prop is, under the finger or pouring.
/// </summary>
public sealed class HandCarried : Component
{
    // A step in one frame that is longer than this is a jump, not a drag or a pour.
    const float Jump = 0.2f;
    const float Trip = 0.6f;
    const float Hop = 0.45f;
    const float Lean = 18;

    Vector3 shown, from;
    float time = -1;

    protected override void OnActivate() => shown = Node.Parent!.Position;

    protected override void OnLateFrame()
    {
        var prop = Node.Parent!;
        if (time < 0 && !Pointer.IsHeld && Vector3.Distance(prop.Position, shown) > Jump)
            (from, time) = (shown, 0);
        if (time < 0)
        {
            (Node.Position, Node.Rotation, shown) = (prop.Position, prop.Rotation, prop.Position);
            return;
        }
        time += Clock.DeltaTime;
        var share = Maths.SmoothStep(0, Trip, time);
        var way = prop.Position - from;
        var across = Vector3.Cross(Vector3.UnitY, way);
        shown = Vector3.Lerp(from, prop.Position, share) + Vector3.UnitY * (Hop * 4 * share * (1 - share));
        // Leaning forward as it sets off and back as it is set down.
        var lean = across.LengthSquared() > 1e-6f ? Quaternion.Around(across, Lean * MathF.Sin(share * MathF.Tau)) : Quaternion.Identity;
        (Node.Position, Node.Rotation) = (shown, lean * prop.Rotation);
        if (time >= Trip)
            time = -1;
    }
}

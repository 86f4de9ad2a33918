namespace Tumblewick.Game;

/// <summary>
/// On the upper window: brought down while he is still on his way to the seat under it, it bonks him on the head with its
/// lower corner and tumbles off him onto the end of the seat, tilting as it goes. The level lowers it; this only sways it
/// toward his head and away again, and turns it. It stops once the frame is let fall.
/// </summary>
sealed class Level49Glance(Node seat, Node bonk, float aside) : Component
{
    Node Him => Node.FindAbove<PuzzleLevel>()!.player;

    // The frame's lower corner on his side, in its own units; and how far along his head, from its middle, it lands.
    static readonly Vector3 Corner = new(-0.92f, -0.67f, 0);
    const float OnHead = 0.12f, HeadTop = 0.3f;

    // Seconds from the start of the fall that it takes to come over his head.
    const float AimTime = 0.12f;

    // Left of that much walking, he would be sitting by the time the fall is judged, and it falls on him as it is.
    const float StillToWalk = 0.35f;

    // The greatest tilt, in degrees, with its right side down, and how long his wince lasts.
    const float Tilt = 40, Wince = 0.55f;

    // Off his head it keeps falling, with gravity and no easing, until its bottom rail lies across the end of the seat, a
    // little above where the level would have it, tilted so that its weight rests on the seat. It hops up once there, and
    // rocks. How far the level lowers it, how much higher it stops, the pull in units a second squared, and the hop.
    const float Lowered = 10, Lift = 0.4f, Pull = 60, Hop = 0.22f, HopTime = 0.14f;

    // How long it takes to be knocked along to the seat's end.
    const float Aside = 0.2f;

    Vector3 start, last, hitPlace;
    float time, hitAt = -1, hitSpeed, landedAt = -1, lastY;
    bool isFalling;

    public bool HasHit => hitAt >= 0;

    protected override void OnStart() => (start, last, lastY) = (Node.Position, Him.Position, Node.Position.Y);

    protected override void OnLateFrame()
    {
        var walked = Him.Position - last;
        last = Him.Position;
        if (!isFalling)
        {
            if (Node.Position.Y > start.Y - 0.01f)
                return;
            isFalling = true;
            if (!IsWalkingUnder(walked))
            {
                Enabled = false;
                return;
            }
        }
        if (Node.Get<Body>().IsFree)
        {
            Enabled = false;
            return;
        }
        time += Clock.DeltaTime;
        var fell = (lastY - Node.Position.Y) / MathF.Max(Clock.DeltaTime, 1e-4f);
        lastY = Node.Position.Y;
        var head = Him.Get<Rig>().Bones[Rig.Head];
        if (!HasHit)
        {
            Aim(head);
            hitSpeed = fell;
        }
        else
            TumbleOff();
        if (HasHit && time - hitAt < Wince)
            Flinch(Him.Get<Rig>(), (time - hitAt) / Wince);
    }

    bool IsWalkingUnder(Vector3 walked)
    {
        var speed = walked with { Y = 0 };
        var left = (seat.Position - Him.Position) with { Y = 0 };
        var seconds = speed.Length() < 1e-4f ? 0 : left.Length() / (speed.Length() / Clock.DeltaTime);
        return Vector3.Dot(speed, left) > 0 && seconds > StillToWalk && MathF.Abs(Him.Position.X - start.X) < aside * 1.2f;
    }

    void Aim(Node head)
    {
        var top = head.ToWorld(Rig.HeadCenter + Vector3.UnitY * HeadTop);
        var corner = Node.ToWorld(Corner) - Node.Position;
        var over = new Vector3(top.X + OnHead * head.WorldScale.X - corner.X, 0, top.Z);
        var toward = Vector3.Lerp(start, over, Maths.SmoothStep(0, AimTime, time));
        Node.Position = toward with { Y = Node.Position.Y };
        if (Node.Position.Y + corner.Y > top.Y)
            return;
        hitAt = time;
        hitPlace = Node.Position;
        bonk.Show();
        Him.Get<BodyParts>().ShowFace(Faces.Pain);
    }

    void TumbleOff()
    {
        var since = time - hitAt;
        var share = Maths.Clamp01(since / Aside);
        var eased = share * (2 - share);
        var away = Vector3.Lerp(hitPlace, start + Vector3.UnitX * aside, eased);
        var low = start.Y - Lowered + Lift;
        var y = hitPlace.Y - hitSpeed * since - Pull / 2 * since * since;
        if (y <= low && landedAt < 0)
            landedAt = since;
        var hop = landedAt < 0 ? 0 : Maths.Clamp01((since - landedAt) / HopTime);
        if (landedAt >= 0)
            y = low + Hop * MathF.Sin(hop * MathF.PI);
        Node.Position = away with { Y = y };
        // Knocked up at the corner that hit him, it swings right side down; the seat's end rights it a little, and it rocks
        // with the hop.
        var swing = MathF.Sin(share * MathF.PI / 2) * (1 - 0.25f * share * share) - 0.1f * MathF.Sin(hop * MathF.PI);
        Node.Rotation = Quaternion.FromEuler(new(0, 0, -Tilt * swing));
    }

    /// <summary>Ducks his head and hunches, over whatever his walk makes of him, and comes back up.</summary>
    static void Flinch(Rig rig, float share)
    {
        var depth = share < 0.12f ? share / 0.12f : 1 - Maths.SmoothStep(0.12f, 1, share);
        rig.Bones[Rig.Head].LocalRotation *= Quaternion.FromEuler(new(28 * depth, 0, -14 * depth));
        rig.Bones[Rig.Chest].LocalRotation *= Quaternion.FromEuler(new(12 * depth, 0, -6 * depth));
    }
}

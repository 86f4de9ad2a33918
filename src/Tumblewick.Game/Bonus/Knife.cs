namespace Tumblewick.Game;

/// <summary>A thrown knife, with its origin just behind its point. It flies straight and sticks in what it meets.</summary>
public sealed class Knife : Component
{
    // How near a thing it must pass to catch it, which is about half the blade's width.
    const float Reach = 0.045f;

    /// <summary>Units a second.</summary>
    public float speed = 5;
    public bool isMoving = true;

    /// <summary>What later knives can hit. They are off until it has stuck, so knives in the air pass each other.</summary>
    public required Collider[] colliders;

    readonly List<Collider> touched = [];
    BonusGameManager manager = null!;

    // Where it went in.
    Vector3 pos;

    public void HitTarget()
    {
        Node.Position = pos;
        Node.LocalPosition = Node.LocalPosition with { Z = Target.FaceZ };
        ShowTargetHitEffect(pos, 1);
        Stick();
    }

    /// <param name="index">0 for the red effect, anything else for the white one.</param>
    public void ShowTargetHitEffect(Vector3 position, int index)
    {
        var effect = index == 0 ? manager.targetHitEffectRed : manager.targetHitEffectWhite;
        effect.Position = position;
        effect.PlayEffect();
    }

    protected override void OnStart() => manager = Scene.Find(BonusGameManager.NodeName)!.Get<BonusGameManager>();

    // One step is longer than an arm is thick, so it is taken in pieces, with a look around after each.
    protected override void OnPhysicsStep()
    {
        for (var left = speed * Clock.PhysicsStep; isMoving && left > 0; left -= Reach)
        {
            Node.Position += Node.Forward * MathF.Min(left, Reach);
            if (!DataManager.isGameOver && Physics.OverlapSphere(Node.Position, Reach, found: touched))
                Meet(touched.MinBy(DistanceTo)!);
        }
    }

    static float Jolt() => Dice.Game.Range(-1, 1) * 50;

    float DistanceTo(Collider other) => Vector3.Distance(other.ClosestPoint(Node.Position), Node.Position);

    void Meet(Collider other)
    {
        pos = other.ClosestPoint(Node.Position);
        Node.Position = pos;

        // Whatever it has met carries it along: a knife in another's handle goes round with the wheel.
        Node.SetParent(other.Node);
        if (other.Node.Tag == BodyParts.BoneTag)
        {
            HitBody(other.Node);
        }
        else if (other.Node.Name == "Target")
        {
            Log.Debug("Hit target..");
            manager.target.Get<Target>().Shake();
            HitTarget();
        }
        else
        {
            Stick();
        }
    }

    void HitBody(Node part)
    {
        if (HitAreas.PointsFor(part.Name) > 0)
        {
            part.Get<Body>().AddImpulse(new(Jolt(), Jolt(), Jolt()));
            var onScreen = Camera.Main.WorldToScreen(pos);
            manager.ShowScore(part.Name, onScreen.X, onScreen.Y);
        }
        SoundManager.instance.PlaySound3(Sounds.Yelp);
        ShowTargetHitEffect(pos, 0);
        manager.target.Get<Target>().Shake();
        Stick();
        Node.Scaled(2.5f);
    }

    void Stick()
    {
        // It stops growing too: that tween's sizes are the world's, and now it has a parent.
        Node.KillTweens();
        isMoving = Enabled = false;
        foreach (var collider in colliders)
            collider.Enabled = true;

        // It droops as it quivers. Left as it flew, the player would see little but the end of its handle.
        Node.Child("Blade").Turned(-30, 0, 0).PunchRotation(new(9, 5, 0), 0.5f, vibrato: 24);
        SoundManager.instance.PlaySound2(Sounds.Chop);
    }
}

namespace Tumblewick.Vacuum;

/// <summary>The player's figure: how it is put together, and how it takes what happens to it.</summary>
sealed class Hunter(PlayerController player) : Component
{
    /// <summary>Where his right hand holds the vacuum.</summary>
    public static Vector3 Grip => new(0.42f, 0.97f, 0.32f);

    static Clip Holding => field ??= Mime.Breathing(Pose.Standing.RightHand(Grip.X, Grip.Y, Grip.Z)).OnlyRightArm();

    public static PlayerController Build(Node root, ScreenCol tint)
    {
        var figure = root.Add(Cast.Extra(Cast.Players[0]), "Player").Tagged(Tags.IgnoreForce).At(0.4f, 0, -0.8f).Turned(120);

        // Heavy, so that his own vacuum does not lift him.
        figure.Add(new Body { Mass = 80, Frozen = Axes.Turn, Friction = 0.3f, AngularDamping = 1.5f });
        var animator = figure.Get<Animator>();
        (animator.Controller, animator.Overlay) = (new(Clips.Walk), Holding);

        var colliders = figure.Add("CapeColliders");
        var chest = figure.Get<Rig>().Bones[Rig.Chest];
        var cape = chest.Add("Cape").Add(new Cloth(columns: 9, rows: 10, CutCape)
        {
            RandomAcceleration = new(6, 16, 6),
            Obstacles = [new(Sphere(colliders, y: 1.1f, radius: 0.24f), Sphere(colliders, y: 0.45f, radius: 0.33f))],
        });
        figure.Add(new CapeHelper { capeSim = cape });

        // His walk, his turn, his kick and the push on the cape are the controller's own numbers, which the sample used to
        // override with livelier ones.
        var player = figure.Add(new PlayerController
        {
            cape = cape,
            capeCollidersHolder = colliders,
            colEffect = tint,
            dashDuration = 0.2f,
            dashSpeed = 10,
            dashCooldown = 1,
        });
        figure.Add(new Hunter(player));
        return player;
    }

    protected override void OnFrame()
    {
        var isDown = player.livesRemaining <= 0;
        Node.Get<Animator>().Enabled = !isDown;
        Node.Get<Rig>().ShowFace(
            isDown ? Faces.KnockedOut
            : player.colEffect.red > 0 ? Faces.Pain
            : Keyboard.IsHeld(PlayerController.ShootKey) ? Faces.Straining
            : Faces.Neutral);
    }

    // In the chest's space: an arc behind the neck, which flares out on the way down to a yellow hem.
    static (Vector3, Color) CutCape(float across, float down)
    {
        var (sin, cos) = MathF.SinCos((across - 0.5f) * 2.3f);
        var flare = MathF.Sqrt(down);
        var place = new Vector3(sin * (0.2f + 0.38f * flare), 0.37f - down * 1.05f, -cos * (0.15f + 0.25f * flare));
        return (place, down > 0.95f ? Palette.Yellow : Palette.Blood);
    }

    static SphereCollider Sphere(Node holder, float y, float radius) =>
        holder.Add("Sphere").At(0, y).Add(new SphereCollider { Radius = radius, IsTrigger = true });
}

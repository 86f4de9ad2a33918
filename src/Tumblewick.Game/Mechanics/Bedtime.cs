namespace Tumblewick.Game;

/// <summary>A sleeper's covers and snores, and the clock that ends them.</summary>
public static class Bedtime
{
    static Clip BellsRattle => field ??= new KeyPoses()
        .At(0.04f).Turn(KeyPoses.Self, z: 16)
        .At(0.12f).Turn(KeyPoses.Self, z: -16)
        .Loop(0.16f);

    /// <summary>Zs that rise from the level's character until he wakes, looking confused.</summary>
    public static void AddSnores(this Node room)
    {
        var snores = room.Add(Effects.Sleep()).Over(Rig.Head, 0.4f);
        snores.When(IsAwake, snores.Hide);
    }

    /// <summary>
    /// A single bed whose quilt is heaped over the sleeper, his body, his knees and his toes, with the sheet turned down at
    /// his chest. As he sits up he kicks it off, and it lies bunched up at the foot of the bed.
    /// </summary>
    /// <param name="headroom">Room between the pillow and the headboard, enough for the tallest hat in the shop.</param>
    public static Node OccupiedBed(Color cloth, float headroom = 0.5f)
    {
        var bed = Props.Bed(cloth, width: 1.2f, headroom);
        var covers = bed.Add(Model.Build("Covers", m =>
        {
            m.Box(1.36f, 0.3f, 1.62f, cloth, round: 0.14f).At(0.05f, 0.05f, -0.42f);
            // He lies a little to the +x side of the middle, so the humps over him are too, with room for hands and feet
            // that stand up off him: boots, big shoes, flippers, gloves and a swimming ring.
            m.Ellipsoid(0.68f, 0.6f, 0.62f, cloth).At(0.1f, 0.15f, -0.02f).Detail(1.3f);
            m.Ellipsoid(0.6f, 0.42f, 0.6f, cloth).At(0.14f, 0.16f, -0.7f).Detail(1.2f);
            m.Ellipsoid(0.28f, 0.34f, 0.28f, cloth).At(0.02f, 0.3f, -0.92f).Repeat(2, 0.28f);
            m.Capsule(0.12f, 1.3f, cloth.Lighter(0.6f)).AlongX().At(0.05f, 0.38f, 0.3f);
        })).At(0, Props.MattressHeight);
        // Mended: it used to be gone to the foot of the bed in a third of a second, so that he seemed to jump from under the
        // quilt to on top of it; it slides down him as he sits up.
        return bed.When(IsAwake, () =>
        {
            covers.MoveLocalZTo(-0.72f, 0.65f).Ease(Ease.InOutQuad);
            covers.ScaleTo(new Vector3(1.04f, 0.5f, 0.36f), 0.65f).Ease(Ease.InOutQuad);
        });
    }

    /// <summary>Only its case shakes, so that a clock which is rung on its way somewhere still gets there.</summary>
    public static void ShakeClock(Node clock) => Appliances.ShakePhone(clock.Child("Case"));

    /// <summary>Adds a big clock named "alarmClock", seen to ring from when it is shaken until the level is decided.</summary>
    public static Node AddAlarmClock(this Node room, Vector3 place, Color color)
    {
        var clock = room.Add("alarmClock").At(place);
        var body = clock.Add(Props.AlarmClock(color), "Case").Scaled(1.2f);
        var bells = body.Child("Bells").Add(new Animator(BellsRattle) { Enabled = false });
        clock.WithTapArea(0.8f);

        var ringing = room.Add(Effects.Ringing(0.8f)).ShownWhen(() => body.LocalPosition != Vector3.Zero);
        ringing.SetParent(clock);
        ringing.At(0, 0.4f).WhenShown(() => bells.Enabled = true).When(() => DataManager.manager.isGameOver, () =>
        {
            ringing.StopEffect();
            bells.Enabled = false;
        });
        return clock;
    }

    public static bool IsAwake() => DataManager.activeLevel?.face?.Find<MeshRenderer>()?.Material == Faces.Confused;
}

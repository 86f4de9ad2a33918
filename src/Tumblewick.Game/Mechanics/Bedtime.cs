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

    /// <summary>A single bed whose blanket is heaped over the sleeper, and sinks flat as he sits up.</summary>
    public static Node OccupiedBed(Color cloth)
    {
        var bed = Props.Bed(cloth, width: 1.2f);
        var covers = bed.Add(Model.Build("Covers", m =>
        {
            m.Box(1.34f, 0.8f, 1.6f, cloth, round: 0.24f).At(0.05f, 0.17f, -0.42f);
            m.Box(1.36f, 0.82f, 0.3f, cloth.Lighter(0.6f), round: 0.14f).At(0.05f, 0.17f, 0.24f);
        })).At(0, Props.MattressHeight);
        return bed.When(IsAwake, () => covers.ScaleTo(new Vector3(1, 0.02f, 1), 0.35f).Then(covers.Hide));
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
        ringing.At(0, 0.4f).When(() => true, () => bells.Enabled = true).When(() => DataManager.manager.isGameOver, () =>
        {
            ringing.StopEffect();
            bells.Enabled = false;
        });
        return clock;
    }

    public static bool IsAwake() => DataManager.activeLevel?.face?.Find<MeshRenderer>()?.Material == Faces.Confused;
}

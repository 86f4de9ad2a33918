namespace Tumblewick.Game;

/// <summary>The ceiling fans and telephones that several rooms have.</summary>
public static class Appliances
{
    public const string FanTween = "fan";
    public const string PhoneTween = "shakePhone";

    static Clip ReceiverDances => field ??= new KeyPoses()
        .At(0.06f).Move(KeyPoses.Self, y: 0.09f).Turn(KeyPoses.Self, z: 14)
        .At(0.12f).Move(KeyPoses.Self, y: 0.02f)
        .At(0.18f).Move(KeyPoses.Self, y: 0.09f).Turn(KeyPoses.Self, z: -14)
        .Loop(0.24f);

    static Clip ReceiverSettles => field ??= new KeyPoses().At(0.1f).Move(KeyPoses.Self).Turn(KeyPoses.Self).Hold();

    /// <summary>Sets the blades going afresh. They come in pairs, so half a turn repeats without a jump.</summary>
    public static void StartFan(Node blades)
    {
        Tween.Kill(FanTween);
        blades.Rotation = Quaternion.Identity;
        blades.TurnTo(-180, 0.5f).Linear().Loop().Id(FanTween);
    }

    /// <summary>Hangs a fan from far above, with its blades at that place. They cast no shadow, which would flicker over all.</summary>
    /// <returns>Its blades.</returns>
    public static Node AddCeilingFan(this Node room, Vector3 place, Color color)
    {
        const float drop = 4;
        var fan = room.Add(Props.CeilingFan(color, drop)).At(place + Vector3.Up * drop);
        foreach (var renderer in fan.FindAll<MeshRenderer>())
            renderer.CastsShadow = false;
        return fan.Child("Blades").WithBody(kinematic: true);
    }

    public static void ShakePhone(Node phone) =>
        Tween.Sequence().Append(phone.Shake(60, new Vector3(0.04f, 0.04f, 0), randomness: 0)).Id(PhoneTween);

    /// <summary>Adds a big telephone named "Phone", seen to ring from when it is shaken until the level is won.</summary>
    public static Node AddTelephone(this Node room, Vector3 place, Color? color = null)
    {
        var phone = room.Add(Props.Telephone(color), "Phone").At(place).Scaled(1.5f).WithTapArea(0.8f);
        var receiver = phone.Child("Receiver").Add(new Animator(ReceiverDances) { Enabled = false });
        var ringing = room.Add(Effects.Ringing(0.8f)).At(place + Vector3.Up * 0.4f).ShownWhen(() => phone.LocalPosition != place);
        ringing.WhenShown(() => receiver.Enabled = true).When(Sideshow.IsWon, () =>
        {
            ringing.StopEffect();
            receiver.Play(ReceiverSettles);
        });
        return phone;
    }
}

using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level14Clips
{
    const float Board = Clips.CounterHeight + 0.1f;

    public static Repertoire Repertoire => field ??= Moves.Standard.StartingIn(Admiring)
        .On("cut", Chopping)
        .On("cutTurn", LooksRoundAndChops)
        .On("reaction", HowlsAndFaints);

    /// <summary>Before play he holds the knife up, clear of the counter.</summary>
    public static Clip Admiring => field ??= Mime.Breathing(Cooking.Nod(0).Look(35).RightHand(0.36f, 1.25f, 0.3f, elbowOut: 15));

    /// <summary>Chopping, and swaying to a tune in his head.</summary>
    public static Clip Chopping => field ??= Mime.From(KnifeUp.TiltHead(7))
        .At(0.12f, KnifeDown.TiltHead(7), Ease.InQuad)
        .At(0.36f, KnifeUp.TiltHead(-5))
        .At(0.48f, KnifeDown.TiltHead(-5), Ease.InQuad)
        .Loop(0.72f)
        .Calling(0.12f, Chip).Calling(0.48f, Chip);

    /// <summary>His head goes round to the crash, and the knife comes down without it at 0.5 s.</summary>
    public static Clip LooksRoundAndChops => field ??= Mime.From(KnifeUp)
        .At(0.14f, Distracted.Feet(tiptoe: 20).Shift(up: 0.06f).RightHand(0.12f, 1.45f, 0.55f))
        .At(0.4f, Distracted.RightHand(0.1f, 1.55f, 0.55f))
        .At(0.5f, Distracted.Crouch(0.03f).Twist(-6).RightHand(0.1f, Board + 0.04f, 0.3f, elbowOut: 70), Ease.InQuad)
        .At(0.72f, Distracted.Twist(-6).RightHand(0.1f, Board + 0.04f, 0.3f, elbowOut: 70))
        .At(0.86f, KnifeDown.Lean(4).Nod(24).Look(0))
        .At(1, KnifeDown.RightHand(0.25f, 1.3f, 0.5f))
        .Freeze().FadingIn(0.05f).Exclaiming();

    /// <summary>He hops away, looks at his thumb, and is keeling over backward when he goes limp at 2 s.</summary>
    public static Clip HowlsAndFaints => field ??= Mime.From(Standing.Arms(140, 35, 20))
        .At(0.2f, Howling(0.15f).InAir(0.55f).Legs(45, 20, 80), Ease.OutQuad)
        .At(0.42f, Howling(0.4f).Crouch(0.14f), Ease.InQuad)
        .At(0.6f, Howling(0.65f).InAir(0.3f).RightLeg(60, 10, 90).Lean(-8, 10), Ease.OutQuad)
        .At(0.78f, Howling(0.85f).Crouch(0.12f), Ease.InQuad)
        .At(1.05f, Staring)
        .At(1.35f, Staring.Lean(-8).TiltHead(-10))
        .At(1.65f, Staring.Lean(-8, 8).Nod(-20).RightHand(0.15f, 0.42f, 0.33f, on: Rig.Head))
        .At(2, Keeling, Ease.InQuad)
        .Freeze().FadingIn(0.06f);

    public static Clip Throb => field ??= new KeyPoses().At(0.12f).Scale("Thumb", 1.4f).Loop(0.36f);

    // He stands a little open to the room, so that his face shows.
    static Pose Cooking => Standing.Crouch(0.015f).Turn(10).Lean(7).Nod(6).Look(20).LeftHand(-0.18f, Board, 0.52f, elbowOut: 50);

    static Pose KnifeUp => Cooking.RightHand(0.2f, 1.22f, 0.36f);

    static Pose KnifeDown => Cooking.Crouch(0.02f).Lean(11).RightHand(0.18f, Board + 0.05f, 0.4f);

    static Pose Distracted => Cooking.Twist(12).Look(70).Nod(-8);

    static Pose Staring => Away(0.9f).LeftHand(0.1f, 0.3f, 0.5f, on: Rig.Chest, elbowOut: 10).Nod(8);

    static Pose Keeling => Staring.Shift(right: 0.12f, forward: -0.15f).Tilt(-36).Legs(4, 8, 4).RightArm(40, 75, 15)
        .LeftArm(20, 25, 15);

    static Pose Howling(float ahead) => Away(ahead).Lean(-10).Nod(-18).LeftArm(150, 45, 15).RightArm(30, 60, 70);

    static Pose Away(float ahead) => Standing.Shift(forward: ahead).Feet(z: ahead, toeOut: 10).Turn(-45);

    static void Chip(Node figure)
    {
        SoundManager.instance.PlaySound2(Sounds.Knock);
        Effects.Debris(0.18f, Palette.Orange, floor: Clips.CounterHeight).PlayAt(figure.ToWorld(new(0.1f, Board, 0.72f)));
    }
}

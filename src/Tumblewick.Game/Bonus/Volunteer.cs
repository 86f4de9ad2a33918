namespace Tumblewick.Game;

/// <summary>The character on the wheel. Whatever face a hit gives him, he is soon back to dreading the next.</summary>
sealed class Volunteer(MeshRenderer face) : Component
{
    const float WinceSeconds = 1.2f;

    // Heavier than in the levels, or a knife's jolt would wrap a limb round him.
    const float Weight = 14;

    float wincing;

    /// <summary>A player character, belted and weighted for the wheel.</summary>
    public static Node Build(int index)
    {
        var figure = GameScene.Character(index);
        var limbs = figure.Get<BodyParts>();
        foreach (var bone in limbs.parts)
            bone.Get<Body>().Mass *= Weight;
        var chest = limbs.parts[Rig.Chest];
        chest.Add(BonusProps.Belt(Girth(Cast.Players[index].Mesh, chest.Position.Y + BonusProps.BeltHeight)));
        limbs.ShowFace(Faces.Afraid);
        return figure.With(new Volunteer(limbs.face.Get<MeshRenderer>()));
    }

    /// <summary>Poses a figure like a starfish.</summary>
    public static Node SpreadEagled(Node figure)
    {
        var bones = figure.Get<BodyParts>().parts;
        bones[Rig.LeftUpperArm].Turned(0, 0, -70);
        bones[Rig.RightUpperArm].Turned(0, 0, 70);
        bones[Rig.LeftThigh].Turned(0, 0, -28);
        bones[Rig.RightThigh].Turned(0, 0, 28);
        return figure;
    }

    protected override void OnFrame()
    {
        wincing = face.Material == Faces.Afraid ? 0 : wincing + Clock.DeltaTime;
        if (wincing > WinceSeconds)
            face.Material = Faces.Afraid;
    }

    // How far the trunk reaches to the side and to the front at that height.
    static Vector2 Girth(Mesh mesh, float height)
    {
        var girth = Vector2.Zero;
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var point = mesh.Vertices[i].Position;
            if (mesh.BoneLinks![i].First is Rig.Hips or Rig.Chest && MathF.Abs(point.Y - height) < 0.08f && point.Z > -0.05f)
                girth = Vector2.Max(girth, new(MathF.Abs(point.X), point.Z));
        }
        return girth;
    }
}

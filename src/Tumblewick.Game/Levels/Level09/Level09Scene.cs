/*
 * Assembles the garden, the drifting present, the player and the controller, then ties effects to
 * their state. The present and the balloons hang under one node that LevelCtrl9 moves, and each
 * has its own body so that it can be cut loose. The level object is made before BaloonBox, which
 * reports hits to it, and goes onto the root last. Aftermath watches the box's height and the win
 * or loss, and reacts to them.
 */
namespace Tumblewick.Game;

/// <summary>A garden laid for a birthday, seen along -z. His track runs along z, and the present drifts across it.</summary>
public static class Level09Scene
{
    /// <summary>
    /// Also the low end of the bob: LevelCtrl9 lifts the box from here to BoxHeight - 1.2 + 2 =
    /// 4.5.
    /// </summary>
    const float BoxHeight = 3.7f;

    /// <summary>Any further, and the box would leave the screen.</summary>
    const float DriftReach = 2.4f;

    /// <summary>Where he stops to exercise, right under the middle of the drift.</summary>
    static readonly Vector3 Spot = new(-120, 0, 39.05f);

    [LevelTemplate("Level 9")]
    public static Node Build()
    {
        var root = new Node();
        Party(root);
        root.AddViewpoint("View", from: Spot + new Vector3(4.4f, 6, 12), at: Spot + new Vector3(0, 2.3f, 0), fieldOfView: 52);

        var drifting = root.Add("ballon").At(Spot + new Vector3(2.2f, BoxHeight, 0));

        // The trigger reaches below it, so that a raised hand cannot fend it off.
        var box = drifting.Add(Level09Props.Present()).WithBoxCollider(Level09Props.PresentSize)
            .WithTrigger(new(2.1f, 1.4f, 1.4f), center: new(0, -0.2f, 0)).WithBody(mass: 1.4f, kinematic: true);
        // They sit on the lid, 0.55 above the box's middle, and without gravity they do not sink
        // when they are let go.
        drifting.Add(Level09Props.Balloons(count: 8, firstColor: 1)).At(0, Level09Props.PresentSize.Y / 2)
            .WithBody(mass: 0.5f, gravity: false);

        // The far end of the track. LevelCtrl9 starts at index 3, which is this end, so his first
        // leg runs toward z 41.8 and past Spot.
        var start = Spot with { Z = 35.6f };
        var level = new LevelCtrl9
        {
            player = root.Add(GameScene.Character()).At(start),
            outlineObjects = [box],
            faceMaterials = [Faces.Neutral, Faces.Afraid, Faces.Straining, Faces.Happy, Faces.Angry],
            playerMoveSteps =
            [
                root.Add("DriftRight").At(Spot + new Vector3(-DriftReach, BoxHeight - 1.2f, 0)),
                root.Add("DriftLeft").At(Spot + new Vector3(DriftReach, BoxHeight - 1.2f, 0)),
                root.Add("TrackNear").At(Spot with { Z = 41.8f }),
                root.Add("TrackFar").At(start),
            ],
            ballon = drifting,
            fallFX = root.Add(Blow()).Hidden(),
            hit = Sounds.Bonk,
            scream = Sounds.Scream,
            boxHitFloor = Sounds.Thud,
        };
        var danger = root.Add(Level09Props.Target()).At(Spot with { Y = 0.04f });
        box.Add(new BaloonBox { level9 = level, danger = danger });
        Aftermath(root, level, box, danger);
        return root.With(level);
    }

    static Node Blow()
    {
        var blow = new Node("fallFX");
        blow.Add(Effects.Dust());
        blow.Add(Effects.Impact(1.2f)).At(0, 1.9f, 0.7f);
        blow.Add(Effects.Confetti()).At(0, 1.6f);
        // A child of the hidden effects, so it appears with them and moves to him with them.
        blow.AddViewpoint("CloseUp", from: new(2.4f, 5.4f, 5.6f), at: new(-0.2f, 0.8f, -1.1f));
        return blow;
    }

    static void Aftermath(Node root, LevelCtrl9 level, Node box, Node danger)
    {
        root.When(() => box.Position.Y < 2.6f, danger.Hide);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 0.5f);

        // It bounces off his head, or it would hide him.
        root.When(Sideshow.IsWon, () =>
        {
            // Replaces the neutral face that BaloonCollide has just given him with the ragdoll.
            level.Bone(Rig.Head).FindAbove<BodyParts>()!.ShowFace(Faces.KnockedOut);
            // Thrown outward from the middle, up, and away from the camera: at x -120.5 it goes
            // toward -x, at -119.5 toward +x.
            box.Get<Body>().Velocity = new(box.Position.X < Spot.X ? -2.2f : 2.2f, 3, -0.8f);
        }, after: 0.12f);
        // Half the box's height is 0.55, so if it lies level its underside is about 0.25 off the
        // ground.
        root.When(() => box.Position.Y < 0.8f, () => Effects.Dust(1.4f).PlayAt(box.Position with { Y = 0 }));
        root.When(Sideshow.IsLost, () => level.player.Get<Animator>().Play(Clips.Surprise.Pulling(Faces.Surprised).Exclaiming()));
    }

    static void Party(Node root)
    {
        // Turned by 180, so a positive local z lies behind him as the camera sees it. The path
        // from 4.2 to -3.6 covers z 34.85 to 42.65, and with it the whole track from 35.6 to 41.8.
        var yard = Sets.Yard(root, wall: Palette.Lilac, fence: Palette.White, furnished: false).At(Spot).Turned(180);
        yard.Add(Sets.Footpath([new(0, 4.2f), new(0, 0), new(0, -3.6f)], width: 1.5f, Palette.Peach)).At(0, 0.015f);
        yard.Add(Props.DiningTable(cloth: Palette.Blue)).At(2.9f, 0, 3.2f).Turned(-10);
        yard.Add(Level09Props.Cake()).At(2.6f, Props.TableHeight, 3.1f);
        yard.Add(Props.ColaBottle()).At(3.4f, Props.TableHeight, 3.2f);
        yard.Add(Props.Parasol(Palette.Pink)).At(4.6f, 0, 4.2f);
        yard.Add(Props.Bunting(7)).At(3.4f, 1.8f, 6.1f);
        yard.Add(Props.Bunting(6.6f)).At(-3.6f, 3.3f, 5.7f);
        yard.Add(Props.FlowerBed(2.4f)).At(1.5f, 0, 5.5f);
        yard.Add(Level09Props.Parcel(Palette.Blue)).At(-1.6f, 0, 2.6f).Turned(20);
        yard.Add(Level09Props.Parcel(Palette.Purple)).At(-2.1f, 0, 3.2f).Turned(-15).Scaled(1.3f);
        yard.Add(Props.TeddyBear()).At(-1.2f, 0, 3.3f);
        yard.Add(Props.Picnic()).At(1.9f, 0, -3.4f).Turned(20).Scaled(0.8f);
        yard.Add(Props.Ball(0.3f)).At(-2.4f, 0.3f, -2.2f);
        yard.Add(Props.Gnome()).At(-2.9f, 0, -3.4f).Turned(20);
        yard.Add(Props.Flowers(Palette.Pink)).At(-1.9f, 0, -4.6f);
    }
}

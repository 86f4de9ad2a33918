/*
 * Checks particle effects by their live particles and by the bounds of the meshes they draw. The
 * first tests vary one plain style, One, to pin down bursts, scale, landing and directions; the
 * later ones play the ready-made Effects and hold them to limits of size, place, lifetime and
 * cost. Time moves only through Step and Pass, and Drawn turns an emitter's mesh into bounds in
 * the world. Tests that depend on the view first add a camera tagged as the main one.
 */
using Tumblewick.Art;

namespace Tumblewick.Tests;

public class ParticleTests : StageTest
{
    /// <summary>
    /// One particle of constant size that lives 2 seconds, so counts and bounds can be worked out
    /// by hand; tests change just what they are about.
    /// </summary>
    static readonly ParticleStyle One = new() { Shape = ParticleShapes.Puff, Burst = 1, Life = 2, Size = 1, SizeOverLife = [1] };

    [Fact]
    public void AnEffectPlaysWhenShownAndAnewWhenShownAgain()
    {
        // While its node is hidden the emitter neither plays nor has a mesh.
        var emitter = AddNode().Hidden().Add(new ParticleEmitter(One with { Burst = 5, PerSecond = 10, Seconds = 1 }));
        Pass(1);
        Assert.Null(emitter.Mesh);

        emitter.Node.Show();
        Pass(1.5f);
        // The burst of 5 and one second at 10 a second make 15, and at 1.5 seconds none has
        // reached its age of 2.
        Assert.Equal(15, emitter.Count);

        emitter.Node.PlayEffect();
        Pass(0.25f);
        emitter.Node.StopEffect();
        Pass(1);
        // The earlier 15 are gone: a new burst of 5 and 3 from the quarter second make 8. Stopping
        // ends the supply but leaves these to live out their time.
        Assert.Equal(8, emitter.Count);
        // Now 2.35 seconds after the replay; the last was born by 0.25 and so died by 2.25.
        Pass(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    public void ParticlesTakeTheNodesScaleAndOnlyLocalOnesGoAlongWithIt(bool isLocal, float x)
    {
        var emitter = AddNode().Add(new ParticleEmitter(One with { IsLocal = isLocal }));
        // Placed before the first step, so the particle is born at (1, 2, 3) and not at the
        // origin.
        emitter.Node.At(1, 2, 3).Turned(90).Scaled(3);
        Step();
        Assert.NotNull(emitter.Mesh);
        // A local particle goes along to x = 5; the other stays at x = 1, where it was born.
        emitter.Node.At(5, 2, 3);

        AssertNear(new(x, 2, 3), Drawn(emitter).Center, 0.05f);
        Assert.Equal(3, Drawn(emitter).Size.Y, 0.1f);
    }

    [Theory]
    [InlineData(ParticleLanding.Bounces)]
    [InlineData(ParticleLanding.Splats)]
    public void FallingParticlesComeToRestOnTheFloor(ParticleLanding landing)
    {
        // The fall from 3 to 1 under a gravity of 10 takes about 0.63 seconds, and a life of 5
        // keeps the particle there to be measured at 3 seconds.
        var style = One with { Gravity = 10, Landing = landing, Floor = 1, Life = 5 };
        var emitter = AddNode().At(0, 3).Add(new ParticleEmitter(style));
        Pass(3);
        AssertNear(new(0, 1, 0), Drawn(emitter).Center, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASplashOfWaterIsGoneOnceItsDropsComeDownAndAnotherLiquidLeavesFlatSpots(bool isWater)
    {
        const float surface = 0.5f;
        var splash = Scene.Add(Effects.Splash(color: isWater ? null : Palette.Blood, floor: surface)).At(0, surface);
        Pass(1.25f);

        var left = splash.FindAll<ParticleEmitter>().Where(emitter => emitter.Count > 0).ToList();
        Assert.Equal(isWater, left.Count == 0);
        // What is left must lie flat on the surface, at most 0.05 above it. For water the list is
        // empty and this passes at once.
        Assert.All(left, emitter => Assert.InRange(Drawn(emitter).Max.Y, surface, surface + 0.05f));
    }

    // Blood is a cartoon's, however it comes: a few small drops that are gone where they land, and one small flat splat,
    // whether the effect bursts at once, drips from a body that lies there, or reddens the water round a swimmer.
    [Theory]
    [InlineData("Blood", 1)]
    [InlineData("BloodDrip", 1)]
    [InlineData("BloodInWater", 0)]
    public void BloodIsAFewSmallDropsAndAtMostOneSmallFlatSplat(string kind, int splats)
    {
        var blood = Scene.Add(kind switch
        {
            "Blood" => Effects.Blood(),
            "BloodDrip" => Effects.BloodDrip(),
            _ => Effects.BloodInWater(),
        }).At(0, 1.6f);
        var (most, widest) = (0, 0f);
        for (var frame = 0; frame < 240; frame++)
        {
            Step();
            var alive = blood.FindAll<ParticleEmitter>().Where(emitter => emitter.Count > 0).ToList();
            most = Math.Max(most, alive.Sum(emitter => emitter.Count));
            // Max throws on an empty sequence of floats, and in some frames nothing may be alive;
            // DefaultIfEmpty makes that 0.
            widest = Math.Max(widest, alive.Select(emitter => Drawn(emitter).Size.X).DefaultIfEmpty().Max());
        }
        Assert.InRange(most, 3, 8);
        Assert.InRange(widest, 0.1f, 1.6f);

        var left = blood.FindAll<ParticleEmitter>().Where(emitter => emitter.Count > 0).ToList();
        // Counts particles, not emitters, so two splats from one emitter would fail.
        Assert.Equal(splats, left.Sum(emitter => emitter.Count));
        Assert.All(left, emitter =>
        {
            Assert.InRange(Drawn(emitter).Size.X, 0.2f, 0.45f);
            // The effect was played at 1.6, so this also shows that the splat came down to the
            // ground at 0.
            Assert.InRange(Drawn(emitter).Max.Y, 0, 0.06f);
        });
    }

    // A camera in front, one above looking down, and one off to the side and above.
    public static TheoryData<Vector3> Eyes => [new(0, 1, -6), new(0, 7, 0.01f), new(-4, 4, -3)];

    [Theory]
    [MemberData(nameof(Eyes))]
    public void AParticleBornAsSeenIsPlacedAndSentOffInThePicturesOwnDirections(Vector3 eye)
    {
        var camera = AddNode().Tagged(Camera.MainTag).Looking(eye, new(0, 1, 0)).Add(new Camera());
        foreach (var isLocal in (bool[])[false, true])
        {
            var style = One with { AsSeen = true, IsLocal = isLocal, Offset = new(0.5f, 1, -1), Speed = 1, Life = 0.5f };
            // The node's turn of 70 degrees must have no effect on a particle born as seen, while
            // its scale of 0.5 must.
            var emitter = AddNode().At(0, 1, 0).Turned(0, 70, 0).Scaled(0.5f).Add(new ParticleEmitter(style));
            Step();
            var born = Drawn(emitter).Center;
            Pass(0.25f);

            var seen = camera.Node.Rotation;
            // The offset is turned by the camera's rotation alone and halved by the node's scale.
            // The tolerance leaves room for the movement of the first step.
            AssertNear(new Vector3(0, 1, 0) + seen.Rotate(new Vector3(0.5f, 1, -1)) * 0.5f, born, 0.06f);
            // Sent straight up the picture, it keeps to the same point across it.
            Assert.InRange(Vector3.Dot(Drawn(emitter).Center - born, camera.Node.Up), 0.05f, 0.2f);
            Assert.InRange(MathF.Abs(Vector3.Dot(Drawn(emitter).Center - born, camera.Node.Right)), 0, 0.01f);
            emitter.Node.Destroy();
        }
    }

    // Whatever the blow and wherever it is seen from, what it draws keeps up the picture from the point of contact, which
    // stays in view, and is smaller than a man is tall.
    [Theory]
    [MemberData(nameof(Eyes))]
    public void EveryKindOfBlowIsDrawnBesideTheContactAndNotOverIt(Vector3 eye)
    {
        var camera = AddNode().Tagged(Camera.MainTag).Looking(eye, new(0, 1, 0)).Add(new Camera());
        var contact = camera.WorldToScreen(new(0, 1, 0));
        foreach (var kind in Enum.GetValues<Hit>())
        {
            var blow = Scene.Add(Effects.Impact(kind: kind)).At(0, 1, 0);
            for (var frame = 0; frame < 20; frame++)
            {
                Step();
                // Drawn needs a mesh, so emitters with nothing alive are passed over.
                foreach (var emitter in blow.FindAll<ParticleEmitter>().Where(emitter => emitter.Count > 0))
                {
                    var drawn = Drawn(emitter);
                    Assert.True(drawn.Size.Length() < 1.6f, $"{kind} is {drawn.Size} across.");
                    // Screen heights grow upwards, so a positive number is above the contact.
                    var height = camera.WorldToScreen(drawn.Center).Y - contact.Y;
                    // Triangles per particle tell in the message which of the effect's emitters
                    // went wrong.
                    Assert.True(height > 20, $"{kind}'s {emitter.Mesh!.TriangleCount / emitter.Count}-triangle marks are {height} up, at {frame}.");
                }
            }
            blow.Destroy();
        }
    }

    [Theory]
    [MemberData(nameof(Eyes))]
    public void DizzyStarsCircleOverTheHeadAndNotAcrossTheFace(Vector3 eye)
    {
        var camera = AddNode().Tagged(Camera.MainTag).Looking(eye, new(0, 1, 0)).Add(new Camera());
        // Single also fails the test if the effect ever has more than one emitter, as only one
        // would be measured.
        var stars = Scene.Add(Effects.DizzyStars()).At(0, 1.5f, 0).FindAll<ParticleEmitter>().Single();
        Step();
        var face = camera.WorldToScreen(new(0, 1, 0));
        // His eyes and mouth lie within about an eighth of a unit of the middle of his head, at the size of the cast.
        var features = (camera.WorldToScreen(new Vector3(0, 1, 0) + camera.Node.Right * 0.12f) - face).Length();
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            var lowest = LowestOnScreen(camera, stars);
            Assert.True(lowest > face.Y + features, $"The ring comes down to {lowest}, and the face is at {face.Y}.");
        }
    }

    // The lowest point on the screen of what the emitter draws, from its bounds as the camera sees them.
    static float LowestOnScreen(Camera camera, ParticleEmitter emitter)
    {
        // Matrices apply from left to right: the bounds go from the emitter's space to the world
        // and then to the camera's.
        Matrix4x4.Invert(camera.Node.WorldMatrix, out var worldToEye);
        var seen = emitter.Mesh!.Bounds.Transformed(emitter.Node.WorldMatrix * worldToEye);
        // Distance draws things towards the middle of the picture. An edge 1 above the eye's axis
        // is lower when far (1/8 at depth 8 against 1/4 at depth 4), while one below it is lower
        // when near. Taking the worse depth gives a bound that the real shape can't fall below.
        var depth = seen.Min.Y > 0 ? seen.Max.Z : seen.Min.Z;
        return camera.WorldToScreen(camera.Node.ToWorld(new(0, seen.Min.Y, depth))).Y;
    }

    [Fact]
    public void AnEffectPlayedAtAPointRemovesItselfWhenOver()
    {
        var effect = Effects.Explosion().PlayAt(Vector3.One);
        // Still there after 1 second, gone by 2.5.
        Pass(1);
        Assert.False(effect.IsDestroyed);
        Pass(1.5f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void EveryEffectShowsSomethingCheapAndLeavesTheGamesDiceAlone()
    {
        var dice = Dice.Game.State;
        // Takes in makers that can be called without arguments, so a new one is tested as soon as
        // it is written. WakeOf, which needs a swimmer, is left out. What is found must return a
        // Node, or the cast below fails.
        foreach (var maker in typeof(Effects).GetMethods().Where(m => m.IsStatic && m.GetParameters().All(p => p.IsOptional)))
        {
            // Type.Missing makes the call use the parameter's declared default.
            var effect = Scene.Add((Node)maker.Invoke(null, [.. maker.GetParameters().Select(_ => Type.Missing)])!).At(0, 1);
            var most = 0;
            for (var look = 0; look < 20; look++)
            {
                Pass(0.1f);
                // OfType drops the null meshes of emitters that have nothing to draw.
                var meshes = effect.FindAll<ParticleEmitter>().Select(emitter => emitter.Mesh).OfType<Mesh>().ToList();
                Assert.True(meshes.TrueForAll(mesh => float.IsFinite(mesh.Bounds.Size.Length())), maker.Name);
                // Keeps the heaviest of 20 looks over 2 seconds, summed over the emitters; it
                // stays 0 if the effect never showed anything.
                most = Math.Max(most, meshes.Sum(mesh => mesh.TriangleCount));
            }
            Assert.True(most is > 0 and < 8000, $"{maker.Name} has {most} triangles.");
            effect.Destroy();
        }
        // Effects must not draw from the game's dice, or showing one would change what the game
        // rolls next.
        Assert.Equal(dice, Dice.Game.State);
    }

    [Fact]
    public void AWakeKeepsToTheSurfaceUnderItsSwimmer()
    {
        var swimmer = AddNode().At(2, -1, 3);
        var wake = Scene.Add(Effects.WakeOf(swimmer, surface: 0.5f));
        Step();
        AssertNear(new(2, 0.5f, 3), wake.Position, 0.001f);

        // The swimmer goes from below the surface to above it; the wake follows across but keeps
        // its height of 0.5.
        swimmer.At(-4, 1.5f, 0);
        Step();
        AssertNear(new(-4, 0.5f, 0), wake.Position, 0.001f);
    }

    [Fact]
    public void ASteadyStreamMakesNoGarbage()
    {
        AddNode().Tagged(Camera.MainTag).At(0, 0, -5).Add(new Camera());
        var emitter = AddNode().Add(new ParticleEmitter(One with { PerSecond = 20, Facing = ParticleFacing.Camera }));
        // A first run whose result is dropped, so that buffers which grow at the start aren't
        // counted.
        AllocatedOver(frames: 200);
        Assert.InRange(AllocatedOver(frames: 100), 0, 1000);

        long AllocatedOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                Step();
                // Fetching the mesh inside the loop puts its cost under the same limit.
                _ = emitter.Mesh;
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// The mesh is in the node's space, even for particles that don't follow the node, so the
    /// node's matrix brings it into the world. The emitter must have a mesh.
    /// </summary>
    static Bounds Drawn(ParticleEmitter emitter) => emitter.Mesh!.Bounds.Transformed(emitter.Node.WorldMatrix);
}

/*
 * Checks the outdoor props where looks and motion have to agree: a street's colliders after a
 * move, the turning of a car's wheels, the height of its solid shape, and the feet of walking
 * animals. Each test places its prop, steps so that the scene takes it in, and then measures with
 * rays or from the positions of child nodes.
 */
using Tumblewick.Art;

namespace Tumblewick.Tests;

public sealed class OutdoorTests : StageTest
{
    [Fact]
    public void AStreetMovedFarAwayStillHasItsFloorAndItsWalls()
    {
        var origin = new Vector3(-140, 3, 90);
        // The street is built first and moved afterwards, so its colliders have to follow the
        // node.
        Sets.Street(AddNode()).At(origin);
        Step();

        foreach (var z in (float[])[0, -5, -30])
        {
            Assert.True(Physics.Raycast(new(origin + new Vector3(60, 5, z), Vector3.Down), out var floor));
            Assert.Equal(Sets.FloorTag, floor.Node.Tag);
            Assert.Equal(origin.Y, floor.Point.Y, 0.01f);
        }
        Assert.True(Physics.Raycast(new(origin + Vector3.Up, Vector3.Forward), out var wall));
        Assert.Equal(origin.Z + Sets.StreetFronts, wall.Point.Z, 0.01f);
    }

    [Theory]
    [InlineData(0.2f, 0, 1)]
    [InlineData(-0.2f, 0, 1)]
    [InlineData(0.2f, 0, 2)]
    [InlineData(0, 0.2f, 1)]
    public void WheelsRollAsFarAsTheCarGoesAlongItsLength(float ahead, float aside, float scale)
    {
        var car = Scene.Add(Props.Car()).Turned(70).Scaled(scale);
        var wheel = car.Child("Wheel front left");
        // A wheel stands on the ground, so the height of its centre is its radius. This is a world
        // height: at scale 2 it doubles, and the same way turns the wheel half as far.
        var radius = wheel.Position.Y;
        // The car must be seen once where it starts, so that the next step can measure how far it
        // went.
        Step();

        car.Position += car.Forward * ahead + car.Right * aside;
        Step();

        // Only the way ahead counts; moving 0.2 aside must leave the wheel unturned.
        var angle = ahead / radius;
        AssertNear(new(0, MathF.Cos(angle), MathF.Sin(angle)), wheel.LocalRotation.Rotate(Vector3.Up));
    }

    [Fact]
    public void ASolidCarIsLowAtTheBonnetAndHighAtTheRoof()
    {
        Scene.Add(Props.Car().Solid());
        Step();

        Assert.InRange(TopAt(z: 1.6f), 1, 1.2f);
        Assert.InRange(TopAt(z: -0.2f), 1.7f, 1.9f);

        // A ray that hits nothing gives 0, which is outside both ranges and fails the test.
        static float TopAt(float z) => Physics.Raycast(new(new(0, 5, z), Vector3.Down), out var hit) ? hit.Point.Y : 0;
    }

    [Theory]
    [InlineData("Dog", "walk", 1.2f)]
    [InlineData("Dog", "run", 4)]
    [InlineData("Bull", "walk", 1.5f)]
    [InlineData("Bull", "run", 8)]
    public void AFootOnTheGroundKeepsItsPlace(string kind, string gait, float speed)
    {
        var animal = Scene.Add(kind == "Dog" ? Animals.Dog() : Animals.Bull());
        var animator = animal.Get<Animator>();
        var foot = animal.Descendant("Front left shin").Add("Foot");
        // The foot hangs from the shin but is put at ground height, where the animal would touch
        // the floor.
        foot.Position = foot.Position with { Y = 0 };
        animator.SetTrigger(gait);

        List<float> footSpeeds = [];
        for (var frame = 0; frame < 180; frame++)
        {
            var before = foot.Position.Z;
            animal.Position += Vector3.Forward * speed * Clock.FrameTime;
            Step();
            // The first frames are left out while the gait gets going, and then only the part of
            // the cycle with this foot on the ground is measured.
            if (frame > 30 && animator.Phase is > 0.1f and < 0.28f)
                footSpeeds.Add((foot.Position.Z - before) / Clock.FrameTime);
        }

        // The leg must swing back about as fast as the body goes forward, so the foot's own speed
        // averages near zero, within a quarter of the animal's. Average throws if no frame was
        // measured.
        Assert.InRange(footSpeeds.Average() / speed, -0.25f, 0.25f);
    }
}

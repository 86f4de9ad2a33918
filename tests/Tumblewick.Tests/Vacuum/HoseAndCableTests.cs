/*
 * Runs the hose, cable, cloth, pool, floor and ghost spawner on a stage without a card and checks
 * the state they reach. The hose is solved in one call and the pool answers directly; the others
 * are components that move on as frames pass, so a test steps or waits before it compares.
 * Tolerances leave room for how far a simulation has settled.
 */
using Tumblewick.Vacuum;

namespace Tumblewick.Tests;

/// <summary>The parts of the vacuum sample that need no graphics card.</summary>
public class HoseAndCableTests : StageTest
{
    [Theory]
    [InlineData(2, 0.5f, 1, false)]
    [InlineData(-1, 0.3f, -2.5f, true)]
    [InlineData(0.3f, 0.1f, 0, true)]
    [InlineData(0, 4, 9, true)]
    public void TheHoseKeepsItsStartAndReachesAsFarAsItCan(float x, float y, float z, bool isBiased)
    {
        var (start, target) = (new Vector3(0, 1, 0), new Vector3(x, y, z));
        // Forty points 0.1 apart make 39 links and a reach of 3.9, so the target at (0, 4, 9) is
        // pointed at but not touched, while a near one leaves slack that must fold above the
        // floor.
        var points = Enumerable.Range(0, 40).Select(i => start + Vector3.Right * i * 0.1f).ToArray();
        new IK { useDirBias = isBiased, startBiasDir = Vector3.Up, endBiasDir = Vector3.Back, w1 = 3, w2 = 1 }
            .Solve(points, target);

        AssertNear(start, points[0]);
        AssertNear(start.MovedToward(target, 3.9f), points[^1], tolerance: 0.0101f);
        Assert.All(points, point => Assert.True(point.Y >= 0));
        Assert.All(points.Zip(points.Skip(1), Vector3.Distance), link => Assert.InRange(link, 0.09f, 0.1001f));
    }

    // A thick tube drawn small is as good as a thin one.
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(1, 0.1f)]
    public void TheCableSagsToTheFloorAndIsDraggedByItsOrigin(float thickness, float tubeScale)
    {
        var (root, origin) = (AddNode(), AddNode().At(0, 1, 0));
        var path = root.Add(new BezierPath(default, new(1, 1, 4), new(3, 1, 4), new(4, 1, 0)));
        var ends = root.Add(new PathAutoEndPoints { origin = origin, path = path });
        ends.Snap();
        var tube = root.Add("Tube").Scaled(tubeScale).Add(new MeshRenderer());
        var wire = root.Add(new VacuumWire { pathInfo = ends, meshFilter = tube, meshThickness = thickness });
        Pass(6);
        Assert.InRange(wire.Points.ToArray().Min(point => point.Y), 0.04f, 0.06f);
        // Vertices lie ring by ring, cylinderResolution to each, so this is the ring around wire
        // point 7. Thickness times node scale is 0.1 in both cases.
        var ring = tube.Mesh!.Vertices[(7 * wire.cylinderResolution)..(8 * wire.cylinderResolution)].ToArray();
        Assert.All(ring, vertex => Assert.Equal(0.1f, tube.Node.ToWorld(vertex.Position).DistanceTo(wire.Points[7]), 0.001f));

        origin.Position = new(-4, 1, 0);
        // Two frames bring the first point to the origin, but the pull has yet to reach the point
        // at index 10.
        Step(2);
        AssertNear(origin.Position, wire.Points[0]);
        Assert.True(wire.Points[10].X > 1);
        Pass(4);
        Assert.True(wire.Points[10].X < 0.5f);
        AssertNear(new(4, 1, 0), wire.Points[^1]);
        AssertNear(new(0, 1, 0), path[0]);
    }

    [Fact]
    public void APoolHandsOutInTurnAndCountsWhatItCouldNotGive()
    {
        var pool = new Pool<Token>(() => new Node("Token").With(new Token()), count: 2);
        Assert.True(pool.TryInstantiate(out var first, Vector3.One, Quaternion.Identity));
        Assert.True(pool.TryInstantiate(out var second));
        Assert.False(pool.TryInstantiate(out _));
        Assert.Equal((Vector3.One, true, "Pool (Token)"), (first.Node.Position, first.Node.Active, first.Node.Parent!.Name));

        second.DestroyPooled();
        // Returning the same item twice must count once: one reset, and one place in the queue.
        second.DestroyPooled();
        first.DestroyPooled();
        Assert.Equal((1, false), (second.Resets, second.Node.Active));
        // Items come out in the order they were returned. The null here and the refusal above make
        // the two that are counted.
        Assert.Equal([second, first, null], Enumerable.Range(0, 3).Select(_ => pool.TryInstantiate(out var next) ? next : null));
        Assert.Equal(2, pool.numTimesUnavailableWhenRequested);
    }

    [Fact]
    public void PlanksFillTheFloorAlikeEachTimeAndLeaveTheDiceAlone()
    {
        var floor = AddNode()
            .Add(new FloorSpawner { size = new(3, 5), plankLengthMinMax = new(1, 2), seed = 4, autoUpdate = true });
        // The floor has a seed of its own, so building it must not move the game's dice on.
        var state = Dice.Game.State;
        Step();
        var first = Lengths();
        // Planks of width 1 fill three strips of length 5, so their lengths sum to 15.
        Assert.Equal(15, first.Sum(), tolerance: 0.03f);

        floor.seed = 5;
        Step();
        Assert.NotEqual(first, Lengths());
        floor.seed = 4;
        Step();
        Assert.Equal(first, Lengths());
        Assert.Equal(state, Dice.Game.State);

        floor.plankWidth = 0;
        Assert.Throws<InvalidOperationException>(floor.Generate);
        (floor.plankWidth, floor.plankLengthMinMax) = (1, new(-1, 2));
        Assert.Throws<InvalidOperationException>(floor.Generate);

        // Asking for a single child also proves that a rebuild replaces the earlier planks instead
        // of adding to them.
        List<float> Lengths() => [.. Assert.Single(floor.Node.Children).Children.Select(plank => plank.LocalScale.Z)];
    }

    [Fact]
    public void GhostsComeInAtTheEdgeEverMoreOftenUpToALimit()
    {
        List<(double Time, Node Ghost)> spawned = [];
        AddNode().At(10, 0, 0).Add(new GhostSpawner
        {
            ghostPrefab = () =>
            {
                spawned.Add((Clock.Time, new("Ghost")));
                return spawned[^1].Ghost;
            },
            spawnPerimeter = new(4, 6),
            initialDelay = 1,
            delayBetweenSpawnsStart = 2,
            delayBetweenSpawnsEnd = 1,
            timeToMaxDifficulty = 4,
        });
        Pass(8);

        // The delay shrinks from 2 to 1 over the 4 s after the first spawn: at 3 s it is 1.5, at
        // 4.5 s it is 1.125, and from 5 s on it stays 1.
        Assert.Equal([1, 3, 4.5, 5.625, 6.625, 7.625], spawned.Select(spawn => spawn.Time), (a, b) => Math.Abs(a - b) < 0.15);
        // The half sizes are 2 and 3 around X = 10, so the larger ratio is 1 only on the edge
        // itself.
        Assert.All(spawned.Select(spawn => spawn.Ghost.Position), place =>
            Assert.Equal(1, MathF.Max(MathF.Abs(place.X - 10) / 2, MathF.Abs(place.Z) / 3), tolerance: 0.001f));
    }

    [Fact]
    public void AClothHangsFromItsNodeAndStaysOutOfAnObstacle()
    {
        var ball = AddNode().At(0, 2.3f, 0.5f).Add(new SphereCollider { Radius = 0.4f });
        var cloth = AddNode().At(0, 3, 0).Add(new Cloth(7, 12, (u, v) => (new(u - 0.5f, 0, v * 1.5f), Color.White)));
        cloth.Obstacles = [new(ball)];
        Pass(0.6f);
        Assert.InRange(cloth.Points.ToArray().Min(point => point.DistanceTo(ball.Node.Position)), 0.399f, 0.41f);

        ball.Node.Hide();
        Pass(4);
        // Points run in rows of 7: index 3 is the middle of the top row, held at the node, and the
        // fourth from the end is the middle of the bottom row, 1.5 lower.
        AssertNear(new(0, 3, 0), cloth.Points[3]);
        AssertNear(new(0, 1.5f, 0), cloth.Points[^4], tolerance: 0.1f);
    }

    sealed class Token : PooledItem
    {
        public int Resets { get; private set; }

        public override void Reset() => Resets++;
    }
}

/*
 * Checks the ground with a movable hole: dragging it, what falls through it and what its trigger
 * reports. The constructor builds the ground, switches dragging and the trigger on and aims the
 * camera for each test. The floor's mesh follows the hole, so frames must pass before physics sees
 * a move.
 */
using Tumblewick.Game;

namespace Tumblewick.Tests;

public class HoleTests : MechanicsTest
{
    static readonly Vector3 Start = new(-116, 0, 32);

    readonly HoledGround ground;

    public HoleTests()
    {
        ground = new(AddNode(), min: new(-140, 20), max: new(-114.5f, 50), Color.White, Start);
        ground.Dragging.Enabled = true;
        ground.Trigger.Show();
        // The camera looks along -z, so a drag to the right of the screen moves the hole towards
        // -x.
        Camera.Main.Node.At(-117, 8, 42).LookAt(Start);
        Step();
    }

    [Fact]
    public void OnlyADragThatBeginsOnTheHoleMovesItAndNeverOutOfBounds()
    {
        DragBy(new(20, 20), new(300, 0));
        AssertNear(Start, ground.Hole.Position);

        var grip = OnScreen(Start);
        PressAt(grip);
        DragTo(grip + new Vector2(300, 150));
        Step(5);
        AssertNear(Start - new Vector3(1, 0, 0.5f), ground.Hole.Position);
        Assert.True(OnScreen(ground.Hole.Position) - grip is { X: > 0, Y: > 0 });
        AssertNear(new(OnScreen(ground.Hole.Position) - new Vector2(0, 50), 0), Manager.hand.Position, 0.1f);

        // From the grip, 330 pixels left is 1.1 units towards +x, too near the edge at -114.5 for
        // the hole to fit. While confined it stays where it was instead of sliding to the edge.
        DragTo(grip - new Vector2(330, 0));
        AssertNear(Start - new Vector3(1, 0, 0.5f), ground.Hole.Position);
        ground.Dragging.isConfined = false;
        Step();
        AssertNear(Start + new Vector3(1.1f, 0, 0), ground.Hole.Position);
        Step(2);
        Assert.Null(GroundUnder(new(-114.7f, 1, 32)));
        Assert.Equal("Floor", GroundUnder(new(-116, 1, 32)));
    }

    [Fact]
    public void WhatTheHoleComesUnderFallsInAndTheRestStaysUp()
    {
        var falls = AddBlock("Crate", new(-120, 0.25f, 32), 0.5f).WithBody();
        var stays = AddBall(new(-118, 0.25f, 34));
        // Both must first rest on the whole floor, so that a later fall is the hole's doing.
        Pass(2);
        ground.Hole.MoveXTo(-120, 1);
        Pass(2.5f);
        Assert.True(falls.Position.Y < -2);
        AssertNear(new(-118, 0.25f, 34), stays.Position, 0.05f);
        Assert.Same(ground.Floor.Get<MeshCollider>().Mesh, ground.Floor.Get<MeshRenderer>().Mesh);

        var version = ground.Floor.Get<MeshCollider>().Mesh!.Version;
        Step(5);
        // An unchanged version shows that the mesh is not rebuilt while the hole rests.
        Assert.Equal(version, ground.Floor.Get<MeshCollider>().Mesh!.Version);
    }

    [Fact]
    public void TheTriggerReportsThePlayerDropsTreesAndEndsWithTheLadder()
    {
        List<string> reports = [];
        ground.Trigger.Add(
            new HoleCollision { OnPlayerFell = () => reports.Add("player"), OnLadderFell = () => reports.Add("ladder") });
        var player = AddBlock("Man", new(-118, 0.3f, 32), 0.5f).Tagged("Player").OnLayer(9);
        var tree = AddBlock("Tree (2)", new(-120, 0.3f, 32), 0.5f).WithBody(kinematic: true);
        var ladder = AddBlock("Ladder", new(-122, 0.3f, 32), 0.5f).WithBoxCollider(new(0.5f)).WithBody(kinematic: true);
        // At 3 units a second the hole reaches the man, the tree and the ladder in turn, which
        // fixes the order of the reports.
        ground.Hole.MoveXTo(-122, 2).Linear();
        Pass(3);
        Assert.Equal(["player", "ladder"], reports);
        Assert.Equal(0, player.Layer);
        Assert.True(tree.Get<Body>().IsFree && ladder.Position.Y < -1 && ground.Trigger.IsDestroyed);
    }

    /// <summary>
    /// Triggers are skipped so that the hole's own trigger doesn't pass for ground; null means that
    /// nothing lies below.
    /// </summary>
    static string? GroundUnder(Vector3 point) =>
        Physics.Raycast(new(point, Vector3.Down), out var hit, hitTriggers: false) ? hit.Node.Name : null;
}

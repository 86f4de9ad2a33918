/*
 * Checks which events a scene's physics reports to listeners: contacts, trigger overlaps and
 * grabs. The tests build nodes with the helpers of PhysicsTest, hang a Witness on the one of
 * interest, let time run with Pass or the pointer helpers, and then compare what was heard. Events
 * arrive only while the scene steps, so the order of setup, Pass and assert matters.
 */
using Tumblewick.Art;

namespace Tumblewick.Tests;

public class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData("kinematic")]
    [InlineData("no body")]
    [InlineData("free")]
    public void ATweenedThingPushesWhatItMeetsAndReportsIt(string kind)
    {
        AddFloor();
        var crate = AddBlock("Crate", new(3, 0.5f, 0)).WithBody();
        var mower = AddBlock("Mower", new(0, 0.6f, 0));
        // Without a body the mower is just a collider moved by the tween, and it must still push
        // the crate.
        if (kind != "no body")
            mower.WithBody(mass: 20, kinematic: kind == "kinematic");
        var normals = new Dictionary<string, Vector3>();
        // TryAdd keeps the first normal for a name, so later touches, when the crate may have
        // shifted, don't overwrite it.
        mower.Add(new Witness { Reaction = contact => normals.TryAdd(contact.Node.Name, contact.Normal) });
        mower.MoveTo(new Vector3(6, 0.6f, 0), 3).Linear().Delay(kind == "free" ? 0 : 1.5f);
        Pass(6);
        AssertNear(Vector3.Left, normals["Crate"], 0.1f);
        // The mower stops at x = 6; half its width and half the crate's put the crate's centre at
        // 7 or, if it slides on, a little beyond.
        Assert.InRange(crate.Position.X, 6.8f, 7.7f);
    }

    [Fact]
    public void ThingsThatAreNotFreeReportWhenOneRunsIntoTheOtherButNotWhenPutBeyondIt()
    {
        AddBlock("Neighbour", new(-1, 0, 0));
        AddBlock("Post", new(4, 0, 0), 0.1f).WithBody(kinematic: true);
        var train = AddNode("Train").WithBody(kinematic: true);
        train.Add("Carriage").WithBoxCollider(Vector3.One);
        var witness = train.Add(new Witness());
        Pass(0.2f);
        // Being set down at 30 passes the Post at 4 without travelling there, so nothing is heard.
        // Nor does the Neighbour count, though its face meets the carriage's at x = -0.5.
        train.At(30, 0, 0);
        Pass(0.2f);
        Assert.Empty(witness.Heard);

        // This time the way from 30 to 1 is travelled, through the Post. The carriage ends with
        // its near face at 0.5, clear of the Neighbour.
        train.MoveTo(new Vector3(1, 0, 0), 0.25f).Linear();
        Pass(1);
        Assert.Equal(["hit Post"], witness.Heard);
    }

    [Fact]
    public void TriggersTellBothSidesInOrderStopNothingAndCatchFastThings()
    {
        AddNode("Far").At(5.3f, 0, 0).WithTrigger(new(0.1f));
        var near = AddNode("Near").At(5.1f, 0, 0).WithTrigger(new(0.1f)).Add(new Witness());
        Scene.Add(Model.Build("Tappable", m => m.Ball(0.1f, Color.White))).At(2, 0, 0).WithTapArea();
        var dart = AddNode("Dart").WithSphereCollider(0.05f).WithBody(gravity: false).Add(new Witness());
        dart.Node.Get<Body>().Velocity = new(100, 0, 0);
        Pass(0.5f);
        // Far was added first, yet Near comes first because the dart reaches it first. The tap
        // area at 2 lies before both and isn't reported.
        Assert.Equal(["in Near", "in Far"], dart.Heard[..2]);
        Assert.Equal(["in Dart", "out Dart"], near.Heard);
        Assert.Equal(100, dart.Node.Get<Body>().Velocity.X);
    }

    [Fact]
    public void ATriggerThatIsShownFindsWhatAlreadyStandsInIt()
    {
        AddBlock("Ladder", Vector3.Zero);
        var witness = AddNode().Hidden().WithTrigger(Vector3.One).Add(new Witness());
        Pass(0.1f);
        witness.Node.Show();
        Pass(0.5f);
        Assert.Equal(["in Ladder"], witness.Heard);
    }

    [Fact]
    public void AListenerSeesThePlaceOfTheTouchAndMayTearEverythingDown()
    {
        var floor = AddFloor();
        var ball = AddBall(new(2, 9, 0));
        var heightAtTouch = 0f;
        var witness = ball.Add(new Witness
        {
            Reaction = _ =>
            {
                heightAtTouch = ball.Position.Y;
                floor.Hide();
                ball.Hide();
                // The throw must not come out of Pass; it ends up as a single logged error.
                throw new InvalidOperationException();
            },
        });
        Pass(2);
        Assert.Equal(0.25f, heightAtTouch, 0.1f);
        AssertNear(new(2, 0, 0), witness.LastContact.Point, 0.1f);
        AssertNear(Vector3.Up, witness.LastContact.Normal, 0.01f);
        Assert.Single(Logged.Errors);
        Logged.Errors.Clear();
    }

    [Fact]
    public void APressIsFollowedFromTheColliderUnderItUntilItsRelease()
    {
        AddCamera();
        var witness = AddNode().Add(new Witness());
        // The collider sits on a child, so the grab has to find its listener further up the tree.
        witness.Node.Add("Handle").WithBoxCollider(Vector3.One);
        PressAt(new(5, 5));
        DragTo(Screen.Center.XY);
        LetGo();
        Assert.Empty(witness.Heard);

        // Four steps run from here, one in each helper and one after, and the holds go on although
        // the pointer has left the handle.
        PressAt(Screen.Center.XY);
        DragTo(new(5, 5));
        LetGo();
        Step();
        Assert.Equal(["grab", "hold", "hold", "let go"], witness.Heard);
    }
}

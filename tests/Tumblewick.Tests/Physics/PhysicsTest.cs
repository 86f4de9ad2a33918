/*
 * Gives physics tests their common props: a floor, blocks, balls, a camera, pointer gestures and a
 * listener that records events. The Add helpers return what they made, so a test can chain further
 * parts onto it. The pointer helpers change the input and then step once, so a gesture has been
 * dealt with when the call returns.
 */
namespace Tumblewick.Tests;

/// <summary>A few things to knock about.</summary>
public abstract class PhysicsTest : StageTest
{
    /// <summary>Its top is level with the place.</summary>
    protected static Node AddFloor(Vector3 at = default, float size = 100) =>
        AddNode("Floor").At(at).WithBoxCollider(new(size, 1, size), center: new(0, -0.5f, 0));

    /// <summary>
    /// Has a collider but no body; a test that wants it to fall or be pushed chains WithBody.
    /// </summary>
    protected static Node AddBlock(string name, Vector3 at, float size = 1) => AddNode(name).At(at).WithBoxCollider(new(size));

    protected static Node AddBall(Vector3 at, float radius = 0.25f) =>
        AddNode("Ball").At(at).WithSphereCollider(radius).WithBody();

    /// <summary>At (0, 0, -10), looking along z.</summary>
    protected static Camera AddCamera() => AddNode("Camera").At(0, 0, -10).Tagged(Camera.MainTag).Add(new Camera());

    /// <summary>
    /// Needs a main camera in the scene, such as AddCamera makes.
    /// </summary>
    protected static Vector2 OnScreen(Vector3 point) => Camera.Main.WorldToScreen(point).XY;

    protected void PressAt(Vector2 screenPoint)
    {
        Stage.Input.Press(screenPoint);
        Step();
    }

    protected void DragTo(Vector2 screenPoint)
    {
        Stage.Input.Move(screenPoint);
        Step();
    }

    protected void LetGo()
    {
        // Lets go wherever the pointer last was, so a release never adds a movement of its own.
        Stage.Input.Release(Pointer.Position.XY);
        Step();
    }

    /// <summary>Writes down all that physics tells it.</summary>
    protected sealed class Witness : Component, IContactListener, ITriggerListener, IGrabListener
    {
        public List<string> Heard { get; } = [];
        public Contact LastContact { get; private set; }
        public Action<Contact>? Reaction { get; init; }

        public void OnContact(Contact contact)
        {
            Heard.Add($"hit {contact.Node.Name}");
            LastContact = contact;
            // Runs last, so the contact is already written down even if the reaction throws.
            Reaction?.Invoke(contact);
        }

        public void OnOverlap(Collider other) => Heard.Add($"in {other.Node.Name}");

        public void OnOverlapEnd(Collider other) => Heard.Add($"out {other.Node.Name}");

        public void OnGrab() => Heard.Add("grab");

        public void OnHold() => Heard.Add("hold");

        public void OnLetGo() => Heard.Add("let go");
    }
}

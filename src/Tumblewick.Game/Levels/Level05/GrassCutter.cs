/*
 * Reacts once, to the first contact with the extinguisher or the wall: it freezes the mower,
 * knocks the obstacle away and shows the smoke, which the scene's effects wait for, before
 * LevelCtrl5.Fail settles the outcome.
 */
namespace Tumblewick.Game;

/// <summary>On the mower: it breaks down against the extinguisher or the wall, and tells the level.</summary>
public sealed class GrassCutter : Component, IContactListener
{
    public const string DriveTween = "GrassCutter";

    public required LevelCtrl5 level;

    bool isBroken;

    public void OnContact(Contact contact)
    {
        var other = contact.Node;
        if (isBroken || other.Name is not ("Extinguisher" or "Wall"))
            return;
        isBroken = true;
        if (other.Name == "Extinguisher")
        {
            level.EndDragging();
            Tween.Kill(DriveTween);
        }
        SoundManager.instance.PlaySound(level.frost);
        Node.Get<Body>().IsKinematic = true;

        var obstacle = other.Get<Body>();
        // A kinematic body ignores impulses, so it is set free first.
        obstacle.IsKinematic = false;
        obstacle.AddImpulse((Vector3.Left + Vector3.Back) * 2);
        Node.Child("SmokeExplosionDark").Show();
        level.Fail();
    }
}

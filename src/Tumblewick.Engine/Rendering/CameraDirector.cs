/*
 * Each Step tracks the viewpoints that are on, takes the last in the list as its goal and eases
 * the main camera there from a remembered start. List order is thus priority, which is why CutTo
 * moves its viewpoint to the end.
 */
namespace Tumblewick.Engine;

/// <summary>Carries the main camera from one <see cref="Viewpoint"/> to the next, after all else in a frame has moved.</summary>
sealed class CameraDirector
{
    readonly List<Viewpoint> switchedOn = [];
    Viewpoint? current;
    Viewpoint? cutTo;
    Camera? camera;
    int sceneLoad;
    (Vector3 Position, Quaternion Rotation, float FieldOfView) start;
    float progress;

    public void Add(Viewpoint viewpoint) => switchedOn.Add(viewpoint);

    public void Remove(Viewpoint viewpoint) => switchedOn.Remove(viewpoint);

    public void CutTo(Viewpoint viewpoint)
    {
        cutTo = viewpoint;
        if (switchedOn.Remove(viewpoint))
            switchedOn.Add(viewpoint);
    }

    public void Step()
    {
        foreach (var viewpoint in switchedOn)
            viewpoint.Track();
        if (switchedOn is not [.., var goal] || Camera.FindMain() is not { } main)
        {
            // Forgetting the goal makes the next one start afresh from where the camera then is.
            current = null;
            return;
        }

        var isFirst = main != camera || sceneLoad != Scene.LoadCount;
        // A switch in mid-ease also starts from the camera's present place, so nothing jumps.
        if (goal != current)
            (start, progress) = ((main.Node.Position, main.Node.Rotation, main.BaseFieldOfView), 0);
        var isCut = isFirst || goal == cutTo || goal.EaseSeconds <= 0;
        progress = isCut ? 1 : MathF.Min(1, progress + Clock.DeltaTime / goal.EaseSeconds);
        (current, cutTo, camera, sceneLoad) = (goal, null, main, Scene.LoadCount);

        var share = Maths.SmoothStep(0, 1, progress);
        var eased = float.Lerp(start.FieldOfView, goal.FieldOfView, share);
        main.Node.Position = Vector3.Lerp(start.Position, goal.Node.Position, share);
        main.Node.Rotation = Quaternion.Slerp(start.Rotation, goal.Node.Rotation, share);
        // Only the change in the base is added: with base 50 and field of view 55, easing to 48
        // gives 53.
        main.FieldOfView += eased - main.BaseFieldOfView;
        main.BaseFieldOfView = eased;
    }
}

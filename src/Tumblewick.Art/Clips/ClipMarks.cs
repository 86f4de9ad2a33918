namespace Tumblewick.Art;

/// <summary>What a clip can add to his pose: a face, or a mark over his head.</summary>
public static class ClipMarks
{
    const float OverHead = 2.15f;

    extension(Clip clip)
    {
        public Clip Pulling(Material face, float at = 0.02f) => clip.Calling(at, figure => figure.Get<Rig>().ShowFace(face));

        public Clip Exclaiming() =>
            clip.Calling(0.02f, figure => Effects.ExclamationMark().PlayAt(Above(figure)).Destroy(afterSeconds: 0.9f));

        public Clip Wondering() => clip.Calling(0.1f, figure => Effects.QuestionMark().PlayAt(Above(figure)));
    }

    static Vector3 Above(Node figure) => figure.Position + Vector3.Up * OverHead;
}

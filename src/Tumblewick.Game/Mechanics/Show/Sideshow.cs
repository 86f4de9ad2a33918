namespace Tumblewick.Game;

/// <summary>
/// The words with which a scene adds show that no rule depends on, so that the controller need not know of it:
/// <c>root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).Sounding(Sounds.Bonk).ShownWhen(Sideshow.IsWon, after: 0.4f)</c>.
/// </summary>
public static class Sideshow
{
    public static bool IsWon() => DataManager.manager.Outcome == Outcome.Win;

    public static bool IsLost() => DataManager.manager.Outcome == Outcome.Lose;

    /// <summary>
    /// A copy of the chosen character that is only there to be seen, where the level's own is hidden or gone: taps and
    /// scripts do not take it for him, and it touches nothing.
    /// </summary>
    public static Node Double(string name, Repertoire moves, Material? face = null)
    {
        var copy = DataManager.manager.CreatePlayerDuplicate().Named(name);
        copy.Tag = "";
        copy.Get<CapsuleCollider>().Enabled = false;
        foreach (var bone in copy.Get<Rig>().Bones)
            bone.Get<Collider>().Enabled = false;
        copy.Get<Animator>().Controller = moves;
        copy.Get<BodyParts>().ShowFace(face);
        return copy;
    }

    /// <summary>
    /// A <see cref="Double"/> that takes the place of a figure where it stands and in the pose it has, and eases from that
    /// pose into its own moves, so that the change of figure does not show.
    /// </summary>
    public static Node DoubleIn(Node figure, string name, Repertoire moves, Material? face = null, float ease = 0.15f)
    {
        var copy = Double(name, moves, face);
        (copy.Position, copy.Rotation) = (figure.Position, figure.Rotation);
        var (from, to) = (figure.Get<Rig>().Bones, copy.Get<Rig>().Bones);
        var start = from.Select(bone => (bone.LocalPosition, bone.LocalRotation)).ToArray();
        for (var i = 0; i < to.Length; i++)
            (to[i].LocalPosition, to[i].LocalRotation) = start[i];
        var time = 0f;
        copy.With(new Tracking(_ =>
        {
            if (time >= ease)
                return;
            // The animator has just posed it; it is drawn that share of the way there.
            time += Clock.DeltaTime;
            var share = Maths.SmoothStep(0, ease, time);
            for (var i = 0; i < to.Length; i++)
            {
                to[i].LocalPosition = Vector3.Lerp(start[i].LocalPosition, to[i].LocalPosition, share);
                to[i].LocalRotation = Quaternion.Slerp(start[i].LocalRotation, to[i].LocalRotation, share);
            }
        }));
        return copy;
    }

    /// <summary>
    /// Rolls the level's fallen character over about his length, the short way round, so that he comes to lie face up with
    /// his face turned to the viewer, and swings him round on the floor so that his head points away from the viewer and
    /// his face reads the right way up, with a little hop so that the floor does not hold him back. He turns as one piece.
    /// </summary>
    /// <param name="onlyIfAway">Whether to leave him lying if his face is already seen from there the right way up.</param>
    /// <param name="swing">Whether he also swings round on the floor, and about what.</param>
    public static void RollFaceToward(PuzzleLevel level, Vector3 viewer, bool onlyIfAway = false,
        Swing swing = Swing.AboutMiddle) =>
        RollFaceToward([.. Enumerable.Range(0, Rig.BoneCount).Select(level.Bone)], viewer, onlyIfAway, swing);

    /// <param name="bones">A figure's bones, in the order of the <see cref="Rig"/>, loose on the floor.</param>
    public static void RollFaceToward(IReadOnlyList<Node> bones, Vector3 viewer, bool onlyIfAway = false,
        Swing swing = Swing.AboutMiddle)
    {
        var head = bones[Rig.Head];
        // A roll that is still under way is left to finish.
        if (head.Find<Rolling>() is not null)
            return;
        var toViewer = (viewer - head.ToWorld(Rig.HeadCenter)).Normalized();
        var headsAway = swing == Swing.None || Rolling.HeadsAway(bones, viewer);
        if (onlyIfAway && Vector3.Dot(head.Forward, toViewer) > SeenFrom && headsAway)
            return;
        foreach (var bone in bones)
            bone.Get<Body>().Velocity = Vector3.Up * Hop;
        head.With(new Rolling(bones, viewer, swing));
    }

    // The cosine of the angle from the viewer beyond which a face is not made out; and the hop, in units a second.
    const float SeenFrom = 0.35f;
    const float Hop = 1.5f;

    extension(Node node)
    {
        /// <summary>Acts once, that many seconds after the condition first holds while this node is showing.</summary>
        public Node When(Func<bool> condition, Action act, float after = 0) => node.With(new Watcher(condition, act, after));

        /// <summary>Acts once, that many seconds after it is first shown.</summary>
        public Node WhenShown(Action act, float after = 0) => node.When(() => true, act, after);

        /// <summary>Hides it until then. Give it its parent first, which does the waiting.</summary>
        public Node ShownWhen(Func<bool> condition, float after = 0)
        {
            node.Parent!.When(condition, node.Show, after);
            return node.Hidden();
        }

        /// <summary>Hides it until its parent has been showing for that long.</summary>
        public Node ShownAfter(float seconds) => node.ShownWhen(() => true, seconds);

        /// <summary>Plays the sound each time it is shown.</summary>
        /// <param name="isVoice">Voices have a channel of their own, so that a blow does not cut off a cry.</param>
        public Node Sounding(AudioClip sound, bool isVoice = false) => node.With(new SoundOnShow(sound, isVoice));

        /// <summary>
        /// Each time it is shown, stains the level's character, or his ragdoll, part of the way towards that colour, as
        /// <see cref="Stains.Stain"/> does: soot from a bang, say.
        /// </summary>
        public Node Staining(Color color, float amount = 0.4f) => node.With(new StainOnShow(color, amount));

        /// <summary>Keeps it that high above a bone of the level's character, or of his ragdoll, without turning it.</summary>
        public Node Over(int bone, float height = 0) => node.With(new BoneFollower(bone, height, keepsOwnHeight: false));

        /// <summary>Keeps a viewpoint turned toward the level's character, that high over one of his bones (his chest unless
        /// told), from wherever it stands.</summary>
        public Node WatchingHim(int bone = Rig.Chest, float height = 0)
        {
            node.Get<Viewpoint>().Watch = node.Parent!.Add("Him").Over(bone, height);
            return node;
        }

        /// <summary>Like <c>Over</c>, but it stays at the height where it was put: dust on the floor beneath him.</summary>
        public Node Under(int bone) => node.With(new BoneFollower(bone, 0, keepsOwnHeight: true));

        /// <summary>
        /// A cartoon drop down a hole: it hangs on nothing for a beat, bobs up squashed as it lets go, then goes down faster
        /// and faster, drawn out by the speed, and is hidden once it is that far down.
        /// </summary>
        public Tween Plummet(float depth, float seconds, float hang = 0)
        {
            var (height, size) = (node.Position.Y, node.LocalScale);
            return Tween.Sequence()
                .AppendWait(hang)
                .Append(node.MoveYTo(height + 0.15f, 0.12f))
                .Join(node.ScaleTo(size * new Vector3(1.1f, 0.88f, 1.1f), 0.12f))
                .Append(node.MoveYTo(height - depth, seconds).Ease(Ease.InQuad))
                .Join(node.ScaleTo(size * new Vector3(0.88f, 1.18f, 0.88f), seconds / 2))
                .Then(node.Hide);
        }
    }

    sealed class Watcher(Func<bool> condition, Action act, float after) : Component
    {
        protected override void OnStart() => Run(Watch());

        IEnumerator<Wait> Watch()
        {
            yield return Wait.Until(condition);
            if (after > 0)
                yield return Wait.Seconds(after);
            act();
        }
    }

    sealed class SoundOnShow(AudioClip sound, bool isVoice) : Component
    {
        protected override void OnActivate()
        {
            if (isVoice)
                SoundManager.instance.PlaySound3(sound);
            else
                SoundManager.instance.PlaySound2(sound);
        }
    }

    sealed class StainOnShow(Color color, float amount) : Component
    {
        protected override void OnActivate() =>
            Node.FindAbove<PuzzleLevel>()?.Bone(Rig.Hips).FindAbove<Rig>()?.Stain(color, amount);
    }

    sealed class BoneFollower(int bone, float height, bool keepsOwnHeight) : Component
    {
        protected override void OnActivate() => OnLateFrame();

        protected override void OnLateFrame()
        {
            // The head's node is at the chin, which is far from its middle once he lies down.
            var place = Node.FindAbove<PuzzleLevel>()!.Bone(bone).ToWorld(bone == Rig.Head ? Rig.HeadCenter : Vector3.Zero);
            Node.Position = place with { Y = keepsOwnHeight ? Node.Position.Y : place.Y + height };
        }
    }
}

namespace Tumblewick.Engine;

/// <summary>
/// Tweens of a node's placement, in the world unless they say "Local". A node with a body is moved through that body: it
/// pushes what it meets.
/// </summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.Value(node, () => node.Position, position, seconds, value => node.Position = value);

        /// <summary>Moves to where another node is now.</summary>
        public Tween MoveTo(Node place, float seconds) => node.MoveTo(place.Position, seconds);

        public Tween MoveXTo(float x, float seconds) => MoveAxis(node, 0, x, seconds);

        public Tween MoveYTo(float y, float seconds) => MoveAxis(node, 1, y, seconds);

        public Tween MoveZTo(float z, float seconds) => MoveAxis(node, 2, z, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.Value(node, () => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

        public Tween MoveLocalXTo(float x, float seconds) => MoveLocalAxis(node, 0, x, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => MoveLocalAxis(node, 1, y, seconds);

        public Tween MoveLocalZTo(float z, float seconds) => MoveLocalAxis(node, 2, z, seconds);

        /// <summary>Moves along an arc that rises that high above the straight way.</summary>
        public Tween HopTo(Vector3 position, float height, float seconds) => new ValueTween<Vector3>(
            node, seconds, () => node.Position, position, value => node.Position = value,
            (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * t * (1 - t))).Linear();

        public Tween RotateTo(Quaternion rotation, float seconds) =>
            Turn(node, () => node.Rotation, rotation, seconds, value => node.Rotation = value);

        public Tween RotateTo(Vector3 euler, float seconds) => node.RotateTo(Quaternion.FromEuler(euler), seconds);

        /// <summary>Rotates to (0, <paramref name="yaw"/>, 0).</summary>
        public Tween TurnTo(float yaw, float seconds) => node.RotateTo(new Vector3(0, yaw, 0), seconds);

        public Tween RotateLocalTo(Vector3 euler, float seconds) =>
            Turn(node, () => node.LocalRotation, Quaternion.FromEuler(euler), seconds, value => node.LocalRotation = value);

        /// <summary>Turns about its own axes by any angles, whole turns included.</summary>
        public Tween Spin(Vector3 degrees, float seconds)
        {
            var start = Quaternion.Identity;
            return Tween.Value(node, 0, 1, seconds, t => node.LocalRotation = start * Quaternion.FromEuler(degrees * t))
                .OnStart(() => start = node.LocalRotation);
        }

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.Value(node, () => node.LocalScale, scale, seconds, value => node.LocalScale = value);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleXTo(float x, float seconds) => ScaleAxis(node, 0, x, seconds);

        public Tween ScaleYTo(float y, float seconds) => ScaleAxis(node, 1, y, seconds);

        public Tween ScaleZTo(float z, float seconds) => ScaleAxis(node, 2, z, seconds);

        /// <summary>Shows it, growing from nothing to the scale it has now.</summary>
        public Tween GrowIn(float seconds)
        {
            var scale = node.LocalScale;
            node.Scaled(0).Show();
            return node.ScaleTo(scale, seconds);
        }

        /// <summary>Shakes its local position, fading out.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">Degrees by which a swing may stray from straight back.</param>
        public Tween Shake(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            Wobble.Shake(node, WobbleChannel.Position, seconds, strength, vibrato, randomness);

        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            node.Shake(seconds, new Vector3(strength), vibrato, randomness);

        public Tween ShakeRotation(float seconds, float degrees, int vibrato = 10, float randomness = 90) =>
            Wobble.Shake(node, WobbleChannel.Rotation, seconds, new(degrees), vibrato, randomness);

        /// <summary>Knocks its local position one way, and lets it spring back.</summary>
        /// <param name="elasticity">How far it swings past its place, from 0 to 1.</param>
        public Tween Punch(Vector3 offset, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble.Punch(node, WobbleChannel.Position, seconds, offset, vibrato, elasticity);

        public Tween PunchRotation(Vector3 degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble.Punch(node, WobbleChannel.Rotation, seconds, degrees, vibrato, elasticity);

        public Tween PunchScale(Vector3 growth, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble.Punch(node, WobbleChannel.Scale, seconds, growth, vibrato, elasticity);

        public void KillTweens() => Stage.Current.Tweens.Where(tween => tween.Target == node).ForEach(tween => tween.Kill());
    }

    static Tween MoveAxis(Node node, int axis, float to, float seconds) =>
        Tween.Value(node, () => node.Position[axis], to, seconds, v => node.Position = node.Position.WithElement(axis, v));

    static Tween MoveLocalAxis(Node node, int axis, float to, float seconds) =>
        Tween.Value(node, () => node.LocalPosition[axis], to, seconds, v => node.At(node.LocalPosition.WithElement(axis, v)));

    static Tween ScaleAxis(Node node, int axis, float to, float seconds) =>
        Tween.Value(node, () => node.LocalScale[axis], to, seconds, v => node.LocalScale = node.LocalScale.WithElement(axis, v));

    static ValueTween<Quaternion> Turn(Node node, Func<Quaternion> get, Quaternion to, float seconds, Action<Quaternion> set) =>
        new(node, seconds, get, to, set, (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)), (a, b) => a.AngleTo(b));
}

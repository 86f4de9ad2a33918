namespace Tumblewick.Game;

/// <summary>Walking, swimming and driving toward a place, a frame at a time.</summary>
public static class Steering
{
    extension(Node node)
    {
        /// <summary>Turns part of the way toward the place, then goes forward.</summary>
        /// <param name="speed">Units a second.</param>
        /// <param name="turnRate">The share of the remaining turn that a second would take at this frame's pace.</param>
        /// <returns>How far from the place it is now.</returns>
        public float SteerToward(Vector3 place, float speed, float turnRate = 3)
        {
            node.TurnToward(place, turnRate);
            node.MoveForward(speed);
            return node.Position.DistanceTo(place);
        }

        public void TurnToward(Vector3 place, float turnRate = 3)
        {
            var wanted = Quaternion.Looking(place - node.Position);
            node.Rotation = Quaternion.Slerp(node.Rotation, wanted, Maths.Clamp01(turnRate * Clock.DeltaTime));
        }

        public void MoveForward(float speed) => node.Position += node.Forward * (speed * Clock.DeltaTime);
    }
}

namespace Tumblewick.Game;

public static class Flight
{
    /// <summary>Where a thrown thing is after some seconds, if it meets nothing.</summary>
    public static Vector3 At(Vector3 start, Vector3 velocity, float seconds) =>
        start + velocity * seconds + Physics.Gravity * (seconds * seconds / 2);
}

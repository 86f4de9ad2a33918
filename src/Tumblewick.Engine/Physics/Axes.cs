namespace Tumblewick.Engine;

/// <summary>Ways in which a body can move, in the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}

static class FrozenAxes
{
    extension(Axes frozen)
    {
        /// <summary>1 for each axis that it may move along, 0 for the others.</summary>
        public Vector3 FreeMoves => new(Share(frozen, Axes.MoveX), Share(frozen, Axes.MoveY), Share(frozen, Axes.MoveZ));

        public Vector3 FreeTurns => new(Share(frozen, Axes.TurnX), Share(frozen, Axes.TurnY), Share(frozen, Axes.TurnZ));
    }

    static float Share(Axes frozen, Axes axis) => (frozen & axis) == 0 ? 1 : 0;
}

namespace Tumblewick.Game;

/// <summary>On the tea pot: it steams and heaves for as long as it stands on the lit flame.</summary>
public sealed class Simmering : Component
{
    public required LevelCtrl2 Level;
    public required Node Steam;
    public required Animator Heaving;

    protected override void OnFrame() => Steam.Active = Heaving.Enabled = Level.IsBoiling;
}

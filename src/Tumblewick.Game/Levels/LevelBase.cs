namespace Tumblewick.Game;

/// <summary>The plainest puzzle there can be, kept as something to copy from. No scene uses it.</summary>
public sealed class LevelBase : PuzzleLevel
{
    public bool isGunLoaded { get; private set; }

    public override void Init()
    {
        OpenPlay(hintAfter: 2);
        SetWalking(false);
        // Like every other level, it switches cameras only when it has some; with none given, this used to throw.
        if (cams.Length > 0)
            ActivateCam(0);
    }

    public override void Hint1() { }

    public override void Hint2() { }

    protected override void OnTap(Node hit)
    {
        Log.Debug(hit.Name);
        if (hit.Name != "Bullet")
            return;
        isGunLoaded = true;
        ShowClickEffect();
    }
}

namespace Tumblewick.Game;

static class Singleton
{
    /// <summary>The first of a kind stays for the whole run; a later one removes itself.</summary>
    public static void Claim<T>(ref T instance, T candidate) where T : Component
    {
        if (instance is { IsDestroyed: false })
        {
            candidate.Enabled = false;
            candidate.Node.Destroy();
            return;
        }
        instance = candidate;
        Scene.Keep(candidate.Node);
    }
}

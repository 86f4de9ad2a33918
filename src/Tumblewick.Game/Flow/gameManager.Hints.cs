namespace Tumblewick.Game;

// The hint button, and the hand that acts a hint out.
public sealed partial class gameManager
{
    public required Node btnHint;
    public required Node hand;

    /// <summary>A second hand, which the first level shows as its tutorial.</summary>
    public required Node hand2;
    public required Node clickEffect;

    Vector3 handOriginalPos;
    Vector3? handScale;

    public void HintClick()
    {
        var ads = QFManager.instance.adsManager;
        if (!ads.IsRewardBasedVideo())
            return;
        ads.ShowRewarded(isGranted =>
        {
            if (!isGranted || isGameOver)
                return;
            analytics.instance.HintClicked(level);
            DataManager.activeLevel?.ShowHint();
        });
    }

    /// <summary>After a retry, the hand also points at the button once.</summary>
    public void ShowHintButton()
    {
        btnHint.Show();
        if (DataManager.isLevelRestarting && DataManager.hintsInHand > 0)
        {
            Run(ShowHintAnim());
            DataManager.isLevelRestarting = false;
        }
    }

    /// <summary>Not once the level is decided: the button would play a video and give nothing for it.</summary>
    public void EnableHintButton() => SetHintButtonUsable(!isGameOver);

    public void DisableHintButton() => SetHintButtonUsable(false);

    public void ShowHandToClick(Node target, int hintIndex) => ShowHandToClick(target.Position, hintIndex);

    /// <summary>The hand taps a place in the world, and then the level's hint of that number runs.</summary>
    public void ShowHandToClick(Vector3 target, int hintIndex)
    {
        DisableHintButton();
        TapWithHand(Camera.Main.WorldToScreen(target), flightTime: 0.5f, () => PerformHint(hintIndex));
    }

    /// <summary>The hand drags from one thing to another. The level's hint runs as soon as the hand reaches the first.</summary>
    /// <param name="objToMove">An icon that travels with the hand, standing in for <paramref name="from"/>.</param>
    public void ShowHandDrag(Node from, Node to, int hintIndex, float moveTime, Node? objToMove = null) =>
        DragWithHand(from.Position, to.Position, hintIndex, moveTime, objToMove, from.Hide, to.Show);

    public void ShowHandDrag(Vector3 from, Vector3 to, int hintIndex, float moveTime, Node? objToMove = null) =>
        DragWithHand(from, to, hintIndex, moveTime, objToMove, () => { }, () => { });

    public void ShowHandTowardsHint(Vector3 pos) => TapWithHand(pos, flightTime: 1, () => { });

    public void HideHand()
    {
        hand.Hide();
        clickEffect.Hide();
    }

    public void ShowClickEffect(Vector3 position)
    {
        clickEffect.Hide();
        clickEffect.Position = position;
        clickEffect.Show();
    }

    IEnumerator<Wait> ShowHintAnim()
    {
        yield return Wait.Seconds(0.3f);
        ShowHandTowardsHint(btnHint.Position);
    }

    void SetHintButtonUsable(bool usable)
    {
        btnHint.Get<Button>().Interactable = usable;
        txtHints.Node.Get<CanvasGroup>().Alpha = usable ? 1 : 0.3f;
    }

    void BringHandOut()
    {
        hand.Position = handOriginalPos;
        hand.Show();
        hand2.Hide();
    }

    void TapWithHand(Vector3 point, float flightTime, Action tapped)
    {
        // Its full size is taken once: a gesture that begins in the middle of another would find it shrunk.
        var scale = handScale ??= hand.LocalScale;
        BringHandOut();
        Tween.Sequence()
            .Append(hand.MoveTo(point, flightTime))
            .Append(hand.ScaleTo(scale / 3, 0.3f))
            .AppendCall(() => ShowClickEffect(point))
            .Append(hand.ScaleTo(scale, 0.3f))
            .Then(tapped)
            .Then(HideHand);
    }

    void DragWithHand(Vector3 from, Vector3 to, int hintIndex, float moveTime, Node? icon, Action pickedUp, Action dropped)
    {
        DisableHintButton();
        var (start, end) = (Camera.Main.WorldToScreen(from), Camera.Main.WorldToScreen(to));
        BringHandOut();
        hand.MoveTo(start, 0.5f).Then(() =>
        {
            PerformHint(hintIndex);
            if (icon is not null)
            {
                pickedUp();
                icon.Show();
                icon.Position = hand.Position;
                icon.MoveTo(end, moveTime).Then(icon.Hide).Then(dropped);
            }
            hand.MoveTo(end, moveTime).Then(HideHand);
        });
    }

    void PerformHint(int hintIndex)
    {
        // The level may have been decided while the hand was on its way.
        if (isGameOver)
            return;
        switch (hintIndex)
        {
            case 1: DataManager.activeLevel?.Hint1(); break;
            case 2: DataManager.activeLevel?.Hint2(); break;
            case 3: DataManager.activeLevel?.Hint3(); break;
        }
    }
}

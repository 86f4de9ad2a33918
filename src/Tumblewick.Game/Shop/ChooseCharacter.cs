namespace Tumblewick.Game;

/// <summary>
/// The character shop: a strip of cells, four to a page, from which the player picks who stands in the level. Unlocking is
/// in the file beside this one, and <see cref="ShopScreen"/> lays it out.
/// </summary>
public sealed partial class ChooseCharacter : Component
{
    public const int PageSize = 4;

    /// <summary>The cells' portraits, by character. The two arrays below are what lies behind and in front of each.</summary>
    public required Node[] characters;
    public required Node[] bgImages;
    public required Node[] frontImages;
    public required Texture[] charImages;
    public required Texture lockImage;

    /// <summary>The tint of a locked cell.</summary>
    public required Color blurColor;
    public required Node tick;

    /// <summary>What scrolls. It holds the cells, and the marks that are put on them.</summary>
    public required Node content;

    /// <summary>The width of a page.</summary>
    public required float gap;

    /// <summary>The page dots.</summary>
    public required Node[] activeWindowIndicator;
    public required Color normalColor;
    public required Color activeColor;

    public void SelectCharacter(int index)
    {
        if (IsLocked(index))
            return;
        DataManager.activeCharacter = index;
        DataManager.activeLevel?.Enter();
        Saved.Character.Write(index);
        PlaceOnCell(tick, index);
        DataManager.isCharacterChanged = true;
        SoundManager.instance.PlaySound(Sounds.Pop);
    }

    public void ChangeWindowIndicator()
    {
        foreach (var dot in activeWindowIndicator)
            dot.Get<Image>().Color = normalColor;
        activeWindowIndicator[DataManager.windowIndex - 1].Get<Image>().Color = activeColor;
    }

    protected override void OnStart()
    {
        DataManager.unlockedCharacters = Saved.Unlocked.ReadOrCreate(DataManager.unlockedCharacters);
        DataManager.activeCharacter = Saved.Character.ReadOrCreate(DataManager.activeCharacter);
        for (var i = 0; i < characters.Length; i++)
        {
            characters[i].Get<Image>().Texture = charImages[i];
            frontImages[i].Get<Image>().Texture = lockImage;
            ShowLock(i, IsLocked(i));
        }
        PlaceOnCell(tick, DataManager.activeCharacter);
        OpenForBusiness();
        After(0.5f, () => JumpToPageOf(DataManager.activeCharacter));
    }

    static bool IsLocked(int index) => DataManager.unlockedCharacters[index] == 0;

    void ShowLock(int index, bool isLocked)
    {
        frontImages[index].Active = isLocked;
        bgImages[index].Get<Image>().Color = characters[index].Get<Image>().Color = isLocked ? blurColor : Color.White;
    }

    void PlaceOnCell(Node mark, int index) => mark.LocalPosition = bgImages[index].LocalPosition;

    void JumpToPageOf(int index)
    {
        var strip = content.FindAbove<ScrollStrip>()!;
        strip.StopGliding();
        strip.Offset = index / PageSize * gap;
    }
}

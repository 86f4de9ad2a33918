namespace Tumblewick.Game;

/// <summary>A switch of the settings window. Its node's name says which: it contains "Music", "Sound" or "Vibration".</summary>
public sealed class ToggleButton : Component
{
    public required Node leftPos;
    public required Node rightPos;

    /// <summary>The knob, a sibling of its two places.</summary>
    public required Node toggleImage;
    public required Label txtOn;
    public required Label txtOff;

    /// <summary>Seconds that the knob takes.</summary>
    public float speed = 0.1f;

    // As the setting is saved: 1 is muted or off.
    int value;
    bool isMoving;

    Vector3 KnobPlace => (isTrue() ? leftPos : rightPos).LocalPosition;

    /// <summary>Whether it mutes.</summary>
    public bool isTrue() => value == 1;

    public void SetToggle(int num)
    {
        value = num;
        Log.Debug($"{Node.Name} = {value}");
        ShowState();
    }

    public void ClickOnToggle()
    {
        Log.Debug($"Toggle press..{Node.Name}");
        if (isMoving)
            return;
        isMoving = true;
        value = isTrue() ? 0 : 1;
        BeginChange();
        toggleImage.MoveLocalTo(KnobPlace, speed).Then(EndChange);
        ChangeValue(value);
    }

    protected override void OnStart() => ShowState();

    void ShowState()
    {
        BeginChange();
        toggleImage.LocalPosition = KnobPlace;
        EndChange();
    }

    void BeginChange()
    {
        txtOn.Node.Hide();
        txtOff.Node.Hide();
        toggleImage.Get<Image>().ColorTo(isTrue() ? new(1, 0, 0) : new(0, 1, 0), speed);
    }

    void EndChange()
    {
        isMoving = false;
        (isTrue() ? txtOff : txtOn).Node.Show();
    }

    void ChangeValue(int v)
    {
        Log.Debug($"Change value = {Node.Name} {v}");
        if (Node.Name.Contains("Music"))
            MuteMusic(v);
        else if (Node.Name.Contains("Sound"))
            DataManager.isMuteSound = v;
        else if (Node.Name.Contains("Vibration"))
            DataManager.isVibrateOff = v;
        DataManager.manager.SaveData();
    }

    static void MuteMusic(int v)
    {
        DataManager.isMuteMusic = v;
        if (v == 0)
            SoundManager.instance.PlayMusic();
        else
            SoundManager.instance.StopMusic();
    }
}

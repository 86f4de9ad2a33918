namespace QuillfenCorp.Trellkit;

/// <summary>Translates the label on its node. The text that the label was made with is the key.</summary>
public sealed class I18nElement : BaseManager
{
    string _key = "";
    Label? _text;

    // Held, because a hidden text hears nothing of a quit and is then destroyed after the kit's root.
    I18nManager? manager;

    public void UpdateText() => _text?.Text = manager!.GetString(_key);

    protected override void OnCreate()
    {
        _text = Node.Find<Label>();
        if (_text is null)
        {
            Log.Error("Text component not found for translation");
            return;
        }
        _key = _text.Text;
        manager = QFMANAGER.i18nManager;
        UpdateText();
        manager.AddElement(this);
    }

    protected override void OnDestroyNotQuitting() => manager?.DelElement(this);
}

namespace Tarnhollow.Services;

/// <summary>Keeps the <see cref="Engine.Label"/> of its object showing a term in the current language.</summary>
public sealed class LocalizedText : UIComponent
{
    /// <summary>The term shown. While there is none the label is blank.</summary>
    public string Term
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (IsLive)
                Show();
        }
    } = "";

    public Label Label => Owner.Require<Label>();

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Show;
        Show();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Show;

    private void Show() => Label.Text = Term.Length == 0 ? "" : Localization.Translate(Term);
}

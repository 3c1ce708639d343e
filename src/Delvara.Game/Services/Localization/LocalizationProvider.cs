namespace Delvara.Game.Services.Localization;

/// <summary>
/// Sits on a text element of a layout whose text is given by a key: the element shows the
/// translation of <see cref="keyLang"/> when it starts and whenever <see cref="Translate"/> runs.
/// </summary>
public sealed class LocalizationProvider
{
    /// <summary>The key of the element's text.</summary>
    public string keyLang = string.Empty;

    private readonly Action<string> _setText;

    /// <param name="setText">Writes the text into the element (plain or rich-text label).</param>
    public LocalizationProvider(Action<string> setText, string keyLang = "")
    {
        _setText = setText;
        this.keyLang = keyLang;
    }

    public void Start() => Translate();

    /// <summary>Writes the translation of <see cref="keyLang"/> into the element again.</summary>
    public void Translate() => _setText(Localization.Translate(keyLang));
}

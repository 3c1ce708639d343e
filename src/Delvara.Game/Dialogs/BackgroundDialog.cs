using Delvara.Engine.Nodes;
using Delvara.Engine.UI;
using Delvara.Game.UI;

namespace Delvara.Game.Dialogs;

/// <summary>
/// The frame of a dialog: the backdrop, the panel that pops, two title plates and the close
/// button. Built by <see cref="DialogFrame"/>.
/// </summary>
public sealed class BackgroundDialog : Behaviour
{
    public required Node BackgroundBlur { get; init; }

    public required DialogBackdrop Backdrop { get; init; }

    /// <summary>The part that pops: the panel, the plates and the close button.</summary>
    public required Node BackgroundGroup { get; init; }

    public required Node Background { get; init; }

    public required Node BackgroundTitle1 { get; init; }

    public required LabelVisual Title1 { get; init; }

    public required Node BackgroundTitle2 { get; init; }

    public required LabelVisual Title2 { get; init; }

    public required UIButtonController ButtonClose { get; init; }

    /// <summary>The text table lookup: the translation of a key, or null when it has none.</summary>
    internal Func<string, string?> TryTranslate { get; set; } = static _ => null;

    /// <summary>Shows the first title plate with the translation of <paramref name="text"/>, or the text itself.</summary>
    /// <remarks><paramref name="isType1"/> is kept for callers; both kinds use the first plate.</remarks>
    public void SetTitle(string text, bool isType1 = true)
    {
        _ = isType1;
        BackgroundTitle1.Active = true;
        BackgroundTitle2.Active = false;
        Title1.Text = TryTranslate(text) ?? text;
    }
}

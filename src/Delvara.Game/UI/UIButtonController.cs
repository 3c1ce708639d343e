using Delvara.Engine.Graphics;
using Delvara.Engine.UI;

namespace Delvara.Game.UI;

/// <summary>
/// A screen button of the game: every click plays the click sound, then runs
/// <see cref="OnClickSuccess"/> when set, else <see cref="OnClickCallback"/>. An ad button puts
/// its ad in <see cref="OnClickSuccess"/> before the real action.
/// </summary>
public class UIButtonController : Button
{
    public Action? OnClickCallback { get; set; }

    public Action? OnClickSuccess { get; set; }

    /// <summary>The button's caption, when it has one.</summary>
    public LabelVisual? text { get; set; }

    /// <summary>Makes the button clickable and untinted, or unclickable and greyed.</summary>
    public void SetEnable(bool enable)
    {
        Interactable = enable;
        Node.Tint = enable ? Color.White : Theme.ButtonDisable;
    }

    protected override void OnClick()
    {
        UiSounds.Play(Host, UiSounds.CLICK);
        Action? action = OnClickSuccess ?? OnClickCallback;
        action?.Invoke();
    }
}

namespace Delvara.Game.UI;

/// <summary>The colour families of the game's buttons.</summary>
public enum ButtonStyle
{
    Green,
    Orange,
    Blue,
    Red,
}

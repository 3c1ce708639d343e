namespace Delvara.Game.UI;

/// <summary>Sorting orders of the run-wide screen layers on the persistent canvas; higher is on top.</summary>
public static class UiLayers
{
    public const int Dialogs = 100;
    public const int Toast = 200;
    public const int Loading = 300;
}

namespace Delvara.Game.Data;

/// <summary>
/// The number, time and translation services an item's description is written with. The game's
/// number formatter and text table implement it; tests pass a plain one.
/// </summary>
public interface IItemTextFormatter
{
    /// <summary>An amount in the short form with a suffix (1.23M).</summary>
    string MinifyFormat(double amount);

    /// <summary>A factor with at most one decimal (2.5).</summary>
    string MinifyIncomeFactor(double factor);

    /// <summary>A duration as a time text (1h 5m).</summary>
    string FormatTimeString(long totalSeconds);

    /// <summary>The translation of an English text of the text table.</summary>
    string Translate(string english);
}

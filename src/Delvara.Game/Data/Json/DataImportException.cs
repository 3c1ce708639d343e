namespace Delvara.Game.Data;

/// <summary>A shipped data asset is missing or does not hold what the game needs; start-up stops.</summary>
public sealed class DataImportException : Exception
{
    public DataImportException(string message)
        : base(message)
    {
    }

    public DataImportException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}

namespace Delvara.Game.Data;

/// <summary>Lengths of time in seconds.</summary>
public static class TIME
{
    public const int MINUTE = 60;
    public const int HOUR = 3600;
    public const int DAY = 86400;
}

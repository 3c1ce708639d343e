namespace Delvara.Game.Data;

/// <summary>A station whose levels have a price.</summary>
public interface IUpgradable
{
    int MaxLevel { get; }

    /// <summary>The price of reaching <paramref name="level"/> from the level below; stations without tiers ignore the tier.</summary>
    double Cost(int level, int tier);
}

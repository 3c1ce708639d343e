namespace Delvara.Game.Entities.Stats;

/// <summary>Where the number of the player's Facebook friends, which raises every mine's income, comes from.</summary>
public interface IFriendCountSource
{
    int FacebookFriendCount { get; }
}

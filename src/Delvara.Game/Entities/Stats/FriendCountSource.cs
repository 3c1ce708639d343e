namespace Delvara.Game.Entities.Stats;

/// <summary>A friend count the friends service sets when its friend list changes; none until then.</summary>
public sealed class FriendCountSource : IFriendCountSource
{
    public int FacebookFriendCount { get; set; }
}

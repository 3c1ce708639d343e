using System.Numerics;
using Delvara.Game.Data;

namespace Delvara.Game.Core;

/// <summary>The reward animations and flying icons the wallet asks for; their look belongs to the screens.</summary>
public interface IRewardEffects
{
    /// <summary>Shows what was received or activated; <paramref name="onClosed"/> runs when the player closes it.</summary>
    void CreateReceiveEffect(string title, ItemsEntity.Param item, Action? onClosed);

    void CreateReceiveEffectSuperCash(string title, double superCash, Action? onClosed);

    /// <summary>Icons of <paramref name="coinType"/> fly to their counter, from <paramref name="from"/> when given.</summary>
    void FlyIcons(CoinType coinType, int count, Vector2? from);
}

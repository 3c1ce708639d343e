using System.Numerics;
using Delvara.Game.Data;

namespace Delvara.Game.Core;

/// <summary>Shows nothing and closes every reward at once, so reward chains still run where no screen shows them.</summary>
public sealed class NoRewardEffects : IRewardEffects
{
    public static readonly NoRewardEffects Instance = new();

    public void CreateReceiveEffect(string title, ItemsEntity.Param item, Action? onClosed) => onClosed?.Invoke();

    public void CreateReceiveEffectSuperCash(string title, double superCash, Action? onClosed) => onClosed?.Invoke();

    public void FlyIcons(CoinType coinType, int count, Vector2? from)
    {
    }
}

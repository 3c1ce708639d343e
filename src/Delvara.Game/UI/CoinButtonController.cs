namespace Delvara.Game.UI;

/// <summary>A world button with a price on it, such as the one that buys the next shaft.</summary>
public sealed class CoinButtonController : SpriteButtonController
{
    public const string LABEL = "New shaft";

    public CoinController Coin { get; set; } = null!;

    public double Cash => Coin.Cash;

    public void SetMoney(double amount, bool minify = true) => Coin.SetMoney(amount, minify, true);

    /// <summary>The price in white when the player can pay it, in red when not.</summary>
    public void SetBuyAble(bool buyable) => Coin.SetMoneyColor(buyable);
}

namespace Delvara.Engine.Platform;

/// <summary>In-app purchases by product id. Callbacks run on the main loop.</summary>
public interface IStoreService
{
    /// <summary>The shown price of a product ("$0.99"), or null when unknown.</summary>
    string? GetLocalizedPrice(string productId);

    void Buy(string productId, Action<bool> onFinished);
}

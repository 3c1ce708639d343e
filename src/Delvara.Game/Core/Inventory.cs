using Delvara.Game.Core.Save;
using Delvara.Game.Data;
using Delvara.Game.Services.Localization;

namespace Delvara.Game.Core;

/// <summary>Items, chests and card parts: granting and using them, with their reward animations and notifications.</summary>
public sealed class Inventory
{
    private readonly DataManager _data;
    private readonly Wallet _wallet;
    private readonly IGameNotifications _notifications;

    public Inventory(DataManager data, Wallet wallet, IGameNotifications notifications)
    {
        _data = data;
        _wallet = wallet;
        _notifications = notifications;
    }

    private IRewardEffects Effects => _wallet.Effects;

    private SavegameData Save => _data.SavegameData;

    /// <summary>Adds items; only a shown grant animates, runs <paramref name="callback"/> on closing and notifies.</summary>
    public void AddItem(int itemID, bool showEffect, int count, Action? callback = null)
    {
        Save.Inventory[itemID] = Save.Inventory.GetValueOrDefault(itemID) + count;
        if (!showEffect)
        {
            return;
        }

        Effects.CreateReceiveEffect(Localization.Translate(WalletConst.YOU_RECEIVE), _data.ItemDictionary[itemID], callback);
        _notifications.InvokeOnItemChangeCallback();
    }

    /// <summary>
    /// Grants a whole package at once, then shows its super cash and each item one after another.
    /// Each call runs its own chain, so two packages opened together each show all their items.
    /// </summary>
    public void AddMultiItem(IEnumerable<KeyValuePair<int, int>> itemList, double superCashGain)
    {
        var items = itemList.ToArray();
        foreach (var (id, count) in items)
        {
            AddItem(id, false, count);
        }

        var chain = new ItemChain(this, items);
        if (superCashGain > 0)
        {
            _wallet.AddSuperCash(superCashGain);
            Effects.CreateReceiveEffectSuperCash(Localization.Translate(WalletConst.YOU_RECEIVE), superCashGain, chain.AddItemIndex);
        }
        else
        {
            chain.AddItemIndex();
        }
    }

    /// <summary>Uses one owned item: starts or lengthens its boost, or pays its instant cash, and shows it.</summary>
    public void UseItem(int itemID)
    {
        if (!Save.Inventory.TryGetValue(itemID, out var count))
        {
            return;
        }

        if (count <= 1)
        {
            Save.Inventory.Remove(itemID);
        }
        else
        {
            Save.Inventory[itemID] = count - 1;
        }

        var item = _data.ItemDictionary[itemID];
        var shown = (ItemType)item.ItemType switch
        {
            ItemType.IncomeFactor => StartBoost(item),
            ItemType.InstantCash => PayInstantCash(item),
            _ => item,
        };
        Effects.CreateReceiveEffect(Localization.Translate(WalletConst.YOU_ACTIVATE), shown, null);
        _notifications.InvokeOnItemChangeCallback();
    }

    public void AddChest(ChestType chestType, int count, bool showEffect)
    {
        var key = (int)chestType;
        Save.ChestSavegames[key] = Save.ChestSavegames.GetValueOrDefault(key) + count;
        if (showEffect)
        {
            Effects.FlyIcons(CurrencyRules.GetCoinType(chestType), Math.Min(count, WalletConst.MAX_FLYING_CHESTS), null);
        }

        _notifications.InvokeOnChestChangeCallback();
    }

    public bool UseChest(ChestType chestType)
    {
        var key = (int)chestType;
        if (!Save.ChestSavegames.TryGetValue(key, out var count) || count <= 0)
        {
            return false;
        }

        Save.ChestSavegames[key] = count - 1;
        _notifications.InvokeOnChestChangeCallback();
        return true;
    }

    /// <summary>Adds the parts a chest dropped, card by card in order, then notifies the workshop once.</summary>
    public void AddPartsFromChest(IEnumerable<KeyValuePair<int, int>> chestData)
    {
        foreach (var (id, parts) in chestData)
        {
            AddCollectibleParts(id, parts);
        }

        _notifications.InvokeOnWorkshopChangeCallback();
    }

    /// <summary>Adds parts to a card, levelling it up while they cover the next level; parts past the last level are dropped.</summary>
    public void AddCollectibleParts(int id, int parts)
    {
        if (!Save.CollectibleSavegames.TryGetValue(id, out var card))
        {
            card = new CollectibleSavegame { CollectibleId = id };
            Save.CollectibleSavegames[id] = card;
        }

        var maxLevel = _data.CollectiblesDictionary[id].MaxLevel;
        var levels = _data.CollectibleLevelsDictionary[id];
        for (var level = card.Level + 1; level <= maxLevel; level++)
        {
            var total = card.Parts + parts;
            var required = levels[level].PartsRequired;
            if (total < required)
            {
                card.Parts = total;
                return;
            }

            card.Level++;
            card.Parts = 0;
            parts = total - required;
        }
    }

    private ItemsEntity.Param StartBoost(ItemsEntity.Param item)
    {
        var key = item.CompleteIncomeIncreaseFactor;
        if (!Save.BoostMultipleEndTime.ContainsKey(key))
        {
            var now = TimeUtils.NowTicks(_data.Clock);
            Save.BoostMultipleEndTime[key] = now;
            Save.BoostMultipleStartTime[key] = now;
        }

        Save.BoostMultipleEndTime[key] += item.ActiveTimeSeconds * TimeSpan.TicksPerSecond;
        return item;
    }

    private ItemsEntity.Param PayInstantCash(ItemsEntity.Param item)
    {
        var cash = _wallet.CashFromInstantTime(item.InstantCashTime);
        _wallet.AddCash(cash, _wallet.CurrentContinent);
        return new ItemsEntity.Param { ItemType = (int)ItemType.AddCashAmount, InstantCashAmount = cash };
    }

    /// <summary>One package's item animations, shown one after another.</summary>
    private sealed class ItemChain(Inventory inventory, KeyValuePair<int, int>[] items)
    {
        private int _addItemCurrentIndex;

        public void AddItemIndex()
        {
            if (_addItemCurrentIndex >= items.Length)
            {
                return;
            }

            var key = items[_addItemCurrentIndex].Key;
            _addItemCurrentIndex++;
            inventory.AddItem(key, true, 0, AddItemIndex);
        }
    }
}

namespace Quenbry.Game.Progress;

/// <summary>The tabs of the shop.</summary>
public enum ShopCategory
{
    DEFAULT_CATEGORY,
    ITEMS_CATEGORY,
    HARDWARE_CATEGORY,
    BACKGROUNDS_CATEGORY,
}

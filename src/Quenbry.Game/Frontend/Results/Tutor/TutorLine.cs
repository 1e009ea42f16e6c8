using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>A page that the tutor may add after a won level.</summary>
/// <param name="When">Null is always.</param>
/// <param name="Shop">The tab of the shop that the page sends the player to.</param>
public sealed record TutorLine(string Text, Func<Situation, bool>? When = null, ShopCategory Shop = ShopCategory.DEFAULT_CATEGORY)
{
    /// <summary>Other words for the untimed style.</summary>
    public string? UntimedText { get; init; }

    public static implicit operator TutorLine(string text) => new(text);

    public bool Fits(Situation situation) => When?.Invoke(situation) ?? true;

    public string TextFor(Situation situation) => situation.Record.IsTimed ? Text : UntimedText ?? Text;
}

namespace Quenbry.Game.Core;

public static class PreferenceKeys
{
    public const string ShowEnergyHint = nameof(ShowEnergyHint);
    public const string ShowEnergyBoosterExplanation = nameof(ShowEnergyBoosterExplanation);
    public const string ShowTimeBoosterExplanation = nameof(ShowTimeBoosterExplanation);
    public const string ShowMathHintBoosterExplanation = nameof(ShowMathHintBoosterExplanation);
    public const string ShowCountHintBoosterExplanation = nameof(ShowCountHintBoosterExplanation);
    public const string ShowMathHintBoosterButton = nameof(ShowMathHintBoosterButton);
    public const string EndlessModeButtonPrompt = nameof(EndlessModeButtonPrompt);
    public const string AnalyticsConsent = nameof(AnalyticsConsent);

    /// <summary>1 while a record from the cloud has taken over and the player may not have read so yet.</summary>
    public const string CloudTakeOverUntold = nameof(CloudTakeOverUntold);

    /// <summary>What the notice of that record said, so that a later start tells it in the same words.</summary>
    public const string CloudTakeOverWords = nameof(CloudTakeOverWords);

    /// <summary>The explanations that are shown once: 0 until the player has seen them.</summary>
    public static readonly IReadOnlyList<string> Explanations =
    [
        ShowEnergyHint, ShowEnergyBoosterExplanation, ShowTimeBoosterExplanation,
        ShowMathHintBoosterExplanation, ShowMathHintBoosterButton, ShowCountHintBoosterExplanation,
    ];
}

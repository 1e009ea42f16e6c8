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

    /// <summary>
    /// 1 while a record from the cloud had taken over and the player might not have read so yet, as an earlier version kept
    /// it; the next start owes it as any other notice.
    /// </summary>
    public const string CloudTakeOverUntold = nameof(CloudTakeOverUntold);

    /// <summary>What the notice of that record said, as an earlier version kept it.</summary>
    public const string CloudTakeOverWords = nameof(CloudTakeOverWords);

    /// <summary>The notices that the player has not read yet: a record that took over, and files kept beside.</summary>
    public const string OwedNotices = nameof(OwedNotices);

    /// <summary>The kept files that the player has read of, or that another computer moved aside in the cloud folder.</summary>
    public const string KeptFilesRead = nameof(KeptFilesRead);

    /// <summary>The save stamp of a later sitting from elsewhere in the cloud folder, which is kept beside before it gives way.</summary>
    public const string CloudSittingToKeep = nameof(CloudSittingToKeep);

    /// <summary>
    /// The stamp that the record here had before the first of its saves that have not reached the cloud; none while the cloud
    /// holds all of it.
    /// </summary>
    public const string CloudUnsentSince = nameof(CloudUnsentSince);

    /// <summary>How many steps of the cloud's that may move a file aside are under way.</summary>
    public const string CloudStepsUnanswered = nameof(CloudStepsUnanswered);

    /// <summary>Digests of the records sent to the cloud that are not known to have reached it, or not to have.</summary>
    public const string CloudSentUnconfirmed = nameof(CloudSentUnconfirmed);

    /// <summary>What stays when the preferences of an earlier version are emptied into the record.</summary>
    public static readonly IReadOnlyList<string> OfThisComputer =
    [
        OwedNotices, KeptFilesRead, CloudStepsUnanswered, CloudSittingToKeep, CloudUnsentSince, CloudSentUnconfirmed,
    ];

    /// <summary>
    /// The level whose first clear earned a spin of the wheel, and the stamps of the saves of the record that won it since
    /// the win: a record saved with one of them is owed the spin (<see cref="Progress.LevelSpin"/>).
    /// </summary>
    public const string LevelSpinOwed = nameof(LevelSpinOwed);

    /// <summary>The explanations that are shown once: 0 until the player has seen them.</summary>
    public static readonly IReadOnlyList<string> Explanations =
    [
        ShowEnergyHint, ShowEnergyBoosterExplanation, ShowTimeBoosterExplanation,
        ShowMathHintBoosterExplanation, ShowMathHintBoosterButton, ShowCountHintBoosterExplanation,
    ];
}

using Quenbry.Game.Cash;
using Quenbry.Game.ChangeMaker;
using Quenbry.Game.Counter;
using Quenbry.Game.Register;

namespace Quenbry.Game.Core;

/// <summary>One row for each currency: all that makes its checkout differ from the others.</summary>
public sealed record Currency
{
    public static readonly Currency Dollar = new()
    {
        Code = "usd",
        Sign = "$",
        Title = "US Dollar",
        FlagIcon = "flag-usd",
        TimedMode = 0,
        Cash = CurrencyCash.Dollar,
        DrillCash = DrillCash.Dollar,
        Register = RegisterRules.Dollar,
        GameScene = SceneId.Game,
        ChangeMakerScene = SceneId.ChangeMaker,
    };

    public static readonly Currency CanadianDollar = new()
    {
        Code = "cad",
        Sign = "$",
        Title = "Canadian Dollar",
        FlagIcon = "flag-cad",
        TimedMode = 4,
        Cash = CurrencyCash.Canadian,
        DrillCash = DrillCash.Canadian,
        Register = RegisterRules.Canadian,
        GameScene = SceneId.GameCAD,
        ChangeMakerScene = SceneId.ChangeMakerCAD,
        Counter = new() { FixedHopSeconds = 0.15f, ScannerButtonNeedsArming = true },
    };

    public static readonly Currency Pound = new()
    {
        Code = "gbp",
        Sign = "£",
        Title = "British Pound",
        FlagIcon = "flag-gbp",
        TimedMode = 6,
        Cash = CurrencyCash.Pound,
        DrillCash = DrillCash.Pound,
        Register = RegisterRules.European,
        GameScene = SceneId.GameBPD,
        ChangeMakerScene = SceneId.ChangeMakerBPD,
        Counter = new() { FixedHopSeconds = 0.15f, ScannerButtonNeedsArming = true },
    };

    /// <summary>A game scene of its own, played with the dollar's money and rules.</summary>
    public static readonly Currency AustralianDollar = Dollar with
    {
        Title = "Australian Dollar",
        FlagIcon = "flag-aud",
        TimedMode = 8,
        GameScene = SceneId.GameAUD,
        Counter = new() { CouponsShowSign = false },
    };

    public static readonly Currency Euro = new()
    {
        Code = "eur",
        Sign = "€",
        Title = "Euro",
        FlagIcon = "flag-eur",
        TimedMode = 10,
        Cash = CurrencyCash.Euro,
        DrillCash = DrillCash.Euro,
        Register = RegisterRules.European,
        GameScene = SceneId.GameEUR,
        ChangeMakerScene = SceneId.ChangeMakerEUR,
        Counter = new() { CouponsShowSign = false },
    };

    public static readonly IReadOnlyList<Currency> All = [Dollar, CanadianDollar, Pound, AustralianDollar, Euro];

    /// <summary>Names the pictures of its notes and coins.</summary>
    public required string Code { get; init; }

    public required string Sign { get; init; }

    /// <summary>Its name on the menus.</summary>
    public required string Title { get; init; }

    public required string FlagIcon { get; init; }

    /// <summary>The game-mode code of its timed style; the untimed code is one more.</summary>
    public required int TimedMode { get; init; }

    public required CurrencyCash Cash { get; init; }

    public required DrillCash DrillCash { get; init; }

    public required RegisterRules Register { get; init; }

    public CounterRules Counter { get; init; } = new();

    public required SceneId GameScene { get; init; }

    public required SceneId ChangeMakerScene { get; init; }

    /// <summary>The currency that a game-mode code plays. The yen codes, which no screen chooses, play the dollar.</summary>
    public static Currency OfMode(int mode) =>
        All.FirstOrDefault(currency => mode == currency.TimedMode || mode == currency.TimedMode + 1) ?? Dollar;

    /// <summary>The amount with the sign before it and as many decimals as it carries.</summary>
    public string Format(decimal amount) => Sign + amount.ToText();
}

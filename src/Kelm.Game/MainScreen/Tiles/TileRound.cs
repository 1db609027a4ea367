/*
 * Writes one generator's round to the tile: profit, bar, timer and sparks. Several choices hang on
 * IsAlwaysProgressFull, which is true for an automatic generator whose interval is below the
 * configured minimum. The last profit and seconds shown are remembered, so frequent calls from
 * timers and progress events rewrite the amount or the time only when it changes.
 */
namespace Kelm.Game.MainScreen;

/// <summary>A tile's production round: the bar, what the round pays, the time left and the sparks.</summary>
public sealed class TileRound : GameElement
{
    private (double Value, bool PerSecond)? shownProfit;
    /// <summary>
    /// -1 means a blank timer; real times are clamped to 0 or more.
    /// </summary>
    private long shownSeconds = -1;

    public required Image ProgressImage { get; init; }
    public required Label ProfitCountText { get; init; }
    public Label? ProfitSuffixText { get; init; }
    public required Label TimerText { get; init; }
    public required Node AutomaticParticles { get; init; }
    public required Node EnhancedParticles { get; init; }
    public required Shape EnhancedProgressFill { get; init; }

    /// <summary>Rounds too short to follow show as a full bar and a profit per second.</summary>
    public bool IsAlwaysProgressFull(GeneratorInfo generator) =>
        generator.IsAutomatic
            && generator.ProfitResult.GenerationInterval < Services.ResourceService.Defaults.minManualGeneratorInterval;

    public void ShowProfit(GeneratorInfo generator)
    {
        var perSecond = IsAlwaysProgressFull(generator);
        var value = perSecond ? generator.ProfitResult.ValuePerSecond : generator.ProfitResult.ValuePerRound;
        // The flag is compared too, because an equal value reads differently per round and per
        // second.
        if (shownProfit == (value, perSecond))
            return;

        shownProfit = (value, perSecond);
        var texts = Services.ResourceService.Localization;
        var parts = Services.Currency.CreatePriceStringSeparated(value);
        var amount = string.Join(' ', parts).ToUpperInvariant();
        // The per-second ending needs at least two price parts; a one-part amount stands alone.
        ProfitCountText.Text = perSecond && parts.Length > 1 ? $"{amount} / {texts.GetFrequentString("SEC")}" : amount;
        ProfitSuffixText?.Text = texts.GetFrequentString("DOLLARS");
    }

    public void ShowProgress(GeneratorInfo generator, double progress)
    {
        ProgressImage.FillAmount = IsAlwaysProgressFull(generator) ? 1 : (float)KelmUtils.Clamp01(progress);
        ShowTimeLeft(generator);
    }

    public void ShowTimeLeft(GeneratorInfo generator)
    {
        var isFull = IsAlwaysProgressFull(generator);
        // The cast drops fractions, so 4.9 shows as 4, and a negative time shows as 0.
        var seconds = isFull ? -1 : (long)Math.Max(0, generator.RemainTime);
        if (seconds != shownSeconds)
            TimerText.Text = isFull ? "" : ClockText.Of(seconds);
        shownSeconds = seconds;
    }

    public void ShowParticles(GeneratorInfo generator)
    {
        // At most one set is lit: plain sparks need a short automatic round without enhancement,
        // enhanced sparks an automatic enhanced generator of any interval.
        AutomaticParticles.SetActive(IsAlwaysProgressFull(generator) && !generator.IsEnhanced);
        EnhancedParticles.SetActive(generator.IsAutomatic && generator.IsEnhanced);
    }

    public void ShowEnhanced() => ProgressImage.Shape = EnhancedProgressFill;
}

namespace Mafia.Rules.Balance;

/// <summary>Which way a deal leans, judged on the town's interval rather than its point.</summary>
public enum Lean
{
    Fair,
    Town,
    Mafia,
}

public static class Fairness
{
    /// <summary>Fair while the town's 95 % interval holds an even chance; otherwise toward the side it lies beyond.</summary>
    public static Lean Of(BalanceTally tally)
    {
        var (low, high) = BalanceReport.Wilson(tally.Wins(Side.Town), tally.Games);
        return low > 0.5 ? Lean.Town : high < 0.5 ? Lean.Mafia : Lean.Fair;
    }

    public static string Text(Lean lean) => lean switch
    {
        Lean.Fair => "FAIR",
        Lean.Town => "LEANS TOWN",
        _ => "LEANS MAFIA",
    };
}

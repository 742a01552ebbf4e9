namespace Mafia.Rules.Balance.Table;

/// <summary>What a seat does at night: nothing, the one word its turn offers (stay awake, hide), or a visit to a place.</summary>
internal readonly record struct Act(ActKind Kind, int Place = -1)
{
    internal static Act Nobody => default;

    internal static Act Word => new(ActKind.Word);

    internal static Act On(int place) => new(ActKind.Visit, place);

    /// <summary>A visit to the place, or nobody for none.</summary>
    internal static Act On(int? place) => place is { } p ? On(p) : Nobody;
}

internal enum ActKind
{
    Nobody,
    Word,
    Visit,
}

/// <summary>Whom a role chooses at night among what its turn offers.</summary>
internal delegate Act NightRule(SeatView view);

/// <summary>What a role says at the start of the day, through <see cref="SeatView.Say"/>.</summary>
internal delegate void ClaimRule(SeatView view);

/// <summary>The place a role votes for; none for no vote.</summary>
internal delegate int? VoteRule(SeatView view);

/// <summary>How one role plays at a thoughtful table: its night, its claim, its vote, each from the seat's own view alone.</summary>
internal sealed record TableRow(NightRule Night, ClaimRule Claim, VoteRule Vote)
{
    /// <summary>The role has something to say in the day: its claim is not to keep quiet. Worked out once for the row, not for each seat that takes up the role.</summary>
    internal bool Speaks { get; } = Claim != (ClaimRule)TableRules.Quiet;
}

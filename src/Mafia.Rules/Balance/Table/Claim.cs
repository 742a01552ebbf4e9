namespace Mafia.Rules.Balance.Table;

/// <summary>
/// A fact of the day, said in public, between two places at the table: "Ann, the investigator,
/// says Bob is suspicious" (or innocent). True when an investigating town role says it; an evil
/// seat may say it falsely. A claim stops counting once a death shows it or its speaker to be false.
/// A value, kept side by side with the day's other claims in the table's list, not an object each.
/// </summary>
internal struct Claim(int by, int about, bool suspicious, string asRole)
{
    internal int By { get; } = by;

    internal int About { get; } = about;

    internal bool Suspicious { get; } = suspicious;

    /// <summary>The role the speaker says they hold.</summary>
    internal string AsRole { get; } = asRole;

    internal bool Void { readonly get; set; }
}

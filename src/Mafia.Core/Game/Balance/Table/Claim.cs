namespace Mafia.Core.Game.Balance.Table;

/// <summary>
/// A fact of the day, said in public, between two places at the table: "Ann, the investigator,
/// says Bob is suspicious" (or innocent). True when an investigating town role says it; an evil
/// seat may say it falsely. A claim stops counting once a death shows it or its speaker to be false.
/// </summary>
public sealed class Claim(int by, int about, bool suspicious, string asRole, int day)
{
    public int By { get; } = by;

    public int About { get; } = about;

    public bool Suspicious { get; } = suspicious;

    /// <summary>The role the speaker says they hold.</summary>
    public string AsRole { get; } = asRole;

    public int Day { get; } = day;

    public bool Void { get; set; }
}

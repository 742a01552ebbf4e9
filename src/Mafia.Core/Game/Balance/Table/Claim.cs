namespace Mafia.Core.Game.Balance.Table;

/// <summary>
/// A fact of the day, said in public: "Ann, the investigator, says Bob is suspicious" (or
/// innocent). True when an investigating town role says it; an evil seat may say it falsely.
/// A claim stops counting once a death shows it or its speaker to be false.
/// </summary>
public sealed class Claim(Player by, Player about, bool suspicious, string asRole, int day)
{
    public Player By { get; } = by;

    public Player About { get; } = about;

    public bool Suspicious { get; } = suspicious;

    /// <summary>The role the speaker says they hold.</summary>
    public string AsRole { get; } = asRole;

    public int Day { get; } = day;

    public bool Void { get; set; }
}

using System.Runtime.InteropServices;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// One seat's view of the table, all its rules may read: in public, the places at the table, who
/// is alive, the roles the dead were told to hold, the claims, the public suspicion and who spoke
/// up or was silenced; of its own, its role, its fellows, its target, whom it looked into, what it
/// found and its impression of each player. No member leads to another player's role, night or notes.
/// </summary>
internal readonly struct SeatView
{
    private readonly TableView table;

    internal SeatView(TableView table, int self) => (this.table, Self) = (table, self);

    /// <summary>The seat's own place.</summary>
    internal int Self { get; }

    /// <summary>Every place met at the table, the dead too.</summary>
    internal int Places => table.Count;

    internal int Day => table.Day;

    internal IRandom Random => table.Random;

    /// <summary>The role the seat holds.</summary>
    internal string Role => table.At(Self).Role;

    internal string NameOf(int place) => table.NameOf(place);

    /// <summary>The place of the player of that name, or -1.</summary>
    internal int PlaceOf(string? name) => table.PlaceOf(name);

    internal bool Alive(int place) => place >= 0 && !table.IsDead(place);

    /// <summary>The role the table was told the dead player held; none for the living.</summary>
    internal string? RevealedRole(int place) => table.RevealedRole(place);

    /// <summary>Whether a death has shown who held the role.</summary>
    internal bool Revealed(string role)
    {
        for (int p = 0; p < Places; p++)
        {
            if (RevealedRole(p) == role) return true;
        }

        return false;
    }

    /// <summary>A player the seat knows to be on its side (mafia, cult).</summary>
    internal bool IsFellow(int place) => place >= 0 && (table.At(Self).Fellows & (1UL << place)) != 0;

    /// <summary>The seat is of a side that knows its own: the mafia, the cult.</summary>
    internal bool IsSide => table.At(Self).Side;

    /// <summary>The stalker's target, or -1.</summary>
    internal int Target => table.TargetOf(Self);

    internal bool HasChecked(int place) => table.At(Self).HasChecked(place);

    /// <summary>What the seat's nights taught it, still to be said.</summary>
    internal Finding Finding => table.At(Self).Finding;

    /// <summary>Every claim said so far, in the order said.</summary>
    internal ReadOnlySpan<Claim> Claims => CollectionsMarshal.AsSpan(table.Claims);

    internal bool Counts(Claim claim) => table.Counts(claim);

    /// <summary>The claims that still count about the player, each "suspicious" +1 and each "innocent" -1.</summary>
    internal int Accused(int place) => table.Accused(place);

    /// <summary>The public suspicion of the player, from the votes and the deaths.</summary>
    internal int Suspicion(int place) => table.Suspicion(place);

    internal bool SpokeUp(int place) => table.SpokeUp(place);

    internal bool Silenced(int place) => table.Silenced(place);

    /// <summary>The first living speaker of a counting claim that the player is suspicious, or -1.</summary>
    internal int Accuser(int place) => table.Accuser(place);

    /// <summary>The day's candidate, or -1.</summary>
    internal int Candidate => table.Candidate;

    /// <summary>The day's second candidate, or -1.</summary>
    internal int Second => table.Second;

    /// <summary>Whether, as the public counts go, the night's kill and one wrong execution after it would give the mafia the game.</summary>
    internal bool MafiaWinsOnAMistake => table.MafiaWinsOnAMistake;

    /// <summary>Whether tonight's turn offers the place.</summary>
    internal bool Offers(int place) => table.Offers(place);

    /// <summary>The places tonight's turn offers, one bit each.</summary>
    internal ulong Offered => table.Offered();

    /// <summary>Whether tonight's turn offers its one word (stay awake, hide).</summary>
    internal bool OffersWord => table.OffersWord;

    /// <summary>
    /// How much the seat suspects the player: the counting claims, the public suspicion, and for a
    /// seat outside a side of fellows its own impression and its own weighing of rival claimants.
    /// </summary>
    internal int Suspects(int place) => Reckoning(1UL << place)[place];

    /// <summary>
    /// How much the seat suspects each of the places, as <see cref="Suspects"/> reckons, by place:
    /// the other places' numbers mean nothing. Room lent to one rule at a time.
    /// </summary>
    internal int[] Reckoning(ulong places) => table.Reckoning(Self, places);

    /// <summary>The seat says in public that the player is suspicious or innocent, as holding <paramref name="asRole"/>.</summary>
    internal void Say(int about, bool suspicious, string asRole) => table.Say(Self, about, suspicious, asRole);

    /// <summary>The finding is said: nothing is left to say of it.</summary>
    internal void Told() => table.At(Self).Finding = Finding.None;

    /// <summary>The seat acts so that the table suspects it at least this much.</summary>
    internal void DrawSuspicion(int points) => table.DrawSuspicion(Self, points);

    /// <summary>For a seat of the mafia or the cult: whom the side votes for today.</summary>
    internal int TeamVote() => table.TeamVote(this);

    /// <summary>For a killer of the mafia: the side's kill tonight.</summary>
    internal int MafiaTarget() => table.MafiaTarget(this);

    /// <summary>
    /// A place drawn by its weight: among what tonight's turn offers, or else among the living
    /// outside the seat and its side; -1 when every weight is 0.
    /// </summary>
    internal int Draw(PlaceWeights weights, bool offeredOnly) => table.Draw(this, weights, offeredOnly);

    /// <summary>The players who spoke up, one bit each.</summary>
    internal ulong Speakers => table.Speakers;

    /// <summary>The players the claims that still count name suspicious more often than innocent, one bit each.</summary>
    internal ulong Named => table.Named;

    /// <summary>The players the claims that still count name innocent more often than suspicious, one bit each.</summary>
    internal ulong Cleared => table.Cleared;

    /// <summary>The speakers who say, in a claim that still counts, that a living player is suspicious, one bit each.</summary>
    internal ulong Accusers => table.Accusers;

    /// <summary>The speakers whose claims that still count name one of the seat's fellows, alive, one bit each.</summary>
    internal ulong AccusersOfFellows => table.AccusersOfFellows(Self);

    /// <summary>The players the seat or a fellow found holding a role that guards or investigates, one bit each.</summary>
    internal ulong FoundThreats => table.TeamThreats(Self);

    /// <summary>Room lent to one rule at a time, a number for each place.</summary>
    internal int[] Scratch => table.Scratch;
}

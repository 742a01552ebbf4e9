namespace Mafia.Rules.Balance.Table;

/// <summary>
/// What the table knows in public, kept once for every seat by place: the role each death
/// revealed, the counting claims' tally and weight about each player, the public suspicion, how
/// many of a speaker's claims the deaths showed false, today's votes, and who spoke up or was
/// silenced. Numbers and bits rather than an object for each player: a public fact is written
/// once, every seat reads the same row, and a new game's place is set by a few stores.
/// </summary>
internal sealed partial class TableView
{
    // By place, as long as a row the day's sums read eight at a time. A renewed table keeps them;
    // each place's facts are set as new when its player is met (MeetFacts).
    private readonly int[] suspicion = new int[TopScore.Width];
    private readonly int[] accused = new int[TopScore.Width];
    private readonly int[] weighed = new int[TopScore.Width];
    private readonly int[] shown = new int[TopScore.Width];
    private readonly int[] votedFor = new int[TopScore.Width];
    private readonly string?[] revealed = new string?[TopScore.Width];

    // What every seat knows of each player in one scale (Known), kept with the weights and the
    // suspicion it sums: every seat's reckoning reads it, and the day's talk eight places at a time.
    private readonly int[] known = new int[TopScore.Width];

    // One bit for each place: the dead, those who made a claim, those the dawn said were silenced.
    private ulong dead, spoke, silenced;

    /// <summary>Whether a death has shown the player's role.</summary>
    internal bool IsDead(int place) => (dead & Bit(place)) != 0;

    /// <summary>The role the table was told the dead player held; none for the living.</summary>
    internal string? RevealedRole(int place) => revealed[place];

    /// <summary>The claims that still count about the player, each "suspicious" +1 and each "innocent" -1.</summary>
    internal int Accused(int place) => accused[place];

    /// <summary>
    /// The same claims weighed, each by how far its speaker is trusted, in the scale of
    /// <see cref="ClaimWeight"/>; the claims of rival claimants are left to each seat.
    /// </summary>
    internal int Weighed(int place) => weighed[place];

    /// <summary>A small number from the votes and the deaths; claims are counted apart.</summary>
    internal int Suspicion(int place) => suspicion[place];

    internal bool SpokeUp(int place) => (spoke & Bit(place)) != 0;

    /// <summary>The dawn said the player was silenced, so they say nothing today.</summary>
    internal bool Silenced(int place) => (silenced & Bit(place)) != 0;

    /// <summary>The player's night result says whether the night silenced them: the dawn says so in public.</summary>
    private void Silence(int place, bool silent) => silenced = silent ? silenced | Bit(place) : silenced & ~Bit(place);

    /// <summary>What every seat knows of the player in public: the counting claims and the public suspicion, in one scale.</summary>
    internal int Known(int place) => known[place];

    /// <summary>A counting claim's weight added to what is known of the player it names.</summary>
    private void Weigh(int place, int weight) => (weighed[place], known[place]) = (weighed[place] + weight, known[place] + weight);

    /// <summary>Points of public suspicion added to the player's.</summary>
    private void Suspect(int place, int points) =>
        (suspicion[place], known[place]) = (suspicion[place] + points, known[place] + PointWeight * points);

    /// <summary>Every claim's count and weight taken away, to be counted again: what is known is the suspicion alone.</summary>
    private void Unweigh()
    {
        for (int p = 0; p < players.Count; p++) (accused[p], weighed[p], known[p]) = (0, 0, PointWeight * suspicion[p]);
    }

    /// <summary>A new game's player at the place: nothing known of them yet.</summary>
    private void MeetFacts(int place)
    {
        (suspicion[place], accused[place], weighed[place], known[place], shown[place], votedFor[place], revealed[place]) = (0, 0, 0, 0, 0, -1, null);
    }

    /// <summary>A new game: nobody is dead, spoke up or was silenced.</summary>
    private void RenewFacts() => (dead, spoke, silenced) = (0, 0, 0);

    /// <summary>The places met so far, one bit each.</summary>
    private ulong Met => (1UL << players.Count) - 1;

    private static ulong Bit(int place) => 1UL << place;
}

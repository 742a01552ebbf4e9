using Mafia.Core.Platform;

namespace Mafia.Core.Game.Balance.Table;

/// <summary>
/// What the table knows during one game: in public every death with its role, the day's votes,
/// who was silenced and every claim; besides, each seat's own night. From these it works out the
/// day's candidates and the night's likely targets, once per phase, so that each turn only reads.
/// </summary>
public sealed class TableView(IRandom random, int read)
{
    /// <summary>Suspicion added to a player who voted to spare an executed player who proved evil.</summary>
    public const int Defended = 1;

    /// <summary>Suspicion added to a speaker whose claim a death proved false.</summary>
    public const int Lied = 3;

    /// <summary>The weight of an unaccused player with no suspicion in the day's draw; each point of suspicion adds one.</summary>
    public const int Unsuspected = 3;

    // The seats met so far and their notes, side by side, each at the player's seat when it can
    // be: the first night meets everybody in seating order, so a lookup is one comparison.
    private readonly List<Player> seats = new(24);
    private readonly List<Notes> notes = new(24);
    private readonly Player[] drawn = new Player[Deal.MaxPlayers];
    private readonly int[] weights = new int[Deal.MaxPlayers];
    private int deadSeen;
    private Player? candidate, second, mafiaPick, cultPick, mafiaTarget;
    private bool mafiaPickMade, cultPickMade, mafiaTargetMade;

    public IRandom Random { get; } = random;

    /// <summary>Room for the entries that tie for a rule's best, lent to one choice at a time.</summary>
    public Choice[] Ties { get; } = new Choice[Deal.MaxPlayers];

    /// <summary>Out of 1000: how much better than chance the town's pick falls on an evil player.</summary>
    public int Read { get; } = read;

    private GameState? state;

    /// <summary>The game the table plays, met at the first night or day.</summary>
    public GameState State => state ?? throw new InvalidOperationException("The table meets its game when a night or a day starts.");

    public List<Claim> Claims { get; } = [];

    public int Day => State.currentRound;

    /// <summary>The player's notes, made when the player is first met.</summary>
    public Notes Of(Player player)
    {
        int at = player.Seat;
        return at < seats.Count && seats[at] == player ? notes[at] : Meet(player);
    }

    /// <summary>
    /// A player met for the first time goes to their seat's place when it is next; one met away
    /// from it, as a test's table may seat them, is found by a scan.
    /// </summary>
    private Notes Meet(Player player)
    {
        int at = player.Seat == seats.Count ? -1 : seats.IndexOf(player);
        if (at >= 0) return notes[at];
        var found = new Notes(seats.Count);
        seats.Add(player);
        notes.Add(found);
        return found;
    }

    /// <summary>Whether the player is alive, as far as the table has been told.</summary>
    public bool Alive(Player player) => !Of(player).Dead;

    /// <summary>A player the town wants gone: the mafia, a serial killer, the cult.</summary>
    public static bool IsEvil(Role role) =>
        role.GetFaction() == Factions.Mafia || role.GetName() == RoleNames.SerialKiller || role.IsCult();

    /// <summary>The night begins: yesterday's execution is known, with the role of the executed.</summary>
    public void StartNight(GameState state)
    {
        this.state = state;

        // The first night meets everybody, so the notes stand in seating order.
        foreach (Player player in state.playerList) Of(player);
        Revealed(byVote: true);
        mafiaTargetMade = false;
    }

    /// <summary>
    /// The day begins: the night's deaths are known and so are the silenced; each seat keeps what
    /// its night taught it, now that the dawn told who died; then the claims are made in seating
    /// order, and the day's picks are worked out.
    /// </summary>
    public void StartDay(GameState state, bool claims)
    {
        this.state = state;
        Revealed(byVote: false);
        foreach (Player player in state.playerList)
        {
            Notes seat = Of(player);
            seat.VotedFor = null;
            if (seat.Learnt is { About: not null } learnt && (learnt.IfDied is null || Of(learnt.IfDied).Dead))
                seat.Finding = learnt with { IfDied = null };
            seat.Learnt = Finding.None;
        }

        if (claims)
        {
            foreach (Player player in state.playerList)
            {
                if (!Of(player).Silenced) player.GetRole().Definition.Table.Claim(this, player);
            }
        }

        mafiaPickMade = cultPickMade = false;
        candidate = Pick(null);
        second = Pick(candidate);
    }

    /// <summary>The player reads the night's result, before the dawn: what it found, and whether it was silenced.</summary>
    public void Learn(GameState state, Player player)
    {
        Notes seat = Of(player);
        seat.Silenced = NightFindings.Silenced(player);
        seat.Learnt = NightFindings.Of(player, seat.Visited);
        seat.Visited = null;
    }

    /// <summary>A claim said in public; the speaker has spoken up.</summary>
    public void Say(Player by, Player about, bool suspicious, string asRole)
    {
        Claims.Add(new Claim(by, about, suspicious, asRole, Day));
        Of(by).SpokeUp = true;
        Recount();
    }

    /// <summary>Claims that still count about the player: each "suspicious" +1, each "innocent" -1.</summary>
    public int Accused(Player player) => Of(player).Accused;

    /// <summary>A claim counts while nothing proved it false and its speaker lives, or died as the role they claimed.</summary>
    public bool Counts(Claim claim) =>
        !claim.Void && (Alive(claim.By) || claim.By.GetRole().GetName() == claim.AsRole);

    /// <summary>The first living speaker of a counting claim that the player is suspicious.</summary>
    public Player? Accuser(Player player)
    {
        foreach (Claim claim in Claims)
        {
            if (claim.About == player && claim.Suspicious && Counts(claim) && Alive(claim.By)) return claim.By;
        }

        return null;
    }

    /// <summary>
    /// Each player's count of claims that still count, worked out again whenever a claim is made
    /// or a death is known. Claims are weighed in the order they were made, and an accused
    /// player's accusation in return weighs nothing while the accusation stands: the table
    /// believes the first claim over the answer of the accused.
    /// </summary>
    private void Recount()
    {
        foreach (Notes seat in notes) seat.Accused = 0;
        foreach (Claim claim in Claims)
        {
            if (Counts(claim) && !(claim.Suspicious && Of(claim.By).Accused > 0)) Of(claim.About).Accused += claim.Suspicious ? 1 : -1;
        }
    }

    /// <summary>The town's candidate of the day: whom the town votes for.</summary>
    public Player? Candidate => candidate;

    /// <summary>The next one, for the candidate's own ballot.</summary>
    public Player? Second => second;

    /// <summary>
    /// Whom a voter of a team that votes together (the mafia, the cult) votes for: the town's
    /// candidate unless that is a fellow; then, all alike, the fellow's accuser or another player.
    /// </summary>
    public Player? TeamVote(Player voter)
    {
        if (candidate is not null && !Fellows.Are(voter.GetRole(), candidate.GetRole())) return candidate;
        bool mafia = voter.GetRole().GetFaction() == Factions.Mafia;
        if (mafia ? !mafiaPickMade : !cultPickMade)
        {
            Player? pick = (candidate is null ? null : Accuser(candidate)) is { } accuser && !Fellows.Are(voter.GetRole(), accuser.GetRole())
                ? accuser
                : second is not null && !Fellows.Are(voter.GetRole(), second.GetRole()) ? second : RandomOther(voter, fellowsToo: false);
            if (mafia) (mafiaPick, mafiaPickMade) = (pick, true);
            else (cultPick, cultPickMade) = (pick, true);
        }

        return mafia ? mafiaPick : cultPick;
    }

    /// <summary>
    /// The mafia's kill of the night, one for the boss and the hitman alike: a player who accused a
    /// fellow, else one who spoke up, else anybody outside the mafia.
    /// </summary>
    public Player? MafiaTarget(Player killer)
    {
        if (!mafiaTargetMade)
        {
            mafiaTarget = SpokenUp(killer, accusersOnly: true) ?? SpokenUp(killer, accusersOnly: false) ?? RandomOther(killer, fellowsToo: false);
            mafiaTargetMade = true;
        }

        return mafiaTarget;
    }

    /// <summary>A living player other than <paramref name="self"/> who spoke up; with accusersOnly, one whose claim names a fellow.</summary>
    public Player? SpokenUp(Player self, bool accusersOnly)
    {
        int count = 0;
        foreach (Player player in State.playerList)
        {
            if (player == self || Fellows.Are(self.GetRole(), player.GetRole()) || !Of(player).SpokeUp) continue;
            if (accusersOnly && !AccusedAFellow(player, self)) continue;
            drawn[count++] = player;
        }

        return Draw(count);
    }

    /// <summary>A living player other than <paramref name="self"/>, each as likely; fellows only with <paramref name="fellowsToo"/>.</summary>
    public Player? RandomOther(Player self, bool fellowsToo)
    {
        int count = 0;
        foreach (Player player in State.playerList)
        {
            if (player == self || (!fellowsToo && Fellows.Are(self.GetRole(), player.GetRole()))) continue;
            drawn[count++] = player;
        }

        return Draw(count);
    }

    /// <summary>
    /// The living player the table suspects most, leaving out <paramref name="except"/> and every
    /// player cleared by a claim while anyone else is left: first the most accused by counting
    /// claims, drawn by the number of claims; with no accusation, a draw weighted by suspicion
    /// (<see cref="Unsuspected"/> and one more for each point). The town's read tilts both toward
    /// a player who really is evil.
    /// </summary>
    public Player? Pick(Player? except)
    {
        // The pool: the players of the highest tier, with their weights.
        int count = 0, best = int.MinValue;
        foreach (Player player in State.playerList)
        {
            Notes notes = Of(player);
            int tier = Math.Min(notes.Accused, 1);
            if (player == except || tier < best) continue;
            if (tier > best) (best, count) = (tier, 0);
            drawn[count] = player;
            weights[count++] = tier > 0 ? notes.Accused : Unsuspected + Math.Max(0, notes.Suspicion);
        }

        if (count == 0) return null;

        // Read: with this chance the pick is an evil player of the pool, if it holds one.
        bool read = Random.Next(1000) < Read;
        int total = 0, evil = 0;
        for (int i = 0; i < count; i++)
        {
            total += weights[i];
            if (IsEvil(drawn[i].GetRole())) evil++;
        }

        bool evilOnly = read && evil > 0;
        int draw = Random.Next(evilOnly ? evil : total);
        for (int i = 0; i < count; i++)
        {
            if (evilOnly ? IsEvil(drawn[i].GetRole()) && draw-- == 0 : (draw -= weights[i]) < 0) return drawn[i];
        }

        return null;
    }

    /// <summary>One of the first <paramref name="count"/> players put aside, each as likely; none of none.</summary>
    private Player? Draw(int count) => count == 0 ? null : drawn[count == 1 ? 0 : Random.Next(count)];

    private bool AccusedAFellow(Player speaker, Player self)
    {
        foreach (Claim claim in Claims)
        {
            if (claim.By == speaker && claim.Suspicious && Counts(claim) && Fellows.Are(self.GetRole(), claim.About.GetRole())
                && Alive(claim.About))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Each new death shows the role of the dead. Claims by a speaker who was not what they said,
    /// and claims about the dead that the role proves false, stop counting, and a speaker proved
    /// wrong becomes suspect. An executed evil player casts suspicion on those who voted to spare them.
    /// </summary>
    private void Revealed(bool byVote)
    {
        // The counts change only with a claim, which counts again itself, or with a death.
        if (deadSeen == State.deadPlayers.Count) return;
        for (; deadSeen < State.deadPlayers.Count; deadSeen++)
        {
            Player dead = State.deadPlayers[deadSeen];
            Of(dead).Dead = true;
            bool evil = IsEvil(dead.GetRole());
            foreach (Claim claim in Claims)
            {
                if (claim.Void) continue;
                if (claim.By == dead && dead.GetRole().GetName() != claim.AsRole) claim.Void = true;
                else if (claim.About == dead && claim.Suspicious != evil)
                {
                    claim.Void = true;
                    Of(claim.By).Suspicion += Lied;
                }
            }

            if (byVote && evil)
            {
                foreach (Player voter in State.playerList)
                {
                    Notes seat = Of(voter);
                    if (seat.VotedFor is not null && seat.VotedFor != dead) seat.Suspicion += Defended;
                }
            }
        }

        Recount();
    }
}

using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// The table during one game: what it knows in public (every death with the role it was told,
/// the day's votes, who was silenced, every claim) and what each seat knows besides, read from
/// that seat's <see cref="PlayerView"/>. The seats' rules see it only through a
/// <see cref="SeatView"/>, which offers no way to ask what a seat may not know. It works out the
/// day's candidates once per day, so that each ballot only reads.
/// </summary>
internal sealed partial class TableView(IRandom random, int read)
{
    /// <summary>Suspicion added to a player who voted to spare an executed player who proved evil.</summary>
    internal const int Defended = 1;

    /// <summary>
    /// Suspicion added to a speaker whose claim a death proved false: a shown lie weighs as much
    /// as a counting claim, since a player who lies about a role is likely evil.
    /// </summary>
    internal const int Lied = (ClaimWeight + PointWeight - 1) / PointWeight;

    /// <summary>
    /// A seat's reckoning of another player, in one scale: each counting claim weighs more than
    /// any impression can, each point of public suspicion a fraction of the impression's spread.
    /// </summary>
    internal const int ClaimWeight = 4000, PointWeight = 300;

    /// <summary>
    /// The spread of an impression: a seat's sense of another player is a draw below this, and the
    /// read adds to it for a player who really is evil. The read is at most 1000, half the spread,
    /// so no read hands a seat the truth.
    /// </summary>
    internal const int Noise = 2000, MaxRead = 1000;

    // A table renewed for the next game of a thread (Renewed) keeps its room: the lists and the
    // rivals emptied, the arrays as they are, since each is written before it is read.

    // The seats met so far and their notes, side by side, each at the player's seat when it can
    // be: the first night meets everybody in seating order, so a lookup is one comparison.
    private readonly List<Player> players = new(Deal.MaxPlayers);
    private readonly List<Notes> notes = new(Deal.MaxPlayers);
    // Every place's notes ever made in this room, renewed for the player met there in a new game.
    private readonly Notes?[] room = new Notes?[Deal.MaxPlayers];
    private readonly int[] scratch = new int[Deal.MaxPlayers];
    private readonly int[] nominated = new int[TopScore.Width];
    private readonly int[] drawn = new int[TopScore.Width];
    // A day's or a game's draws taken from the source at once, in the order they come.
    private readonly int[] draws = new int[Deal.MaxPlayers * Deal.MaxPlayers];
    private readonly int[] reckoned = new int[TopScore.Width];
    private readonly Rivals rivals = new();

    // Whether every player met so far was met at their own seat, so that a place is a seat: a
    // dealt game's table always is; a test's table seated by hand may not be.
    private bool placesAreSeats = true;

    // The rivals' counting claims, each with the weight it adds to its subject: the few a seat's
    // weighing reads; and what that weighing adds to each place. Made at a game's first rivals.
    private List<(int By, int About, int Weight)>? rivalClaims;
    private int[]? doubts;
    private int doubtsOf = -1, mafiaDealt, mafiaDead;

    // Each seat's impression of every other player, a row of TopScore.Width for each seat.
    private int[] impressions = [];
    private int impressed;

    // Who names whom suspicious in the claims that count (the living named, one bit each, for each
    // speaker) and each player's first living accuser: kept up as claims are said and deaths are
    // known, and worked out again when first asked after a player is met, since the night's rules
    // ask them of every player.
    private readonly ulong[] accusing = new ulong[Deal.MaxPlayers];
    private readonly int[] accuser = new int[Deal.MaxPlayers];
    private bool accusingRead;
    private GameState? state;
    private int rolesSeen = -1, deadSeen, candidate = -1, second = -1, mafiaPick, cultPick, mafiaTarget;
    private bool mafiaPickMade, cultPickMade, mafiaTargetMade, offersWord;
    private ulong offered;
    private bool offerRead;
    private TurnEntries? turn;
    private int turnSeat;
    private int guarded = -1, guards, guardsMet;

    // What a rule asks of every player but works out for its seat alone, kept while it holds: the
    // threats the seat's team found (until a seat's turn or its night's result, or a night begins).
    private ulong teamThreats;
    private int teamThreatsOf = -1;

    // Of the seats' own knowledge, one bit each: whose role is of a side, whose role has something
    // to say in the day (both kept by KnowOwn with the seats' roles), and who read a finding in
    // last night's result that the dawn has still to settle (Learn, StartDay).
    private ulong sideSeats, speaking, learning;

    // What the night's rules weigh of every player in public, one bit each: who is named
    // suspicious or cleared by the counting claims, who accuses a living player. Only a claim, a
    // death or a player met changes them, and none comes during a night's turns.
    private ulong named, cleared, accusers;
    private (int Claims, int Dead, int Met) pictureOf = (-1, -1, -1);

    internal IRandom Random { get; private set; } = random;

    /// <summary>Out of <see cref="MaxRead"/>: how far a town seat's impression leans toward a player who really is evil.</summary>
    internal int Read { get; } = Math.Clamp(read, 0, MaxRead);

    internal List<Claim> Claims { get; } = [];

    /// <summary>
    /// The same table for the next game a thread plays, drawing from <paramref name="next"/>: as a
    /// new one, in the room of this one. The game before must be over.
    /// </summary>
    internal TableView Renewed(IRandom next)
    {
        Random = next;
        players.Clear();
        notes.Clear();
        Claims.Clear();
        rivals.Clear();
        rivalClaims?.Clear();
        state = null;
        turn = null;
        placesAreSeats = true;
        (doubtsOf, mafiaDealt, mafiaDead, impressed) = (-1, 0, 0, 0);
        (rolesSeen, deadSeen, candidate, second, mafiaPick, cultPick, mafiaTarget) = (-1, 0, -1, -1, 0, 0, 0);
        (accusingRead, mafiaPickMade, cultPickMade, mafiaTargetMade, offersWord, offerRead) = (false, false, false, false, false, false);
        (offered, turnSeat, guarded, guards, guardsMet) = (0, 0, -1, 0, 0);
        (teamThreats, teamThreatsOf) = (0, -1);
        (sideSeats, speaking, learning, named, cleared, accusers) = (0, 0, 0, 0, 0, 0);
        pictureOf = (-1, -1, -1);
        RenewFacts();
        return this;
    }

    /// <summary>The game the table plays, met at the first night or day.</summary>
    private GameState State => state ?? throw new InvalidOperationException("The table meets its game when a night or a day starts.");

    internal int Day => State.CurrentRound;

    /// <summary>Every seat met so far, the dead too.</summary>
    internal int Count => players.Count;

    /// <summary>Room lent to one rule at a time, a number for each place.</summary>
    internal int[] Scratch => scratch;

    internal Notes At(int place) => notes[place];

    internal string NameOf(int place) => players[place].Name;

    /// <summary>The player's place, the player met now when met for the first time.</summary>
    internal int PlaceOf(Player player)
    {
        int at = player.Seat;
        return at < players.Count && players[at] == player ? at : Meet(player);
    }

    /// <summary>The place of the player of that name seated at <paramref name="seat"/>: the seat itself, unless the table met the player elsewhere.</summary>
    private int PlaceOf(int seat, string name) => seat < players.Count && players[seat].Name == name ? seat : PlaceOf(name);

    /// <summary>The place of the player of that name, or -1.</summary>
    internal int PlaceOf(string? name)
    {
        if (name is null) return -1;

        // The names a seat is handed (whom it chose, what it found) are the players' own strings:
        // found by identity first, with no letters compared; any other copy by its letters.
        for (int i = 0; i < players.Count; i++)
        {
            if (ReferenceEquals(players[i].Name, name)) return i;
        }

        for (int i = 0; i < players.Count; i++)
        {
            if (players[i].Name == name) return i;
        }

        return -1;
    }

    /// <summary>The seat of <paramref name="player"/> as its rules see the table.</summary>
    internal SeatView Seat(Player player) => new(this, PlaceOf(player));

    /// <summary>
    /// A player met for the first time goes to their seat's place when it is next; one met away
    /// from it, as a test's table may seat them, is found by a scan.
    /// </summary>
    private int Meet(Player player)
    {
        int at = player.Seat == players.Count ? -1 : players.IndexOf(player);
        if (at >= 0) return at;
        placesAreSeats &= player.Seat == players.Count;
        players.Add(player);
        int place = notes.Count;
        notes.Add(room[place]?.Renewed() ?? (room[place] = new Notes()));
        MeetFacts(place);
        accusingRead = false;
        return players.Count - 1;
    }

    /// <summary>A role the town wants gone: the mafia's, the serial killer's, the cult's.</summary>
    internal static bool IsEvil(string role) => RoleFacts.Of(role).Evil;

    /// <summary>A role the mafia want gone first: one that guards, or one that investigates and says what it found.</summary>
    internal static bool IsThreat(string role) =>
        RoleBook.Of(role).Constants is var constants && (constants.Kind == RoleKind.Protects || constants.Table.Claim == (ClaimRule)TableRules.Report);

    /// <summary>The players the seat or a fellow of it found holding a threatening role, one bit each.</summary>
    internal ulong TeamThreats(int seat)
    {
        if (teamThreatsOf != seat)
        {
            ulong threats = At(seat).Threats;
            for (ulong fellows = At(seat).Fellows; fellows != 0; fellows &= fellows - 1)
                threats |= notes[BitOperations.TrailingZeroCount(fellows)].Threats;

            (teamThreats, teamThreatsOf) = (threats, seat);
        }

        return teamThreats;
    }

    /// <summary>The players who spoke up, one bit each.</summary>
    internal ulong Speakers => spoke;

    /// <summary>The players the counting claims name suspicious more often than innocent, one bit each.</summary>
    internal ulong Named
    {
        get
        {
            Picture();
            return named;
        }
    }

    /// <summary>The players the counting claims name innocent more often than suspicious, one bit each.</summary>
    internal ulong Cleared
    {
        get
        {
            Picture();
            return cleared;
        }
    }

    /// <summary>The speakers who name a living player suspicious in a claim that still counts, one bit each.</summary>
    internal ulong Accusers
    {
        get
        {
            Picture();
            return accusers;
        }
    }

    /// <summary>The speakers whose counting claims name a living fellow of the seat suspicious, one bit each.</summary>
    internal ulong AccusersOfFellows(int seat)
    {
        ulong fellows = At(seat).Fellows, found = 0;
        for (ulong rest = Accusers; rest != 0; rest &= rest - 1)
        {
            int speaker = BitOperations.TrailingZeroCount(rest);
            if ((accusing[speaker] & fellows) != 0) found |= 1UL << speaker;
        }

        return found;
    }

    /// <summary>The public places read again when a claim, a death or a player met could have moved them.</summary>
    private void Picture()
    {
        if (pictureOf != (Claims.Count, deadSeen, players.Count) || !accusingRead) ReadPicture();
    }

    private void ReadPicture()
    {
        (named, cleared, accusers) = (0, 0, 0);
        for (int place = 0; place < players.Count; place++)
        {
            ulong bit = Bit(place);
            if (accused[place] > 0) named |= bit;
            else if (accused[place] < 0) cleared |= bit;
            if (Accusing(place) != 0) accusers |= bit;
        }

        pictureOf = (Claims.Count, deadSeen, players.Count);
    }

    /// <summary>The night begins: yesterday's execution is known, with the role of the executed.</summary>
    internal void StartNight(GameState state)
    {
        this.state = state;
        MeetAll();
        Revealed(byVote: true);
        KnowOwn();
        (mafiaTargetMade, teamThreatsOf) = (false, -1);
    }

    /// <summary>
    /// The day begins: the night's deaths are known and so are the silenced; each seat keeps what
    /// its night taught it, now that the dawn told who died; then the claims are made in seating
    /// order, and the day's candidates are worked out.
    /// </summary>
    internal void StartDay(GameState state, bool claims)
    {
        this.state = state;
        CountGuard();
        MeetAll();
        Revealed(byVote: false);
        KnowOwn();
        if (impressed == 0) Impress();

        // The seats that will speak today, one bit each: the living whose role has something to
        // say and who were not silenced. Nothing said changes who they are.
        ulong speakers = speaking & Living() & ~silenced;
        votedFor.AsSpan(0, notes.Count).Fill(-1);

        // Most seats learnt nothing, and a finding about nobody is none: only the others are looked at.
        for (; learning != 0; learning &= learning - 1)
        {
            Notes seat = notes[BitOperations.TrailingZeroCount(learning)];
            Finding learnt = seat.Learnt;
            if (learnt.IfDied is null || IsDead(PlaceOf(learnt.IfDied))) seat.Finding = learnt with { IfDied = null };
            seat.Learnt = Finding.None;
        }

        for (; claims && speakers != 0; speakers &= speakers - 1)
        {
            int i = BitOperations.TrailingZeroCount(speakers);
            notes[i].Row.Claim(new SeatView(this, i));
        }

        mafiaPickMade = cultPickMade = false;
        Nominate();
    }

    /// <summary>The first night or day meets everybody, so the notes stand in seating order.</summary>
    private void MeetAll()
    {
        if (players.Count == State.PlayerList.Count + State.DeadPlayers.Count) return;
        foreach (Player player in State.PlayerList) PlaceOf(player);
    }

    /// <summary>The player reads the night's result, before the dawn: what it found, and whether it was silenced.</summary>
    internal void Learn(GameState state, Player player)
    {
        int place = PlaceOf(player);
        Notes seat = At(place);
        OwnNight night = PlayerView.Of(state, player).Night;
        Silence(place, night.Silenced);

        // A seat that chose nobody found nothing, and no role it found can be a threat: most seats, most nights.
        if (seat.Visited < 0)
        {
            (seat.Learnt, learning) = (Finding.None, learning & ~Bit(place));
            return;
        }

        teamThreatsOf = -1;
        string visited = NameOf(seat.Visited);
        seat.Learnt = NightFindings.Of(night, visited);
        learning = seat.Learnt.About is null ? learning & ~Bit(place) : learning | Bit(place);
        if (night.FoundRole is { } role && night.Reached == visited && IsThreat(role)) seat.Threats |= 1UL << seat.Visited;
        seat.Visited = -1;
    }

    /// <summary>What the seat's night taught it, now that the dawn confirmed it: still to be said.</summary>
    internal void Found(Player seat, Finding finding) => At(PlaceOf(seat)).Finding = finding;

    /// <summary>The seat's answer tonight, from its rules, among what its turn offers; the seat remembers whom it chose.</summary>
    internal Choice Night(GameState state, Player player, TurnEntries entries)
    {
        // Every turn of a game hands the same game and entries: a reference is stored (through the
        // runtime's write barrier) only when it changes.
        if (this.state != state) this.state = state;
        if (turn != entries) turn = entries;
        int self = PlaceOf(player);
        (turnSeat, offerRead, teamThreatsOf) = (self, false, -1);
        Notes seat = At(self);
        Act act = seat.Row.Night(new SeatView(this, self));
        Choice choice = act.Kind switch
        {
            // The offer read for the rule answers at once; else the turn is asked of the one player.
            ActKind.Visit when act.Place >= 0 && offerRead => Offers(act.Place) ? Choice.Of(players[act.Place]) : Choice.Nobody,
            ActKind.Visit when act.Place >= 0 => entries.Choosing(players[act.Place]),
            ActKind.Word when offersWord => entries[0].Choice,
            _ => Choice.Nobody,
        };
        // A player chosen is the one at the act's place.
        if (choice.Target is not null)
        {
            seat.Visited = act.Place;
            seat.Check(act.Place);
            if (seat.Rules.Constants.Kind == RoleKind.Protects) guarded = act.Place;
        }

        return choice;
    }

    /// <summary>The seat's ballot, from its rules, among what the ballot offers; the table sees it once the verdict is out.</summary>
    internal Choice Vote(Player voter, TurnEntries entries, VoteRule? rule = null)
    {
        int self = PlaceOf(voter);
        int? pick = (rule ?? At(self).Row.Vote)(new SeatView(this, self));
        Choice vote = pick is { } place ? entries.Choosing(players[place]) : Choice.Nobody;

        // A ballot the offer holds is for the player at the rule's place.
        votedFor[self] = vote.Target is null ? -1 : pick.GetValueOrDefault();
        return vote;
    }

    /// <summary>Whether tonight's turn offers the place.</summary>
    internal bool Offers(int place) => place >= 0 && (Offered() & (1UL << place)) != 0;

    internal bool OffersWord
    {
        get
        {
            Offered();
            return offersWord;
        }
    }

    /// <summary>
    /// The places tonight's turn offers, one bit each, read when a rule first asks: most seats
    /// never do. A turn that lists the living is asked of each living player, with no entry made.
    /// </summary>
    internal ulong Offered() => offerRead ? offered : ReadOffer();

    // Apart from Offered, which every Offers asks: once read, the offer is one field, and this frame is large.
    private ulong ReadOffer()
    {
        (offered, offersWord, offerRead) = (0, false, true);
        if (turn!.Offer.Living is { } living) return offered = OfferedOfTheLiving(living);

        foreach (TurnEntry entry in turn)
        {
            if (!entry.Selectable) continue;
            if (entry.Choice.Target is { } target) offered |= 1UL << PlaceOf(target);
            else if (entry.Choice.Kind != ChoiceKind.Nobody) offersWord = true;
        }

        return offered;
    }

    /// <summary>
    /// A turn that lists the living judges a living player only as the seat itself, one of its
    /// fellows or anybody else, so one of each is asked and the answer holds for all of its kind.
    /// The fellows are those the seat's view names (<see cref="KnowOwn"/>), the living those the
    /// table saw alive when the night began: nobody dies during the night's turns.
    /// </summary>
    private ulong OfferedOfTheLiving(NightEntries.LivingTurn turn)
    {
        ulong living = Living();
        Debug.Assert(BitOperations.PopCount(living) == State.PlayerList.Count, "A night turn comes after the table saw the night begin.");
        ulong self = 1UL << turnSeat, fellows = At(turnSeat).Fellows & living & ~self;

        // Where every place is its player's seat, the turn works out its choosable seats from the living and the fellows at once.
        if (placesAreSeats) return turn.Choosable(living, fellows);
        ulong others = living & ~fellows & ~self;
        return Judged(turn, living & self) | Judged(turn, fellows) | Judged(turn, others);
    }

    /// <summary>The places of one kind, when the turn offers the first of them; none when it does not.</summary>
    private ulong Judged(NightEntries.LivingTurn turn, ulong kind) =>
        kind != 0 && turn.Judge(players[BitOperations.TrailingZeroCount(kind)], out _) is null ? kind : 0;

    /// <summary>
    /// Each living seat's own knowledge, read from its view: its role, and its fellows. They change
    /// only when a role changes hands (a conversion, a promotion, a role taken up), so they are
    /// read again only then; a death takes the dead from every seat's fellows (<see cref="Revealed(bool)"/>).
    /// </summary>
    private void KnowOwn()
    {
        if (rolesSeen == State.RoleChanges) return;
        rolesSeen = State.RoleChanges;

        // The deaths so far are known (Revealed), so the living are the places not known dead.
        ulong sides = 0, changed = 0;
        for (int place = 0; place < notes.Count; place++)
        {
            if (IsDead(place)) continue;
            Notes seat = notes[place];
            PlayerView view = PlayerView.Of(State, players[place]);
            if (seat.Rules != view.RoleRules)
            {
                seat.Rules = view.RoleRules;
                seat.Side = view.RoleRules.Constants is { IsMafia: true } or { IsCult: true };
                speaking = seat.Row.Speaks ? speaking | Bit(place) : speaking & ~Bit(place);
                changed |= 1UL << place;
            }

            if (seat.Side) sides |= 1UL << place;
        }

        sideSeats = sides;
        if (changed == 0) return;

        // Whether two players are fellows follows from their roles' rules alone, so only the seats
        // whose rules changed are asked about again: a changed seat of a side about every seat of a
        // side, any other seat of a side about the changed ones. A fellow is of a side itself.
        for (ulong rest = sides; rest != 0; rest &= rest - 1)
        {
            int place = BitOperations.TrailingZeroCount(rest);
            Notes seat = notes[place];
            PlayerView view = PlayerView.Of(State, players[place]);
            seat.Fellows = (changed & (1UL << place)) != 0 ? FellowsOf(view, sides)
                : (seat.Fellows & ~changed) | FellowsOf(view, sides & changed);
        }

        for (ulong rest = changed & ~sides; rest != 0; rest &= rest - 1) notes[BitOperations.TrailingZeroCount(rest)].Fellows = 0;
    }

    /// <summary>The players among <paramref name="candidates"/> whom the view names fellows, one bit for each place.</summary>
    private ulong FellowsOf(PlayerView view, ulong candidates)
    {
        ulong fellows = 0;
        for (; candidates != 0; candidates &= candidates - 1)
        {
            int place = BitOperations.TrailingZeroCount(candidates);
            if (view.IsFellow(players[place])) fellows |= 1UL << place;
        }

        return fellows;
    }

    /// <summary>
    /// Each seat's impression of every other player, drawn once a game: the table's talk, the
    /// looks and the hesitations, a draw below <see cref="Noise"/> with the read added for a
    /// player who really is evil. This is the one place the truth enters, and only as a signal.
    /// </summary>
    private void Impress()
    {
        const int width = TopScore.Width;
        int n = impressed = players.Count;
        if (impressions.Length < n * width) impressions = new int[Deal.MaxPlayers * width];
        Suspected();
        Random.Fill(draws.AsSpan(0, n * n), Noise);
        for (int other = 0; other < n; other++)
        {
            int lean = RoleFacts.IsEvil(players[other].Role) ? Read : 0;
            for (int seat = 0; seat < n; seat++) impressions[seat * width + other] = draws[other * n + seat] + lean;
        }

        // A row's places past the table's are summed with the rest, eight at a time, and weigh nothing.
        for (int seat = 0; seat < n; seat++) impressions.AsSpan(seat * width + n, width - n).Clear();
    }

    /// <summary>The seat's impressions, by place; noughts for a seat met after they were drawn.</summary>
    private ReadOnlySpan<int> ImpressionsOf(int seat) =>
        seat < impressed ? impressions.AsSpan(seat * TopScore.Width, TopScore.Width) : TopScore.Zeros;

    /// <summary>The stalker's target as the seat's view names it, read when a rule asks: only the stalker's do, in the day.</summary>
    internal int TargetOf(int place) => PlaceOf(PlayerView.Of(State, players[place]).Target);

    /// <summary>
    /// How much the seat suspects each of <paramref name="places"/>, by place (the other places'
    /// numbers mean nothing): what every seat knows in public, and for a seat outside a side its
    /// own impressions and its weighing of rival claimants, the seat's own part found once for
    /// all the places rather than once a player.
    /// </summary>
    internal int[] Reckoning(int seat, ulong places)
    {
        bool side = notes[seat].Side;
        ReadOnlySpan<int> impression = side ? TopScore.Zeros : ImpressionsOf(seat);
        ReadOnlySpan<int> doubted = side || rivals.Count == 0 ? TopScore.Zeros : DoubtsOf(seat);
        for (; places != 0; places &= places - 1)
        {
            int p = BitOperations.TrailingZeroCount(places);
            reckoned[p] = Known(p) + impression[p] + doubted[p];
        }

        return reckoned;
    }

    /// <summary>The player acts so that the table suspects them at least this much.</summary>
    internal void DrawSuspicion(int place, int points)
    {
        Suspect(place, Math.Max(suspicion[place], points) - suspicion[place]);
        Suspected();
    }

    /// <summary>How much a seat suspects the others changed: the weighing of rivals is worked out again when next read.</summary>
    private void Suspected() => doubtsOf = -1;

    private void ReadAccusing()
    {
        NoAccusing();
        foreach (ref readonly Claim claim in CollectionsMarshal.AsSpan(Claims))
        {
            if (claim.Suspicious && Counts(claim)) Accuse(claim);
        }

        accusingRead = true;
    }

    private void NoAccusing()
    {
        Array.Clear(accusing, 0, notes.Count);
        accuser.AsSpan(0, notes.Count).Fill(-1);
    }

    /// <summary>A counting claim that its subject is suspicious, the latest read: the speaker accuses a living subject, and is its accuser if alive and the first.</summary>
    private void Accuse(in Claim claim)
    {
        if (!IsDead(claim.About)) accusing[claim.By] |= 1UL << claim.About;
        if (accuser[claim.About] < 0 && !IsDead(claim.By)) accuser[claim.About] = claim.By;
    }

    /// <summary>The living players the speaker names suspicious in claims that still count, one bit for each place.</summary>
    internal ulong Accusing(int speaker)
    {
        if (!accusingRead) ReadAccusing();
        return accusing[speaker];
    }

    /// <summary>
    /// Whether, as the public counts go, the night's kill and one wrong execution after it would
    /// give the mafia the game: the mafia dealt less those the deaths showed, against everybody
    /// else alive less those two.
    /// </summary>
    internal bool MafiaWinsOnAMistake
    {
        get
        {
            // Every death the table knows of is a place met.
            int living = notes.Count - deadSeen, mafia = mafiaDealt - mafiaDead;
            return mafia >= living - mafia - 2;
        }
    }

    /// <summary>How far the table trusts the speaker's claims: a claim's full weight, less for each claim of theirs the deaths showed false.</summary>
    internal int Trust(int speaker) => ClaimWeight / (1 + shown[speaker]);

    internal int Impression(int seat, int other) => seat < impressed && other < impressed ? impressions[seat * TopScore.Width + other] : 0;

    /// <summary>
    /// A claim said in public; the speaker has spoken up. Most claims come from a speaker nobody
    /// contradicts, and only add their own weight to what was worked out; a claim that starts or
    /// joins a contest of rivals has every count worked out again.
    /// </summary>
    internal void Say(int by, int about, bool suspicious, string asRole)
    {
        var claim = new Claim(by, about, suspicious, asRole);
        Claims.Add(claim);
        spoke |= Bit(by);
        if (!Counts(claim)) return;
        if (!IsDead(by) && !rivals.Add(by, asRole))
        {
            Recount();
            return;
        }

        accused[about] += suspicious ? 1 : -1;
        Weigh(about, suspicious ? Trust(by) : -Trust(by));
        Suspected();

        // The claim is the last, so who accuses whom follows as a reading of every claim would leave it.
        if (accusingRead && suspicious) Accuse(claim);
    }

    /// <summary>A claim counts while nothing proved it false and its speaker lives, or died as the role they claimed.</summary>
    internal bool Counts(in Claim claim) => !claim.Void && (!IsDead(claim.By) || revealed[claim.By] == claim.AsRole);

    /// <summary>The first living speaker of a counting claim that the player is suspicious, or -1.</summary>
    internal int Accuser(int place)
    {
        if (!accusingRead) ReadAccusing();
        return accuser[place];
    }

    /// <summary>
    /// Each player's count of claims that still count, their weight by each speaker's trust, and
    /// who accuses whom, worked out again when a death voids a claim or takes a rival claimant, or
    /// a claim joins rivals. Living speakers who claim the same role contradict each other: their
    /// claims are counted but not weighed in public, since which of them lies is each seat's own
    /// judgement (<see cref="Doubted"/>).
    /// </summary>
    internal void Recount()
    {
        Unweigh();
        rivals.Clear();
        NoAccusing();
        foreach (ref readonly Claim claim in CollectionsMarshal.AsSpan(Claims))
        {
            if (!Counts(claim)) continue;
            accused[claim.About] += claim.Suspicious ? 1 : -1;
            Weigh(claim.About, claim.Suspicious ? Trust(claim.By) : -Trust(claim.By));
            if (!IsDead(claim.By)) rivals.Add(claim.By, claim.AsRole);
            if (claim.Suspicious) Accuse(claim);
        }

        // Rival claims come out of the public weights again, kept apart for each seat's weighing: most days have none.
        rivals.Settle();
        rivalClaims?.Clear();
        for (int i = 0; rivals.Contested != 0 && i < Claims.Count; i++)
        {
            ref readonly Claim claim = ref CollectionsMarshal.AsSpan(Claims)[i];
            if (!Counts(claim) || (rivals.Contested & (1UL << claim.By)) == 0) continue;
            int weight = claim.Suspicious ? Trust(claim.By) : -Trust(claim.By);
            Weigh(claim.About, -weight);
            (rivalClaims ??= []).Add((claim.By, claim.About, weight));
        }

        Suspected();
        accusingRead = true;
    }

    /// <summary>
    /// What the seat adds to its reckoning of the player from the rival claims: of each group of
    /// rivals it believes the one it suspects least (itself, when it is one of them) and weighs
    /// that one's claims; the others it holds for liars, as suspect as a counting claim makes a
    /// player. A seat of a side knows better and adds nothing. Worked out once for a seat, until
    /// the claims change.
    /// </summary>
    internal int Doubted(int seat, int place) => rivals.Count == 0 || notes[seat].Side ? 0 : DoubtsOf(seat)[place];

    /// <summary>What a seat outside a side adds from the rival claims to each place, as <see cref="Doubted"/> tells.</summary>
    private int[] DoubtsOf(int seat)
    {
        doubts ??= new int[TopScore.Width];
        if (doubtsOf != seat)
        {
            Array.Clear(doubts, 0, notes.Count);
            for (int g = 0; g < rivals.Count; g++) Doubt(seat, rivals[g]);
            doubtsOf = seat;
        }

        return doubts;
    }

    private void Doubt(int seat, ulong group)
    {
        int[] doubts = this.doubts!;
        int believed = seat, best = int.MaxValue;
        for (ulong rest = (group & (1UL << seat)) != 0 ? 0 : group; rest != 0; rest &= rest - 1)
        {
            int rival = BitOperations.TrailingZeroCount(rest), score = Known(rival) + Impression(seat, rival);
            if (score < best) (best, believed) = (score, rival);
        }

        for (ulong liars = group & ~(1UL << believed); liars != 0; liars &= liars - 1) doubts[BitOperations.TrailingZeroCount(liars)] += ClaimWeight;
        foreach ((int by, int about, int weight) in rivalClaims!)
        {
            if (by == believed) doubts[about] += weight;
        }
    }

    /// <summary>
    /// The day's talk settles on a candidate: every living seat names the player it suspects most
    /// (a mafia or cult seat, a player outside its side whom the table already suspects), and the
    /// most named is the candidate, the next the second; ties are drawn.
    /// </summary>
    private void Nominate()
    {
        ulong living = Living();
        Array.Clear(nominated);

        // Only the seats of a side draw, one number for each player they may name, seat after
        // seat: the day's draws are taken at once and handed out in that order.
        int drawing = 0;
        for (ulong seats = living & sideSeats; seats != 0; seats &= seats - 1)
            drawing += BitOperations.PopCount(Outsiders(BitOperations.TrailingZeroCount(seats)));
        Random.Fill(draws.AsSpan(0, drawing), Noise);

        drawing = 0;
        for (ulong seats = living; seats != 0; seats &= seats - 1)
        {
            int i = BitOperations.TrailingZeroCount(seats);
            bool side = (sideSeats & Bit(i)) != 0;
            int pick = MostSuspected(i, side, side ? Outsiders(i) : living & ~Bit(i), ref drawing);
            if (pick >= 0) nominated[pick]++;
        }

        candidate = MostNamed(living);
        second = candidate < 0 ? -1 : MostNamed(living & ~(1UL << candidate));
    }

    /// <summary>
    /// The player among <paramref name="others"/> the seat would name in the day's talk: the one
    /// it suspects most, as <see cref="SeatView.Suspects"/> reckons, from the public part kept as
    /// the facts came (<see cref="known"/>). A seat of a side speaks for the table's suspicion
    /// with a draw of its own, since it knows better; -1 when nobody is left to name.
    /// </summary>
    private int MostSuspected(int self, bool side, ulong others, ref int drawing)
    {
        if (side)
        {
            // A draw for each player it may name, in seating order, the next of the day's draws.
            for (ulong rest = others; rest != 0; rest &= rest - 1) drawn[BitOperations.TrailingZeroCount(rest)] = draws[drawing++];
            return TopScore.First(others, known, drawn, TopScore.Zeros);
        }

        // A town seat's own reckoning: its impressions, and its weighing of rival claimants when there are any.
        return TopScore.First(others, known, ImpressionsOf(self), rivals.Count > 0 ? DoubtsOf(self) : TopScore.Zeros);
    }

    /// <summary>The player of <paramref name="among"/> the most seats named, ties drawn; any of them when nobody named one.</summary>
    private int MostNamed(ulong among)
    {
        // Those named most often, one bit each: with nobody named, every one of them.
        return DrawOne(TopScore.AllHighest(among, nominated));
    }

    /// <summary>The town's candidate of the day, or -1.</summary>
    internal int Candidate => candidate;

    /// <summary>The next one, for the candidate's own ballot, or -1.</summary>
    internal int Second => second;

    /// <summary>
    /// Whom a voter of a team that votes together (the mafia, the cult) votes for: the town's
    /// candidate unless that is a fellow; then, all alike, the fellow's accuser or another player.
    /// </summary>
    internal int TeamVote(SeatView voter)
    {
        if (candidate >= 0 && !voter.IsFellow(candidate)) return candidate;
        bool mafia = At(voter.Self).Rules.Constants.IsMafia;
        if (mafia ? !mafiaPickMade : !cultPickMade)
        {
            int accuser = candidate < 0 ? -1 : Accuser(candidate);
            int pick = accuser >= 0 && !voter.IsFellow(accuser) ? accuser
                : second >= 0 && !voter.IsFellow(second) ? second : RandomOther(voter);
            if (mafia) (mafiaPick, mafiaPickMade) = (pick, true);
            else (cultPick, cultPickMade) = (pick, true);
        }

        return mafia ? mafiaPick : cultPick;
    }

    /// <summary>The mafia's kill of the night, one for the boss and the hitman alike, drawn by <see cref="TableRules.KillWeights"/>.</summary>
    internal int MafiaTarget(SeatView killer)
    {
        if (!mafiaTargetMade) (mafiaTarget, mafiaTargetMade) = (Draw(killer, TableRules.KillWeights(killer), offeredOnly: false), true);
        return mafiaTarget;
    }

    /// <summary>
    /// A place drawn by its weight: among what tonight's turn offers, or else among the living
    /// outside the seat and its side; -1 when every weight is 0.
    /// </summary>
    internal int Draw(SeatView seat, PlaceWeights weights, bool offeredOnly)
    {
        ulong places = offeredOnly ? Offered() : Outsiders(seat.Self);
        int total = weights.Total(places);
        return total == 0 ? -1 : weights.Drawn(places, Random.Next(total));
    }

    /// <summary>The night's guards that met the mafia's kill, of the nights with both: the table's own count, for the figures.</summary>
    public (int Met, int Nights) Guards => (guardsMet, guards);

    /// <summary>A night with a guard and a kill chosen ends: whether the guard met the kill.</summary>
    private void CountGuard()
    {
        if (guarded >= 0 && mafiaTargetMade && mafiaTarget >= 0)
        {
            guards++;
            if (guarded == mafiaTarget) guardsMet++;
        }

        guarded = -1;
    }

    /// <summary>The places of the living, as far as the table has seen the deaths, one bit each.</summary>
    private ulong Living() => Met & ~dead;

    /// <summary>A living player outside the seat and its fellows, each as likely; or -1.</summary>
    private int RandomOther(SeatView seat) => DrawOne(Outsiders(seat.Self));

    /// <summary>The living outside the seat and its fellows, one bit each.</summary>
    private ulong Outsiders(int seat) => Living() & ~(1UL << seat) & ~At(seat).Fellows;

    /// <summary>One of <paramref name="places"/> (one bit each), each as likely, drawn as from a list of them in seating order; -1 of none.</summary>
    private int DrawOne(ulong places)
    {
        int count = BitOperations.PopCount(places);
        if (count == 0) return -1;
        for (int skipped = count == 1 ? 0 : Random.Next(count); skipped > 0; skipped--) places &= places - 1;
        return BitOperations.TrailingZeroCount(places);
    }

    /// <summary>
    /// Each new death shows the role of the dead. Claims by a speaker who was not what they said
    /// stop counting; so do claims the role proves false (suspicious of a player whose role is
    /// neither evil nor reads suspicious, or innocent of an evil one), and claims of the role by
    /// anybody else, now that its holder is known; a speaker so shown to have lied becomes
    /// suspect, and is trusted less. An executed evil player casts suspicion on those who voted
    /// to spare them.
    /// </summary>
    private void Revealed(bool byVote)
    {
        if (players.Count == 0) return;
        PlayerView told = PlayerView.Of(State, players[0]);
        mafiaDealt = told.MafiaDealt;

        // The counts change only with a claim, which counts again itself, or with a death.
        if (deadSeen == told.DeadCount) return;

        // Whether a death met a claim (by the dead, about the dead, or shown false by the dead's
        // role), and whether it changed what the claims count: a claim voided, or a rival claimant gone.
        bool met = false, recount = false;
        ulong died = 0;
        for (; deadSeen < told.DeadCount; deadSeen++)
        {
            Revealed death = told.Dead(deadSeen);
            int place = PlaceOf(death.Seat, death.Name);
            (revealed[place], dead, died) = (death.Role, dead | Bit(place), died | Bit(place));
            // Fellowship goes both ways, so the seats that count the dead a fellow are the dead's own fellows.
            for (ulong listing = At(place).Fellows; listing != 0; listing &= listing - 1)
                notes[BitOperations.TrailingZeroCount(listing)].Fellows &= ~Bit(place);
            RoleFacts role = RoleFacts.Of(death.Role);
            if (role.Mafia) mafiaDead++;
            bool evil = role.Evil, readsSuspicious = role.ReadsSuspicious;
            recount |= (rivals.Contested & Bit(place)) != 0;
            foreach (ref Claim claim in CollectionsMarshal.AsSpan(Claims))
            {
                if (claim.Void) continue;
                if (claim.By == place)
                {
                    if (death.Role != claim.AsRole) claim.Void = recount = true;
                }
                else if ((claim.About == place && (claim.Suspicious ? !evil && !readsSuspicious : evil)) || claim.AsRole == death.Role)
                {
                    claim.Void = recount = true;
                    Suspect(claim.By, Lied);
                    shown[claim.By]++;
                }
                else if (claim.About != place)
                {
                    continue;
                }

                met = true;
            }

            if (byVote && evil)
            {
                for (ulong living = Living(); living != 0; living &= living - 1)
                {
                    int voter = BitOperations.TrailingZeroCount(living);
                    if (votedFor[voter] >= 0 && votedFor[voter] != place) Suspect(voter, Defended);
                }
            }
        }

        // A death that voided no claim and took no rival claimant leaves every count as it was: a
        // dead speaker still counts as the role they claimed and died as. Only who accuses whom may
        // move, if the death met a claim, and the suspicion.
        if (recount)
        {
            Recount();
            return;
        }

        if (met && accusingRead) Unaccuse(died);
        Suspected();
    }

    /// <summary>
    /// Who accuses whom after deaths that changed no count: nobody accuses the dead any more, and
    /// a subject whose first living accuser died has the next one, as a reading of every claim would find.
    /// </summary>
    private void Unaccuse(ulong died)
    {
        for (int p = 0; p < players.Count; p++)
        {
            accusing[p] &= ~died;
            if (accuser[p] >= 0 && (died & Bit(accuser[p])) != 0) accuser[p] = FirstAccuser(p);
        }
    }

    /// <summary>The first living speaker of a counting claim that the player is suspicious, read from the claims; -1 for none.</summary>
    private int FirstAccuser(int place)
    {
        foreach (ref readonly Claim claim in CollectionsMarshal.AsSpan(Claims))
        {
            if (claim.About == place && claim.Suspicious && !IsDead(claim.By) && Counts(claim)) return claim.By;
        }

        return -1;
    }
}

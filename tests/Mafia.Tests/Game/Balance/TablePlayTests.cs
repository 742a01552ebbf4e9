/*
 * Puts small made-up tables and whole simulated games through table play, and checks what the
 * seats choose, vote, claim and suspect. The small tests build a Fixture, script claims, suspicion
 * and deaths on it, then ask for a night choice or a ballot as text to hold against the expected
 * text. Order matters there: the view must be seeded before anything is said, and the day must
 * begin before a ballot is asked for. The larger tests either wrap TablePlay in Watching seats
 * that compare the table's kept state with the same facts worked out afresh, or count outcomes
 * over many seeded games. Their bounds leave room for chance.
 */
using Mafia.Rules;
using Mafia.Rules.Balance;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Balance;

/// <summary>Table play: each rule of a role in a small situation with one right answer, and whole games of it.</summary>
public class TablePlayTests
{
    /// <summary>
    /// A table of five to seven seats: Ann and Bob are town, Max the boss, Gus a goon, and the seat
    /// under test; everybody has a fresh record and nothing has happened yet.
    /// </summary>
    public sealed class Fixture
    {
        /// <summary>
        /// Seats go in a fixed order, Ann, Bob, Max, Gus, Sam and then the extra players, and Sam
        /// holds the role under test.
        /// </summary>
        public Fixture(string role, params (string Name, string Role)[] more)
        {
            foreach (var (name, r) in new[] { ("Ann", RoleNames.Townie), ("Bob", RoleNames.Townie), ("Max", RoleNames.Boss), ("Gus", RoleNames.Goon), ("Sam", role) }.Concat(more))
            {
                // The cult member's role comes from the catalogue's own factory, while the other
                // roles take a new record from the role book, so no fixture shares a record with
                // another.
                State.PlayerList.Add(new Player(name, r == RoleNames.CultMember ? RoleCatalogue.CultMember() : RoleBook.Of(r).NewRecord()));
            }

            // The sides are counted from the roles just seated, so a mafia role for Sam or an
            // extra player raises the count. A plain table with a townie for Sam gives two mafia
            // and three town.
            State.CountDeal(State.PlayerList.Count(p => p.Role.Faction == Factions.Mafia),
                State.PlayerList.Count(p => p.Role.Faction == Factions.Town), 0);
            State.StartPlay();
            // The view can only start its night once the players are seated and play has begun,
            // since it reads them from the state.
            View.StartNight(State);
        }

        public GameState State { get; } = new();

        /// <summary>
        /// The fixed seed makes a situation play out the same on each run; tests about mixed
        /// choices replace this view through Seeded.
        /// </summary>
        internal TableView View { get; private set; } = new(new SeededTestRandom(3), 0);

        /// <summary>The table starts again from a random stream of its own, before anything is said.</summary>
        public Fixture Seeded(int seed)
        {
            // The new view knows nothing of claims or suspicion given to the old one, so this call
            // has to come first in a chain.
            View = new TableView(new StreamRandom(seed, 0), 0);
            View.StartNight(State);
            return this;
        }

        /// <summary>
        /// The dead are searched after the living, so a name still works once Die has taken the
        /// player off the living list. An unknown name throws.
        /// </summary>
        public Player this[string name] => State.PlayerList.Concat(State.DeadPlayers).First(p => p.Name == name);

        /// <summary>
        /// Claims, suspicion and the bit masks go by place, a number the current view gives to a
        /// player, and not by name.
        /// </summary>
        public int At(string name) => View.PlaceOf(this[name]);

        /// <summary>
        /// The claim is put straight into the speaker's seat, whatever that player's role would
        /// really say. With no role named it is made as the investigator, so two such claims by
        /// different speakers make them rivals.
        /// </summary>
        public Fixture Say(string by, string about, bool suspicious = true, string asRole = RoleNames.Investigator)
        {
            View.Seat(this[by]).Say(At(about), suspicious, asRole);
            return this;
        }

        /// <summary>The player draws this much public suspicion on themselves.</summary>
        public Fixture Suspect(string name, int points)
        {
            View.Seat(this[name]).DrawSuspicion(points);
            return this;
        }

        public Fixture Die(string name, DeathCause cause = DeathCause.Night)
        {
            // The killing has a random source of its own, so a death takes no draws from the
            // table's stream. Only the state is told here; the view is handed that state again at
            // the next StartNight or StartDay.
            State.KillPlayer(this[name], new SeededTestRandom(1), QuietLog.Instance, cause);
            return this;
        }

        /// <summary>The game moves on by this many days, nothing else happening.</summary>
        public Fixture Later(int days)
        {
            // A new fixture stands at its first night, so Later(2) brings it to the third, where
            // the insomniac begins to stay awake.
            for (int i = 0; i < days; i++) State.NextDay();
            return this;
        }

        /// <summary>The day begins with no further claims, and the picks are made.</summary>
        public Fixture Day()
        {
            // With claims off, the seats add nothing of their own, and the picks rest on what the
            // test scripted.
            View.StartDay(State, claims: false);
            return this;
        }

        /// <summary>Whom the seat chooses tonight, by its role's rule, among what its turn offers.</summary>
        public string Night(string name = "Sam")
        {
            // A second call begins another night on the same view without moving the day on, so
            // what the seat remembers of its earlier choice still counts.
            View.StartNight(State);
            Player seat = this[name];
            Choice choice = View.Night(State, seat, TurnEntries.ForNight(State, seat));
            // A choice without a player comes back as the name of its kind, which is why the
            // tables of rules expect words such as "Hide", "StayAwake" or "Nobody".
            return choice.Kind == ChoiceKind.Player ? choice.Target!.Name : choice.Kind.ToString();
        }

        /// <summary>One night in which the seats choose in turn, as the flow asks them.</summary>
        public string[] Turns(params string[] names)
        {
            // The night starts once for the whole list, so a later seat chooses on a table that
            // already holds the earlier seats' choices of that night.
            View.StartNight(State);
            return [.. names.Select(name => View.Night(State, this[name], TurnEntries.ForNight(State, this[name])).Target?.Name ?? "nobody")];
        }

        /// <summary>
        /// The picks are made when the day starts, so Day has to come before this. No target gives
        /// "nobody" in small letters, unlike the "Nobody" of Night.
        /// </summary>
        public string Vote(string name = "Sam") => View.Vote(this[name], TurnEntries.ForBallot(State, this[name])).Target?.Name ?? "nobody";

        /// <summary>The player's ballot for <paramref name="choice"/>, as the table will see it.</summary>
        public Fixture Voted(string name, string choice)
        {
            // The last argument answers with the place of the given player in place of the seat's
            // own judgement, so a test can script a ballot the seat might not cast.
            View.Vote(this[name], TurnEntries.ForBallot(State, this[name]), _ => At(choice));
            return this;
        }
    }

    /// <summary>
    /// The functions run inside the test, and each builds its own table. The enforcer's rows turn
    /// on numbers: at five seats, three town against two mafia, one wrong kill already leaves two
    /// against two. The wide table has six against two, and after Max, Eve and Ian die four against
    /// one, where a wrong attack and a wrong execution still leave two against one.
    /// </summary>
    public static TheoryData<string, Func<string>, string> NightRules => new()
    {
        { "the investigator looks into the player the table suspects most", () => new Fixture(RoleNames.Investigator).Suspect("Gus", 2).Night(), "Gus" },
        { "the investigator does not look into a player twice", () => Twice(RoleNames.Investigator), "Bob" },
        { "the town's blocker blocks the most accused player", () => new Fixture(RoleNames.Entertainer).Say("Ann", "Max").Night(), "Max" },
        { "the silencer silences the accuser of a fellow", () => new Fixture(RoleNames.Silencer).Say("Ann", "Bob").Say("Bob", "Max").Night(), "Bob" },
        { "the silencer keeps its uses while nobody spoke up", () => new Fixture(RoleNames.Silencer).Night(), "Nobody" },
        { "the enforcer attacks a suspect it is sure of: two claims it trusts and suspicion besides", () => Wide(RoleNames.Enforcer).Say("Ann", "Gus").Say("Bob", "Gus", asRole: RoleNames.Detective).Suspect("Gus", 4).Night(), "Gus" },
        { "the enforcer holds its attack on a suspect it is not sure enough of while the town can afford a wrong execution", () => Wide(RoleNames.Enforcer).Say("Ann", "Gus").Suspect("Gus", 9).Night(), "Nobody" },
        { "the enforcer attacks its first suspect when the kill and a wrong execution would end the game", () => new Fixture(RoleNames.Enforcer).Say("Ann", "Gus").Night(), "Gus" },
        { "the enforcer counts the mafia the deaths showed: with one left the town can afford a mistake", () => Wide(RoleNames.Enforcer).Die("Max").Die("Eve").Die("Ian").Say("Ann", "Gus").Night(), "Nobody" },
        { "the trickster frames a quiet player, not a speaker", () => new Fixture(RoleNames.Trickster).Say("Ann", "Gus").Suspect("Ann", 4).Suspect("Bob", 1).Night(), "Bob" },
        { "the disguiser covers the fellow the table suspects most", () => new Fixture(RoleNames.Disguiser).Say("Ann", "Gus").Night(), "Gus" },
        { "the serial killer kills a speaker", () => new Fixture(RoleNames.SerialKiller).Say("Bob", "Max").Night(), "Bob" },
        { "the cult leader converts a quiet player", () => new Fixture(RoleNames.CultLeader).Say("Ann", "Max").Say("Bob", "Max").Say("Max", "Ann").Night(), "Gus" },
        { "the outcast hides when accused", () => new Fixture(RoleNames.Outcast).Say("Ann", "Sam").Night(), "Hide" },
        { "the outcast stays in when nobody looks at it", () => new Fixture(RoleNames.Outcast).Night(), "Nobody" },
        { "the insomniac sleeps through the first two nights", () => new Fixture(RoleNames.Insomniac).Later(1).Night(), "Nobody" },
        { "the insomniac stays awake from the third night on", () => new Fixture(RoleNames.Insomniac).Later(2).Night(), "StayAwake" },
        { "the morphling takes up a dead town role that acts", () => new Fixture(RoleNames.Morphling, ("Ida", RoleNames.Investigator)).Die("Ann").Die("Ida").Night(), "Ida" },
    };

    /// <summary>
    /// A mixed choice: the situation on a fresh table with Sam holding the role, the seat that
    /// chooses, its likeliest pick and a pick it never makes.
    /// </summary>
    public static TheoryData<string, string, Func<Fixture, Fixture>, string, string, string> MixedRules => new()
    {
        { "the boss kills the accuser of a fellow most often, never a fellow", RoleNames.Townie, t => t.Say("Ann", "Sam").Say("Bob", "Gus"), "Max", "Bob", "Gus" },
        { "the boss kills a speaker more often than a quiet player", RoleNames.Townie, t => t.Say("Ann", "Sam"), "Max", "Ann", "Gus" },
        { "the doctor guards a speaker most often, never a player named suspicious", RoleNames.Doctor, t => t.Say("Bob", "Gus"), "Sam", "Bob", "Gus" },
        { "the scout watches a speaker most often, never a player named suspicious", RoleNames.Scout, t => t.Say("Ann", "Max"), "Sam", "Ann", "Max" },
    };

    /// <summary>
    /// Day comes before Vote in these rows, and the voter is Sam unless another name is given.
    /// Suspicion is often set against the expected answer to show which rule wins: in the row where
    /// Max dies, Ida carries 5 points and Gus only 1, yet Gus gets the vote because Max's rival
    /// claim falls and Ida's stands.
    /// </summary>
    public static TheoryData<string, Func<string>, string> DayRules => new()
    {
        { "of two rivals for a role a seat believes the one it suspects less, and votes for the other", () => Rivals("Ann"), "Ann" },
        { "the same rivals, the other suspected: the seat believes the other", () => Rivals("Gus"), "Gus" },
        { "a death that shows who held a role shows every other claimant of it a liar", () => Wide(RoleNames.Townie, ("Ida", RoleNames.Investigator)).Say("Gus", "Bob").Die("Ida").Day().Vote(), "Gus" },
        { "a rival who died as another role leaves the other's claim standing", () => new Fixture(RoleNames.Townie, ("Ida", RoleNames.Investigator)).Say("Ida", "Gus").Say("Max", "Ida").Suspect("Gus", 1).Suspect("Ida", 5).Die("Max").Day().Vote(), "Gus" },
        { "the town votes for the player named suspicious by a living claim", () => new Fixture(RoleNames.Townie).Suspect("Bob", 6).Say("Ann", "Gus").Day().Vote(), "Gus" },
        { "a claim of a speaker who died as another role stops counting", () => new Fixture(RoleNames.Townie, ("Eve", RoleNames.Townie)).Say("Eve", "Ann").Say("Bob", "Gus").Die("Bob").Day().Vote(), "Ann" },
        { "the accused votes for the next candidate, never for itself", () => new Fixture(RoleNames.Townie).Say("Ann", "Sam").Say("Bob", "Sam", asRole: RoleNames.Detective).Say("Max", "Gus", asRole: RoleNames.Scout).Day().Vote(), "Gus" },
        { "the mafia vote with the town when the candidate is not a fellow", () => new Fixture(RoleNames.Townie).Say("Ann", "Sam").Day().Vote("Gus"), "Sam" },
        { "the mafia never vote for a fellow: they vote for its accuser", () => new Fixture(RoleNames.Townie).Say("Ann", "Max").Day().Vote("Gus"), "Ann" },
        { "the cult votes together against the accuser of a fellow", () => new Fixture(RoleNames.CultLeader, ("Cy", RoleNames.CultMember)).Say("Bob", "Sam").Day().Vote("Cy"), "Bob" },
        { "the stalker votes for its target", () => Stalked(), "Ann" },
    };

    /// <summary>
    /// The expected text is the form Claimed builds, with speaker, subject, verdict and claimed
    /// role; an empty text means the seat made no claim.
    /// </summary>
    public static TheoryData<string, Func<string>, string> Claims => new()
    {
        { "the investigator says what it found, truthfully", () => Claimed(RoleNames.Investigator, new Finding(null, true), "Max"), "Sam: Max is suspicious (investigator)" },
        { "the investigator says an innocent is innocent", () => Claimed(RoleNames.Investigator, new Finding(null, false), "Ann"), "Sam: Ann is innocent (investigator)" },
        { "the investigator names a false claimant of its own role", () => Claimed(RoleNames.Investigator, Finding.None, null, ("Max", "Bob", RoleNames.Investigator)), "Sam: Max is suspicious (investigator)" },
        { "an accused mafia player claims the accuser's role and names the accuser", () => Claimed(RoleNames.Goon, Finding.None, null, ("Ann", "Sam", RoleNames.Detective)), "Sam: Ann is suspicious (detective)" },
        { "the stalker names its target suspicious", () => Claimed(RoleNames.Stalker, Finding.None, null), "Sam: Ann is suspicious (investigator)" },
        { "a townie says nothing", () => Claimed(RoleNames.Townie, new Finding(null, true), "Max"), "" },
    };

    /// <summary>
    /// The situation is passed as the message, so a failing row says in words which rule broke.
    /// </summary>
    [Theory]
    [MemberData(nameof(NightRules))]
    public void A_role_chooses_at_night_as_a_thoughtful_table_would(string situation, Func<string> choice, string expected) =>
        Assert.True(expected == choice(), situation);

    /// <summary>
    /// Three things are asked of 300 seeded picks: the likeliest one leads, at least three
    /// different picks occur, and the forbidden one never does.
    /// </summary>
    [Theory]
    [MemberData(nameof(MixedRules))]
    public void A_seat_with_several_good_moves_mixes_them(string situation, string role, Func<Fixture, Fixture> made, string seat, string most, string never)
    {
        // The situation is made after Seeded, since seeding replaces the view and would drop the
        // claims. The list is filled at once so that the later checks read the same picks without
        // playing the nights again.
        var picks = Enumerable.Range(0, 300).Select(seed => made(new Fixture(role).Seeded(seed)).Night(seat)).ToList();

        var counts = picks.GroupBy(p => p).OrderByDescending(g => g.Count()).ToList();
        Assert.True(counts[0].Key == most, $"{situation}: {string.Join(", ", counts.Select(g => $"{g.Key} {g.Count()}"))}");
        // Two different picks would not be enough: the seat must also sometimes choose beyond its
        // favourite and one other.
        Assert.True(counts.Count > 2, $"{situation}: only {string.Join(", ", counts.Select(g => g.Key))}");
        Assert.DoesNotContain(never, picks);
    }

    [Theory]
    [MemberData(nameof(DayRules))]
    public void A_role_votes_as_a_thoughtful_table_would(string situation, Func<string> vote, string expected) =>
        Assert.True(expected == vote(), situation);

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_role_says_in_the_day_what_it_would(string situation, Func<string> said, string expected)
    {
        // The function is run once and its result kept, so the message shows the very claims that
        // were compared.
        string spoken = said();
        Assert.True(expected == spoken, $"{situation}: said \"{spoken}\"");
    }

    /// <summary>
    /// Two proofs are set up on one table. Ann dies as a townie after Bob named her, which shows
    /// Bob's claim false; Max is executed as the boss on a day when Gus voted for Ann instead of
    /// him.
    /// </summary>
    [Fact]
    public void A_death_that_proves_a_claim_false_makes_its_speaker_suspect_and_an_executed_mafia_player_shows_who_spared_him()
    {
        // The ballots follow Day and come before the execution, as the table can only tell who
        // spared Max from votes it has already seen.
        var table = new Fixture(RoleNames.Townie).Say("Bob", "Ann").Day().Voted("Gus", "Ann").Voted("Sam", "Max");
        table.Die("Max", DeathCause.Executed);
        // Starting the night here hands the view the execution on its own, before Ann's death is
        // there to be seen as well.
        table.View.StartNight(table.State);
        table.Die("Ann").Day();

        SeatView seen = table.View.Seat(table["Sam"]);
        // Equality with the bare constant also shows that Bob draws the penalty once and nothing
        // on top of it.
        Assert.Equal(TableView.Lied, seen.Suspicion(table.At("Bob")));
        Assert.Equal(TableView.Defended, seen.Suspicion(table.At("Gus")));
        // Sam voted for the executed boss, so he draws nothing.
        Assert.Equal(0, seen.Suspicion(table.At("Sam")));
        // Bob's disproved claim no longer counts against Ann, which takes her accusations back to
        // zero.
        Assert.Equal(0, seen.Accused(table.At("Ann")));
    }

    /// <summary>
    /// How often, in 400 days at a table of eight with two mafia and nothing said, the day's
    /// candidate really is evil: each town seat names its own suspect from its impression.
    /// </summary>
    private static int EvilCandidates(int read) => Enumerable.Range(0, 400).Count(seed =>
    {
        // Only the fixture's state is used; its own view has a fixed seed and a read of 0, so a
        // new view is built with the seed and read being measured.
        var table = Wide(RoleNames.Townie);
        var view = new TableView(new StreamRandom(seed, 0), read);
        view.StartDay(table.State, claims: false);
        // The candidate's place serves directly as an index into the player list, which holds
        // because nobody has died or left the list.
        return TableView.IsEvil(table.State.PlayerList[view.Seat(table["Ann"]).Candidate].Role.Name);
    });

    [Fact]
    public void The_read_tilts_the_town_toward_the_evil_but_no_read_hands_it_the_truth()
    {
        // The three measurements use the same 400 seeds, so they differ in the read alone.
        int none = EvilCandidates(0), some = EvilCandidates(TablePlay.DefaultRead), most = EvilCandidates(TableView.MaxRead);

        Assert.True(none < some && some < most, $"evil candidates at read 0, default, most: {none}, {some}, {most} of 400");
        Assert.True(most < 400, $"{most} of 400 at the highest read");
        // Two evil seats of eight make 100 of 400 by plain chance, and 40 more are allowed for
        // luck, so the bound is 140.
        Assert.InRange(none, 0, 400 * 2 / 8 + 40);
    }

    /// <summary>
    /// Ann and Bob are both town and nothing has been said, so a difference between their numbers
    /// can only come from their own impressions. One differing value among the three seats is
    /// enough to pass.
    /// </summary>
    [Fact]
    public void Each_town_seat_keeps_its_own_suspicion_of_the_others()
    {
        var table = new Fixture(RoleNames.Townie).Day();

        SeatView ann = table.View.Seat(table["Ann"]), bob = table.View.Seat(table["Bob"]);
        int[] others = [table.At("Max"), table.At("Gus"), table.At("Sam")];
        Assert.NotEqual(others.Select(ann.Suspects), others.Select(bob.Suspects));
    }

    /// <summary>Pairs of roles for Eve that the investigator Sam cannot tell apart: both town, or both mafia.</summary>
    public static TheoryData<string, string> Unseen => new()
    {
        { RoleNames.Doctor, RoleNames.Townie },
        { RoleNames.Silencer, RoleNames.Trickster },
    };

    /// <summary>
    /// Only Eve's role changes between the two games. Both roles of a pair are on one side, so the
    /// counts of the deal stay equal, and both fixtures draw from the same fixed seed; a difference
    /// in the text would mean that hidden knowledge leaked into the view or the choices.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unseen))]
    public void A_seat_sees_the_same_view_and_chooses_the_same_in_two_games_that_differ_only_where_it_cannot_see(string one, string other)
    {
        string Seen(string eve)
        {
            var table = new Fixture(RoleNames.Investigator, ("Eve", eve)).Say("Ann", "Gus").Say("Max", "Ann").Day();
            PlayerView view = PlayerView.Of(table.State, table["Sam"]);
            SeatView seat = table.View.Seat(table["Sam"]);
            string suspects = string.Join(" ", Enumerable.Range(0, seat.Places).Select(seat.Suspects));
            // The text is put together from left to right, so the ballot is cast before Night
            // starts a new night on the same table.
            return $"{view.Role} {string.Join(",", view.Fellows)} {string.Join(",", view.Living)} {view.Night}; "
                + $"suspects {suspects}; votes {table.Vote()}; looks into {table.Night()}";
        }

        Assert.Equal(Seen(one), Seen(other));
    }

    /// <summary>Table play seats that look on as they play, and note whatever they find that differs.</summary>
    private abstract class Watching(IRandom random) : ISeat
    {
        /// <summary>
        /// The real table play does the choosing; the seats built on this class only look at its
        /// view afterwards.
        /// </summary>
        protected TablePlay Table { get; } = new(random);

        /// <summary>
        /// Differences are gathered rather than thrown in the middle of a game, and Watched demands
        /// an empty list once the game is over.
        /// </summary>
        public List<string> Differences { get; } = [];

        /// <summary>
        /// The overrides call this first, so their checks see the table as it stands after the seat
        /// has chosen.
        /// </summary>
        public virtual Choice Night(GameState state, Player player, TurnEntries entries) => Table.Night(state, player, entries);

        public virtual Choice Vote(GameState state, Player voter, TurnEntries entries) => Table.Vote(state, voter, entries);

        public void Learn(GameState state, Player player) => Table.Learn(state, player);
    }

    /// <summary>
    /// Games of every role at the table, each played by new watching seats on a random stream of
    /// its own from <paramref name="seed"/>: none may find a difference.
    /// </summary>
    private static void Watched<T>(int mafia, int town, int neutral, int games, int seed, Func<IRandom, T> seats, Action<T, GameState> played)
        where T : Watching
    {
        // The whole catalogue is enabled, so that roles which convert, promote or change hands can
        // turn up.
        var setup = new BalanceSetup(mafia, town, neutral, [.. RoleCatalogue.Create().Select(r => r.Name)]);
        for (int game = 0; game < games; game++)
        {
            // The seats and the game draw from one stream, so the seed and the game number are
            // enough to play a failing game again.
            var random = new StreamRandom(seed, game);
            T watching = seats(random);
            var (_, state) = setup.Play(random, watching);

            // This comes before the callback, so a game with a difference stops the run and never
            // reaches the test's totals.
            Assert.Empty(watching.Differences);
            played(watching, state);
        }
    }

    /// <summary>
    /// Table play seats that, at every turn, hold what the table keeps of each living seat beside
    /// what that seat's view says now: the role, and the fellows by place.
    /// </summary>
    private sealed class Kept(IRandom random) : Watching(random)
    {
        public override Choice Night(GameState state, Player player, TurnEntries entries) => Check(state, base.Night(state, player, entries));

        public override Choice Vote(GameState state, Player voter, TurnEntries entries) => Check(state, base.Vote(state, voter, entries));

        /// <summary>
        /// Hands the choice back unchanged. Because the choice is an argument, the base call has
        /// finished before the check begins.
        /// </summary>
        private Choice Check(GameState state, Choice choice)
        {
            TableView kept = Table.View;
            // The living seats are all checked at each turn, not just the one that moved, since a
            // conversion or a death can change what another seat knows.
            foreach (Player player in state.Living)
            {
                PlayerView view = PlayerView.Of(state, player);
                ulong fellows = 0;
                for (int i = 0; i < state.Living.Count; i++)
                {
                    // The view numbers fellows by their position among the living, while the
                    // table's notes use places, so the position has to be translated. A fellow
                    // third among the living who sits at place 4 sets bit 4, the value 16. The
                    // long 1UL keeps places from 32 up from wrapping round.
                    if (view.IsFellow(i)) fellows |= 1UL << kept.PlaceOf(state.Living[i]);
                }

                Notes notes = kept.At(kept.PlaceOf(player));
                if (notes.Role != view.Role || notes.Fellows != fellows)
                    Differences.Add($"day {state.CurrentRound} {player.Name}: kept {notes.Role} {notes.Fellows:x}, sees {view.Role} {fellows:x}");
            }

            return choice;
        }
    }

    [Theory]
    [InlineData(3, 6, 3)]
    [InlineData(4, 8, 4)]
    public void The_table_keeps_each_seat_s_role_and_fellows_as_its_view_tells_them_through_conversions_promotions_and_deaths(int mafia, int town, int neutral)
    {
        int changed = 0;
        Watched(mafia, town, neutral, 300, 17, random => new Kept(random), (_, state) =>
        {
            if (state.RoleChanges > 0) changed++;
        });

        // Without enough games in which a role really changed, the comparison would pass without
        // having met the cases it is for.
        Assert.True(changed > 30, $"a role changed hands in {changed} games of 300");
    }

    /// <summary>
    /// Table play seats that, at every ballot, hold the counts the table kept claim by claim (each
    /// player's counting claims and their weight, who accuses whom) beside the same counts worked
    /// out again from every claim; and what is known of each player in public, kept as the facts
    /// came, beside the weight and the suspicion it sums. After every night turn, the places the
    /// night's rules weigh as named, cleared or accusing, kept until a claim, a death or a player
    /// met, beside the same read from the counts.
    /// </summary>
    private sealed class Counted(IRandom random) : Watching(random)
    {
        /// <summary>
        /// Counts the ballots at which living rivals claimed one role, so the test can show that
        /// the hard case came up.
        /// </summary>
        public int ContestedBallots { get; private set; }

        public override Choice Night(GameState state, Player player, TurnEntries entries)
        {
            Choice choice = base.Night(state, player, entries);
            TableView kept = Table.View;
            // The kept masks are copied before the counts are read, and are then compared part by
            // part with masks built from those counts.
            var picture = (kept.Named, kept.Cleared, kept.Accusers);
            // Builds a mask with one bit for each place that meets the condition: places 0 and 3
            // give 1 + 8 = 9.
            ulong Where(Func<int, bool> holds) => Enumerable.Range(0, kept.Count).Where(holds).Aggregate(0UL, (places, p) => places | 1UL << p);
            // The sign of the count decides: above zero is named, below zero is cleared, and zero
            // belongs to neither.
            var counted = (Where(p => kept.Accused(p) > 0), Where(p => kept.Accused(p) < 0), Where(p => kept.Accusing(p) != 0));
            if (picture != counted) Differences.Add($"night {state.CurrentRound} {player.Name}: kept {picture}, counted {counted}");
            return choice;
        }

        public override Choice Vote(GameState state, Player voter, TurnEntries entries)
        {
            Choice vote = base.Vote(state, voter, entries);
            TableView kept = Table.View;
            for (int p = 0; p < kept.Count; p++)
            {
                // What is known in public has to equal the weight of the claims plus the suspicion
                // points times PointWeight. A weight of 5 with 2 points must therefore be kept as
                // 5 + 2 × PointWeight.
                if (kept.Known(p) != kept.Weighed(p) + TableView.PointWeight * kept.Suspicion(p))
                    Differences.Add($"day {state.CurrentRound} {p}: known {kept.Known(p)}, weighed {kept.Weighed(p)}, suspicion {kept.Suspicion(p)}");
            }

            // The counts are turned into text before Recount, which works them out anew on the
            // same table; afterwards the kept values could no longer be read.
            var before = Counts(kept);
            kept.Recount();
            var again = Counts(kept);
            if (before != again) Differences.Add($"day {state.CurrentRound}: kept {before}, again {again}");
            // Only counting claims of living speakers are grouped by role, and speakers are taken
            // once each, so one player who claims a role twice is no rival to themselves.
            bool rivals = kept.Claims.Where(c => kept.Counts(c) && !kept.IsDead(c.By)).GroupBy(c => c.AsRole).Any(g => g.Select(c => c.By).Distinct().Count() > 1);
            if (rivals) ContestedBallots++;
            return vote;
        }

        /// <summary>
        /// One text holds the counts of all the places, so a single comparison covers them and a
        /// failure shows both sides in full.
        /// </summary>
        private static string Counts(TableView table) =>
            string.Join(" ", Enumerable.Range(0, table.Count).Select(p =>
                $"{p}:{table.Accused(p)}/{table.Weighed(p)}/{table.Accusing(p):x}/{table.Accuser(p)}/{table.Doubted(0, p)}"));
    }

    [Fact]
    public void The_counts_kept_claim_by_claim_are_those_worked_out_again_from_every_claim()
    {
        int contested = 0;
        Watched(3, 6, 3, 300, 23, random => new Counted(random), (seats, _) => contested += seats.ContestedBallots);

        // Makes sure rival claims came up often enough for the recount to test how they are
        // settled.
        Assert.True(contested > 50, $"{contested} ballots met rival claimants in 300 games");
    }

    /// <summary>
    /// Table play seats that, after every night turn, hold the places the table read as offered
    /// beside the turn's own entries, each judged by the flow.
    /// </summary>
    private sealed class Offered(IRandom random) : Watching(random)
    {
        public int Turns { get; private set; }

        public override Choice Night(GameState state, Player player, TurnEntries entries)
        {
            Choice choice = base.Night(state, player, entries);
            TableView kept = Table.View;
            ulong listed = 0;
            // The entries are asked for afresh from the flow, not taken from the ones handed to
            // the seat, so the table's reading is held against a separate source.
            foreach (TurnEntry entry in NightEntries.For(state, player))
            {
                // Entries that cannot be selected, and those without a player such as staying in
                // or hiding, set no bit.
                if (entry.Selectable && entry.Choice.Target is { } target) listed |= 1UL << kept.PlaceOf(target);
            }

            ulong read = 0;
            // Every place is asked, the dead among them, so a player offered wrongly shows up as
            // well as one left out.
            for (int place = 0; place < kept.Count; place++)
            {
                if (kept.Offers(place)) read |= 1UL << place;
            }

            Turns++;
            if (read != listed) Differences.Add($"day {state.CurrentRound} {player.Name} ({player.Role.Name}): read {read:x}, offered {listed:x}");
            return choice;
        }
    }

    [Theory]
    [InlineData(3, 6, 3)]
    [InlineData(4, 8, 4)]
    public void A_seat_reads_as_offered_exactly_the_players_its_turn_lets_it_choose(int mafia, int town, int neutral)
    {
        int turns = 0;
        Watched(mafia, town, neutral, 200, 23, random => new Offered(random), (seats, _) => turns += seats.Turns);

        // Over 200 games this asks for more than ten night turns a game on average.
        Assert.True(turns > 2000, $"{turns} night turns");
    }

    /// <summary>Plain tables from 6 to 24 players with 1 to 4 mafia, the README's among them.</summary>
    public static TheoryData<int, int> PlainTables => new()
    {
        { 6, 1 }, { 6, 2 }, { 8, 2 }, { 10, 4 }, { 12, 2 }, { 12, 3 }, { 16, 3 }, { 20, 4 }, { 24, 1 }, { 24, 3 }, { 24, 4 },
    };

    /// <summary>
    /// The check is one-sided: the town may do better than the closed form but not worse by more
    /// than chance explains.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlainTables))]
    public void The_plain_game_gives_the_town_at_least_the_chance_of_plain_elimination(int players, int mafia)
    {
        const int Games = 6000;
        // The seed is made from the row, so 24 players with 3 mafia run on 243 and no two rows
        // share one.
        var plain = Simulator.Run(new BalanceSetup(mafia, players - mafia, 0, []), Games, players * 10 + mafia, Environment.ProcessorCount,
            random => new TablePlay(random, plain: true));

        double closed = ClosedForm.TownChance(players, mafia), share = plain.Share(Side.Town);
        // Three standard errors of a share over 6000 games: near an even chance that is about 1.9
        // points. The floor of 0.01 keeps the allowance at about 0.4 points or more when the
        // closed form comes close to 0 or 1.
        double below = 3 * Math.Sqrt(Math.Max(closed * (1 - closed), 0.01) / Games);
        Assert.True(share >= closed - below, $"{players} players, {mafia} mafia: {share:P1} against the closed form's {closed:P1}");
    }

    [Fact]
    public void The_doctor_s_guard_meets_the_mafia_s_kill_about_as_often_as_a_thoughtful_doctor_s_would()
    {
        // The simulator is given as many workers as there are processors and may build seats on
        // several threads, so the tables are gathered in a collection that allows it.
        var tables = new System.Collections.Concurrent.ConcurrentBag<TablePlay>();
        Simulator.Run(new BalanceSetup(3, 8, 1, ListData.Defaults().EnabledRoles), 4000, 6, Environment.ProcessorCount, random =>
        {
            var table = new TablePlay(random);
            tables.Add(table);
            return table;
        });

        // Nights are added up over all the games before dividing, so a long game weighs more than
        // a short one.
        int met = tables.Sum(t => t.View.Guards.Met), nights = tables.Sum(t => t.View.Guards.Nights);
        // Checked before the division, so the share rests on a large number of nights.
        Assert.True(nights > 4000, $"{nights} nights with a guard and a kill");
        Assert.InRange((double)met / nights, 0.10, 0.35);
    }

    [Theory]
    [InlineData(RoleNames.Decoy)]
    [InlineData(RoleNames.Silencer)]
    public void The_decoy_and_the_silencer_block_a_speaker_but_never_the_night_s_target(string role)
    {
        // Sam chooses before the boss, so in each pair the first name is the player blocked and
        // the second the one killed. Ann and Bob have both spoken, which leaves a speaker to block
        // whichever of them the boss is after.
        var nights = Enumerable.Range(0, 200).Select(seed => new Fixture(role).Seeded(seed).Say("Ann", "Gus").Say("Bob", "Max").Turns("Sam", "Max")).ToList();

        Assert.All(nights, n => Assert.NotEqual(n[1], n[0]));
        Assert.All(nights, n => Assert.Contains(n[0], new[] { "Ann", "Bob" }));
        // Both speakers have to appear over the 200 seeds, so a role that always blocked the same
        // one would fail.
        Assert.Contains(nights, n => n[0] == "Ann");
        Assert.Contains(nights, n => n[0] == "Bob");
    }

    [Fact]
    public void A_hack_that_finds_a_doctor_or_an_investigator_steers_the_mafia_s_kill_to_it()
    {
        // Counts, over 200 seeded tables, how often the boss kills Doc. The suspicion on Doc is
        // there in both cases, so it cannot explain a difference between them.
        int Killed(bool hacked) => Enumerable.Range(0, 200).Count(seed =>
        {
            var table = new Fixture(RoleNames.Hacker, ("Doc", RoleNames.Doctor)).Seeded(seed).Suspect("Doc", 5);
            if (hacked)
            {
                Assert.Equal("Doc", table.Night());
                // No night is resolved in this test, so the visit and the role it found are
                // written into the hacker's outcome by hand.
                table["Sam"].Outcome.Reach(table["Doc"]);
                table["Sam"].Outcome.FindRole(RoleNames.Doctor);
                // The table has to learn of the finding before Max is asked, or his choice could
                // not take it into account.
                table.View.Learn(table.State, table["Sam"]);
            }

            return table.Night("Max") == "Doc";
        });

        int found = Killed(true), unfound = Killed(false);
        // If Doc dies 40 times when not found, at least 81 are needed when found.
        Assert.True(found > 2 * unfound, $"the doctor killed {found} times of 200 when found, {unfound} when not");
    }

    /// <summary>The town and mafia roles whose ability must show in the town's chance: all but the hacker, whose findings only reorder the mafia's kill.</summary>
    public static readonly string[] Telling =
    [
        RoleNames.Doctor, RoleNames.Entertainer, RoleNames.Scout, RoleNames.Detective, RoleNames.Enforcer, RoleNames.Insomniac,
        RoleNames.Hitman, RoleNames.Decoy, RoleNames.Disguiser, RoleNames.Trickster, RoleNames.Silencer,
    ];

    [Fact]
    public void Town_roles_help_the_town_and_mafia_roles_help_the_mafia()
    {
        // The roles are all measured in one run, and the checks below read the same figures.
        var (_, roles) = RoleEffects.Measure(20_000, 3, Environment.ProcessorCount);

        // Each effect for the role's own side: a town role's gain for the town, a mafia role's loss of it.
        var sided = roles.Where(r => r.Side != Factions.Neutral).ToDictionary(r => r.Role, r => (For: r.Side == Factions.Town ? r.Effect : -r.Effect, r.Half));
        // Gives the effect with its sign and half the width of its interval, to be read when a
        // role fails.
        string Shown(string role) => $"{role}: {sided[role].For:+0.0%;-0.0%} ± {sided[role].Half:0.0%} for its own side";

        // An effect beyond its interval is real, and a real effect is for the role's own side.
        Assert.All(sided.Keys, role => Assert.True(sided[role].For > -sided[role].Half, Shown(role)));
        // Stricter than the check above: the whole interval must lie above zero. An effect of
        // +1.0% ± 1.5% passes the first check but fails this one, while +2.0% ± 1.5% passes both.
        Assert.All(Telling, role => Assert.True(sided[role].For > sided[role].Half, Shown(role)));
        // The hitman is measured against the entertainer; Single also makes sure that the hitman
        // has exactly one entry.
        Assert.Equal(RoleNames.Entertainer, roles.Single(r => r.Role == RoleNames.Hitman).Against);
    }

    [Fact]
    public void Every_day_of_table_play_ends_in_an_execution_unless_the_table_splits_evenly()
    {
        int days = 0, executions = 0;
        for (int game = 0; game < 200; game++)
        {
            var random = new StreamRandom(9, game);
            var catalogue = RoleCatalogue.Create();
            // Looks the roles up in this game's own catalogue, so no role object passes from one
            // game to the next. An unknown name throws.
            List<Role> Pool(params string[] names) => names.Select(n => catalogue.First(r => r.Name == n)).ToList();
            GameState state = Screenless.Deal(Enumerable.Range(1, 12).Select(i => "P" + i).ToList(), Pool(RoleNames.Boss, RoleNames.Goon),
                Pool(RoleNames.Investigator, RoleNames.Doctor, RoleNames.Townie), [], 3, 9, 0, random, QuietLog.Instance);
            Screenless.Play(state, new TablePlay(random), random, QuietLog.Instance);
            // The verdicts are read from the record after the game has ended; a day without an
            // execution still leaves one, with nobody in Executed.
            foreach (Judged verdict in state.Record.EventList.OfType<Judged>())
            {
                days++;
                if (verdict.Executed is not null) executions++;
            }
        }

        // Three days in a hundred may pass without an execution, to make room for even splits: 30
        // of 1000.
        Assert.True(executions >= days * 0.97, $"{executions} executions in {days} days");
    }

    [Fact]
    public void In_whole_games_the_investigator_reports_each_finding_truthfully_and_the_accused_mafia_answer()
    {
        // No further roles are listed, yet an investigator still sits at the table, as the reports
        // counted below require.
        var setup = new BalanceSetup(2, 10, 0, []);
        List<(Role By, Role About, Claim Claim)> claims = [];
        for (int game = 0; game < 300; game++)
        {
            var random = new StreamRandom(8, game);
            var seat = new TablePlay(random);
            var (_, state) = setup.Play(random, seat);
            // A claim holds only places. The view turns a place into a name, and the dead are
            // searched too, since many speakers have died by the end.
            Role RoleAt(int place) => state.PlayerList.Concat(state.DeadPlayers).First(p => p.Name == seat.View.NameOf(place)).Role;
            // Places mean something only within their own game, so they are turned into roles
            // here, before the next state takes over.
            claims.AddRange(seat.View.Claims.Select(c => (RoleAt(c.By), RoleAt(c.About), c)));
        }

        // Goes by the speaker's real role and not by the one claimed, which keeps false
        // investigators out of the reports.
        var reports = claims.Where(c => c.By.Name == RoleNames.Investigator).ToList();
        Assert.True(reports.Count > 150, $"{reports.Count} reports in 300 games");
        // Holds both ways: a mafia player must be called suspicious, and anybody else innocent.
        Assert.All(reports, c => Assert.Equal(c.About.Faction == Factions.Mafia, c.Claim.Suspicious));
        // At least one mafia player must have posed as the investigator, which shows that the
        // false claims also occur in whole games.
        Assert.Contains(claims, c => c.By.Faction == Factions.Mafia && c.Claim.AsRole == RoleNames.Investigator);
    }

    [Fact]
    public void The_plain_game_of_12_players_with_2_mafia_gives_the_town_between_40_and_50_percent_at_the_default_read()
    {
        // No read is given, so the default applies. Over 20,000 games the standard error is about
        // 0.35 points, so the ten-point range is far wider than chance alone would need.
        var plain = Simulator.Run(new BalanceSetup(2, 10, 0, []), 20_000, 21, Environment.ProcessorCount, random => new TablePlay(random, plain: true));

        Assert.InRange(plain.Share(Side.Town), 0.40, 0.50);
    }

    [Fact]
    public void With_an_investigator_that_reports_the_town_does_better_than_in_the_plain_game()
    {
        var setup = new BalanceSetup(2, 10, 0, []);
        var table = Simulator.Run(setup, 10_000, 4, Environment.ProcessorCount);
        // The same sides, seed and number of games under the elimination model give the baseline.
        var elimination = Simulator.Run(new BalanceSetup(2, 10, 0, [], PlayModel.Elimination), 10_000, 4, Environment.ProcessorCount);

        // Chance moves the difference of two shares over 10,000 games by about 0.7 points, so a
        // lead of 3 points is more than four times that.
        Assert.True(table.Share(Side.Town) > elimination.Share(Side.Town) + 0.03, $"{table.Share(Side.Town):P1} against {elimination.Share(Side.Town):P1}");
    }

    /// <summary>The fixture's table with three more townies: Eve, Ian and Joe.</summary>
    private static Fixture Wide(string role, params (string Name, string Role)[] more) =>
        new(role, [("Eve", RoleNames.Townie), ("Ian", RoleNames.Townie), ("Joe", RoleNames.Townie), .. more]);

    /// <summary>
    /// Ann and Gus both claim to be the investigator, each naming the other; the table suspects
    /// <paramref name="suspected"/> beyond what any impression can outweigh. Whom Sam votes for.
    /// </summary>
    private static string Rivals(string suspected) =>
        Wide(RoleNames.Townie).Say("Ann", "Gus").Say("Gus", "Ann").Suspect(suspected, 10).Day().Vote();

    /// <summary>
    /// Joe's first claim is shown false when Ian dies as a townie. Joe then names Ann while Eve,
    /// never caught in a lie, names Bob, and Sam has to suspect Bob more.
    /// </summary>
    [Fact]
    public void A_claim_weighs_less_once_its_speaker_s_earlier_claim_was_shown_false()
    {
        // The night shows Ian's role; no day has begun, so no impression blurs the weights.
        var table = Wide(RoleNames.Townie).Say("Joe", "Ian").Die("Ian");
        // The view has to take in Ian's death before the new claims are made, so that Joe already
        // counts as a liar.
        table.View.StartNight(table.State);
        // The two claim different roles, so they are no rivals and only the trust in each speaker
        // sets the claims apart.
        table.Say("Joe", "Ann", asRole: RoleNames.Investigator).Say("Eve", "Bob", asRole: RoleNames.Detective);

        SeatView sam = table.View.Seat(table["Sam"]);
        Assert.True(sam.Suspects(table.At("Bob")) > sam.Suspects(table.At("Ann")),
            $"Bob, named by a trusted speaker, {sam.Suspects(table.At("Bob"))}; Ann, named by a shown liar, {sam.Suspects(table.At("Ann"))}");
    }

    /// <summary>
    /// Gus has 2 points and Bob 1, so Gus is looked into first. The suspicion stays as it was for
    /// the second night, so Bob can only come up because the seat remembers Gus.
    /// </summary>
    private static string Twice(string role)
    {
        var table = new Fixture(role).Suspect("Gus", 2).Suspect("Bob", 1);
        Assert.Equal("Gus", table.Night());
        return table.Night();
    }

    /// <summary>
    /// Bob's claim gives the town a reason to vote for Gus, so a vote for Ann shows that the
    /// stalker follows its target and not the table.
    /// </summary>
    private static string Stalked()
    {
        var table = new Fixture(RoleNames.Stalker).Say("Bob", "Gus");
        table["Sam"].SetTarget(table["Ann"]);
        return table.Day().Vote();
    }

    /// <summary>What the seat says at the start of the day, given what it found and the claims made before.</summary>
    private static string Claimed(string role, Finding finding, string? about, params (string By, string About, string AsRole)[] before)
    {
        var table = new Fixture(role);
        // Ann is set as the target whatever the role, so the stalker's row needs no preparation of
        // its own.
        table["Sam"].SetTarget(table["Ann"]);
        foreach (var (by, on, asRole) in before) table.Say(by, on, asRole: asRole);
        // The rows leave the finding's subject empty and name it separately; it is filled in here,
        // and without a name the finding goes in as it is.
        table.View.Found(table["Sam"], about is null ? finding : finding with { About = about });
        table.View.StartNight(table.State);
        // Remembers how many claims the scripted speakers made, so that only what comes after is
        // reported.
        int said = table.View.Claims.Count;
        // The role's claim rule is called directly instead of starting a day, so Sam alone gets to
        // speak.
        RoleBook.Of(role).Table.Claim(table.View.Seat(table["Sam"]));
        return string.Join("; ", table.View.Claims.Skip(said).Select(c =>
            $"{table.View.NameOf(c.By)}: {table.View.NameOf(c.About)} is {(c.Suspicious ? "suspicious" : "innocent")} ({c.AsRole})"));
    }
}

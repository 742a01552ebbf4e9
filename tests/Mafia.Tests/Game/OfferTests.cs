using Mafia.Rules;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

/// <summary>
/// The flow takes only what its offer holds. Seeded games of every role are played to their end;
/// at each turn of the role looked at, every kind of choice is handed to the flow: what the role's
/// turn does not offer is refused, with its reason, and leaves the whole state, the record, the
/// random source and the log exactly as they were.
/// </summary>
public class OfferTests
{
    /// <summary>The kinds of choice tried at every turn, in the order of the expected columns.</summary>
    private enum Probe { Oneself, Fellow, Dead, Stranger, StayAwake, Hide, OtherGame }

    private static readonly Player Outsider = new("P1", RoleCatalogue.Create()[0]);

    // Columns: oneself, a living fellow, a dead player, a living stranger, STAY AWAKE, HIDE, a
    // player of another game. "+" is taken, "-" never comes up for the role, "A|B" is A on odd
    // nights and B on even ones. First while uses remain, then once none are left ("" when the
    // role never has uses, or never runs out).
    private const string Living = "Oneself - NotListed + NotOffered NotOffered NotListed";
    private const string NoAbility = "Oneself - NotListed NoUsesLeft NotOffered NotOffered NotListed";
    private const string Mafia = "Oneself Fellow NotListed + NotOffered NotOffered NotListed";
    private const string MafiaSpent = "Oneself Fellow NotListed NoUsesLeft NotOffered NotOffered NotListed";

    [Theory]
    [InlineData(RoleNames.Investigator, Living, "")]
    [InlineData(RoleNames.Townie, "", NoAbility)]
    [InlineData(RoleNames.Doctor, "+ - NotListed + NotOffered NotOffered NotListed", "NoUsesLeft - NotListed NoUsesLeft NotOffered NotOffered NotListed")]
    [InlineData(RoleNames.Entertainer, Living, "")]
    [InlineData(RoleNames.Scout, Living, "")]
    [InlineData(RoleNames.Detective, Living, "")]
    [InlineData(RoleNames.Enforcer, Living, NoAbility)]
    [InlineData(RoleNames.Insomniac, "NotOffered - NotOffered NotOffered + NotOffered NotOffered", "NotOffered - NotOffered NotOffered NoUsesLeft NotOffered NotOffered")]
    [InlineData(RoleNames.Boss, Mafia, "")]
    [InlineData(RoleNames.Goon, "", MafiaSpent)]
    [InlineData(RoleNames.Hitman, Mafia, "")]
    [InlineData(RoleNames.Hacker, Mafia, "")]
    [InlineData(RoleNames.Decoy, Mafia, "")]
    [InlineData(RoleNames.Disguiser, "+ + NotListed OutsideTheMafia NotOffered NotOffered NotListed", "NoUsesLeft NoUsesLeft NotListed OutsideTheMafia NotOffered NotOffered NotListed")]
    [InlineData(RoleNames.Trickster, Mafia, MafiaSpent)]
    [InlineData(RoleNames.Silencer, Mafia, MafiaSpent)]
    [InlineData(RoleNames.Fool, "", NoAbility)]
    [InlineData(RoleNames.CultLeader, "Oneself Fellow NotListed +|NotTonight NotOffered NotOffered NotListed", "")]
    [InlineData(RoleNames.SerialKiller, Living, "")]
    [InlineData(RoleNames.Stalker, "", NoAbility)]
    [InlineData(RoleNames.Outcast, "NotOffered - NotOffered NotOffered NotOffered + NotOffered", "NotOffered - NotOffered NotOffered NotOffered NoUsesLeft NotOffered")]
    [InlineData(RoleNames.Morphling, "NotListed - + NotListed NotOffered NotOffered NotListed", "")]
    [InlineData(RoleNames.CultMember, "", "Oneself Fellow NotListed NoUsesLeft NotOffered NotOffered NotListed")]
    public void A_night_turn_refuses_what_it_does_not_offer_and_changes_nothing(string role, string withUses, string spent)
    {
        var met = new HashSet<bool>();
        bool Done() => met.Contains(true) == withUses.Length > 0 && met.Contains(false) == spent.Length > 0;
        Play(FlowStep.NightTurn, player => player.Role.Name == role, Done, (state, player) =>
        {
            bool usesLeft = player.Role.UseCount != 0;
            met.Add(usesLeft);
            string row = usesLeft ? withUses : spent;
            Assert.False(row.Length == 0, $"{role} met {(usesLeft ? "with uses" : "with none left")}");
            return Column(row, state.CurrentRound);
        });

        Assert.Equal(withUses.Length > 0, met.Contains(true));
        Assert.Equal(spent.Length > 0, met.Contains(false));
    }

    [Fact]
    public void A_ballot_refuses_oneself_the_dead_and_the_words_and_changes_nothing()
    {
        string[] row = Column("Oneself + NotListed + NotOffered NotOffered NotListed", 1);
        int ballots = 0;
        Play(FlowStep.Ballot, _ => true, () => ballots >= 200, (_, _) =>
        {
            ballots++;
            return row;
        });

        Assert.True(ballots > 0);
    }

    [Fact]
    public void A_step_without_a_choice_takes_only_nobody()
    {
        int steps = 0;
        Play(null, _ => true, () => steps >= 200, (_, _) =>
        {
            steps++;
            return Column("NoChoiceAsked NoChoiceAsked NoChoiceAsked NoChoiceAsked NoChoiceAsked NoChoiceAsked NoChoiceAsked", 1);
        });

        Assert.True(steps > 0);
    }

    [Fact]
    public void Entries_lent_for_another_turn_vouch_for_nothing()
    {
        var random = new SeededRandom(3);
        GameState state = ScreenlessTests.Deal(8, 1, random, QuietLog.Instance);
        var seat = new RandomChoices(new SeededTestRandom(3));
        while (Flow.Pending(state) is { Step: not FlowStep.Ballot } pending)
        {
            Assert.Null(Flow.Answer(state, seat.AnswerTo(state, pending), random, QuietLog.Instance));
        }

        // Another voter's ballot holds the pending voter, whose own ballot does not.
        Player voter = state.CurrentPlayer, other = state.PlayerList.First(p => p != voter);
        var entries = new TurnEntries().Lend(Offer.Ballot(state, other));
        Assert.Equal(Choice.Of(voter), entries.Choosing(voter));
        string before = StateSnapshot.Of(state);

        Assert.Equal(Refusal.Oneself, Flow.Answer(state, entries, Choice.Of(voter), random, QuietLog.Instance));
        Assert.Equal(before, StateSnapshot.Of(state));
    }

    [Fact]
    public void A_finished_game_takes_no_answer_at_all()
    {
        var random = new SeededRandom(9);
        var log = new ListLog();
        GameState state = ScreenlessTests.Deal(8, 1, random, log);
        Screenless.Play(state, new RandomChoices(new SeededTestRandom(9)), random, log);
        string before = StateSnapshot.Of(state);

        Assert.Equal(Refusal.GameOver, Flow.Answer(state, Choice.Nobody, random, log));
        Assert.Equal(Refusal.GameOver, Flow.Answer(state, Choice.Of(state.PlayerList[0]), random, log));
        Assert.Equal(before, StateSnapshot.Of(state));
    }

    /// <summary>A row's expected answers for a night of <paramref name="round"/>.</summary>
    private static string[] Column(string row, int round) =>
        [.. row.Split(' ').Select(cell => cell.Split('|') is [var odd, var even] ? (round % 2 == 1 ? odd : even) : cell)];

    /// <summary>
    /// Plays seeded games of 8 to 24 players to their end, every role switched on in odd games and
    /// about half of them in even ones (so that townies and goons are dealt), the seats choosing at
    /// random, until <paramref name="done"/>. At each pending step of <paramref name="step"/> (a
    /// step without a choice when none) whose player <paramref name="looked"/> picks, every probe
    /// is handed to the flow and checked against what <paramref name="expect"/> gives for it.
    /// </summary>
    private static void Play(FlowStep? step, Func<Player, bool> looked, Func<bool> done, Func<GameState, Player, string[]> expect)
    {
        for (int seed = 1; seed <= 60 && !done(); seed++)
        {
            var random = new SeededRandom(seed);
            var log = new ListLog();
            var half = new Random(seed);
            GameState state = ScreenlessTests.Deal(8 + seed % 17, 1 + seed % 5, random, log, _ => seed % 2 == 1 || half.Next(2) == 0);
            var seat = new RandomChoices(new SeededTestRandom(seed));
            for (int steps = 0; Flow.Pending(state) is { Step: not FlowStep.GameOver } pending && !done(); steps++)
            {
                Assert.True(steps < 10_000, "the game ends");
                Player someone = pending.Player ?? state.PlayerList[0];
                bool probed = step is null ? !pending.Offer.AsksChoice && steps % 7 == 0 : pending.Step == step && looked(pending.Player!);
                string before = probed ? Try(state, someone, expect(state, someone), random, log) : "";
                Assert.Null(Flow.Answer(state, seat.AnswerTo(state, pending), random, log));
                // The snapshot sees what a taken answer changes: at least the turn moves on.
                if (probed) Assert.NotEqual(before, StateSnapshot.Of(state));
            }
        }

        Assert.True(done(), "the games met every case");
    }

    /// <summary>Hands every probe to the flow; the state's snapshot, which no refusal changed.</summary>
    private static string Try(GameState state, Player self, string[] expected, SeededRandom random, ListLog log)
    {
        string before = StateSnapshot.Of(state);
        long draws = random.Draws;
        int lines = log.Lines.Count;
        foreach (Probe probe in Enum.GetValues<Probe>())
        {
            string cell = expected[(int)probe];
            Choice? choice = ProbeOf(probe, state, self);
            if (cell == "-")
            {
                Assert.Null(choice);
                continue;
            }

            if (choice is not { } tried) continue;
            string what = $"{self.Role.Name} {self.Name}, night {state.CurrentRound}, {probe}";
            if (cell == "+")
            {
                Assert.True(Flow.Pending(state).Offer.Holds(tried), what + " is offered");
                continue;
            }

            Assert.Equal((what, Enum.Parse<Refusal>(cell)), (what, Flow.Answer(state, tried, random, log)));
            Assert.Equal(before, StateSnapshot.Of(state));
            // Through a seat's lent entries, with every player they hold confirmed: none of them lets another answer through.
            var entries = new TurnEntries().Lend(Flow.OfferOf(state));
            foreach (Player player in state.PlayerList) entries.Choosing(player);
            Assert.Equal((what, Enum.Parse<Refusal>(cell)), (what, Flow.Answer(state, entries, tried, random, log)));
            Assert.Equal(before, StateSnapshot.Of(state));
            Assert.Equal((draws, lines), (random.Draws, log.Lines.Count));
        }

        return before;
    }

    /// <summary>The choice of the probe's kind, or none when no such player stands in the game now.</summary>
    private static Choice? ProbeOf(Probe probe, GameState state, Player self)
    {
        Player? stranger = state.PlayerList.FirstOrDefault(p => p != self && !Fellows.Are(self.Role, p.Role));
        Player? fellow = state.PlayerList.FirstOrDefault(p => p != self && Fellows.Are(self.Role, p.Role));
        return probe switch
        {
            Probe.Oneself => Choice.Of(self),
            Probe.Fellow => fellow is null ? null : Choice.Of(fellow),
            Probe.Dead => state.DeadPlayers.Count == 0 ? null : Choice.Of(state.DeadPlayers[^1]),
            Probe.Stranger => stranger is null ? null : Choice.Of(stranger),
            Probe.StayAwake => Choice.StayAwake,
            Probe.Hide => Choice.Hide,
            _ => Choice.Of(Outsider),
        };
    }
}

/*
 * Drives the roles screen through the harness and reads the estimate card as the list of texts it
 * shows. The figures arrive only after a wait, so each test changes counts by clicks, waits, and
 * then compares the card with an earlier reading, another run or the player manager's counts.
 * Together the tests hold that the estimate depends on the counts and chosen roles, not on the
 * seed or the names, and that the deal ends it.
 */
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>The roles screen's estimate, through the driver: it follows the counts and knows nothing of the deal.</summary>
public class BalanceEstimateTests
{
    /// <summary>
    /// Twelve names, some with letters outside ASCII, so the search for leaked names also covers
    /// capitals such as those of Zoë and Łukasz.
    /// </summary>
    private static readonly string[] Names = ["Ann", "Bram", "Chiara", "Dmitri", "Zoë", "Łukasz", "Kenji", "Mia", "Noor", "Olek", "Pia", "Quinn"];

    /// <summary>Every shown text of the estimate card, in drawing order.</summary>
    private static List<string> Estimate(Harness h) => h.Shown()
        .Where(e => e.GetProperty("path").GetString()!.Contains("/Balance Panel/", StringComparison.Ordinal))
        .Select(e => e.GetProperty("text").GetString()!)
        .ToList();

    /// <summary>
    /// Adds the whole number before the first space of each share, so "46 %" counts as 46. Only
    /// rows under the four named sides are taken; the chart's figures also end in "Share Text" and
    /// must stay out of the sum.
    /// </summary>
    private static int SumOfEndingShares(Harness h) => h.Shown()
        .Where(e => e.GetProperty("path").GetString()! is var path && path.EndsWith("Share Text", StringComparison.Ordinal)
            && (path.Contains("/Town ") || path.Contains("/Mafia ") || path.Contains("/SerialKiller ") || path.Contains("/Cult ")))
        .Sum(e => int.Parse(e.GetProperty("text").GetString()!.Split(' ')[0]));

    [Fact]
    public void The_estimate_arrives_at_the_next_wait_and_follows_every_change_of_a_count()
    {
        using var h = new Harness();
        Open(h, "click Serial Killer", "click Outcast");
        Confirm(h, Names);

        // Before any wait the card holds the progress note and nothing else.
        Assert.Equal(["SIMULATING GAMES\u2026"], Estimate(h));
        h.Ok("wait 0.1");
        var first = Estimate(h);
        Assert.Equal("CHANCE OF WINNING", first[0]);
        Assert.Contains("SERIAL KILLER", first);
        Assert.Contains("FROM 5,000 GAMES OF TABLE PLAY", first);
        Assert.Equal(100, SumOfEndingShares(h));

        // One role fewer than players leaves a seat empty, so the card asks for a role instead of
        // showing figures. The added town role below fills the seat and brings the figures back.
        h.Ok("click Subtract Neutral Button", "wait 0.1");
        Assert.Equal(["GIVE EVERY PLAYER A ROLE TO SEE WHO IS LIKELY TO WIN."], Estimate(h));

        h.Ok("click Add Town Button", "wait 0.1");
        var second = Estimate(h);
        Assert.NotEqual(first, second);
        Assert.Contains("OUTCAST", second);
        Assert.Equal(100, SumOfEndingShares(h));
    }

    [Fact]
    public void A_change_before_the_figures_arrive_replaces_the_estimate_in_progress()
    {
        // This run makes all four clicks before its only wait, so each click lands while an
        // estimate is still in progress. The other run lets figures arrive in between. Both end
        // with one mafia fewer, one neutral more and the same town.
        using var direct = new Harness();
        Open(direct, "click Serial Killer");
        Confirm(direct, 12);
        direct.Ok("click Subtract Town Button", "click Add Neutral Button", "click Subtract Mafia Button", "click Add Town Button", "wait 0.1");

        using var stepped = new Harness();
        Open(stepped, "click Serial Killer");
        Confirm(stepped, 12);
        stepped.Ok("wait 0.1", "click Subtract Town Button", "click Add Neutral Button", "wait 0.1");
        var before = Estimate(stepped);
        stepped.Ok("click Subtract Mafia Button", "click Add Town Button", "wait 0.1");

        // Shows that the last two clicks really changed the figures; without this, a card stuck on
        // old figures in both runs could pass the comparison below.
        Assert.NotEqual(before, Estimate(stepped));

        Assert.Equal(Estimate(stepped), Estimate(direct));
    }

    [Fact]
    public void No_estimate_names_a_player_or_depends_on_the_deal()
    {
        // Two runs with different seeds deal different roles to the same names; the estimate is the same.
        List<string> EstimateWithSeed(int seed)
        {
            using var h = new Harness(seed);
            Open(h, "click Serial Killer", "click Cult Leader", "click Stalker");
            Confirm(h, Names);
            h.Ok("click Subtract Town Button", "click Add Neutral Button", "wait 0.1");
            return Estimate(h);
        }

        var one = EstimateWithSeed(1);
        var other = EstimateWithSeed(2);

        Assert.Equal(one, other);
        // Looks for each name both in capitals and as typed, since screen texts may write it
        // either way.
        Assert.DoesNotContain(one, text => Names.Any(name => text.Contains(name.ToUpperInvariant(), StringComparison.Ordinal) || text.Contains(name)));
        Assert.DoesNotContain(one, text => text.Contains("DEALT", StringComparison.Ordinal));
    }

    [Fact]
    public void The_deal_drops_an_estimate_still_in_progress_and_writes_nothing_to_the_log()
    {
        using var h = new Harness();
        Open(h);
        Confirm(h, 12);
        h.LogLines();

        // The first two clicks cancel out, leaving the counts as they were, but with no wait
        // before the deal the estimate is still unfinished when the roles are generated.
        h.Ok("click Subtract Town Button", "click Add Town Button", "click Generate Roles Button");
        var deal = h.LogLines();
        h.Ok("wait 0.1");

        // Even after a wait the note keeps its progress text: no figures were written to the card
        // once the deal was made.
        Assert.Equal("SIMULATING GAMES\u2026", Named<Mafia.Core.Platform.Ui.Label>(h, "Balance Note Text").Text);
        Assert.Equal(12, deal.Count(l => l.Contains(" | Role: ", StringComparison.Ordinal)));
        // Target and win lines belong to played games, so finding one here would mean a simulated
        // game had reached the log.
        Assert.DoesNotContain(h.LogLines(), l => l.Contains(" HAS TARGETED ", StringComparison.Ordinal) || l.Contains(" WINS!", StringComparison.Ordinal));
    }

    [Fact]
    public void The_card_says_which_way_the_deal_leans_and_one_tap_takes_the_counts_it_offers()
    {
        using var h = new Harness();
        var game = Open(h);
        Confirm(h, 12);
        // Two mafia among twelve leave the town far ahead.
        h.Ok("click Subtract Mafia Button", "click Add Town Button", "wait 0.1");

        var before = Estimate(h);
        Assert.Contains(before, text => text is "FAIR" or "LEANS TOWN" or "LEANS MAFIA");
        var offer = Named<Mafia.Core.Platform.Ui.Button>(h, "Suggest Counts Button");
        Assert.True(offer.Active);
        // The neutral part is optional, and a caption without it means zero neutrals below. "TRY 3
        // MAFIA, 8 TOWN, 1 NEUTRAL: TOWN 49 %" would give 3, 8, 1 and 49.
        var counts = System.Text.RegularExpressions.Regex.Match(offer.Caption, @"^TRY (\d+) MAFIA, (\d+) TOWN(?:, (\d+) NEUTRAL)?: TOWN (\d+) %$");
        Assert.True(counts.Success, offer.Caption);
        // Relies on drawing order: the text right after "TOWN" must be its share. If "TOWN" were
        // missing, the index would become 0 and parsing the heading would throw.
        int TownShare(List<string> shown) => int.Parse(shown[shown.IndexOf("TOWN") + 1].Split(' ')[0]);

        h.Ok("click Suggest Counts Button", "wait 0.1");

        var pm = game.PlayerManager;
        Assert.Equal((int.Parse(counts.Groups[1].Value), int.Parse(counts.Groups[2].Value), counts.Groups[3].Success ? int.Parse(counts.Groups[3].Value) : 0),
            (pm.MafiaCount, pm.TownCount, pm.NeutralCount));
        // Fairness is the distance from 50: going from 70 to 55 shrinks it from 20 to 5 and
        // passes, while an equal distance fails. The next check holds the card to the exact share
        // the button promised.
        Assert.True(Math.Abs(TownShare(Estimate(h)) - 50) < Math.Abs(TownShare(before) - 50), string.Join(" | ", Estimate(h)));
        Assert.Equal(int.Parse(counts.Groups[4].Value), TownShare(Estimate(h)));
        Assert.Equal("ROLES SELECTED:\n12/12", pm.RolesSelectedText.Text);
    }
}

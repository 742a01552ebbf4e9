using System.Text.Json;
using Mafia.Core.Screens;
using Mafia.Rules.Day;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>
/// A laptop's wide window uses its room: with 24 players every name shows at once, without
/// scrolling, on the players screen, a night turn, a ballot and the results, as the driver sees them.
/// </summary>
public class WideWindowTests
{
    private static List<JsonElement> Shown(Harness h, string list) =>
        h.Shown().Where(e => e.GetProperty("path").GetString()!.Contains(list, StringComparison.Ordinal)).ToList();

    private static void AllSeenWhole(Harness h, string list, string kind, int count)
    {
        var entries = Shown(h, list).Where(e => e.GetProperty("kind").GetString() == kind).ToList();
        Assert.Equal(count, entries.Count);
        Assert.All(entries, e => Assert.True(e.GetProperty("visible").GetBoolean(), e.GetProperty("path").GetString()));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Twenty_four_players_show_at_once_on_every_list_of_them(int width, int height)
    {
        using var h = new Harness(seed: 3, width: width, height: height);
        var game = Open(h);
        for (int i = 4; i < 24; i++) h.Ok("click Add Players Button");
        AllSeenWhole(h, "Player List View/Player Panel/InputField", "input", 24);
        h.Ok("click Confirm Players Button");
        DealAndReveal(h, 24);
        ThroughOpeningDiscussion(h);
        h.Ok("click Device Passed Button");

        // A night turn: every player's entry, the player's own among them.
        Assert.True(game.Screens.ActionPanel.IsShown);
        AllSeenWhole(h, "Player Scroll View/Player Select/Player Name Text", "label", 24);

        var bot = new GameBot(h, game, 5);
        bot.PlayUntil(() => game.Screens.ActionPanel.IsShown && game.Screens.RolePhaseText.Text == BallotHeading());
        AllSeenWhole(h, "Player Scroll View/Player Select/Player Name Text", "label", BallotCount(game));

        bot.PlayToResults();
        AllSeenWhole(h, "Results Scroll View/Player Result Panel/Text", "label", 24);
    }

    private static string BallotHeading() => BallotEntries.Heading;

    private static int BallotCount(GameManager game) => game.Screens.PlayerScrollView.Children.Count(c => c.Active);
}

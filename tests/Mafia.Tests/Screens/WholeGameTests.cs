/*
 * Plays seeded games from the deal to the results screen with a GameBot, which makes the choices
 * of all the players. One test compares the results list with the players in the game's state. The
 * other hooks the bot's pass-screen callback to inspect what is shown while the device changes
 * hands.
 */
using System.Text.Json;
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Roles;
using Mafia.Tests.Support;
using static Mafia.Tests.Screens.GameDriving;

namespace Mafia.Tests.Screens;

/// <summary>Seeded whole games from the Menu to the results screen, played through the driver.</summary>
public class WholeGameTests
{
    /// <summary>Every optional role switched on, a roster of <paramref name="players"/> and the deal.</summary>
    private static (Harness H, Core.Screens.GameManager Game) Dealt(int seed, int players, int neutral)
    {
        // The harness is handed over undisposed; the caller owns it and wraps it in a using block.
        var h = new Harness(seed);
        var game = EveryRoleTable(h, players, neutral);
        h.Ok("click Generate Roles Button");
        return (h, game);
    }

    [Theory]
    [InlineData(1, 6, 0)]
    [InlineData(2, 9, 2)]
    [InlineData(3, 12, 3)]
    [InlineData(4, 16, 4)]
    [InlineData(5, 24, 6)]
    [InlineData(6, 8, 2)]
    [InlineData(7, 10, 3)]
    [InlineData(8, 14, 5)]
    public void A_seeded_game_ends_with_every_player_listed_once(int seed, int players, int neutral)
    {
        var (h, game) = Dealt(seed, players, neutral);
        using (h)
        {
            new GameBot(h, game, seed).PlayToResults();

            // The path ending picks out the players' rows and leaves the list's headings out.
            var listed = h.Shown().Where(e => e.GetProperty("path").GetString()!.EndsWith("Player Result Panel/Text", StringComparison.Ordinal))
                .Select(e => e.GetProperty("text").GetString()).ToList();
            var everybody = game.State.PlayerList.Concat(game.State.DeadPlayers).Select(p => p.Name.ToUpperInvariant());
            // Sorting both sides ignores the grouping into winners and losers, while a missing or
            // repeated name still fails.
            Assert.Equal(everybody.Order(), listed.Order());
            Assert.Contains(h.LogLines(), l => l.EndsWith(" WINS!", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(11, 12, 3)]
    [InlineData(12, 16, 5)]
    public void No_pass_or_return_screen_shows_anything_of_a_player(int seed, int players, int neutral)
    {
        var (h, game) = Dealt(seed, players, neutral);
        using (h)
        {
            var allowed = new[] { "Game Phase Text", "Home Button", "Player Screen", "Role Screen", "Pass Device Screen", "Return Device Screen" };
            int checkedScreens = 0;
            var bot = new GameBot(h, game, seed)
            {
                OnPassScreen = _ =>
                {
                    checkedScreens++;
                    foreach (JsonElement e in h.Shown())
                    {
                        string path = e.GetProperty("path").GetString()!;
                        // Matching by prefix admits everything inside an allowed screen, so images
                        // and role names need the separate checks below.
                        Assert.Contains(allowed, a => path.StartsWith(GameRoot + a, StringComparison.Ordinal));
                        Assert.NotEqual("image", e.GetProperty("kind").GetString());
                    }

                    Assert.DoesNotContain(RoleCatalogue.Create(), r => Title(h).Contains(r.Name.ToUpperInvariant(), StringComparison.Ordinal));
                },
            };
            bot.PlayToResults();
            // Guards against a callback that hardly ever ran, which would let the test pass
            // unchecked: 12 players need more than 36 inspected screens.
            Assert.True(checkedScreens > players * 3);
        }
    }
}

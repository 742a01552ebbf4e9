using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;
using Mafia.Tests.Support;

namespace Mafia.Tests.Screens;

/// <summary>
/// Plays the Game scene through the driver as a table of careless players would: every private
/// choice at random, sometimes none, sometimes changed or withdrawn, the role card opened now and
/// then. After every click it checks what must always hold.
/// </summary>
internal sealed class GameBot(Harness h, GameManager game, int seed)
{
    private readonly Random random = new(seed);
    private SharedScreens Screens => game.Screens;

    /// <summary>Called after every step with the screen that was up when it began.</summary>
    public Action<string>? OnPassScreen { get; set; }

    /// <summary>Called after every step.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>Clicks until the results screen is up; returns the number of clicks.</summary>
    public int PlayToResults(int limit = 20000) => PlayUntil(() => Screens.GameResultsPanel.IsShown, limit);

    /// <summary>Clicks until <paramref name="done"/> holds; returns the number of clicks.</summary>
    public int PlayUntil(Func<bool> done, int limit = 20000)
    {
        int steps = 0;
        while (!done())
        {
            Step();
            CheckState();
            AfterStep?.Invoke();
            Assert.True(++steps < limit, "the game did not end");
        }

        return steps;
    }

    private void Step()
    {
        var s = Screens;
        if (s.WinPanel.IsShown) h.Ok("click Results Button");
        else if (s.RoleInfoScreen.IsShown) h.Ok("click Close Role Info Button");
        else if (s.ActionPanel.IsShown) Choose();
        else if (s.PassDeviceScreen.IsShown) Pass("click Device Passed Button");
        else if (s.InfoPanel.IsShown) h.Ok("click Hide Info Button");
        else if (s.ReturnDeviceScreen.IsShown) Pass("click Device Returned Button");
        else if (s.GamePhaseScreen.IsShown) h.Ok("click Okay Button");
        else if (s.TimerScreen.IsShown) Timer();
        else Assert.Fail("no screen of play is up");
    }

    private void Pass(string click)
    {
        OnPassScreen?.Invoke(click);
        h.Ok(click);
    }

    private void Choose()
    {
        if (random.Next(8) == 0)
        {
            h.Ok("click Info Button");
            return;
        }

        for (int changes = random.Next(3); changes >= 0; changes--)
        {
            var open = Screens.PlayerScrollView.Children.OfType<Button>().Where(b => b.Interactable).ToList();
            if (open.Count == 0 || random.Next(5) == 0) break;
            h.Ok("click " + open[random.Next(open.Count)].Find<Label>("Player Name Text").Text);
        }

        if (Screens.RemoveSelectionButton.Interactable && random.Next(6) == 0) h.Ok("click Remove Selection Button");
        h.Ok("click Submit Button");
    }

    private void Timer()
    {
        var card = Screens.TimerScreen.Find<Element>("Panel Background");
        foreach (string button in new[] { "Start Timer Button", "Stop Timer Button", "Next Phase Button" })
        {
            if (card.Find<Button>(button).IsShown)
            {
                h.Ok("click " + button);
                return;
            }
        }
    }

    /// <summary>Every player in exactly one list, and the tallies equal to what the living hold.</summary>
    public void CheckState()
    {
        GameState state = game.State;
        if (state.TotalPlayers == 0) return;
        Assert.Empty(state.PlayerList.Intersect(state.DeadPlayers));
        Assert.Equal(state.TotalPlayers, state.PlayerList.Count + state.DeadPlayers.Count);
        Assert.Equal(state.PlayerList.Count(p => p.Role.Faction == Factions.Mafia), state.MafiaCount);
        Assert.Equal(state.PlayerList.Count(p => p.Role.Faction == Factions.Town), state.TownCount);
        Assert.Equal(state.PlayerList.Count(p => Fellows.IsCult(p.Role)), state.CultCount);
        Assert.InRange(state.CurrentPlayerIndex, 0, Math.Max(0, state.PlayerList.Count - 1));
    }
}

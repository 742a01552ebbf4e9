using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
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
    private SharedScreens Screens => game.screens;

    /// <summary>Called after every step with the screen that was up when it began.</summary>
    public Action<string>? OnPassScreen { get; set; }

    /// <summary>Called after every step.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>Clicks until the results screen is up; returns the number of clicks.</summary>
    public int PlayToResults(int limit = 20000) => PlayUntil(() => Screens.gameResultsScreen.IsShown, limit);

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
        if (s.winScreen.IsShown) h.Ok("click Results Button");
        else if (s.roleInfoScreen.IsShown) h.Ok("click Close Role Info Button");
        else if (s.actionScreen.IsShown) Choose();
        else if (s.passDeviceScreen.IsShown) Pass("click Device Passed Button");
        else if (s.infoScreen.IsShown) h.Ok("click Hide Info Button");
        else if (s.returnDeviceScreen.IsShown) Pass("click Device Returned Button");
        else if (s.gamePhaseScreen.IsShown) h.Ok("click Okay Button");
        else if (s.timerScreen.IsShown) Timer();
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
            var open = Screens.playerScrollView.Children.OfType<Button>().Where(b => b.Interactable).ToList();
            if (open.Count == 0 || random.Next(5) == 0) break;
            h.Ok("click " + open[random.Next(open.Count)].Find<Label>("Player Name Text").Text);
        }

        if (Screens.removeSelectionButton.Interactable && random.Next(6) == 0) h.Ok("click Remove Selection Button");
        h.Ok("click Submit Button");
    }

    private void Timer()
    {
        var card = Screens.timerScreen.Find<Element>("Panel Background");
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
        GameState state = game.state;
        if (state.totalPlayers == 0) return;
        Assert.Empty(state.playerList.Intersect(state.deadPlayers));
        Assert.Equal(state.totalPlayers, state.playerList.Count + state.deadPlayers.Count);
        Assert.Equal(state.playerList.Count(p => p.GetRole().GetFaction() == Factions.Mafia), state.mafiaCount);
        Assert.Equal(state.playerList.Count(p => p.GetRole().GetFaction() == Factions.Town), state.townCount);
        Assert.Equal(state.playerList.Count(p => Fellows.IsCult(p.GetRole())), state.cultCount);
        Assert.InRange(state.currentPlayer, 0, Math.Max(0, state.playerList.Count - 1));
    }
}

using Mafia.Core.Platform.Ui;
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

namespace Mafia.Core.Screens;

/// <summary>The results screen: every player once, under the winners' or the losers' header.</summary>
public sealed partial class GameManager
{
    public void ShowResults(string gameWinner)
    {
        var (winners, losers) = Results.Split(State, gameWinner);
        foreach (Element old in Screens.ResultsScrollView.Children.ToList())
        {
            old.Destroy();
        }

        Element.Instantiate(Screens.WinnerPanel, Screens.ResultsScrollView);
        foreach (Player winner in winners) AddResult(winner);
        Element.Instantiate(Screens.LoserPanel, Screens.ResultsScrollView);
        foreach (Player loser in losers) AddResult(loser);
        Screens.GameResultsPanel.SetActive(true);
    }

    /// <summary>The role held before the last change beside the role held at the end, and the name.</summary>
    private void AddResult(Player player)
    {
        Panel entry = Element.Instantiate(Screens.PlayerResultPanel, Screens.ResultsScrollView);
        Role former = player.FormerRole ?? player.Role;
        entry.Find<Image>("Role Icon (1)").Picture = RoleManager.IconPath(former.Name);
        entry.Find<Image>("Role Icon (2)").Picture = RoleManager.IconPath(player.Role.Name);
        entry.Find<Label>("Text").Text = player.Name.ToUpperInvariant();
    }
}

using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>The results screen: every player once, under the winners' or the losers' header.</summary>
public sealed partial class GameManager
{
    public void ShowResults(string gameWinner)
    {
        var (winners, losers) = Results.Split(state, gameWinner);
        foreach (Element old in screens.resultsScrollView.Children.ToList())
        {
            old.Destroy();
        }

        Element.Instantiate(screens.winnerPanel, screens.resultsScrollView);
        winners.ForEach(AddResult);
        Element.Instantiate(screens.loserPanel, screens.resultsScrollView);
        losers.ForEach(AddResult);
        screens.gameResultsScreen.SetActive(true);
    }

    /// <summary>The role held before the last change beside the role held at the end, and the name.</summary>
    private void AddResult(Player player)
    {
        Panel entry = Element.Instantiate(screens.playerResultPanel, screens.resultsScrollView);
        Role former = player.GetFormerRole() ?? player.GetRole();
        entry.Find<Image>("Role Icon (1)").Picture = RoleManager.IconPath(former.GetName());
        entry.Find<Image>("Role Icon (2)").Picture = RoleManager.IconPath(player.GetRole().GetName());
        entry.Find<Label>("Text").Text = player.GetName().ToUpperInvariant();
    }
}

using Mafia.Core.Game;

namespace Mafia.Core.Screens;

/// <summary>The end of the game: the win check, the win screen and the neutral wins that let play go on.</summary>
public sealed partial class GameManager
{
    /// <summary>The title over a win, and over the results after it.</summary>
    public const string WinTitle = "WIN";

    private sealed record WinRow(string Text, string Picture);

    private static readonly Dictionary<string, WinRow> GameOverRows = new()
    {
        [WinCheck.Mafia] = new("THE MAFIA WINS!\n\nTHE TOWN HAS BEEN ELIMINATED. THE POWER OF THE MAFIA HAS PREVAILED!", RoleManager.IconPath(RoleNames.Goon)),
        [WinCheck.Town] = new("THE TOWN WINS!\n\nTHE EVIL HAS BEEN ELIMINATED FROM THE TOWN. GOOD HAS PREVAILED!", RoleManager.IconPath(RoleNames.Townie)),
        [WinCheck.Cult] = new("THE CULT WINS!\n\nTHE TOWN HAS BEEN CONVERTED. EVIL HAS PREVAILED!", RoleManager.IconPath(RoleNames.CultLeader)),
        [WinCheck.SerialKiller] = new("THE SERIAL KILLER WINS!\n\nEVERYONE HAS BEEN SLAUGHTERED. EVIL HAS PREVAILED!", RoleManager.IconPath(RoleNames.SerialKiller)),
    };

    private static readonly Dictionary<string, WinRow> ContinueRows = new()
    {
        [RoleNames.Fool] = new("THE FOOL WINS!\n\nTHE FOOL HAS WON BY BEING EXECUTED BY THE TOWN, THE GAME WILL CONTINUE AND THE WINNING FACTION WILL BE CONSIDERED CO-WINNERS!", RoleManager.IconPath(RoleNames.Fool)),
        [RoleNames.Stalker] = new("THE STALKER WINS!\n\nTHE STALKER HAS WON BY HAVING THEIR TARGET EXECUTED, THE GAME WILL CONTINUE AND THE WINNING FACTION WILL BE CONSIDERED CO-WINNERS! THE STALKER CAN NOW PLAY THE REMAINDER OF THE GAME HOWEVER THEY PLEASE.", RoleManager.IconPath(RoleNames.Stalker)),
    };

    /// <summary>After every announcement of deaths: the flow ends the game here or moves the phase cycle on.</summary>
    public void CheckWin() => seat.Answer();

    /// <summary>The win screen for a game-ending win, shared by a living outcast; Results opens the list.</summary>
    public void GameOverWin(GameEnding ending)
    {
        screens.resultsButton.OnClick.RemoveAllListeners();
        screens.infoScreen.SetActive(false);
        gamePhaseText.Text = WinTitle;
        WinRow row = GameOverRows[ending.Winner];
        string text = row.Text;
        screens.winIcon.Picture = row.Picture;
        if (ending.Outcast is { } outcast)
        {
            text += "\n\n" + outcast.GetName().ToUpperInvariant() + " HAS SURVIVED AS THE OUTCAST, THEY HAVE ALSO WON!";
        }

        screens.ShowWinText(text);
        screens.resultsButtonText.Text = "RESULTS";
        screens.resultsButton.OnClick.AddListener(() => ShowResults(ending.Code));
        screens.winScreen.SetActive(true);
        audioManager.WinCall();
    }

    /// <summary>A fool's or a stalker's win, recorded by the flow: shown; Continue hides it and runs the verdict's win check.</summary>
    public void GameContinueWin(Player winner)
    {
        screens.infoScreen.SetActive(false);
        gamePhaseText.Text = WinTitle;
        WinRow row = ContinueRows[winner.GetRole().GetName()];
        screens.ShowWinText(row.Text);
        screens.winIcon.Picture = row.Picture;
        screens.resultsButtonText.Text = "CONTINUE";
        screens.resultsButton.OnClick.RemoveAllListeners();
        screens.resultsButton.OnClick.AddListener(() => screens.winScreen.SetActive(false));
        screens.resultsButton.OnClick.AddListener(voteManager.HideVoteResult);
        screens.winScreen.SetActive(true);
        audioManager.WinCall();
    }
}

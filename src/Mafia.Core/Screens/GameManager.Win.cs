using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Roles;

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
        Screens.ResultsButton.OnClick.RemoveAllListeners();
        Screens.InfoPanel.SetActive(false);
        GamePhaseText.Text = WinTitle;
        WinRow row = GameOverRows[ending.Winner];
        string text = row.Text;
        Screens.WinIcon.Picture = row.Picture;
        if (ending.Outcast is { } outcast)
        {
            text += "\n\n" + outcast.Name.ToUpperInvariant() + " HAS SURVIVED AS THE OUTCAST, THEY HAVE ALSO WON!";
        }

        Screens.ShowWinText(text);
        Screens.ResultsButtonText.Text = "RESULTS";
        Screens.ResultsButton.OnClick.AddListener(() => ShowResults(ending.Code));
        Screens.WinPanel.SetActive(true);
        AudioManager.WinCall();
    }

    /// <summary>A fool's or a stalker's win, recorded by the flow: shown; Continue hides it and runs the verdict's win check.</summary>
    public void GameContinueWin(Player winner)
    {
        Screens.InfoPanel.SetActive(false);
        GamePhaseText.Text = WinTitle;
        WinRow row = ContinueRows[winner.Role.Name];
        Screens.ShowWinText(row.Text);
        Screens.WinIcon.Picture = row.Picture;
        Screens.ResultsButtonText.Text = "CONTINUE";
        Screens.ResultsButton.OnClick.RemoveAllListeners();
        Screens.ResultsButton.OnClick.AddListener(() => Screens.WinPanel.SetActive(false));
        Screens.ResultsButton.OnClick.AddListener(VoteManager.HideVoteResult);
        Screens.WinPanel.SetActive(true);
        AudioManager.WinCall();
    }
}

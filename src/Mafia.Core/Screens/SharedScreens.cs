using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The shared screens of the Game scene and the elements every manager uses, looked up once by
/// their paths when the scene is built and handed to every manager.
/// </summary>
public sealed class SharedScreens
{
    internal SharedScreens(Label title, Panel pass, Panel info, Panel returnDevice, Panel phase, ActionScreen action,
        Panel roleInfo, Panel timer, Panel win, GameResultsScreen results)
    {
        gamePhaseText = title;

        passDeviceScreen = pass;
        passDeviceText = pass.Find<Label>("Panel Background/Text Panel/Pass Text");
        passPlayerName = pass.Find<Label>("Panel Background/Player Name Text");
        devicePassedButton = pass.Find<Button>("Panel Background/Device Passed Button");

        infoScreen = info;
        infoCard = info.Find<Panel>("Panel Background");
        infoTitleText = info.Find<Label>("Panel Background/Title Text");
        infoFactionText = info.Find<Label>("Panel Background/Faction Text");
        infoTextPanel = info.Find<ScrollList>("Panel Background/Text Panel");
        infoText = info.Find<Label>("Panel Background/Text Panel/Info Text");
        infoIconPanel = info.Find<Panel>("Panel Background/Icon Panel");
        infoRoleIcon = info.Find<Image>("Panel Background/Icon Panel/Role Icon");
        hideInfoButton = info.Find<Button>("Panel Background/Hide Info Button");

        returnDeviceScreen = returnDevice;
        deviceReturnedButton = returnDevice.Find<Button>("Panel Background/Device Returned Button");

        gamePhaseScreen = phase;
        gamePhaseDescriptionText = phase.Find<Label>("Panel Background/Text Panel/Game Phase Description");
        gamePhaseButton = phase.Find<Button>("Panel Background/Okay Button");

        actionScreen = action.Screen;
        playersRemainingText = action.Screen.Find<Label>("Game Info Panel/Players Remaining Text");
        rolePhaseText = action.Screen.Find<Label>("Role Task Info Panel/Text Panel/Role Phase Text");
        taskText = action.Screen.Find<Label>("Role Task Info Panel/Text Panel/Task Text");
        roleTaskInfoButton = action.Screen.Find<Button>("Role Task Info Panel/Info Button");
        submitButton = action.Screen.Find<Button>("Submit Button");
        playerScrollView = action.Grid;
        playerSelect = action.Template;
        removeSelectionButton = action.RemoveSelection;
        playerScroll = action.Scroll;
        this.action = action;

        roleInfoScreen = roleInfo;
        roleNameText = roleInfo.Find<Label>("Panel Background/Extra Info Panel/Icon Panel/Role Name");
        roleIcon = roleInfo.Find<Image>("Panel Background/Extra Info Panel/Icon Panel/Role Icon");
        roleDescriptionText = roleInfo.Find<Label>("Panel Background/Extra Info Panel/Role Description Text");

        timerScreen = timer;

        winScreen = win;
        winIcon = win.Find<Image>("Panel Background/Icon Panel/Role Icon");
        winHeadlineText = win.Find<Label>("Panel Background/Win Headline Text");
        winDescriptionText = win.Find<Label>("Panel Background/Text Panel/Win Description Text");
        resultsButton = win.Find<Button>("Panel Background/Results Button");
        resultsButtonText = win.Find<Label>("Panel Background/Results Button/Text");

        gameResultsScreen = results.Screen;
        resultsScrollView = results.List;
        playerResultPanel = results.EntryTemplate;
        winnerPanel = results.WinnerTemplate;
        loserPanel = results.LoserTemplate;
    }

    private readonly ActionScreen action;

    /// <summary>Lays the action screen out for the turn's shape, around the role's picture when it has no grid.</summary>
    public void ComposeTurn(TurnShape shape, string picture, IReadOnlyList<Button> entries) => action.Compose(shape, picture, entries);

    /// <summary>The title label above every screen.</summary>
    public Label gamePhaseText { get; }

    public Panel passDeviceScreen { get; }
    public Label passDeviceText { get; }

    /// <summary>The name of the player who must take the device, alone and large above the sentence.</summary>
    public Label passPlayerName { get; }
    public Button devicePassedButton { get; }

    public Panel infoScreen { get; }

    /// <summary>The info screen's card, which each kind of text arranges its own way.</summary>
    private readonly Panel infoCard;

    /// <summary>The role's name at the role reveal; hidden otherwise.</summary>
    public Label infoTitleText { get; }

    /// <summary>The role's faction under its name at the role reveal.</summary>
    public Label infoFactionText { get; }

    public ScrollList infoTextPanel { get; }
    public Label infoText { get; }
    public Panel infoIconPanel { get; }
    public Image infoRoleIcon { get; }
    public Button hideInfoButton { get; }

    public Panel returnDeviceScreen { get; }
    public Button deviceReturnedButton { get; }

    public Panel gamePhaseScreen { get; }
    public Label gamePhaseDescriptionText { get; }
    public Button gamePhaseButton { get; }

    public Panel actionScreen { get; }
    public Label playersRemainingText { get; }
    public Label rolePhaseText { get; }
    public Label taskText { get; }
    public Button roleTaskInfoButton { get; }
    public Button submitButton { get; }
    public Grid playerScrollView { get; }

    /// <summary>The template of a player entry: "Player Name Text" and "Player Role Text".</summary>
    public Button playerSelect { get; }

    public Button removeSelectionButton { get; }
    public ScrollList playerScroll { get; }

    public Panel roleInfoScreen { get; }
    public Label roleNameText { get; }
    public Image roleIcon { get; }
    public Label roleDescriptionText { get; }

    public Panel timerScreen { get; }

    public Panel winScreen { get; }
    public Image winIcon { get; }
    /// <summary>The win's first line, large in the side's colour.</summary>
    public Label winHeadlineText { get; }

    /// <summary>The rest of the win's text.</summary>
    public Label winDescriptionText { get; }

    /// <summary>Puts a win's text on the win screen: the headline, the rest under it.</summary>
    public void ShowWinText(string text) => WinScreen.Show(winHeadlineText, winDescriptionText, text);
    public Button resultsButton { get; }
    public Label resultsButtonText { get; }

    public Panel gameResultsScreen { get; }
    public ScrollList resultsScrollView { get; }
    public Panel playerResultPanel { get; }
    public Panel winnerPanel { get; }
    public Panel loserPanel { get; }

    /// <summary>Lays the info screen out as the role card at the reveal, or for a text alone.</summary>
    public void ShowRoleCard(bool withRole) => InfoScreen.Arrange(infoCard, withRole);

    /// <summary>
    /// Stages the public announcement on the info screen from the record: the dawn's dead or the
    /// executed player first, each with name and picture; a dawn without deaths or a tied vote as a headline.
    /// A verdict's tally stands under its text.
    /// </summary>
    public void StageAnnouncement(GameRecord record)
    {
        var people = Staging.LastAnnounced(record, out bool verdict);
        InfoScreen.Arrange(infoCard, people.Count > 0 ? CardStage.Figures : CardStage.Headline, people,
            verdict, verdict ? VoteTally.Of(record)?.Text : null);
    }

    /// <summary>Stages a player's private result: their name and a picture of what the night did to them over the text.</summary>
    public void StagePrivateResult(GameState state, Player player) =>
        InfoScreen.Arrange(infoCard, CardStage.Private,
            [new Figure(player.GetName(), Staging.Emblem(NightFates.Of(state, player)))]);

    /// <summary>
    /// Names a mafia player's fellows with their roles under the role card's description:
    /// "THE OTHER MAFIA PLAYERS: BOB (HITMAN), CAT (GOON)."; a lone one is told so.
    /// </summary>
    public void ShowFellows(IReadOnlyList<Player> fellows)
    {
        var label = infoTextPanel.Find<Label>("Fellows Text");
        label.Text = fellows.Count == 0 ? "YOU ARE THE ONLY MAFIA PLAYER."
            : "THE OTHER MAFIA PLAYERS: " + string.Join(", ", fellows.Select(f => f.GetName().ToUpperInvariant() + " " + f.GetRole().Label)) + ".";
        label.Active = true;
    }

    /// <summary>Puts a text on the info screen, scrolled to its start.</summary>
    public void SetInfoText(string text)
    {
        infoText.Text = text;
        infoTextPanel.ScrollOffset = 0;
    }

    /// <summary>Removes every click handler of the button and adds the one of this step.</summary>
    public static void Rewire(Button button, Action handler)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(handler);
    }
}

using Mafia.Core.Platform.Ui;
using Mafia.Rules.Day;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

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
        GamePhaseText = title;

        PassDeviceScreen = pass;
        PassDeviceText = pass.Find<Label>("Panel Background/Text Panel/Pass Text");
        PassPlayerName = pass.Find<Label>("Panel Background/Player Name Text");
        DevicePassedButton = pass.Find<Button>("Panel Background/Device Passed Button");

        InfoPanel = info;
        infoCard = info.Find<Panel>("Panel Background");
        InfoTitleText = info.Find<Label>("Panel Background/Title Text");
        InfoFactionText = info.Find<Label>("Panel Background/Faction Text");
        InfoTextPanel = info.Find<ScrollList>("Panel Background/Text Panel");
        InfoText = info.Find<Label>("Panel Background/Text Panel/Info Text");
        InfoIconPanel = info.Find<Panel>("Panel Background/Icon Panel");
        InfoRoleIcon = info.Find<Image>("Panel Background/Icon Panel/Role Icon");
        HideInfoButton = info.Find<Button>("Panel Background/Hide Info Button");

        ReturnDeviceScreen = returnDevice;
        DeviceReturnedButton = returnDevice.Find<Button>("Panel Background/Device Returned Button");

        GamePhaseScreen = phase;
        GamePhaseDescriptionText = phase.Find<Label>("Panel Background/Text Panel/Game Phase Description");
        GamePhaseButton = phase.Find<Button>("Panel Background/Okay Button");

        ActionPanel = action.Screen;
        PlayersRemainingText = action.Screen.Find<Label>("Game Info Panel/Players Remaining Text");
        RolePhaseText = action.Screen.Find<Label>("Role Task Info Panel/Text Panel/Role Phase Text");
        TaskText = action.Screen.Find<Label>("Role Task Info Panel/Text Panel/Task Text");
        RoleTaskInfoButton = action.Screen.Find<Button>("Role Task Info Panel/Info Button");
        SubmitButton = action.Screen.Find<Button>("Submit Button");
        PlayerScrollView = action.Grid;
        PlayerSelect = action.Template;
        RemoveSelectionButton = action.RemoveSelection;
        PlayerScroll = action.Scroll;
        this.action = action;

        RoleInfoScreen = roleInfo;
        RoleNameText = roleInfo.Find<Label>("Panel Background/Extra Info Panel/Icon Panel/Role Name");
        RoleIcon = roleInfo.Find<Image>("Panel Background/Extra Info Panel/Icon Panel/Role Icon");
        RoleDescriptionText = roleInfo.Find<Label>("Panel Background/Extra Info Panel/Role Description Text");

        TimerScreen = timer;

        WinPanel = win;
        WinIcon = win.Find<Image>("Panel Background/Icon Panel/Role Icon");
        WinHeadlineText = win.Find<Label>("Panel Background/Win Headline Text");
        WinDescriptionText = win.Find<Label>("Panel Background/Text Panel/Win Description Text");
        ResultsButton = win.Find<Button>("Panel Background/Results Button");
        ResultsButtonText = win.Find<Label>("Panel Background/Results Button/Text");

        GameResultsPanel = results.Screen;
        ResultsScrollView = results.List;
        PlayerResultPanel = results.EntryTemplate;
        WinnerPanel = results.WinnerTemplate;
        LoserPanel = results.LoserTemplate;
    }

    private readonly ActionScreen action;

    /// <summary>Lays the action screen out for the turn's shape, around the role's picture when it has no grid.</summary>
    public void ComposeTurn(TurnShape shape, string picture, IReadOnlyList<Button> entries) => action.Compose(shape, picture, entries);

    /// <summary>The title label above every screen.</summary>
    public Label GamePhaseText { get; }

    public Panel PassDeviceScreen { get; }
    public Label PassDeviceText { get; }

    /// <summary>The name of the player who must take the device, alone and large above the sentence.</summary>
    public Label PassPlayerName { get; }
    public Button DevicePassedButton { get; }

    public Panel InfoPanel { get; }

    /// <summary>The info screen's card, which each kind of text arranges its own way.</summary>
    private readonly Panel infoCard;

    /// <summary>The role's name at the role reveal; hidden otherwise.</summary>
    public Label InfoTitleText { get; }

    /// <summary>The role's faction under its name at the role reveal.</summary>
    public Label InfoFactionText { get; }

    public ScrollList InfoTextPanel { get; }
    public Label InfoText { get; }
    public Panel InfoIconPanel { get; }
    public Image InfoRoleIcon { get; }
    public Button HideInfoButton { get; }

    public Panel ReturnDeviceScreen { get; }
    public Button DeviceReturnedButton { get; }

    public Panel GamePhaseScreen { get; }
    public Label GamePhaseDescriptionText { get; }
    public Button GamePhaseButton { get; }

    public Panel ActionPanel { get; }
    public Label PlayersRemainingText { get; }
    public Label RolePhaseText { get; }
    public Label TaskText { get; }
    public Button RoleTaskInfoButton { get; }
    public Button SubmitButton { get; }
    public Grid PlayerScrollView { get; }

    /// <summary>The template of a player entry: "Player Name Text" and "Player Role Text".</summary>
    public Button PlayerSelect { get; }

    public Button RemoveSelectionButton { get; }
    public ScrollList PlayerScroll { get; }

    public Panel RoleInfoScreen { get; }
    public Label RoleNameText { get; }
    public Image RoleIcon { get; }
    public Label RoleDescriptionText { get; }

    public Panel TimerScreen { get; }

    public Panel WinPanel { get; }
    public Image WinIcon { get; }
    /// <summary>The win's first line, large in the side's colour.</summary>
    public Label WinHeadlineText { get; }

    /// <summary>The rest of the win's text.</summary>
    public Label WinDescriptionText { get; }

    /// <summary>Puts a win's text on the win screen: the headline, the rest under it.</summary>
    public void ShowWinText(string text) => WinScreen.Show(WinHeadlineText, WinDescriptionText, text);
    public Button ResultsButton { get; }
    public Label ResultsButtonText { get; }

    public Panel GameResultsPanel { get; }
    public ScrollList ResultsScrollView { get; }
    public Panel PlayerResultPanel { get; }
    public Panel WinnerPanel { get; }
    public Panel LoserPanel { get; }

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
            [new Figure(player.Name, Staging.Emblem(PlayerView.Of(state, player).Fate))]);

    /// <summary>
    /// Names a mafia player's fellows with their roles under the role card's description:
    /// "THE OTHER MAFIA PLAYERS: BOB (HITMAN), CAT (GOON)."; a lone one is told so.
    /// </summary>
    public void ShowFellows(IReadOnlyList<Fellow> fellows)
    {
        var label = InfoTextPanel.Find<Label>("Fellows Text");
        label.Text = fellows.Count == 0 ? "YOU ARE THE ONLY MAFIA PLAYER."
            : "THE OTHER MAFIA PLAYERS: " + string.Join(", ", fellows.Select(f => f.Name.ToUpperInvariant() + " " + RoleDefinition.LabelOf(f.Role))) + ".";
        label.Active = true;
    }

    /// <summary>Puts a text on the info screen, scrolled to its start.</summary>
    public void SetInfoText(string text)
    {
        InfoText.Text = text;
        InfoTextPanel.ScrollOffset = 0;
    }

    /// <summary>Removes every click handler of the button and adds the one of this step.</summary>
    public static void Rewire(Button button, Action handler)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(handler);
    }
}

using Mafia.Core.Platform.Ui;
using Mafia.Rules.Dealing;

namespace Mafia.Core.Screens;

/// <summary>The players screen: 4 to 24 name entries in seating order, and the check for equal names.</summary>
public sealed partial class PlayerManager
{
    public const int MinPlayers = Deal.MinPlayers, MaxPlayers = Deal.MaxPlayers;

    /// <summary>The template of a roster entry: "InputField" and its delete "Button".</summary>
    public Panel PlayerPanel { get; }
    public ScrollList PlayerListView { get; }
    public List<Panel> PlayerPanelList { get; } = new();
    public Panel PlayerErrorPanel { get; }
    public Panel PlayerScreen { get; }
    public Button AddPlayersButton { get; }
    public Button ConfirmPlayersButton { get; }

    /// <summary>The players screen's count of entries.</summary>
    public Label PlayerCountText { get; }

    public void AddPlayer()
    {
        var entry = Element.Instantiate(PlayerPanel, PlayerListView);
        var field = Field(entry);
        field.Placeholder = DefaultName(PlayerPanelList.Count + 1);
        field.OnValueChanged.AddListener(() => players.ShowNameHint(null));
        field.OnRefused.AddListener(() => players.ShowNameHint(field.Refused));
        entry.Find<Button>("Button").OnClick.AddListener(() => DeletePlayer(entry));
        PlayerPanelList.Add(entry);
        ConfirmPlayersButton.Interactable = PlayerPanelList.Count > MinPlayers - 1;
        AddPlayersButton.Interactable = PlayerPanelList.Count < MaxPlayers;
        ShowCount();
        PlayerListView.ScrollIntoView(entry);
    }

    /// <summary>
    /// The first entries of a new game: the names of the last table in their seats (a default
    /// name left as the placeholder), or four empty ones.
    /// </summary>
    public void SeatTable(IReadOnlyList<string>? names)
    {
        int count = Math.Clamp(names?.Count ?? 0, MinPlayers, MaxPlayers);
        for (int i = 0; i < count; i++)
        {
            AddPlayer();
            if (names is not null && i < names.Count && names[i] != DefaultName(i + 1))
            {
                Field(PlayerPanelList[i]).Text = names[i];
            }
        }
    }

    public void DeletePlayer(Panel entry)
    {
        PlayerPanelList.Remove(entry);
        entry.Destroy();
        for (int i = 0; i < PlayerPanelList.Count; i++)
        {
            Field(PlayerPanelList[i]).Placeholder = DefaultName(i + 1);
        }

        ConfirmPlayersButton.Interactable = PlayerPanelList.Count >= MinPlayers;
        AddPlayersButton.Interactable = true;
        ShowCount();
    }

    /// <summary>
    /// Opens the roles screen when no two names are the same (as <see cref="PlayerNames"/> compares
    /// them: not by case, nor by how a letter's accents were typed), else shows the error panel.
    /// </summary>
    public void ConfirmNames()
    {
        var names = PlayerPanelList.Select(NameOf).ToList();
        if (!PlayerNames.AnyTwoSame(names))
        {
            SetDefaultValues();
        }
        else
        {
            PlayerErrorPanel.SetActive(true);
        }
    }

    /// <summary>"Player " and the entry's position, counted from 1.</summary>
    public static string DefaultName(int position) => "Player " + position;

    /// <summary>The name exactly as typed, or the entry's default name when nothing (or only spaces) was typed.</summary>
    private static string NameOf(Panel entry)
    {
        var field = Field(entry);
        return string.IsNullOrWhiteSpace(field.Text) ? field.Placeholder : field.Text;
    }

    private static InputField Field(Panel entry) => entry.Find<InputField>("InputField");

    private void ShowCount() =>
        PlayerCountText.Text = PlayerPanelList.Count + " / " + MaxPlayers + " PLAYERS";
}

using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Core.Storage;
using Mafia.Rules.Dealing;

namespace Mafia.Core.Menu;

/// <summary>
/// Loads the settings record when its scene starts and starts the scene's managers in order:
/// roles, sound, menu. Every manager takes the one record object from here.
/// </summary>
public sealed class DataManager
{
    private readonly RunSettings settings;

    public DataManager(RunSettings settings, RoleManager roleManager, AudioManager audioManager, MenuManager menuManager)
    {
        this.settings = settings;
        this.RoleManager = roleManager;
        this.AudioManager = audioManager;
        this.MenuManager = menuManager;
    }

    public RoleManager RoleManager { get; }
    public AudioManager AudioManager { get; }
    public MenuManager MenuManager { get; }

    /// <summary>The scene's copy of the run's settings, taken at scene start; shared by reference with the managers.</summary>
    public ListData Data { get; private set; } = ListData.Defaults();

    /// <summary>The menu's notice that settings could not be saved or read; absent outside the menu.</summary>
    public Label? SettingsNotice { get; set; }

    /// <summary>The preferences, whose file may have been replaced by the defaults too; absent outside the menu.</summary>
    public PreferencesFile? Preferences { get; set; }

    public const string Unsaved = "Settings not saved; kept until closing.";
    // Short enough for the notice's one line; the file kept aside is named in the log.
    public const string SettingsReplaced = "Settings unreadable; defaults in use.";
    public const string PreferencesReplaced = "Preferences unreadable; defaults in use.";

    public void StartScene()
    {
        Data = settings.Load();
        ShowNotice();
        RoleManager.StartRoleManager();
        AudioManager.StartAudioManager();
        MenuManager.StartMenuManager();
    }

    /// <summary>Keeps the record for the run and writes it whole; on failure the menu says so.</summary>
    public void Save(ListData record)
    {
        settings.Save(record);
        ShowNotice();
    }

    private void ShowNotice()
    {
        if (SettingsNotice == null) return;
        SettingsNotice.Text = settings.Unsaved ? Unsaved
            : settings.Replaced ? SettingsReplaced
            : Preferences?.Replaced == true ? PreferencesReplaced : "";
        SettingsNotice.Active = SettingsNotice.Text.Length > 0;
        NoticeChanged?.Invoke();
    }

    /// <summary>Runs when the notice has been shown or hidden.</summary>
    public Action? NoticeChanged { get; set; }
}
